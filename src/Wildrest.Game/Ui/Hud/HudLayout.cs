namespace Wildrest.Game.Ui.Hud;

/// <summary>
/// The named places of the heads-up display, from back to front. They draw nothing and block nothing; each feature adds
/// its own widgets to one of them.
/// </summary>
public sealed class HudLayout : Widget
{
    public const float SideWidth = 250;
    public const float BalanceHeight = 34;

    private const float ToastsTop = 300;
    private const float MessagesBottom = 150;

    public HudLayout()
    {
        var left = new Column { Anchor = Anchor.TopLeft, Align = Align.Start }.With(Vitals, Quests);
        var right = new Column(Theme.Pad) { Anchor = Anchor.TopRight, Align = Align.End }.With(
            Balances,
            new Row(Theme.Pad) { Align = Align.Start }.With(Offers, Menu)
        );
        var bottom = new Column(Theme.Pad + Theme.Gap) { Anchor = Anchor.Bottom, Align = Align.Centre }.With(
            BuildBar,
            new Row(Theme.ScreenMargin) { Align = Align.End }.With(QuickSlots, QuickEat)
        );
        this.With(
            Look,
            Overlays,
            Prompt,
            Movement,
            Drifting,
            Edges.With(Toasts, left, Pet, Target, right, Actions, bottom),
            Gifts,
            Windows
        );
        MessageCanvas = new Canvas(nameof(Messages), CanvasOrder.Other) { Messages };
        Add(new ToastsBelowQuests(this));
    }

    /// <summary>Its own entity, since a full-screen window puts the heads-up display away and what it refuses or drops must still be said.</summary>
    public Canvas MessageCanvas { get; }

    /// <summary>The whole screen, behind everything: for the surface that looks and selects.</summary>
    public Widget Look { get; } = new(nameof(Look));

    /// <summary>The panels and buttons along the screen's edges.</summary>
    public Widget Edges { get; } = new(nameof(Edges)) { Padding = Theme.ScreenMargin };

    /// <summary>The whole screen: tints, flashes and the aim circle.</summary>
    public Widget Overlays { get; } = new(nameof(Overlays)) { IgnoresPointer = true };

    /// <summary>To the right of the player, clear of him and of what he faces.</summary>
    public Widget Prompt { get; } =
        new(nameof(Prompt))
        {
            Size = new(320, 40),
            Offset = new(250, 90),
            IgnoresPointer = true,
        };

    /// <summary>The bottom left corner, for the stick.</summary>
    public Widget Movement { get; } = new(nameof(Movement)) { Anchor = Anchor.BottomLeft };

    public Widget Vitals { get; } = new(nameof(Vitals)) { Width = SideWidth };

    /// <summary>Under the vitals. Unfolded, it pushes the toasts down.</summary>
    public Widget Quests { get; } = new(nameof(Quests)) { Width = SideWidth };

    /// <summary>Beside the vitals, for the buttons that handle the pet.</summary>
    public Column Pet { get; } = new() { Anchor = Anchor.TopLeft, Margin = new(Left: SideWidth + Theme.Pad) };

    public Widget Toasts { get; } =
        new(nameof(Toasts))
        {
            Anchor = Anchor.TopLeft,
            Margin = new(Top: ToastsTop),
            IgnoresPointer = true,
        };

    /// <summary>The top centre, for bars that come and go.</summary>
    public Column Target { get; } =
        new()
        {
            Anchor = Anchor.Top,
            Align = Align.Centre,
            IgnoresPointer = true,
        };

    /// <summary>The top right corner.</summary>
    public Row Balances { get; } = new() { Height = BalanceHeight };

    /// <summary>Down the right edge, with room for six round buttons.</summary>
    public Column Menu { get; } = [];

    /// <summary>Under the balances, for gifts and offers. It grows to the left, above the menu's key caps.</summary>
    public Row Offers { get; } = new(6) { Align = Align.Start };

    /// <summary>The bottom right corner. Each set of controls (on foot, swimming, riding, building) is one child.</summary>
    public Widget Actions { get; } = new(nameof(Actions)) { Anchor = Anchor.BottomRight, Size = new(250, 220) };

    /// <summary>Above the bars at the bottom, and in front of the game menu, whose refusals show here too.</summary>
    public Column Messages { get; } =
        new()
        {
            Anchor = Anchor.Bottom,
            Margin = new(Bottom: MessagesBottom),
            Align = Align.Centre,
            IgnoresPointer = true,
        };

    public Widget BuildBar { get; } = new(nameof(BuildBar));

    /// <summary>The bottom centre.</summary>
    public Widget QuickSlots { get; } = new(nameof(QuickSlots));

    public Widget QuickEat { get; } = new(nameof(QuickEat));

    /// <summary>The whole screen, behind the panels and buttons, for loads that drift down across it.</summary>
    public Widget Drifting { get; } = new(nameof(Drifting));

    /// <summary>The whole screen, for the gifts that wait in a corner.</summary>
    public Widget Gifts { get; } = new(nameof(Gifts));

    /// <summary>The whole screen, in front: loot, chests and other dialogs.</summary>
    public Widget Windows { get; } = new(nameof(Windows));

    /// <summary>Keeps the toasts where they are, or lower while the quests reach that far.</summary>
    private sealed class ToastsBelowQuests(HudLayout hud) : Component
    {
        protected override void OnLateUpdate()
        {
            var below = hud.Edges.FromScreen(hud.Quests.ScreenRect.Max).Y - hud.Edges.Padding.Top + Theme.Pad;
            var top = MathF.Round(MathF.Max(ToastsTop, below));
            if (hud.Toasts.Margin.Top != top)
                hud.Toasts.Margin = new(Top: top);
        }
    }

    /// <summary>A round button for <see cref="Menu"/>, named after its key's action.</summary>
    public static Button MenuButton(Sprite icon, string action, Action clicked) =>
        new(icon, ButtonStyle.Hud, clicked)
        {
            Name = action,
            Shortcut = action,
            KeyAt = Anchor.BottomLeft,
        };
}
