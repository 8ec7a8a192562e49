/*
 * Builds the crafting page and wires it to PanelCraft: tabs, recipe pages and pager on the left,
 * the product card beside them, and the buying dialog. Clicks on tabs and pager buttons go to
 * PanelCraft, and clicks on cells to their own slot components. Recipe pages are built on demand,
 * when PanelCraftRecipe calls the factory it is given here.
 */
using Wildrest.Game.Ui.Menu;
using Wildrest.Game.Ui.Slots;
using Wildrest.Interface.Game.Craft;

namespace Wildrest.Game.Ui.Craft;

/// <summary>The crafting page: tabs over pages of recipes, beside the card of the selected one.</summary>
internal static class CraftView
{
    private const float MarkSize = 22;
    private const float PlaceMarkSize = 38;

    public static Widget Build(PanelCraft craft)
    {
        // The dialog comes first because it sets craft.craftBuyItem, which CraftCardView.Build
        // reads.
        var buyDialog = BuyDialog(craft);
        var card = CraftCardView.Build(craft);
        var pages = new Widget("Recipes") { Grow = 1 };
        craft.craftRecipe = new PanelCraftRecipe(() => AddPage(craft, pages, card));
        craft.btnPrevPage = new Button(Icons.Left, clicked: () => craft.BtnPage(-1));
        craft.btnNextPage = new Button(Icons.Right, clicked: () => craft.BtnPage(1));
        craft.textPage = new Label(Theme.Strong);
        var foot = new Widget { Legend(), PageParts.Pager(craft.btnPrevPage, craft.textPage, craft.btnNextPage) };
        var left = new Column(0) { Grow = 1 }.With(Tabs(craft), pages, foot);
        // The craft component joins the row last, once the fields that its OnEnable relies on are
        // filled.
        return new Row(PageParts.Gap) { left, PageParts.Card(card), buyDialog, craft };
    }

    private static Row Tabs(PanelCraft craft)
    {
        var group = new ToggleGroup();
        // Tabs are added in the order of RecipeCollection.types, because PanelCraft turns a tab's
        // index in toggleGroup into the type at the same index.
        foreach (var type in RecipeCollection.types)
        {
            var chip = new Toggle($"#Craft_Tab{type}") { Name = $"Recipes{type}", Group = group }.Localized();
            chip.Clicked += craft.ToogleOnValueChanged;
            craft.toggleGroup.Add(chip);
        }
        return new Row(8) { Margin = new(Bottom: Theme.Pad) }.With(craft.toggleGroup);
    }

    private static Widget ReadyMark() => SlotView.Mark(Icons.Check, Theme.Go, MarkSize);

    private static Row Legend() =>
        new Row(2) { Anchor = Anchor.Left }.With(ReadyMark(), new Label("#Craft_Ready", Theme.Muted).Localized());

    private static PanelCraftPage AddPage(PanelCraft craft, Widget pages, Widget card)
    {
        // Each page has a toggle group of its own, so selecting a cell does not touch the
        // selection on another page.
        var (grid, group) = (PageParts.CellGrid(), new ToggleGroup());
        var cells = new List<PanelCraftSlotTemplate>();
        // A page gets its full 20 cells even if it has fewer recipes; the spare ones are later
        // given null.
        while (cells.Count < PanelCraftRecipe.ITEM_ON_PAGE)
        {
            var slot = new PanelCraftSlotTemplate(craft);
            var cell = grid.Add(SlotView.Dress(new Toggle(ButtonStyle.Slot) { Group = group }, slot));
            cell.Clicked += slot.BtnClick;
            slot.readyMark = cell.Add(ReadyMark());
            slot.readyMark.Active = false;
            slot.placeMark = cell.Add(new Picture(size: PlaceMarkSize) { Anchor = Anchor.TopLeft, Margin = 4 });
            cells.Add(slot);
        }
        var page = new PanelCraftPage(cells, card);
        // The grid is hidden until PanelCraftRecipe shows it: the page is attached to the grid, so
        // its SetActive switches this same flag.
        grid.Active = false;
        pages.Add(grid.With(page));
        return page;
    }

    private static Canvas BuyDialog(PanelCraft craft)
    {
        var panel = craft.craftBuyItem = new PanelCraftBuyItem(craft);
        // Both buttons are built here, but ClickItem shows just one of them, depending on whether
        // the player can pay.
        var content = new Column(Theme.Pad)
        {
            new Row
            {
                (panel.itemIcon = new Picture(size: 96)),
                (panel.itemCount = new Label(Theme.Title) { Grow = 1 }),
                (panel.currencyIcon = new Picture(size: 36)),
                (panel.itemCost = new Label(Theme.Title)),
            },
            (
                panel.textMoreGold = new Label(Theme.Strong with { Colour = Theme.Danger })
                {
                    TextAnchor = Anchor.Centre,
                }
            ),
            (
                panel.btnAddGold = new Button("#Shop_GetGold", ButtonStyle.Accent, panel.AddGold)
                {
                    Name = "AddGold",
                    Icon = Icons.Video,
                }.Localized()
            ),
            (panel.btnBuyItem = new Button("#Bag_Buy", ButtonStyle.Go, panel.BuyItem) { Name = "BuyItem" }.Localized()),
        };
        return PageParts.Popup("#Craft_BuyTitle", content, panel);
    }
}
