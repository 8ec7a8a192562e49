namespace Wildrest.Engine.Widgets;

/// <summary>Text in any script. It wraps, and shrinks where that is not enough, so it is never cut off.</summary>
public class Label : Graphic
{
    private static readonly Vector2 ShadowOffset = new(0, 1.5f);

    private readonly TextBlock _block = new();

    public Label(TextStyle? style = null)
        : this("", style) { }

    public Label(string text, TextStyle? style = null)
    {
        Text = text;
        Style = style ?? Theme.Body;
    }

    public string Text
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Setting it sets the colour too.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            SetLayout(ref field, value);
            Colour = value.Colour;
        }
    }

    /// <summary>Where the text sits in the label.</summary>
    public Anchor TextAnchor { get; set; } = Anchor.Left;

    /// <summary>False keeps it to the lines that the text has, and only shrinks it.</summary>
    public bool Wraps
    {
        get;
        set => SetLayout(ref field, value);
    } = true;

    /// <summary>The size at which it was last laid out: that of its style, or less to fit.</summary>
    public float FittedSize => _block.FittedSize;

    /// <summary>Where its lines are drawn, in its own space: as wide as the widest and as tall as all of them.</summary>
    internal Rect TextArea
    {
        get
        {
            var widest = 0f;
            foreach (var (_, ems) in _block.Lines)
                widest = MathF.Max(widest, ems * FittedSize);
            var room = Area.Inset(Padding);
            var size = new Vector2(widest, FittedSize * TextBlock.LineHeight * _block.Lines.Count);
            return new Rect(room.Min + (room.Size - size) * TextAnchor.Share, size);
        }
    }

    protected override Vector2 MeasureContent(float width)
    {
        _block.Set(Text, Style.Bold, Wraps);
        return _block.Measure(width, Style.Size);
    }

    protected override void ArrangeContent(Rect room)
    {
        _block.Set(Text, Style.Bold, Wraps);
        _block.Fit(room.Size, Style.Size);
        base.ArrangeContent(room);
    }

    protected override void Paint(ISurface surface)
    {
        var room = Area.Inset(Padding);
        var step = FittedSize * TextBlock.LineHeight;
        var y = room.Min.Y + (room.Size.Y - step * _block.Lines.Count) * TextAnchor.Share.Y + step / 2;
        foreach (var (text, ems) in _block.Lines)
        {
            var start = new Vector2(room.Min.X + (room.Size.X - ems * FittedSize) * TextAnchor.Share.X, y);
            if (Style.Shadow)
                surface.Text(
                    start + ShadowOffset,
                    text,
                    FittedSize,
                    Style.Bold,
                    Colour.Black.WithAlpha(Colour.A * 0.7f)
                );
            surface.Text(start, text, FittedSize, Style.Bold, Colour);
            y += step;
        }
    }
}
