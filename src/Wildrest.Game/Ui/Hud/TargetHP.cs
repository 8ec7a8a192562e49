/*
 * Shows the name and remaining health of whatever was last hit. Build creates the bar and labels
 * and returns the box that carries the component. OnStart subscribes to EventAttackObjectPanel and
 * hides the plate; each hit then shows it, updates it and times a new hide. Show cancels the
 * pending hide, so a run of hits keeps the plate up, while a direct call to Show sets no time
 * limit.
 */
using System.Globalization;
using Wildrest.Engine.Tweens;

namespace Wildrest.Interface.Game;

/// <summary>The name of what was just hit, and how much of it is left.</summary>
public sealed class TargetHP(Bar sliderHP, Label textName, Label textAmount) : Component
{
    private const float SHOW_TIME = 3;
    private const float SlideSeconds = 0.3f;

    public static Widget Build()
    {
        var bar = new Bar(Theme.Danger, height: 9);
        var name = new Label(Theme.Strong) { Grow = 1, Wraps = false };
        var amount = new Label(Theme.Caption with { Size = 14 });
        return new Box(Theme.Glass) { Width = 240, Padding = (Theme.Pad, 8) }
            .With(
                new Column(4)
                {
                    new Row { name, amount },
                    bar,
                }
            )
            .With(new TargetHP(bar, name, amount));
    }

    public void Show()
    {
        CancelDelayedCalls();
        Entity.Active = true;
    }

    public void Hide() => Entity.Active = false;

    public void SetText(string text) => textName.Text = text;

    public void SetSlider(float curValue, float maxValue)
    {
        sliderHP.KillTweens();
        // A maximum of zero gives an empty bar instead of a division by zero.
        sliderHP.TweenFill(maxValue > 0 ? curValue / maxValue : 0, SlideSeconds).Eased(Ease.OutSine);
        // Rounds up, so a target with 0.4 left reads 1 rather than 0, and a value below zero reads
        // 0. For example, 12.3 of 50 shows as 13/50.
        var left = MathF.Ceiling(MathF.Max(curValue, 0));
        textAmount.Text = string.Create(CultureInfo.InvariantCulture, $"{left}/{MathF.Ceiling(maxValue)}");
    }

    protected override void OnStart()
    {
        Events.instance.AddListener<EventAttackObjectPanel>(OnHit, this);
        Hide();
    }

    private void OnHit(EventAttackObjectPanel hit)
    {
        Show();
        SetText(hit.name);
        SetSlider(hit.curValue, hit.maxValue);
        // Must follow Show, which cancels delayed calls and would remove this one as well.
        After(SHOW_TIME, Hide);
    }
}
