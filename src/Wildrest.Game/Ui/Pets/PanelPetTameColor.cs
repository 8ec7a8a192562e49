/*
 * Shows one swatch of the pet card and reports clicks on it. It has no fixed colour: Set binds it
 * to whatever the current pet has at the given position. Click passes that colour to the card's
 * SetColor, which redraws the swatches.
 */
using Wildrest.Game.Player;

namespace Wildrest.Game.Ui.Pets;

/// <summary>One colour of a pet, with its price until it is bought.</summary>
public sealed class PanelPetTameColor(PanelPetTame panelPetTame) : Component
{
    public Button button = null!;
    public Picture imgIcon = null!;
    public Label textCost = null!;
    public Picture imgCost = null!;

    private NPCColorEnum color;

    /// <summary>
    /// A colour that costs 0 counts as owned without any purchase.
    /// </summary>
    public static bool IsOwned(NPCTemplate npc, NPCColorEnum color) =>
        npc.GetColorCost(color) == 0 || MyPlayer.instance.petCollection.isBuyColor(npc.name, color);

    public void Set(NPCTemplate npc, int seletColor, NPCColorEnum petColor)
    {
        // Also guards the lookup below: with four colours, position 4 hides the swatch and returns
        // before indexing past the end.
        button.Active = seletColor < npc.tame.colors.Count;
        if (!button.Active)
            return;
        color = npc.tame.colors[seletColor].color;
        var isBuy = IsOwned(npc, color);
        (button.Name, button.Selected) = ($"Colour{color}", color == petColor);
        imgIcon.Sprite = npc.GetColorSprite(color);
        (imgCost.Sprite, imgCost.Colour) = isBuy ? (Icons.Check, Theme.Go) : (Icons.Coin, Colour.White);
        (textCost.Text, textCost.Active) = ($"{npc.GetColorCost(color)}", !isBuy);
    }

    public void Click() => panelPetTame.SetColor(color);
}
