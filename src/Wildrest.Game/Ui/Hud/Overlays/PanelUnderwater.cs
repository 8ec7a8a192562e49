/*
 * Drives the underwater overlay through Show, DoPulseBack and Hide, with two flags that make
 * repeated calls harmless to a running fade. Show activates the entity, and OnEnable then listens
 * for oxygen events and fills the bar at once. Hide fades the pictures out first and deactivates
 * the entity only after a further pause, at which point OnDisable stops listening.
 */
using Wildrest.Engine.Tweens;
using Wildrest.Game.Player;

namespace Wildrest.Game.Ui.Hud.Overlays;

/// <summary>The gloom under water, the oxygen bar, and the pulse of drowning.</summary>
public sealed class PanelUnderwater(
    Picture DarkPanel,
    Widget UnderwaterEffect,
    Picture OxygenHungryPanel,
    Bar OxygenSlider
) : Component
{
    private const float UnderwaterDarkAlpha = 0.6f;
    private const float FadeSeconds = 0.5f;
    private const float LingerSeconds = 1;
    private const float PulseLow = 0.3f;
    private const float PulseHigh = 0.7f;
    private const float PulseSeconds = 0.7f;

    private bool _isShown;
    private bool _isPulse;

    public void Show()
    {
        if (_isShown)
            return;
        _isShown = true;
        // A hide that is waiting out its linger would otherwise switch the entity off during the
        // new display.
        CancelDelayedCalls();
        // A fade-out still under way would work against the fade-in on the same colour.
        StopFades();

        // Its fade may just have been cut short.
        OxygenHungryPanel.Active = _isPulse = false;
        DarkPanel.Colour = Colour.White.WithAlpha(0);
        Entity.Active = true;
        Fade(DarkPanel, UnderwaterDarkAlpha);
    }

    public void Hide()
    {
        if (!_isShown)
            return;
        _isShown = _isPulse = false;
        // The pulse repeats for ever, so it has to be stopped before the same picture can fade to
        // clear.
        StopFades();
        Fade(OxygenHungryPanel, 0).OnComplete(() => OxygenHungryPanel.Active = false);
        // The steps run in sequence, 0.5 s of fading and 1 s of lingering, so the entity goes
        // inactive about 1.5 s after the call.
        Fade(DarkPanel, 0).OnComplete(() => After(Wait.RealSeconds(LingerSeconds), () => Entity.Active = false));
    }

    /// <summary>It goes on until <see cref="Hide"/>.</summary>
    public void DoPulseBack()
    {
        if (_isPulse)
            return;
        OxygenHungryPanel.Active = _isPulse = true;
        OxygenHungryPanel.Colour = Colour.White.WithAlpha(PulseLow);
        // Swings the alpha between 0.3 and 0.7, taking 0.7 s each way.
        Fade(OxygenHungryPanel, PulseHigh, PulseSeconds).Eased(Ease.InOutSine).Forever(LoopMode.BackAndForth);
    }

    public void SetUnderwaterEffect(bool value) => UnderwaterEffect.Active = value;

    protected override void OnEnable()
    {
        Events.instance.AddListener<EventUpdateOxygen>(UpdateOxygen);
        // The event's content is ignored and the values come from the player's stats, so null
        // serves to bring the bar up to date without waiting for an event.
        UpdateOxygen(null);
    }

    protected override void OnDisable() => Events.instance.RemoveListener<EventUpdateOxygen>(UpdateOxygen);

    private static Tween Fade(Picture picture, float alpha, float seconds = FadeSeconds) =>
        picture.TweenColour(Colour.White.WithAlpha(alpha), seconds).Eased(Ease.Linear).InRealTime();

    private void StopFades()
    {
        DarkPanel.KillTweens();
        OxygenHungryPanel.KillTweens();
    }

    private void UpdateOxygen(EventUpdateOxygen? _)
    {
        var stats = MyPlayer.instance.stats;
        var maximum = stats.GetStatValue(StatEnum.MAX_OXYGEN);
        // Stops the slide towards the previous value before starting one to the new; 30 of 120
        // fills the bar to 0.25, and a maximum of zero leaves it empty.
        OxygenSlider.KillTweens();
        OxygenSlider
            .TweenFill(maximum > 0 ? stats.GetStatValue(StatEnum.OXYGEN) / maximum : 0, FadeSeconds)
            .Eased(Ease.OutExpo);
    }
}
