/*
 * Measures and places children along one axis, with both passes using the same arithmetic. Share
 * totals what the children ask for and derives a squeeze factor and a length per unit of Grow;
 * Length turns these into one child's length. Measuring ignores Grow, so a growing child counts at
 * its content's size, while arranging gives it only its part of the spare room. Floating children
 * are skipped here and placed by the base widget.
 */
namespace Wildrest.Engine.Widgets;

/// <summary>Puts its children one after another. When they do not fit, those without a fixed size give way.</summary>
public abstract class Stack(Axis axis, float gap) : Widget
{
    public float Gap
    {
        get;
        set => SetLayout(ref field, value);
    } = gap;

    /// <summary>Where children sit across it, unless their own anchor says.</summary>
    public Align Align
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Where the children sit along it when none of them grows.</summary>
    public Align Justify
    {
        get;
        set => SetLayout(ref field, value);
    } = Align.Start;

    /// <summary>
    /// Used as an index into a Vector2, so the axis values must match X and Y.
    /// </summary>
    private int Along => (int)axis;

    protected override Vector2 MeasureContent(float width)
    {
        var room = new Vector2(width, float.PositiveInfinity);
        var shares = Share(room, growing: false);
        var size = Vector2.Zero;
        foreach (var child in Shown)
        {
            if (child.Floats)
                continue;
            // A row measures each child at its squeezed width, since wrapped text gets taller as
            // it narrows.
            var across = axis == Axis.Vertical ? width : Length(child, room, shares, growing: false);
            size = Vector2.Max(size, child.Measure(across));
        }
        size[Along] = MathF.Min(shares.Total, room[Along]);
        return size;
    }

    protected override void ArrangeContent(Rect room)
    {
        var shares = Share(room.Size, growing: true);
        var (at, size) = (room.Min, room.Size);
        if (shares.PerGrow == 0)
            at[Along] += MathF.Max(0, size[Along] - shares.Total) * Anchor.ShareOf(Justify);
        foreach (var child in Shown)
        {
            if (child.Floats)
                continue;
            size[Along] = Length(child, room.Size, shares, growing: true);
            // Stretching along the axis makes the child fill the length just worked out for it.
            var anchor =
                axis == Axis.Vertical
                    ? new Anchor(Across(child.Anchor.X), Align.Stretch)
                    : new Anchor(Align.Stretch, Across(child.Anchor.Y));
            child.Place(new Rect(at, size), anchor);
            at[Along] += size[Along] + Gap;
        }
    }

    /// <summary>
    /// Stretch counts as having no choice, so a child cannot ask to stretch where the stack aligns
    /// otherwise.
    /// </summary>
    private Align Across(Align own) => own == Align.Stretch ? Align : own;

    private bool IsRigid(Widget child) => (axis == Axis.Vertical ? child.Height : child.Width) is not null;

    private float Wanted(Widget child, Vector2 room) => child.Measure(room.X)[Along];

    private float Length(Widget child, Vector2 room, Shares shares, bool growing)
    {
        if (growing && child.Grow > 0)
            return child.Grow * shares.PerGrow;
        return Wanted(child, room) * (IsRigid(child) ? 1 : shares.Squeeze);
    }

    private Shares Share(Vector2 room, bool growing)
    {
        // Starts one gap short because each child adds one: three children have two gaps.
        float rigid = -Gap,
            yielding = 0,
            grow = 0;
        foreach (var child in Shown)
        {
            if (child.Floats)
                continue;
            rigid += Gap;
            if (growing && child.Grow > 0)
                grow += child.Grow;
            else if (IsRigid(child))
                rigid += Wanted(child, room);
            else
                yielding += Wanted(child, room);
        }
        var total = MathF.Max(0, rigid + yielding);
        // In a room of 300 with 100 rigid, children that want 400 are squeezed to 0.5 and share
        // 200.
        var squeeze = yielding > 0 ? Scalar.Clamp01((room[Along] - rigid) / yielding) : 1;
        // A spare 60 over children with Grow 1 and 2 gives 20 per unit, so 20 and 40.
        return new Shares(total, squeeze, grow > 0 ? MathF.Max(0, room[Along] - total) / grow : 0);
    }

    private readonly record struct Shares(float Total, float Squeeze, float PerGrow);
}

public class Row(float gap = Theme.Gap) : Stack(Axis.Horizontal, gap);

public class Column(float gap = Theme.Gap) : Stack(Axis.Vertical, gap);

/// <summary>Takes the spare room of a row or column.</summary>
public sealed class Spacer : Widget
{
    public Spacer() => Grow = 1;
}
