using Wildrest.Engine.Tweens;

namespace Wildrest.Game.Ui.Rewards;

// The entrance, which runs in real time because callers may have paused the game.
public sealed partial class RewardPanel
{
    private const float APPEAR_DELAY = 0.5f;
    private const float SlideSeconds = 1;

    // From the middle of the screen, so that the button stays under the table on a screen of any shape.
    internal static readonly (Vector2 From, Vector2 To) TableSlide = (new(0, -158), new(0, -53));
    internal static readonly (Vector2 From, Vector2 To) ButtonSlide = (new(0, 372), new(0, 252));

    private static Tween Slide(Widget widget, (Vector2 From, Vector2 To) way)
    {
        widget.Offset = way.From;
        return widget.TweenOffset(way.To, SlideSeconds).Eased(Ease.OutBounce);
    }

    private void Present(Reward reward)
    {
        Entity.Active = true;
        MenuSound.instance?.FanfaraStartPlay();
        Fill(reward);

        itemsSequence = new Sequence(this)
            .Append(Slide(RewardTable, TableSlide))
            .Insert(APPEAR_DELAY, Slide(GetButton, ButtonSlide));
        PopInTiles(itemsSequence, start: SlideSeconds);
        itemsSequence.InRealTime();
    }
}
