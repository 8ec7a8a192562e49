/*
 * Shows the time a quest has left as text beside a clock picture. ShowTimeLeft writes the text and
 * picks a State from two limits in the catalogue; a change of State runs AlarmProcess, which sets
 * the sprite and starts or stops the Flash routine. Build leaves the row inactive, so the caller
 * has to activate it.
 */
namespace Wildrest.Incendent;

/// <summary>A quest's countdown. Its clock is grey while there is time, then red, and flashes near the end.</summary>
public sealed class TimerAlarm : Component
{
    private const float _delay = 0.25f;

    private static readonly Sprite GraySprite = new FileSprite("icons/quest/alarm-gray.svg");
    private static readonly Sprite RedSprite = new FileSprite("icons/quest/alarm-red.svg");
    private static readonly Sprite[] GlowSprites = [new FileSprite("icons/quest/alarm-bright.svg"), RedSprite];

    private TimerAlarm() { }

    public enum AlarmState
    {
        Normal,
        Alarm,
        FFFUUUUUUUU,
    }

    public Picture AlarmImage { get; } = new(GraySprite, 18);
    public Label TimerText { get; } = new(Theme.Strong with { Size = 14 }) { Wraps = false };

    public AlarmState State
    {
        get;
        set
        {
            // An unchanged state is ignored, so frequent calls of ShowTimeLeft don't restart the
            // flash at its first frame.
            if (field != value)
                AlarmProcess(field = value);
        }
    }

    public static TimerAlarm Build()
    {
        var alarm = new TimerAlarm();
        new Row(4) { Active = false }
            .With(alarm.AlarmImage, alarm.TimerText)
            .Add(alarm);
        return alarm;
    }

    public void ShowTimeLeft(Incendent quest, IncendentChecker checker)
    {
        TimerText.Text = checker.ParseTimer(quest, out var left);
        var catalogue = ParseObjects.instance.incendent;
        // The tighter limit is tested first, because a time below it is normally below the other
        // too. With limits of 60 and 300, 45 flashes, 120 is red and exactly 300 is still grey.
        State =
            left < catalogue.CriticalTime ? AlarmState.FFFUUUUUUUU
            : left < catalogue.AttentionTime ? AlarmState.Alarm
            : AlarmState.Normal;
    }

    public void AlarmProcess(AlarmState state)
    {
        StopRoutines();
        AlarmImage.Sprite = state == AlarmState.Normal ? GraySprite : RedSprite;
        if (state == AlarmState.FFFUUUUUUUU)
            StartRoutine(Flash());
    }

    /// <summary>
    /// Calls AlarmProcess directly, since assigning the same State again would do nothing.
    /// </summary>
    protected override void OnEnable() => AlarmProcess(State);

    private IEnumerable<Wait> Flash()
    {
        // Runs until StopRoutines ends it, with frames 0, 1, 0, 1 and so on.
        for (var frame = 0; ; frame = (frame + 1) % GlowSprites.Length)
        {
            AlarmImage.Sprite = GlowSprites[frame];
            yield return Wait.RealSeconds(_delay);
        }
    }
}
