using Wildrest.Game.Player;

namespace Wildrest.Game.Ui.Pets;

/// <summary>The eggs held and needed, and the button that spends them.</summary>
public sealed class PanelPetTameBuy : Component
{
    public Button btnBuy = null!;

    /// <summary>Stands in for the button when eggs cannot bring the pet back.</summary>
    public Button btnBuyWithoutEgg = null!;
    public Label textCount = null!;
    public Label textSource = null!;
    public Picture iconItem = null!;
    public Bar progress = null!;

    public void Set(NPCTemplate npc)
    {
        var price = EggPrice.Of(npc);
        iconItem.Sprite = MyLoad.GetIcon(npc.tame.item);
        textCount.Text = price.ToString();
        textSource.Text = EggPrice.SourceOf(npc);
        (progress.Fill, progress.Colour) = price.IsMet
            ? (1, Theme.Go)
            : ((float)price.Held / price.Needed, Theme.Accent);
        btnBuy.Active = price.Needed != 0;
        btnBuyWithoutEgg.Active = !btnBuy.Active;
        btnBuy.Style = price.IsMet ? ButtonStyle.Go : ButtonStyle.Accent;
        var action = MyPlayer.instance.petCollection.isTame(npc.name) ? "#RessurectDino" : "#Tame";
        btnBuy.ShowLocalized(() => Localization.GetText(price.IsMet ? action : "#Get"));
    }
}
