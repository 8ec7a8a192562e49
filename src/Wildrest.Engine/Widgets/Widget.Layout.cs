namespace Wildrest.Engine.Widgets;

public partial class Widget
{
    private Rect _placed;
    private (float Room, Vector2 Size)? _measured;

    public Anchor Anchor
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Unset, it is stretched or as wide as its content, as its anchor says.</summary>
    public float? Width
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float? Height
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Sets both width and height; what is unset reads as laid out.</summary>
    public Vector2 Size
    {
        get
        {
            if (Width is null || Height is null)
                LayOutNow();
            return new(Width ?? _placed.Size.X, Height ?? _placed.Size.Y);
        }
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>In a row or column, its share of the room that the others leave.</summary>
    public float Grow
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Space kept free around it.</summary>
    public Edges Margin
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Space kept free between its edge and its children.</summary>
    public Edges Padding
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>It is laid over its parent by its anchor, outside any padding, row or grid, and takes no room: a badge.</summary>
    public bool Floats
    {
        get;
        set => SetLayout(ref field, value);
    }

    internal bool NeedsLayout { get; private set; } = true;

    /// <summary>Lays out its canvas at once, where that would otherwise wait for the end of the frame.</summary>
    public void LayOutNow()
    {
        var root = this;
        while (root.Above is { } above)
            root = above;
        (root as Canvas)?.LayOut();
    }

    /// <summary>The size that its content asks for when it may be this wide, which can be infinite.</summary>
    protected virtual Vector2 MeasureContent(float width)
    {
        var size = Vector2.Zero;
        foreach (var child in Shown)
            if (!child.Floats)
                size = Vector2.Max(size, child.Measure(width));
        return size;
    }

    protected virtual void ArrangeContent(Rect room)
    {
        foreach (var child in Shown)
            if (!child.Floats)
                child.Place(room, child.Anchor);
    }

    protected void SetLayout<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        InvalidateLayout();
    }

    protected void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.Above)
            (widget.NeedsLayout, widget._measured) = (true, null);
    }

    /// <summary>The room that it asks for, margin included.</summary>
    internal Vector2 Measure(float room)
    {
        if (_measured is { } known && known.Room == room)
            return known.Size;
        var inner = MathF.Max(0, (Width ?? room - Margin.Total.X) - Padding.Total.X);
        var content = Width is null || Height is null ? MeasureContent(inner) + Padding.Total : default;
        var size = new Vector2(Width ?? content.X, Height ?? content.Y) + Margin.Total;
        _measured = (room, size);
        return size;
    }

    internal void Place(Rect room, Anchor anchor)
    {
        var inner = room.Inset(Margin);
        var width = Width ?? (anchor.X == Align.Stretch ? inner.Size.X : Wanted(room.Size.X).X);
        var height = Height ?? (anchor.Y == Align.Stretch ? inner.Size.Y : Wanted(width + Margin.Total.X).Y);
        var size = new Vector2(width, height);
        Arrange(new Rect(inner.Min + (inner.Size - size) * anchor.Share, size));

        Vector2 Wanted(float across)
        {
            var wanted = Measure(across) - Margin.Total;
            return Floats ? wanted : Vector2.Min(wanted, inner.Size);
        }
    }

    internal void Arrange(Rect rect)
    {
        var unchanged = !NeedsLayout && rect.Size == _placed.Size;
        _placed = rect;
        if (unchanged)
            return;
        NeedsLayout = false;
        ArrangeContent(Area.Inset(Padding));
        foreach (var child in Shown)
            if (child.Floats)
                child.Place(Area, child.Anchor);
    }
}
