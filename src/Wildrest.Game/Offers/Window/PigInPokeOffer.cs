/*
 * Keeps a few stars twinkling while the mystery offer is shown. OnEnable starts three chains, and
 * each star that fades out lights the next one, so the chains run on until OnDisable kills the
 * tweens. All chains share the index _currentStar, which wraps at the end of the list. The glow
 * and the cave shine pulse beside them. Everything runs in real time because the window pauses the
 * game.
 */
using Wildrest.Engine.Tweens;
using Wildrest.Game.Ui.Roulette;

namespace Wildrest.Interface.Game.Offer;

/// <summary>The twinkle of the mystery offer. Every picture below its own is a star.</summary>
public sealed class PigInPokeOffer(PanelRouletteEggInfo RewardInfo, Widget GlowEffect, Widget CaveShineEffect)
    : Component
{
    /// <summary>
    /// Time for a star to fade in, and again to fade out, so one twinkle lasts 0.8 seconds.
    /// </summary>
    private const float duration = 0.4f;
    private const float TurnSeconds = 10;
    private const float PulseSeconds = 1;
    private const float GlowScale = 1.12f;
    private const float StarScale = 2;

    private Picture[] _stars = [];
    private int _currentStar;

    /// <summary>
    /// Needs at least one star, since StarsAnimation indexes the list and AnimateNext divides by
    /// its length.
    /// </summary>
    public void Initialize()
    {
        _stars = [.. Entity.Subtree().OfType<Picture>().Skip(1)];
        _currentStar = 0;
        Array.ForEach(_stars, PutOut);
    }

    public void StarsAnimation(float delay)
    {
        // The star may still be lit by another chain when there are few of them, so it is reset
        // before new tweens start.
        var star = _stars[_currentStar];
        PutOut(star);
        star.Active = true;
        // Even stars turn one way and odd ones the other. A full turn takes far longer than the
        // twinkle, so the fade has to stop it when it completes.
        var turn = star.TweenSpin(new(0, 0, _currentStar % 2 == 0 ? 360 : -360), TurnSeconds).InRealTime();
        star.TweenScale(StarScale, 2 * duration).Delayed(delay).Eased(Ease.Linear).InRealTime();
        star.TweenAlpha(1, duration)
            .Delayed(delay)
            .Looped(2, LoopMode.BackAndForth)
            .InRealTime()
            .OnComplete(() =>
            {
                turn.Kill();
                AnimateNext(0);
            });
    }

    public void ShowRewardInfo()
    {
        if (OfferChecker.Instance?.SelectedOffer.Value is { ValuableRewards: var goods })
            RewardInfo.Show(goods.Money, goods.Items);
    }

    protected override void OnEnable()
    {
        if (_stars is [])
            Initialize();
        // The three chains start 0, 0.2 and 0.4 seconds in, which keeps their stars out of step.
        StarsAnimation(0);
        AnimateNext(duration / 2);
        AnimateNext(duration);
        CaveShineEffect.Alpha = 0;
        Pulse(CaveShineEffect.TweenAlpha(1, PulseSeconds));
        Pulse(GlowEffect.TweenScale(GlowScale, PulseSeconds));
    }

    protected override void OnDisable()
    {
        // Also ends the chains, whose next step hangs on a running tween. The glow goes back to
        // full size so that the next pulse starts from 1.
        Array.ForEach(_stars, PutOut);
        CaveShineEffect.KillTweens();
        GlowEffect.KillTweens();
        GlowEffect.LocalScale = Vector3.One;
    }

    private static void PutOut(Picture star)
    {
        // Tweens go first, or one still running could overwrite the values set below.
        star.KillTweens();
        (star.Active, star.Alpha) = (false, 0);
        (star.LocalScale, star.LocalRotation) = (Vector3.One, Quaternion.Identity);
    }

    private static void Pulse(Tween tween) => tween.Eased(Ease.InOutSine).Forever(LoopMode.BackAndForth).InRealTime();

    private void AnimateNext(float delay)
    {
        _currentStar = (_currentStar + 1) % _stars.Length;
        StarsAnimation(delay);
    }
}
