/*
 * Runs the dialog that adds a cell to the bag. Show opens it with the current price and size.
 * BtnBuy pays with gold and the video's reward callback adds the cell without it, and both end in
 * ShowNewCell, which redraws the bag and the dialog and pulses the count. The dialog stays open
 * after a purchase, so another can follow.
 */
using Wildrest.Engine.Tweens;
using Wildrest.Game.Player;
using Wildrest.Game.Shop;

namespace Wildrest.Interface.Game.Inventory;

/// <summary>Sells one more bag cell, for gold or for a video.</summary>
public sealed class PanelInventortBuyCell(PanelInventory bag) : Component
{
    private const float CellPulse = 1.25f;
    private const float CellPulseSeconds = 0.15f;

    public Button buyBtn = null!;
    public Widget btnAddCoin = null!;
    public Label textCost = null!;

    /// <summary>How many cells the bag has, lit once one is added.</summary>
    public Label textCells = null!;

    public void Show()
    {
        Entity.Active = true;
        // Takes back the lit colour that an earlier purchase left.
        textCells.Colour = Theme.MutedInk;
        UpdateData();
    }

    public void Hide() => Entity.Active = false;

    public void UpdateData()
    {
        var (cost, size) = (MyPlayer.instance.bag.cost, MyPlayer.instance.bag.size);
        textCost.Text = $"{cost}";
        textCells.ShowLocalized(() => string.Format(Localization.GetText("#Bag_CellCount"), size));
        // Having exactly the cost is enough. The shop button and the cost's colour follow from
        // this one result, so the three agree.
        buyBtn.Interactable = Balance.golds >= cost;
        btnAddCoin.Active = !buyBtn.Interactable;
        textCost.Colour = buyBtn.Interactable ? Theme.Ink : Theme.Danger;
    }

    public void BtnBuy()
    {
        // A refused purchase changes nothing on screen.
        if (MyPlayer.instance.BuyBag())
            ShowNewCell();
    }

    public void AddCoin()
    {
        SceneOption.instance.panelShop.Open("NEED_MONEY", SpectialOfferType.Gold);
        Hide();
    }

    public void WatchAdsToBuypage() => SDK.Instance.ShowADVideo(WatchAdsToBuyPageReward, () => { });

    private void WatchAdsToBuyPageReward()
    {
        MyPlayer.instance.bag.AddNewCell();
        ShowNewCell();
    }

    private void ShowNewCell()
    {
        // A negative page keeps the player's page while the new cell is counted in.
        bag.ShowPage(-1);
        UpdateData();
        textCells.Colour = Theme.Go;
        // A second purchase can come in mid-pulse; without the stop and the reset, the new pulse
        // would start from an enlarged label.
        textCells.KillTweens();
        textCells.LocalScale = Vector3.One;
        textCells
            .TweenScale(CellPulse, CellPulseSeconds)
            .Eased(Ease.OutQuad)
            .Looped(2, LoopMode.BackAndForth)
            .InRealTime();
    }
}
