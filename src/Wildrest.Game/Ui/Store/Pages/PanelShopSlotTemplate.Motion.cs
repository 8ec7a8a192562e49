using Wildrest.Engine.Tweens;
using Wildrest.Game.Shop.Catalogue;

namespace Wildrest.Game.Ui.Store.Pages;

// Fades aim at the face and slides at the body, so that one can be stopped without the other.
public sealed partial class PanelShopSlotTemplate
{
    private const float Slide = 80;
    private const float LeaveSeconds = 0.15f;
    private const float ArriveSeconds = 0.3f;
    private const float HideSeconds = 0.1f;
    private const float LockedAlpha = 0.5f;

    public void SetBtn(bool value, bool animation)
    {
        thisBtn.Interactable = isActive = value;
        if (animation)
            FadeSlot(isActive ? 1 : LockedAlpha, ArriveSeconds, Ease.Linear);
    }

    public void SwitchWithAnimation(ShopTemplate good, ScrollDirection direction)
    {
        var away = new Vector2(direction == ScrollDirection.Right ? Slide : -Slide, 0);
        // A click on the way out would buy the good that is leaving.
        thisBtn.Interactable = false;
        Ticker.Stop();
        FadeSlot(0, LeaveSeconds, Ease.Linear);
        Body.KillTweens();
        Body.TweenOffset(away, LeaveSeconds).Eased(Ease.InSine).InRealTime().OnComplete(() => Arrive(good, -away));
    }

    /// <summary>Shows the good, or no good, in its resting place and at its final look, with no motion.</summary>
    public void ShowAtOnce(ShopTemplate? good)
    {
        Body.KillTweens();
        StartPosition();
        if (good is null)
            HideAnimation();
        else
        {
            Entity.Active = true;
            SetTemplate(good);
        }
        FadeSlot(
            good is null ? 0
                : isActive ? 1
                : LockedAlpha,
            0,
            Ease.Linear
        );
    }

    public void HideAnimation()
    {
        template = null;
        Ticker.Stop();
        Body.KillTweens();
        FadeSlot(0, HideSeconds, Ease.Linear);
        SetBtn(false, animation: false);
        ModelFrame.Active = TimerFrame.Active = false;
        StartPosition();
    }

    public void StartPosition() => Body.Offset = Vector2.Zero;

    public void FadeSlot(float alpha, float time, Easing ease)
    {
        Face.KillTweens();
        if (time > 0)
            Face.TweenAlpha(alpha, time).Eased(ease).InRealTime();
        else
            Face.Alpha = alpha;
    }

    private void Arrive(ShopTemplate good, Vector2 from)
    {
        if (!IsRunning)
            return;
        Body.Offset = from;
        Body.TweenOffset(Vector2.Zero, ArriveSeconds).Eased(Ease.OutElastic(amplitude: 4, period: 1)).InRealTime();
        SetTemplate(good);
    }
}
