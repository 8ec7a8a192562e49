using Wildrest.Game.Player;
using Wildrest.Game.Shop;
using Wildrest.Game.Ui.Store;

namespace Wildrest.Interface.Game.Craft;

/// <summary>The card of the selected recipe's product.</summary>
public sealed class PanelCraftRecipeInfo(PanelCraftBuyItem panelBuyItem, PanelCraftInfo craftInfo)
{
    public Label textName = null!;

    /// <summary>The stats of equipment, or what anything else does when it is used.</summary>
    public Label textInfo = null!;

    /// <summary>Beside <see cref="textInfo"/>: the figure of each of its lines.</summary>
    public Label textValues = null!;
    public Label textDescription = null!;
    public Picture imgIcon = null!;
    public Label textCount = null!;
    public Button BtnBuy = null!;

    public ItemTemplate? selectItem { get; private set; }

    public void Show(ItemTemplate? item)
    {
        if (item is null)
            return;
        selectItem = item;
        BtnBuy.Active = ParseObjects.instance.shop.HasItem(item.itemName);
        textName.Text = item.GetNameLocalization();
        SetInfo(
            (
                item.is_for_equip
                    ? item.GetStatsLocalization() + item.GetDurabilityLocalization()
                    : item.GetActionsLocalization()
            ).Trim()
        );
        textDescription.Text = item.GetDescriptionLocalization();
        imgIcon.Sprite = item.GetIcon();
        UpdateCount();
    }

    public void UpdateCount()
    {
        var held = selectItem is null ? 0 : MyPlayer.instance.items.GetItemsCountWithName(selectItem.itemName);
        textCount.Text = held > 0 ? $"{held}" : "";
    }

    public void ShowNeedType() => craftInfo.ShowNeedType(selectItem);

    public void ShowInfo()
    {
        if (craftInfo.Entity.Active)
        {
            craftInfo.Hide();
            Show(selectItem);
            return;
        }

        craftInfo.Show(selectItem);
        // The long description repeats both.
        SetInfo(textDescription.Text = "");
    }

    /// <summary>Splits each line into its words and its figure: "Attack 18" reads as a label and a value.</summary>
    private void SetInfo(string text)
    {
        var lines = text.Split('\n').Select(Split).ToList();
        textInfo.Text = string.Join('\n', lines.Select(line => line.label));
        textValues.Text = string.Join('\n', lines.Select(line => line.value));
    }

    // The figure starts at the first word that begins with a digit or a sign, and runs to the end of the line.
    private static (string label, string value) Split(string line)
    {
        var words = line.Split(' ');
        var at = Array.FindIndex(words, word => word.Length > 0 && (char.IsDigit(word[0]) || word[0] is '+' or '-'));
        return at <= 0 ? (line, "") : (string.Join(' ', words[..at]), string.Join(' ', words[at..]));
    }

    public void HideInfo() => craftInfo.Hide();

    public void ClickBuyItem()
    {
        if (
            selectItem?.itemName is not { } name
            || ParseObjects.instance.shop.GetTemplateWithItemCount(name, 1) is not { } good
        )
            return;
        if (good.currency != Currency.ADS)
            panelBuyItem.ClickItem(name, 1);
        else if (name is PanelShop.Axe or PanelShop.Pickaxe)
            SceneOption.instance.panelShop.Open(
                "OTHER_TAB",
                name == PanelShop.Axe ? SpectialOfferType.Axe : SpectialOfferType.PickAxe
            );
    }
}
