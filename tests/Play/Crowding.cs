using Wildrest.Engine.Widgets;

namespace Wildrest.Tests.Play;

/// <summary>
/// Finds the text that is drawn over a control or over other text, on every shown canvas, from the boxes that the layout
/// gave. A widget counts where it is drawn: faded out, scaled away, clipped off or hidden behind an opaque panel in
/// front, it is not seen and so crowds nothing. A label inside a control, as a button's caption, belongs there.
/// </summary>
internal static class Crowding
{
    // Line boxes hold the leading above and below the letters, so two that share an edge do not look joined.
    private const float Slack = 0.5f;
    private const float Opaque = 0.95f;

    public static List<string> Find()
    {
        var (drawn, covers) = (new List<Drawn>(), new List<Drawn>());
        var screen = new Rect(Vector2.Zero, Runtime.Current.ScreenSize);
        Screens.Current.LayOut();
        foreach (var canvas in Screens.Current.Canvases)
            Walk(canvas, 1, screen, [], drawn, covers);
        var seen = drawn.Where(widget => !covers.Any(cover => cover.HidesWhole(widget))).ToList();
        var found = new List<string>();
        foreach (var label in seen.Where(widget => widget.Widget is Label))
        foreach (var other in seen)
            if ((other.Widget is Label ? other.Order > label.Order : other != label) && Crowds(label, other, covers))
                found.Add($"{Describe(label)} runs into {Describe(other)}");
        return found;
    }

    private static bool Crowds(Drawn label, Drawn other, List<Drawn> covers)
    {
        if (label.Within.Contains(other.Widget) || other.Within.Contains(label.Widget))
            return false;
        var (back, front) = label.Order < other.Order ? (label, other) : (other, label);
        if (front.Modal is { } modal && !back.Within.Contains(modal))
            return false;
        var both = label.Rect.Intersect(other.Rect);
        return both.Size.X > Slack
            && both.Size.Y > Slack
            && !covers.Any(cover =>
                cover.Hides(back) && cover.Order < front.Order && cover.Rect.Intersect(both) == both
            );
    }

    private static void Walk(
        Widget widget,
        float alpha,
        Rect clip,
        List<Widget> within,
        List<Drawn> drawn,
        List<Drawn> covers
    )
    {
        alpha *= widget.Alpha;
        if (alpha <= 0.05f || widget.LocalScale.X == 0 || widget.LocalScale.Y == 0)
            return;
        var toScreen = widget.ToScreen;
        var whole = widget.Area.Transform(toScreen);
        var visible = whole.Intersect(clip);
        if (visible.IsEmpty && widget.Clips)
            return;
        var order = drawn.Count + covers.Count;
        if (widget is Label { Text.Length: > 0 } label)
            Add(label.TextArea.Transform(toScreen).Intersect(clip));
        else if (IsControl(widget))
            Add(visible);
        else if (widget is Box { Stroke: 0, Fill: 1 } box && box.Colour.A * alpha >= Opaque)
            covers.Add(new Drawn(widget, visible, order, [.. within]));

        within.Add(widget);
        foreach (var child in widget.Shown)
            Walk(child, alpha, widget.Clips ? visible : clip, within, drawn, covers);
        within.RemoveAt(within.Count - 1);

        void Add(Rect rect)
        {
            if (!rect.IsEmpty)
                drawn.Add(new Drawn(widget, rect, order, [.. within]));
        }
    }

    private static bool IsControl(Widget widget) => widget is Button or Slider or InputField or Bar;

    private static string Describe(Drawn drawn)
    {
        var path = string.Join("/", drawn.Within.Skip(1).Select(widget => widget.Name).Append(drawn.Widget.Name));
        var text = drawn.Widget is Label label ? $" \"{label.Text.ReplaceLineEndings(" ")}\"" : "";
        var (min, max) = (drawn.Rect.Min, drawn.Rect.Max);
        return $"{path}{text} [{min.X:0},{min.Y:0}..{max.X:0},{max.Y:0}]";
    }

    private sealed record Drawn(Widget Widget, Rect Rect, int Order, List<Widget> Within)
    {
        /// <summary>A dialog shades all that lies behind it, which so cannot crowd what it holds.</summary>
        public Dialog? Modal => Within.OfType<Dialog>().LastOrDefault();

        /// <summary>An opaque panel in front hides what lies under it, unless that is its own.</summary>
        public bool Hides(Drawn other) => Order > other.Order && !other.Within.Contains(Widget);

        public bool HidesWhole(Drawn other) => Hides(other) && Rect.Intersect(other.Rect) == other.Rect;
    }
}
