/*
 * Assembles the quick-eat button and its picker and wires them to PanelFood. One cell is made for
 * each item template of type Food, whether or not the player owns any. The button passes presses
 * and releases to the panel, while each cell passes pointer movement to its own FoodIcons.
 */
namespace Wildrest.Game.Ui.Hud.Food;

internal static class FoodView
{
    private const float CellSize = 62;
    private const float IconSize = 46;
    private const int Columns = 7;

    public static void AddTo(HudLayout hud)
    {
        var cells = new Grid(Columns, new Vector2(CellSize), gap: 6);
        var foods = ParseObjects.instance.items.Items.Where(static item => item.type == WeaponType.Food);
        var empty = MyLoad.sprite("hud/no-food");
        var count = CountLabel();
        // Hidden until SetFood shows it, as there is no current food yet.
        count.Active = false;
        // The initialisers run in order: AddCell fills the grid while AllFoodIcons is built, and
        // Picker then wraps that grid. One label is both textBack and txtCurrentCount, so
        // switching off the first hides the number.
        var panel = new PanelFood
        {
            AllFoodIcons = [.. foods.Select(food => AddCell(cells, food))],
            panelFood = hud.Windows.Add(Picker(cells)),
            imgCurrentFood = new Picture(empty, IconSize),
            emptySprite = empty,
            textBack = count,
            txtCurrentCount = count,
        };
        var button = new Button(ButtonStyle.Hud)
        {
            Name = "eat",
            Size = new(CellSize),
            Shortcut = "eat",
            KeyAt = Anchor.Top,
            Silent = true,
        };
        button.Pressed += panel.FoodBtnDown;
        button.Released += panel.FoodBtnUp;
        hud.QuickEat.Add(button.With(panel.imgCurrentFood, count));

        // Not on the button, which build mode hides while Q still eats and, held, opens the picker.
        hud.Add(panel);
    }

    private static Box Picker(Widget cells) =>
        new Box(Theme.Panel, Theme.PanelRadius, padding: 12)
        {
            Anchor = Anchor.Bottom,
            Margin = new(Bottom: 104),
            Active = false,
        }.With(new Column { new Label("#HudPickFood", Theme.Muted) { TextAnchor = Anchor.Centre }.Localized(), cells });

    private static FoodIcons AddCell(Grid cells, ItemTemplate food)
    {
        var (image, count, frame) = (new Picture(food.GetIcon(), IconSize), CountLabel(), Box.Frame(Theme.Accent));
        frame.Active = false;
        var icon = new FoodIcons(food.itemName, image, count, frame);
        var cell = new PointerArea
        {
            Name = food.itemName,
            Colour = Theme.Card,
            Radius = Theme.Radius,
        };
        cell.PointerEntered += icon.FoodIconEnter;
        cell.PointerExited += icon.FoodIconExit;
        // As a component of the cell, the icon refreshes its count and colour in OnEnable.
        cells.Add(cell.With(image, count, frame).With(icon));
        return icon;
    }

    private static Label CountLabel() =>
        new(Theme.Overlay with { Size = 15 }) { Anchor = Anchor.BottomRight, Margin = new(Right: 5, Bottom: 1) };
}
