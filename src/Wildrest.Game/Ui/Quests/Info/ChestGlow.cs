/*
 * Animates the reward chest with tweens that run in real time. CompleteGlow starts a pulsing glow
 * and three staggered chains of stars, in which each star starts the next when its fade ends. The
 * chains share _currentStar, so they take turns through the same five stars. Stop, which also runs
 * on disabling, puts every part back to rest.
 */
using Wildrest.Engine.Tweens;

namespace Wildrest.Quest;

/// <summary>The reward chest, around which stars twinkle and a glow pulses while the reward waits.</summary>
public sealed class ChestGlow : Component
{
    private const float _duration = 0.4f;
    private const float PulseScale = 1.12f;
    private const float TurnSeconds = 10;

    private static readonly Vector2[] StarPlaces =
    [
        new(-30, -24),
        new(28, 16),
        new(4, -34),
        new(-26, 20),
        new(32, -20),
    ];

    private int _currentStar;
    private bool _isGlow;

    private ChestGlow() { }

    public Picture GlowEffect { get; } =
        new(MyLoad.sprite("reward/glow"), 120, Theme.Accent) { Active = false, Floats = true };

    public Picture[] Stars { get; } =
    [.. StarPlaces.Select(place => new Picture(Icons.Star, 10) { Offset = place, Active = false })];

    public static ChestGlow Build()
    {
        // The constructor is private because the component needs the widget built here around it.
        var glow = new ChestGlow();
        new Widget { Size = new(64) }
            .With([glow.GlowEffect, new Picture(MyLoad.GetIcon("RewardChest")), .. glow.Stars])
            .Add(glow);
        return glow;
    }

    public void CompleteGlow()
    {
        // QuestInfoPanel calls this every second while a reward waits; without the check each call
        // would add three more chains.
        if (_isGlow)
            return;
        _isGlow = GlowEffect.Active = true;
        // Stars 0, 1 and 2 start at 0, 0.2 and 0.4 seconds and each fades in and out within 0.8.
        // The first chain goes on with star 3 at 0.8, the second with star 4 at 1.0, and the third
        // returns to star 0 at 1.2, which has been dark since 0.8.
        StarsAnimation(0);
        StarsAnimation(_duration / 2);
        StarsAnimation(_duration);
        GlowEffect.TweenScale(PulseScale, 1).Eased(Ease.InOutSine).Forever(LoopMode.BackAndForth).InRealTime();
    }

    public void Stop()
    {
        _isGlow = false;
        Reset(GlowEffect);
        Array.ForEach(Stars, Reset);
    }

    /// <summary>Lights the next star, which lights another as it goes out.</summary>
    public void StarsAnimation(float delay)
    {
        // Stars at even places turn one way and those at odd places the other.
        var (star, turn) = (Stars[_currentStar], _currentStar % 2 == 0 ? 360 : -360);
        _currentStar = (_currentStar + 1) % Stars.Length;
        Reset(star);
        (star.Active, star.Alpha) = (true, 0);
        star.TweenSpin(new(0, 0, turn), TurnSeconds).Eased(Ease.Linear).InRealTime();
        star.TweenScale(2, 2 * _duration).Eased(Ease.Linear).Delayed(delay).InRealTime();
        star.TweenAlpha(1, _duration)
            .Looped(2, LoopMode.BackAndForth)
            .Delayed(delay)
            .InRealTime()
            .OnComplete(() => StarsAnimation(0));
    }

    protected override void OnDisable() => Stop();

    private static void Reset(Picture part)
    {
        // Tweens are killed first, or a running one could overwrite the values set next.
        part.KillTweens();
        (part.Active, part.LocalScale, part.LocalRotation) = (false, Vector3.One, Quaternion.Identity);
    }
}
