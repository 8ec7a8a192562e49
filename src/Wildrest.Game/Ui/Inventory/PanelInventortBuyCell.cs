using Wildrest.Game.Player;
using Wildrest.Game.Shop;

namespace Wildrest.Interface.Game.Inventory;

/// <summary>Sells one more bag cell, for gold or for a video.</summary>
public sealed class PanelInventortBuyCell(PanelInventory bag) : Component
{
    public Button buyBtn = null!;
    public Widget btnAddCoin = null!;
    public Label textCost = null!;

    public void Show()
    {
        Entity.Active = true;
        UpdateData();
    }

    public void Hide() => Entity.Active = false;

    public void UpdateData()
    {
        var cost = MyPlayer.instance.bag.cost;
        textCost.Text = $"{cost}";
        buyBtn.Interactable = Balance.golds >= cost;
        btnAddCoin.Active = !buyBtn.Interactable;
        textCost.Colour = buyBtn.Interactable ? Theme.Ink : Theme.Danger;
    }

    public void BtnBuy()
    {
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
        bag.ShowPage(-1);
        UpdateData();
    }
}
