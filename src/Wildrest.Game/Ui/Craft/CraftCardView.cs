/*
 * Builds the widgets of the product card and stores them in the fields of the panels that drive
 * them. PanelCraftRecipeInfo gets the product's part, PanelCraftIngredients the rows, multiplier
 * and craft button, and PanelCraftInfo the popup over them. The panels do the work afterwards, so
 * a widget that is not stored here leaves a null field for them to trip on. Ingredient rows are
 * not built up front but by AddRow, when a recipe needs more than there are.
 */
using Wildrest.Game.Ui.Menu;
using Wildrest.Interface.Game.Craft;

namespace Wildrest.Game.Ui.Craft;

/// <summary>The card beside the recipes: the product, what goes into it, and the craft button.</summary>
internal static class CraftCardView
{
    private const float RowHeight = 46;
    private const float RowGap = 6;

    private static readonly ButtonStyle Small = ButtonStyle.Round with { Width = 30, Height = 30 };
    private static readonly ButtonStyle Step = PageParts.Sunk with { Width = 48 };

    public static Widget Build(PanelCraft craft)
    {
        var popup = new PanelCraftInfo(craft);
        // This reads craft.craftBuyItem, so the buying dialog must already have been built, or the
        // info panel would be handed null.
        var info = craft.craftRecipeInfo = new PanelCraftRecipeInfo(craft.craftBuyItem, popup);
        // The popup shares the growing space with the ingredients and is added after them, so that
        // it can cover them.
        return new Column
        {
            Product(info),
            (info.textDescription = new Label(Theme.Muted) { Height = 42, TextAnchor = Anchor.TopLeft }),
            new Widget { Grow = 1 }.With(Ingredients(craft), Popup(popup)),
        };
    }

    private static Row Product(PanelCraftRecipeInfo info)
    {
        var well = PageParts.Well(
            Theme.SlotSize,
            info.imgIcon = new Picture(),
            info.textCount = new Label(Theme.Overlay) { Anchor = Anchor.BottomRight }
        );
        info.BtnBuy = BuySign("BuyProduct", info.ClickBuyItem);
        // Neither text wraps, so a long line in one cannot push its later lines out of step with
        // the other.
        var words = new Column(4) { Grow = 1 }.With(
            new Row { (info.textName = new Label(Theme.Heading) { Grow = 1 }), info.BtnBuy },
            new Row(Theme.Gap) { Grow = 1 }.With(
                info.textInfo = new Label(Theme.Muted with { Size = Theme.Body.Size })
                {
                    TextAnchor = Anchor.TopLeft,
                    Grow = 1,
                    Wraps = false,
                },
                info.textValues = new Label(Theme.Strong) { TextAnchor = Anchor.TopRight, Wraps = false }
            )
        );
        return new Row(Theme.Pad) { Height = Theme.SlotSize }.With(well, words);
    }

    private static Button BuySign(string name, Action clicked) =>
        new(Icons.Shop, Small, clicked) { Name = name, IconSize = 16 };

    private static Column Ingredients(PanelCraft craft)
    {
        var rows = new Column(RowGap);
        // The list is made before its buttons because they take its methods as handlers. The row
        // factory only captures rows here, and runs later from UpdateMultiply.
        var list = craft.craftIngredients = new PanelCraftIngredients(craft, () => AddRow(craft, rows));
        list.btnMultiplyDec = new Button(Icons.Minus, Step, list.BtnMultiplyDec) { Name = "Fewer" };
        list.btnMultiplyAdd = new Button(Icons.Plus, Step, list.BtnMultiplyAdd) { Name = "More" };
        list.btnMultiplyMax = new Button("#Craft_Max", PageParts.Sunk, list.BtnMultiplyMax)
        {
            Name = "Max",
            Width = 88,
        };
        list.textMultiplyCount = new Label(Theme.Heading) { Grow = 1, TextAnchor = Anchor.Centre };
        list.btnCraft = new Button("#Craft_Make", ButtonStyle.Go, list.BtnCraft) { Name = "Make", Icon = Icons.Hammer };
        // The list itself goes in as well as its widgets, which attaches the component to this
        // column.
        return new Column
        {
            new Label("#Craft_Ingredients", Theme.Caption) { Margin = new(Left: 8) }.Localized(),
            new ScrollView(rows) { Grow = 1 },
            new Row
            {
                list.btnMultiplyDec,
                list.textMultiplyCount,
                list.btnMultiplyAdd,
                list.btnMultiplyMax.Localized(),
            },
            list.btnCraft.Localized(),
            list,
        };
    }

    /// <summary>
    /// Makes one ingredient row and returns its component, which PanelCraftIngredients keeps and
    /// reuses for later recipes. Each widget field must be set before the return, as SetIngredient
    /// writes to them straight afterwards.
    /// </summary>
    private static PanelCraftIngredientTemplate AddRow(PanelCraft craft, Column rows)
    {
        var line = new PanelCraftIngredientTemplate(craft);
        line.textCount = new Label(Theme.Strong) { Margin = (Theme.Gap, 0) };
        // The box lets the pointer through, so a click on the count still reaches the row's
        // button.
        line.imgCount = new Box(radius: Theme.Round) { Height = 28, BlocksPointer = false }.With(line.textCount);
        var button = new Button("", ButtonStyle.Slot with { Fill = Theme.Panel }, line.ClickItem)
        {
            // The count is read before this row is added, so the first row is Item_0 and its buy
            // sign, named below, is BuyIngredient0. Adding the button to rows any earlier would
            // give the two different numbers.
            Name = $"Item_{rows.Children.Count}",
            Height = RowHeight,
        };
        button.Add(
            new Row(8) { Margin = (8, 0) }.With(
                line.imgIcon = new Picture(size: 38),
                line.textName = new Label(Theme.Strong) { Grow = 1 },
                line.imgCount,
                line.BtnBuy = BuySign($"BuyIngredient{rows.Children.Count}", line.ClickBuyItem)
            )
        );
        rows.Add(button.With(line));
        return line;
    }

    private static Box Popup(PanelCraftInfo popup)
    {
        popup.textInfo = new Label { TextAnchor = Anchor.TopLeft };
        popup.NeedPanel = new Column
        {
            (popup.CraftPlaceImage = new Picture { Grow = 1 }),
            (popup.NeedText = new Label(Theme.Heading with { Colour = Theme.Accent }) { TextAnchor = Anchor.Centre }),
            (popup.NeedIngredients = new Label(Theme.Muted) { TextAnchor = Anchor.Centre }),
            new Button("#Craft_FindPlace", clicked: popup.FindCraftplace) { Name = "FindPlace" }.Localized(),
        };
        // The popup component is attached to the outer box, so its Entity.Active shows or hides
        // the whole of it, while textInfo and NeedPanel take turns inside. The box starts hidden
        // until the component has something to show.
        return new Box(Theme.Panel, padding: Theme.Pad) { Active = false }
            .With(popup.textInfo, popup.NeedPanel)
            .With(popup);
    }
}
