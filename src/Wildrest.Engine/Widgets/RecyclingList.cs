namespace Wildrest.Engine.Widgets;

/// <summary>A list of equal items that keeps only the cells in view, and refills them as it scrolls.</summary>
public sealed class RecyclingList<TCell> : ScrollView
    where TCell : Widget
{
    private readonly float _itemLength;
    private readonly float _gap;
    private readonly Func<TCell> _create;
    private readonly Action<TCell, int> _fill;
    private readonly Dictionary<int, TCell> _shown = [];
    private readonly Stack<TCell> _spare = [];

    /// <param name="itemLength">An item's height, or its width in a horizontal list.</param>
    /// <param name="fill">Makes a cell, new or used, show the item of that index.</param>
    public RecyclingList(
        float itemLength,
        Func<TCell> create,
        Action<TCell, int> fill,
        Axis axis = Axis.Vertical,
        float gap = Theme.Gap
    )
        : base(new Widget(), axis)
    {
        (_itemLength, _gap, _create, _fill) = (itemLength, gap, create, fill);
        Count = 0;
    }

    /// <summary>Setting it, even to the same number, refills every cell in view.</summary>
    public int Count
    {
        get;
        set
        {
            field = value;
            foreach (var cell in _shown.Values)
                _spare.Push(cell);
            _shown.Clear();
            SetLength(Content, MathF.Max(0, value * Pitch - _gap));
            InvalidateLayout();
            if (IsActiveInScene)
                LayOutNow();
        }
    }

    private float Pitch => _itemLength + _gap;

    /// <summary>The cell of an item, while that is in view.</summary>
    public TCell? CellOf(int index) => _shown.GetValueOrDefault(index);

    /// <summary>Puts that item first, as far as the ends of the list allow.</summary>
    public void ScrollTo(int index) => Scroll = index * Pitch;

    /// <summary>Scrolls no further than it takes to show that item whole, so that one in view stays where it is.</summary>
    public void Reveal(int index)
    {
        LayOutNow();
        var (start, end) = (index * Pitch, index * Pitch + _itemLength);
        if (start < Scroll)
            Scroll = start;
        else if (end > Scroll + Area.Size[Along])
            Scroll = end - Area.Size[Along];
    }

    private protected override void OnScrolled()
    {
        var first = (int)(Scroll / Pitch);
        var end = Math.Min(Count, (int)MathF.Ceiling((Scroll + Area.Size[Along]) / Pitch));
        foreach (var (index, cell) in _shown)
            if ((index < first || index >= end) && _shown.Remove(index))
                _spare.Push(cell);
        for (var index = first; index < end; index++)
            if (!_shown.ContainsKey(index))
                Show(index);
        foreach (var cell in _spare)
            cell.Active = false;
    }

    private void Show(int index)
    {
        var cell = _shown[index] = _spare.TryPop(out var used) ? used : Content.Add(_create());
        SetLength(cell, _itemLength);
        cell.Offset = Vector2.Zero.WithElement(Along, index * Pitch);
        cell.Active = true;
        _fill(cell, index);
    }

    private void SetLength(Widget widget, float length)
    {
        if (Along == (int)Axis.Vertical)
            (widget.Anchor, widget.Height) = (Anchor.TopEdge, length);
        else
            (widget.Anchor, widget.Width) = (Anchor.LeftEdge, length);
    }
}
