/*
 * Handles the colours on the pet card. SetColor stores the colour being tried on and redraws
 * through Set, which keeps it because the animal has not changed. UpdateBtn calls UpdateColor to
 * refresh the swatches and the buy button.
 */
using Wildrest.Game.Shop;

namespace Wildrest.Game.Ui.Pets;

// Any colour can be tried on a living pet; it is called only in one that is owned.
public sealed partial class PanelPetTame
{
    public readonly List<PanelPetTameColor> childObject = [];
    public Widget swatches = null!;
    public Button btnBuyColor = null!;

    public NPCColorEnum color { get; private set; }

    private bool OwnsColor => PanelPetTameColor.IsOwned(npc, color);

    public void SetColor(NPCColorEnum chosen)
    {
        color = chosen;
        Set(npc);
    }

    public void BtnBuyColor()
    {
        var price = npc.GetColorCost(color);
        // Too little gold takes nothing: the shop is turned to gold and a message is shown.
        if (Balance.golds < price)
        {
            SceneOption.instance.panelShop.SetSelectType(ShopItemType.GOLD);
            WorldEvents.SystemMsg(Localization.GetText("#Craft_MoreGold"));
            return;
        }
        Balance.golds -= price;
        Pets.BuyColor(npc.name, color);
        UpdateBtn();
    }

    private void UpdateColor()
    {
        swatches.Active = IsAlive;
        btnBuyColor.Active = IsAlive && !OwnsColor;
        var cost = npc.GetColorCost(color);
        btnBuyColor.ShowLocalized(() => $"{cost}  {Localization.GetText("#Pet_BuyColour")}");
        // Swatches past the end of the pet's colours hide themselves, so three colours leave
        // swatches 0 to 2 showing.
        for (var i = 0; IsAlive && i < childObject.Count; i++)
            childObject[i].Set(npc, i, color);
    }
}
