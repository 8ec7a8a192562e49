/*
 * Draws a small cap with the name of a key. Setting Action looks up and measures the name once,
 * and Paint uses that stored result, so a changed binding appears only when Action is set again.
 */
using Wildrest.Engine.Input;

namespace Wildrest.Engine.Widgets;

/// <summary>Shows the key of an action, or nothing when it has none. Floating, it straddles its parent's edge.</summary>
public sealed class KeyCap : Widget
{
    private const float Side = 20;
    private const float TextSize = 12;
    private const float TextPadding = 6;
    private const float Overhang = 0.7f;

    private string _name = "";
    private float _nameWidth;

    public KeyCap(string? action = null)
    {
        Height = Side;
        Action = action;
    }

    public string? Action
    {
        get;
        set
        {
            field = value;
            _name = value is null ? "" : KeyBindings.Current.NameOf(value);
            _nameWidth = TextBlock.Width(_name, bold: true) * TextSize;
            // A single letter keeps the cap square at 20; a longer name 30 wide gives 30 + 12 =
            // 42.
            Width = MathF.Max(Side, _name.Length > 1 ? _nameWidth + 2 * TextPadding : 0);
        }
    }

    protected override void Paint(ISurface surface)
    {
        if (_name == "")
            return;
        // Turns a share from 0 to 1 into a direction from -1 to 1. The top right corner gives (1,
        // -1), which moves the cap 10 right and 2 up; a plain edge moves it 14 outwards.
        var outwards = Floats ? Anchor.Share * 2 - Vector2.One : Vector2.Zero;
        var atCorner = outwards.X != 0 && outwards.Y != 0;
        var cap = Area with { Min = Side * outwards * (atCorner ? new Vector2(0.5f, 0.1f) : new Vector2(Overhang)) };
        surface.Box(cap, 5, Theme.Ink);
        surface.Text(cap.Centre - new Vector2(_nameWidth / 2, 0), _name, TextSize, bold: true, Theme.DarkInk);
    }
}
