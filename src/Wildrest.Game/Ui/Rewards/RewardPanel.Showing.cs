using Wildrest.Engine.Tweens;

namespace Wildrest.Game.Ui.Rewards;

// The tiles and their entrance, which runs in real time because callers may have paused the game.
public sealed partial class RewardPanel
{
    private const float APPEAR_DELAY = 0.5f;
    private const float SCALE_TIME = 0.7f;
    private const float SlideSeconds = 1;
    private const int MostInOneColumn = 4;
    private const float ListHeight = 380;
    private const float LargestTile = 200;
    private const float CaptionWidth = 230;

    private static readonly (Vector2 From, Vector2 To) TableSlide = (new(0, -40), new(0, 65));
    private static readonly (Vector2 From, Vector2 To) ButtonSlide = (new(0, 40), new(0, -80));

    private Sequence? itemsSequence;

    public required Grid[] grids { get; init; }
    public required OfferRewardBox[] OfferRewardBoxes { get; init; }
    public required RetroRaysReward[] RaysImage { get; init; }
    public required Widget RewardTable { get; init; }
    public required Button GetButton { get; init; }

    private static Tween PopIn(Entity entity) => entity.TweenScale(1, SCALE_TIME).Eased(Ease.OutBounce);

    private static Tween Slide(Widget widget, (Vector2 From, Vector2 To) way)
    {
        widget.Offset = way.From;
        return widget.TweenOffset(way.To, SlideSeconds).Eased(Ease.OutBounce);
    }

    private void Present(Reward reward)
    {
        Entity.Active = true;
        MenuSound.instance?.FanfaraStartPlay();
        var count = Fill([.. reward.pets ?? [], .. reward.moneys ?? [], .. reward.items ?? []]);

        itemsSequence = new Sequence(this)
            .Append(Slide(RewardTable, TableSlide))
            .Insert(APPEAR_DELAY, Slide(GetButton, ButtonSlide));
        for (var i = 0; i < count; i++)
        {
            var at = SlideSeconds + i * SCALE_TIME;
            itemsSequence.Insert(at, PopIn(RaysImage[i].Entity));
            itemsSequence.Insert(at, PopIn(OfferRewardBoxes[i].Entity).OnStart(() => MenuSound.instance?.PrizePlay()));
        }
        itemsSequence.InRealTime();
    }

    /// <returns>How many of the lines have a tile.</returns>
    private int Fill(ShopTemplateAction[] lines)
    {
        var count = Math.Min(lines.Length, OfferRewardBoxes.Length);
        var columns = count > MostInOneColumn ? 2 : 1;
        var side = MathF.Min(LargestTile, ListHeight / MathF.Ceiling((float)count / columns));
        foreach (var grid in grids)
            (grid.Columns, grid.Cell) = (columns, new Vector2(side + CaptionWidth, side));

        for (var i = 0; i < OfferRewardBoxes.Length; i++)
        {
            var (tile, rays) = (OfferRewardBoxes[i], RaysImage[i]);
            tile.Entity.LocalScale = rays.Entity.LocalScale = Vector3.Zero;
            tile.Entity.Active = rays.Entity.Active = i < count;
            if (i >= count)
                continue;
            tile.GoodImage.Size = ((Widget)rays.Entity).Size = new Vector2(side);
            tile.ImagePath = lines[i].name;
            tile.Amount = lines[i] switch
            {
                ShopTemplateActionsItems item => item.amount,
                ShopTemplateActionsMoney money => money.amount,
                _ => 1,
            };
            rays.SetRewardType(lines[i].Bonus);
        }
        return count;
    }
}
