/*
 * Lays out icon, bar, number and button once, and leaves their state to Show, which
 * SlidersController calls with the current value and maximum.
 */
using System.Globalization;

namespace Wildrest.Game.Ui.Hud.Vitals;

/// <summary>One line of the vitals: a bar, its number, and a refill button that shows when it runs low.</summary>
public sealed class VitalBar : Row
{
    private const float CRITICAL_VALUE = 0.5f;
    private const float LineHeight = 26;

    private readonly Label _amount = new(Theme.Strong with { Size = 15 })
    {
        Width = 30,
        Wraps = false,
        TextAnchor = Anchor.Right,
    };

    public VitalBar(string name, Sprite icon, Colour colour)
        : base(gap: 8)
    {
        Height = LineHeight;
        Bar = new Bar(colour, height: 14) { Grow = 1 };
        AddButton = new Button(Icons.Plus, ButtonStyle.Round with { Fill = Theme.Go, Ink = Theme.DarkInk })
        {
            Name = "Add" + name,
            Size = new(LineHeight - 2),
            IconSize = 14,
            Active = false,
        };
        this.With(new Picture(icon, size: 20, colour), Bar, _amount, AddButton);
    }

    public Bar Bar { get; }
    public Button AddButton { get; }

    public void Show(float value, float maximum)
    {
        // A maximum of 0 gives an empty bar instead of a division by zero.
        Bar.Fill = maximum > 0 ? value / maximum : 0;
        // Rounds up, so 0.2 still reads as 1.
        _amount.Text = MathF.Ceiling(value).ToString(CultureInfo.InvariantCulture);
        // Strictly below: 50 of 100 hides the button, 49 of 100 shows it.
        AddButton.Active = Bar.Fill < CRITICAL_VALUE;
    }
}
