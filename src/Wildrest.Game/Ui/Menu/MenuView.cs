/*
 * Builds the game menu's window with the tab column on the left, the pages beside it, and the
 * money and close button in the corner. The constructor makes the frame and gives PanelOption its
 * widgets; AddTab then fills the panel's button and page arrays, with the tab's enum value as
 * index. Root starts inactive and carries the panel, so it is the panel that shows and hides the
 * whole menu.
 */
using Wildrest.Game.Shop;
using Wildrest.Interface.Game;

namespace Wildrest.Game.Ui.Menu;

/// <summary>The game menu's frame, to which tabs are added from the top down. All ten fit.</summary>
internal sealed class MenuView
{
    private const float SideWidth = 176;
    private const float TitleHeight = 40;
    /// <summary>
    /// Tabs and page contents both start this far down, which keeps the strip above free for titles
    /// and the corner.
    /// </summary>
    private const float HeadHeight = TitleHeight + Theme.Pad;
    private const float Surround = 24;

    private readonly Widget _pages = new("Pages") { Grow = 1 };

    public MenuView()
    {
        Panel.TogglesMenu = new Column(8);
        Panel.CloseButton = Dialog.NewCloseButton(Panel.Hide);
        var side = new Widget { Width = SideWidth, Margin = new(Top: HeadHeight) }.With(
            Panel.TogglesMenu,
            PlaceHeader()
        );
        var corner = new Row(Surround) { Anchor = Anchor.TopRight }.With(
            Money(Currency.GOLD),
            Money(Currency.SAPPHIRE),
            Panel.CloseButton
        );
        var window = new Box(Theme.Panel, Theme.PanelRadius, Theme.Pad)
        {
            Size = Canvas.DesignSize - new Vector2(2 * Surround),
        };
        // The pages lie in front, so that the back key reaches a page's own button before it closes the menu.
        window.With(corner, new Row(Surround) { side, _pages });
        Root = new Box(Theme.Shade, radius: 0) { Name = nameof(PanelOption), Active = false }
            .With(window)
            .With(Panel);
    }

    public PanelOption Panel { get; } = new();

    public Widget Root { get; }

    /// <param name="page">Left out for a tab that opens a screen of its own.</param>
    /// <param name="key">The action of the key bindings that presses the tab.</param>
    public Button AddTab(OptionTabs tab, Sprite icon, Widget? page = null, string? key = null, Action? clicked = null)
    {
        // The tab Bag gives the text key "#Menu_Bag", used for both its button and its page's
        // heading, and the name "TabBag".
        var title = $"#Menu_{tab}";
        var button = new Button(title, ButtonStyle.Tab, clicked ?? (() => Panel.ChangeToggle(tab)))
        {
            Name = $"Tab{tab}",
            Icon = icon,
            Shortcut = key,
            KeyAt = Anchor.Right,
        };
        button.KeyCap.Margin = new(Right: 26);
        // Indexed by tab, while the place in the column follows the order of the AddTab calls.
        Panel.GroupBack[(int)tab] = Panel.TogglesMenu.Add(button.Localized());
        if (page is null)
            return button;

        (page.Active, page.Padding) = (false, new(Top: HeadHeight));
        // The heading floats, so it lies in the padding just set instead of pushing the page's
        // contents down.
        page.Add(
            new Label(title, Theme.Title)
            {
                Floats = true,
                Anchor = Anchor.TopLeft,
                Height = TitleHeight,
            }.Localized()
        );
        Panel.panelGroup[(int)tab] = _pages.Add(page);
        return button;
    }

    /// <summary>
    /// Add returns the dot and not the button, so ShopIndicator is the dot, hidden until something
    /// activates it.
    /// </summary>
    public void AddShopTab(Widget page) =>
        Panel.ShopIndicator = AddTab(OptionTabs.Shop, Icons.Shop, page, clicked: Panel.OnButtonShopClick)
            .Add(
                new Box(Theme.Danger, Theme.Round)
                {
                    Size = new(12),
                    Anchor = Anchor.TopRight,
                    Margin = 6,
                    Floats = true,
                    Active = false,
                }
            );

    public static Row Money(Currency currency)
    {
        var (icon, amount) = (new Picture(MyLoad.GetIcon(currency), size: 24), new Label(Theme.Strong));
        return new Row { icon, amount, new BalanceWindow(currency, amount) };
    }

    /// <summary>
    /// Shares the side column with the tabs and starts hidden; PanelOption.ShowPlace shows one of
    /// the two at a time.
    /// </summary>
    private Widget PlaceHeader()
    {
        var image = new Picture(size: SideWidth - 2 * Theme.Pad);
        var name = new Label(Theme.Heading) { TextAnchor = Anchor.Centre };
        Panel.PlaceHeader = new CraftPlaceHeader(image, name);
        return new Box(padding: Theme.Pad) { Anchor = Anchor.TopEdge, Active = false }
            .With(new Column { image, name })
            .With(Panel.PlaceHeader);
    }
}
