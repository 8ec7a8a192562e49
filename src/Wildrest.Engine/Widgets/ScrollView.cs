/*
 * Shows a window onto a longer widget by giving that widget a negative offset along one axis.
 * ArrangeContent measures the content and sets the range; the wheel, drags and Reveal go through
 * the Scroll setter, which lays out first so that MoveTo clamps to a current range. MoveTo ends in
 * OnScrolled, where a derived class can react.
 */
namespace Wildrest.Engine.Widgets;

/// <summary>Shows part of a long widget, moved by the wheel, by dragging (from a button too) or by its bar.</summary>
public class ScrollView : PointerArea
{
    private const float WheelStep = 70;
    private const float BarLane = 14;
    private const float BarWidth = 6;
    private const float ShortestThumb = 32;

    private float _scroll;
    private float _range;
    private bool _draggingBar;

    public ScrollView(Widget content, Axis axis = Axis.Vertical)
    {
        Along = (int)axis;
        Content = Add(content);
        Clips = true;
        // A press on a button inside does not raise this, so a drag from there moves the content,
        // not the bar.
        PointerDown += pointer => _draggingBar = FromScreen(pointer.Position)[Across] > Area.Size[Across] - BarLane;
        PointerUp += _ => _draggingBar = false;
    }

    public Widget Content { get; }

    /// <summary>How far it is scrolled from the start, in canvas units.</summary>
    public float Scroll
    {
        get => _scroll;
        set
        {
            LayOutNow();
            MoveTo(value);
        }
    }

    private protected int Along { get; }
    private int Across => 1 - Along;
    /// <summary>
    /// An area of 200 with a range of 600 gives 200 * 200 / 800 = 50; a range of 1800 would give
    /// 20, raised to 32.
    /// </summary>
    private float ThumbLength =>
        MathF.Max(ShortestThumb, Area.Size[Along] * Area.Size[Along] / (Area.Size[Along] + _range));

    /// <summary>Scrolls no further than it takes to show something that is in it.</summary>
    public void Reveal(Widget widget)
    {
        var rect = widget.ScreenRect;
        var (start, end) = (FromScreen(rect.Min)[Along], FromScreen(rect.Max)[Along]);
        // In an area of 200, a widget from 190 to 230 scrolls by 30 and one from -30 to 20 by -30.
        // One too long to fit stops at its start.
        Scroll += MathF.Min(start, MathF.Max(0, end - Area.Size[Along]));
    }

    protected override void ArrangeContent(Rect room)
    {
        var size = room.Size;
        // Up to 1 unit of excess counts as fitting. Beyond that the bar takes its lane, and the
        // content is measured again, since a narrower one may grow longer.
        if (LengthAt(size.X) > size[Along] + 1)
        {
            size[Across] -= BarLane;
            size[Along] = LengthAt(size.X);
        }
        _range = size[Along] - room.Size[Along];
        Content.Place(room with { Size = size }, Content.Anchor);
        // Clamps the old position again, as the range may have shrunk.
        MoveTo(_scroll);

        float LengthAt(float width) => Content.Measure(Along == 0 ? float.PositiveInfinity : width)[Along];
    }

    protected override void Paint(ISurface surface)
    {
        base.Paint(surface);
        if (_range <= 0)
            return;
        var (at, size) = (Vector2.Zero, Area.Size);
        (at[Across], size[Across]) = (size[Across] - BarWidth, BarWidth);
        surface.Box(new Rect(at, size), Theme.Round, Theme.Track.WithAlpha(0.6f));
        (at[Along], size[Along]) = ((size[Along] - ThumbLength) * _scroll / _range, ThumbLength);
        surface.Box(new Rect(at, size), Theme.Round, Theme.MutedInk.WithAlpha(_draggingBar ? 0.9f : 0.5f));
    }

    private protected virtual void OnScrolled() { }

    internal override void OnDrag(PointerEvent pointer)
    {
        var moved = pointer.Delta[Along] / Canvas.Scale;
        // The thumb covers the range in less room: with 150 to travel for a range of 600, 10 moves
        // it 40. Dragged content follows the pointer, hence the minus.
        Scroll += _draggingBar ? moved * _range / MathF.Max(1, Area.Size[Along] - ThumbLength) : -moved;
        base.OnDrag(pointer);
    }

    internal override bool OnWheel(float notches)
    {
        Scroll -= notches * WheelStep;
        return _range > 0;
    }

    private void MoveTo(float scroll)
    {
        _scroll = Math.Clamp(scroll, 0, _range);
        Content.Offset = Vector2.Zero.WithElement(Along, -_scroll);
        OnScrolled();
    }
}
