/*
 * Opens, pages and closes the egg roulette's screen. Show with a flag picks the page and hands the
 * plain Show to CanvasSwitcher, which sets the menu flags and displays that page; Hide clears the
 * flags again. Every page change goes through TurnTo, which keeps selectItem, the arrows and the
 * active slot in step.
 */
using Wildrest.Game.Player;
using Wildrest.Game.Shop;
using Wildrest.Interface.Game;

namespace Wildrest.Game.Ui.Roulette;

/// <summary>The egg roulette's screen, with a page for each kind of egg.</summary>
public sealed class PanelRoulette : Component
{
    public Canvas canvas = null!;
    public Button bntLeft = null!;
    public Button bntRight = null!;
    public Widget[] slots = [];

    /// <summary>They are hidden while an egg cracks.</summary>
    public List<Widget> btns { get; } = [];
    public int selectItem { get; private set; }

    public static PanelRoulette instance => Singleton<PanelRoulette>.Required;

    public void Init() => Singleton<PanelRoulette>.Current = this;

    public void Show()
    {
        MyPlayer.instance.inMenu = MApplication.fullMenu = true;
        Entity.Active = true;
        // The buttons may still be hidden if the screen was last closed while an egg cracked.
        SetBtnActive(true);
        TurnTo(selectItem);
    }

    /// <param name="select">The sapphire egg, not the gold one.</param>
    public void Show(bool select)
    {
        // Set before the switch, because the plain Show reads it to choose the page.
        selectItem = select ? 1 : 0;
        CanvasSwitcher.SwitchOnCanvas(canvas, Show);
    }

    public void Hide()
    {
        ParseObjects.instance.ClearRoulette();
        MyPlayer.instance.inMenu = MApplication.fullMenu = false;
        MenuSound.instance?.BackgroundStop();
        Entity.Active = false;
        CanvasSwitcher.SwitchOffCanvas(canvas);
    }

    public void BtnClickLeft() => TurnTo(selectItem - 1);

    public void BtnClickRight() => TurnTo(selectItem + 1);

    public void BtnOpenShop(Currency currency)
    {
        // Hiding comes first because it clears the menu flags, which would undo any that the shop
        // sets on opening.
        Hide();
        SceneOption.instance.panelShop.Open(
            "NEED_MONEY",
            currency == Currency.GOLD ? SpectialOfferType.Gold : SpectialOfferType.Sapphire
        );
    }

    public void SetBtnActive(bool active)
    {
        foreach (var button in btns)
            button.Active = active;
    }

    private void TurnTo(int page)
    {
        // Past either end the page stays put: with two slots, 2 becomes 1 and the right arrow goes
        // off. There has to be at least one slot, as Clamp throws when its maximum is below its
        // minimum.
        selectItem = Math.Clamp(page, 0, slots.Length - 1);
        bntLeft.Interactable = selectItem > 0;
        bntRight.Interactable = selectItem < slots.Length - 1;
        for (var i = 0; i < slots.Length; i++)
            slots[i].Active = i == selectItem;
    }
}
