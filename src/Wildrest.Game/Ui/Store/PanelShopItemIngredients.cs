/*
 * Shows a good's contents in rows while the card's description is away. The card switches
 * panelInfo off before calling SetTemplate, and Hide brings it back.
 */
using Wildrest.Game.Shop.Catalogue;

namespace Wildrest.Game.Ui.Store;

/// <summary>Lists what a good of several items holds, in place of its description.</summary>
public sealed class PanelShopItemIngredients(PanelShopItemSelect panelShopItemSelect, Widget content) : Component
{
    private const float TemplateHight = 50;

    private readonly List<PanelShopItemIngredientTemplate> childObject = [];

    public void SetTemplate(ShopTemplate good)
    {
        Entity.Active = true;
        // Rows are reused and never removed: after a good of 5 lines, one of 2 fills two rows and
        // switches the other three off.
        while (childObject.Count < good.items.Length)
            childObject.Add(
                content.Add(
                    new PanelShopItemIngredientTemplate { Name = $"Item_{childObject.Count}", Height = TemplateHight }
                )
            );
        for (var i = 0; i < childObject.Count; i++)
        {
            childObject[i].Active = i < good.items.Length;
            if (childObject[i].Active)
                childObject[i].Set(good.items[i]);
        }
    }

    public void Hide()
    {
        panelShopItemSelect.panelInfo.Active = true;
        Entity.Active = false;
    }
}
