/*
 * Holds the steps that both reward popups share. Fill lays out the tiles and leaves them at zero
 * scale, PopInTiles adds their entrance to a sequence, Hide kills that sequence, and AfterClaim
 * shows a new pet and may lift the pause. OfferRewardBoxes and RaysImage run in parallel: index i
 * in both is the same tile. RewardView assigns the public fields when it builds a popup, and the
 * methods here rely on them.
 */
using Wildrest.Engine.Tweens;
using Wildrest.Game.Ui.Tutorial;
using Wildrest.Incendent;
using Wildrest.Interface.Game;

namespace Wildrest.Game.Ui.Rewards;

/// <summary>What the reward popup and the gift popup share: the tiles, and what follows a claim.</summary>
public abstract class RewardPopup : Component
{
    protected const float SCALE_TIME = 0.7f;

    private const int MostInOneColumn = 4;
    private const float ListHeight = 380;
    private const float LargestTile = 200;
    private const float CaptionWidth = 230;

    public Grid[] grids = [];
    public OfferRewardBox[] OfferRewardBoxes = [];
    public RetroRaysReward[] RaysImage = [];
    public Widget RewardTable = null!;
    public Button GetButton = null!;
    public Label Title = null!;

    protected Sequence? itemsSequence;

    protected static bool InRegion => Singleton<SceneIsland>.Current is not null;

    public abstract void ClaimReward();

    public void Hide()
    {
        itemsSequence?.Kill();
        Entity.Active = false;
    }

    /// <summary>
    /// Call it once the claimed popup is hidden. If the claim brought up the next reward, that
    /// popup is active again and the pause stays.
    /// </summary>
    protected static void AfterClaim(ShopTemplateActionsPet[]? pets)
    {
        var (menu, popups) = (SceneOption.instance, SceneOffer.Instance);
        if (pets is [var pet, ..])
        {
            menu.panelOption.ShowGroup(OptionTabs.Pet);
            menu.panelPet.SelectSlotByName(pet.name);
            // It would cover the new pet.
            popups.PanelOffer.SwitchOff();
        }
        popups.PanelOffer.UpdateSelectOffer();
        // Read after the pet branch, which may have opened the one panel and switched off the
        // other.
        var covered = menu.panelOption.Entity.Active || popups.PanelOffer.IsRunning;
        if (!covered && !popups.RewardPanel.Entity.Active && !popups.GiftPanel.Entity.Active)
            MApplication.pause = MApplication.fullMenu = false;
        if (TutorialController.IsAt(TutorialController.TutorialSteps.Inventory))
            MyAnalytics.Tutorial(TutorialController.GiftClaimedReport);
    }

    /// <summary>A purchase is named as one, and everything else as a reward.</summary>
    public void ShowTitle(bool bought)
    {
        var key = bought ? "#Reward_Bought" : "#Reward_Title";
        Title.ShowLocalized(() => Localization.GetText(key));
    }

    /// <summary>Each tile that is in use bounces in after the one before.</summary>
    protected void PopInTiles(Sequence sequence, float start)
    {
        // Stops at the first inactive tile, which is enough because Fill uses tiles from index 0
        // without gaps. With a start of 1 the tiles begin at 1, 1.7 and 2.4 seconds.
        for (var i = 0; i < OfferRewardBoxes.Length && OfferRewardBoxes[i].Entity.Active; i++)
        {
            var at = start + i * SCALE_TIME;
            sequence.Insert(at, PopIn(RaysImage[i].Entity));
            sequence.Insert(at, PopIn(OfferRewardBoxes[i].Entity).OnStart(() => MenuSound.instance?.PrizePlay()));
        }
    }

    /// <summary>Gives a tile, still without size, to as many of the lines as there are tiles.</summary>
    protected void Fill(Reward reward)
    {
        // A tile finds its icon by the line's name.
        foreach (var line in reward.moneys ?? [])
            line.name = line.currency.ToString();
        // Pets come first and items last, so items are the first to lose their tile when there are
        // more lines than tiles. Such lines are only not shown: payment reads the Reward and not
        // the tiles.
        ShopTemplateAction[] lines = [.. reward.pets ?? [], .. reward.moneys ?? [], .. reward.items ?? []];
        var count = Math.Min(lines.Length, OfferRewardBoxes.Length);
        var columns = count > MostInOneColumn ? 2 : 1;
        // One line gives the full 200. Five lines make two columns of three rows, so 380 / 3 is
        // about 127, and eight make four rows of 95. The cast keeps 5 / 2 from becoming 2 before
        // it is rounded up. With no lines the division gives infinity and the minimum is again
        // 200.
        var side = MathF.Min(LargestTile, ListHeight / MathF.Ceiling((float)count / columns));
        // Both grids get the same cells, which keeps each tile's rays behind its own picture.
        foreach (var grid in grids)
            (grid.Columns, grid.Cell) = (columns, new Vector2(side + CaptionWidth, side));

        ShowTitle(reward.bought);
        // Clears what the last reward left and sets the zero scale from which PopIn grows a tile
        // to 1.
        HideTiles();
        for (var i = 0; i < count; i++)
        {
            var (tile, rays) = (OfferRewardBoxes[i], RaysImage[i]);
            tile.Entity.Active = rays.Entity.Active = true;
            // The rays take the size of the square picture and not of the whole cell, which also
            // holds the caption.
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
    }

    protected void HideTiles()
    {
        foreach (var one in OfferRewardBoxes.Concat<Component>(RaysImage))
            (one.Entity.LocalScale, one.Entity.Active) = (Vector3.Zero, false);
    }

    private static Tween PopIn(Entity entity) => entity.TweenScale(1, SCALE_TIME).Eased(Ease.OutBounce);

    /// <param name="currency">What the reward was paid with.</param>
    protected sealed record Reward(
        ShopTemplateActionsItems[]? items,
        ShopTemplateActionsMoney[]? moneys,
        ShopTemplateActionsPet[]? pets,
        Currency currency,
        ActionEntityWhereFrom from,
        Action? granted = null,
        bool bought = false
    );
}
