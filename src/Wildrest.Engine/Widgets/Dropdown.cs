/*
 * A button that shows the chosen option as its own caption and icon. A click reaches Activate,
 * which builds a popup canvas with a list of lines, placed below the button or above it. Clicking
 * a line destroys the popup and sets Value, which raises Changed only if the index differs.
 * Options, Value and SetSilently share one clamped index.
 */
using Wildrest.Engine.Input;

namespace Wildrest.Engine.Widgets;

/// <summary>A button that opens a list to choose one line from.</summary>
public sealed class Dropdown : Button
{
    private const int PopupOrder = 10_000;
    private const float LineHeight = 38;
    private const float ListPadding = 6;
    private const int MostLines = 8;

    private static readonly ButtonStyle LineStyle = ButtonStyle.Tab with
    {
        TextSize = 15,
        Radius = 8,
        Padding = Theme.Gap,
    };

    private int _value;

    public Dropdown(params IReadOnlyList<string> options)
        : base(ButtonStyle.Plain with { Justify = Align.Start })
    {
        Caption.Margin = new(Right: 2 * Theme.Pad);
        Add(new Picture(Icons.Down, 16, Theme.Ink) { Anchor = Anchor.Right, Margin = new(Right: Theme.Pad) });
        Options = options;
    }

    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            // Clamps the old index to the new options and refreshes the caption, without raising
            // Changed.
            SetSilently(_value);
        }
    }

    /// <summary>One for each line, or none. Set them before the lines.</summary>
    public IReadOnlyList<Sprite?> Pictures { get; set; } = [];

    /// <summary>The index of the chosen line. Setting it raises <see cref="Changed"/> when it changes.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
                Log.GuardEach(Changed, _value);
        }
    }

    public void SetSilently(int index)
    {
        // With 3 options, index 5 becomes 2. With none, the inner Max keeps the upper bound at 0,
        // as Clamp throws when it is below the lower one.
        _value = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        Text = Options.Count > 0 ? Options[_value] : "";
        Icon = Pictures.ElementAtOrDefault(_value);
    }

    private protected override void Activate()
    {
        var popup = new Canvas("Options", PopupOrder);
        popup.Add(
            new Presence(shown =>
            {
                // The canvas follows this button's activity, so hiding the button also discards
                // the open list.
                if (!shown)
                    popup.Destroy();
            })
        );
        var list = new RecyclingList<Button>(LineHeight, NewLine, ShowLine, gap: 0) { Count = Options.Count };
        // Three options give 3 * 38 + 12 = 126 units; twenty stop at eight lines, 316 units, and
        // the rest is scrolled to.
        var height = Math.Min(Options.Count, MostLines) * LineHeight + 2 * ListPadding;
        // From pixels to canvas units, in which the popup is laid out.
        var own = ScreenRect.Transform(Matrix3x2.CreateScale(1 / Canvas.Scale));
        var fitsBelow = own.Max.Y + ListPadding + height <= Runtime.Current.ScreenSize.Y / Canvas.Scale;
        var top = fitsBelow ? own.Max.Y + ListPadding : MathF.Max(0, own.Min.Y - ListPadding - height);
        var plate = new Box(Theme.Raised, padding: ListPadding)
        {
            Anchor = Anchor.TopLeft,
            Size = own.Size with { Y = height },
            Offset = own.Min with { Y = top },
        };

        var outside = new PointerArea();
        outside.PointerDown += _ => popup.Destroy();
        // Esc needs a button to press; this one lies in the corner, where the list never is.
        var escape = new Button("", ButtonStyle.Bare, popup.Destroy)
        {
            Shortcut = Controls.Back,
            Anchor = Anchor.TopLeft,
            Size = new(2),
        };
        Add(popup.With(outside, plate.With(list), escape));
        list.ScrollTo(_value - MostLines / 2);

        Button NewLine()
        {
            var line = new Button("", LineStyle, popup.Destroy) { IconSize = IconSize };
            // NewLine is not told an index, so the line's position at the click gives it: offset
            // 76 is index 2. This relies on the list's zero gap.
            line.Clicked += () => Value = (int)MathF.Round(line.Offset.Y / LineHeight);
            return line;
        }

        void ShowLine(Button line, int index) =>
            (line.Text, line.Icon, line.Selected) = (
                Options[index],
                Pictures.ElementAtOrDefault(index),
                index == _value
            );
    }
}
