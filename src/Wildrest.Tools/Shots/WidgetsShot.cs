/*
 * Lays out one canvas that shows the widgets in their various states and takes two pictures of it,
 * the second with a dialog open. Play builds the tree from Tabs, Buttons and Texts, spawns it,
 * then sends input to bring about the states that cannot be set by a property, such as hovering.
 * It keeps the field, the dropdown and the dialog in locals because it acts on them after the
 * spawn.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Rendering;
using Wildrest.Engine.Widgets;

namespace Wildrest.Tools.Shots;

/// <summary>Every widget in every state.</summary>
internal static class WidgetsShot
{
    [Shot("widgets", "widgets-dialog")]
    public static void Play(ShotStage stage)
    {
        var field = new InputField("Name your pet");
        var dropdown = new Dropdown("English", "Русский", "Português", "ไทย", "한국어");
        var dialog = new Dialog(
            "Throw it away?",
            new Column(Theme.Pad)
            {
                new Label(
                    "Seven pieces of stone will be gone for good. A dialog is as tall as what it holds.",
                    Theme.Muted
                ),
                dropdown,
                new Row
                {
                    new Button("Keep") { Grow = 1, Height = 56 },
                    new Button("Throw away", ButtonStyle.Danger) { Grow = 1 },
                },
            }
        )
        {
            // Hidden for the first picture; Play turns it on for the second.
            Active = false,
        };
        // Three columns: the tabs are 176 wide and the texts 330, and the buttons between them
        // grow into the rest.
        var window = new Box(Theme.Panel, Theme.PanelRadius, Theme.Pad) { Margin = Theme.ScreenMargin }.With(
            new Row(Theme.Pad) { Tabs(), Buttons(field), Texts() }
        );
        // The order runs from back to front: the plain backdrop, the window, then the dialog over
        // both.
        Stage.Spawn(new Canvas { new Box(Theme.Water.Shade(0.4f), radius: 0), window, dialog });

        stage.Type(field, "Rex");
        stage.Runtime.Input.PostKey(Key.Enter, down: true);
        stage.Hover(stage.FindButton("Hover"));
        // The key is not released before the picture, so whatever it drives is shown held down.
        stage.Runtime.Input.PostKey(Key.G, down: true);
        // Take steps once more, so the picture shows the second frame after the key went down.
        stage.Step();
        stage.Take("widgets");

        dialog.Active = true;
        // The dropdown sits inside the dialog, so the dialog has to be active before this click
        // can open the list.
        stage.Click(dropdown);
        stage.Take("widgets-dialog");
    }

    private static Widget Tabs()
    {
        // The three tabs share this group, and only Craft starts switched on.
        var group = new ToggleGroup();
        (string Text, Sprite Icon)[] tabs = [("Character", Icons.Person), ("Bag", Icons.Bag), ("Craft", Icons.Hammer)];
        var list = new RecyclingList<Button>(40, () => new Button(), (cell, i) => cell.Text = $"Line {i}")
        {
            Count = 40,
            Grow = 1,
        };
        return new Column { Width = 176 }
            .With(
                tabs.Select(tab => new Toggle(tab.Text, ButtonStyle.Tab)
                {
                    Icon = tab.Icon,
                    Group = group,
                    IsOn = tab.Text == "Craft",
                })
            )
            .With(list, new Stick { Size = new(150) });
    }

    /// <summary>
    /// Builds the middle column. The field comes from the caller, which types into it once the
    /// canvas is spawned.
    /// </summary>
    private static Widget Buttons(InputField field)
    {
        // A radial fill of 0.7 draws 70% of the way round. The ring is laid over the Hand button
        // further down, like a timer that is partly run.
        var ring = Box.Frame(Theme.Accent, Theme.Round, stroke: 5);
        (ring.FillMode, ring.Fill) = (FillMode.Radial, 0.7f);
        // Reads the public fields of Icons by reflection, so an icon added there joins the grid
        // with no change here. Each field has to be static and hold a Sprite: the null instance or
        // the cast would throw on another kind.
        var icons = typeof(Icons).GetFields().Select(icon => new Picture((Sprite)icon.GetValue(null)!) { Padding = 4 });
        return new Column(14) { Grow = 1 }.With(
            new Label("Widgets", Theme.Title),
            new Row
            {
                new Toggle("Resources"),
                new Toggle("Weapons") { IsOn = true },
                new Toggle("Buildings"),
                new Toggle("Locked") { Interactable = false },
            },
            new Row
            {
                new Button("Craft", ButtonStyle.Go) { Grow = 1 },
                new Button("250", ButtonStyle.Accent) { Icon = Icons.Sapphire, Grow = 1 },
                new Button("Delete", ButtonStyle.Danger) { Grow = 1 },
                new Button("Locked", ButtonStyle.Go) { Interactable = false, Grow = 1 },
            },
            new Row
            {
                new Button("Plain"),
                new Button("Hover"),
                new Button("Pressed") { Shortcut = "saddle" },
                new Button(Icons.Plus, ButtonStyle.Plain),
                new Spacer(),
                new Switch(),
                new Switch { IsOn = true },
            },
            new Box(Theme.Go.Shade(0.8f), padding: Theme.Pad)
            {
                new Row(Theme.Pad)
                {
                    new Button(Icons.Bag, ButtonStyle.Hud) { Shortcut = "bag", KeyAt = Anchor.BottomLeft },
                    new Button(Icons.Jump, ButtonStyle.Hud) { Shortcut = "jump" },
                    new Button(Icons.Hand, ButtonStyle.Hud) { Shortcut = "action", Size = new(84) }.With(ring),
                    new Toggle(ButtonStyle.Slot)
                    {
                        Shortcut = "slot1",
                        KeyAt = Anchor.Top,
                        Size = new(62),
                        Icon = Icons.Sword,
                        IsOn = true,
                    },
                    new Label("Over the world", Theme.Overlay),
                    new Box(Theme.Glass, padding: Theme.Gap) { Grow = 1 }.With(
                        new Column { Meter(Icons.Heart, Theme.Danger, 0.82f), Meter(Icons.Meat, Theme.Food, 0.55f) }
                    ),
                },
            },
            new Row
            {
                new Slider { Value = 0.6f, Grow = 1 },
                field,
                new InputField("A hint"),
            },
            new Grid(17, cell: new(36), gap: 3).With(icons),
            new Row
            {
                new Picture(Icons.Coin, 56) { Fill = 0.6f },
                new Picture(Icons.Heart, 56, Theme.Danger) { Fill = 0.5f, FillMode = FillMode.FromBottom },
                new Picture(Icons.Star, 56, Theme.Accent) { Fill = 0.8f, FillMode = FillMode.Radial },
                new Picture(Icons.Coin) { Size = new(140, 56), Slice = 0.48f },
                new Picture(Icons.Arrow, 56) { LocalAngles = new(0, 0, 45), Alpha = 0.5f },
                new Picture(new PixelSprite(2, 1, [240, 180, 60, 255, 80, 180, 240, 255]), 56),
                new Picture(new ModelSprite(new ModelPicture(Crystal())), 56),
            }
        );
    }

    /// <summary>
    /// Builds a solid of two four-sided pyramids joined at the rim, with tips 1.5 above and below
    /// the centre.
    /// </summary>
    private static Mesh Crystal()
    {
        var builder = new MeshBuilder();
        // The first corner is repeated at the end, so that pairs of neighbours close the loop:
        // five entries give four sides and eight triangles.
        Vector3[] rim = [Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitX];
        for (var i = 0; i < rim.Length - 1; i++)
        {
            builder.Triangle(rim[i], Vector3.UnitY * 1.5f, rim[i + 1], Theme.Water);
            // The rim corners are swapped against the upper triangle. From below, the same order
            // would wind the other way and the face would point inwards.
            builder.Triangle(rim[i + 1], -Vector3.UnitY * 1.5f, rim[i], Theme.Water);
        }
        return builder.Build();
    }

    /// <summary>
    /// Fill is a fraction from 0 to 1, used as it is for the bar and as a rounded percentage for
    /// the label: 0.82 reads "82".
    /// </summary>
    private static Widget Meter(Sprite icon, Colour colour, float fill) =>
        new Row
        {
            new Picture(icon, 20, colour),
            new Bar(colour, 14) { Fill = fill, Grow = 1 },
            new Label($"{fill * 100:0}", Theme.Strong),
        };

    /// <summary>
    /// Builds the right-hand column. Its fixed width makes the long labels wrap, and the Thai and
    /// Chinese ones have long runs without a space to break at.
    /// </summary>
    private static Widget Texts() =>
        new Box(padding: Theme.Pad) { Width = 330 }.With(
            new Column
            {
                new Row
                {
                    // Growing takes up the spare width, which pushes the close button to the far
                    // end of the row.
                    new Label("Primal Axe", Theme.Heading) { Grow = 1 },
                    Dialog.NewCloseButton(),
                },
                new Label("A stone edge lashed to a branch. Fells trees faster than bare hands.", Theme.Muted),
                new Label("IN OTHER SCRIPTS", Theme.Caption),
                new Label("Каменное лезвие, привязанное к ветке. Рубит деревья быстрее рук."),
                new Label("ขวานหินที่ผูกไว้กับกิ่งไม้ ใช้โค่นต้นไม้ได้เร็วกว่ามือเปล่าและเก็บไม้ได้มากขึ้น"),
                new Label("나뭇가지에 돌날을 묶은 도끼입니다. 맨손보다 나무를 빨리 벱니다."),
                new Label("绑在树枝上的石刃，砍树比徒手更快，也能得到更多的木材。"),
                new Label("Bold Жирный ตัวหนา 굵게 粗体", Theme.Strong),
                new Box(Theme.Panel, padding: Theme.Gap) { Height = 56 }.With(
                    new Label(
                        "This text is far too long for its box at the size it asked for, so it shrinks until it fits.",
                        Theme.Heading
                    )
                ),
                new Spacer(),
                new Dropdown("English", "Русский"),
            }
        );
}
