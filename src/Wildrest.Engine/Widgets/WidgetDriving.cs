using Wildrest.Engine.Input;
using Wildrest.Engine.Platform;

namespace Wildrest.Engine.Widgets;

/// <summary>Works widgets as a player would, for tests and tools. What a player could not do throws, and says why.</summary>
public static class WidgetDriving
{
    private const int DragSteps = 4;

    /// <summary>The active widgets of that kind, back to front.</summary>
    public static IEnumerable<T> Widgets<T>(this SteppedHost host)
        where T : Widget
    {
        Screens.Current.LayOut();
        return [.. Screens.Current.Canvases.SelectMany(Tree).OfType<T>()];

        static IEnumerable<Widget> Tree(Widget widget) => widget.Shown.SelectMany(Tree).Prepend(widget);
    }

    /// <summary>The texts of the active labels, whether or not a window lies over them.</summary>
    public static IReadOnlyList<string> Texts(this SteppedHost host) =>
        [.. host.Widgets<Label>().Select(label => label.Text).Where(text => text != "")];

    /// <summary>The frontmost active button with that name or with that text on it; a usable one comes first.</summary>
    public static Button FindButton(this SteppedHost host, string nameOrText) =>
        host.Widgets<Button>()
            .Where(button =>
                button.Name == nameOrText || button.Subtree().OfType<Label>().Any(label => label.Text == nameOrText)
            )
            .OrderBy(button => button.IsUsable)
            .LastOrDefault()
        ?? throw new InvalidOperationException(
            $"No button '{nameOrText}' is shown. The screen says: {string.Join(" | ", host.Texts())}"
        );

    public static void Click(this SteppedHost host, string nameOrText) => host.Click(host.FindButton(nameOrText));

    /// <summary>Scrolls it into view first, if it is in a list.</summary>
    public static void Click(this SteppedHost host, Widget widget) => host.Click(Aim(widget));

    public static void Hover(this SteppedHost host, Widget widget)
    {
        host.Runtime.Input.PostPointer(Aim(widget));
        host.Step();
    }

    /// <summary>Keeps the pointer down on it until the condition holds.</summary>
    public static void Hold(this SteppedHost host, Widget widget, Func<bool> until, float within = 30)
    {
        host.Hover(widget);
        host.SetButton(PointerButton.Left, down: true);
        host.RunUntil(until, within);
        host.SetButton(PointerButton.Left, down: false);
    }

    /// <summary>Drags from its centre by so many pixels.</summary>
    public static void Drag(this SteppedHost host, Widget widget, Vector2 by, PointerButton button = PointerButton.Left)
    {
        host.Hover(widget);
        host.SetButton(button, down: true);
        var input = host.Runtime.Input;
        for (var i = 0; i < DragSteps; i++)
        {
            if (input.CapturePointer)
                input.PostMotion(by / DragSteps);
            else
                input.PostPointer(input.Pointer + by / DragSteps);
            host.Step();
        }
        host.SetButton(button, down: false);
    }

    /// <summary>Clicks the field and types at the end of what it holds.</summary>
    public static void Type(this SteppedHost host, InputField field, string text)
    {
        host.Click(field);
        foreach (var letter in text.EnumerateRunes())
            host.Runtime.Input.PostText(letter.Value);
        host.Step();
    }

    private static void SetButton(this SteppedHost host, PointerButton button, bool down)
    {
        host.Runtime.Input.PostButton(button, down);
        host.Step();
    }

    private static Vector2 Aim(Widget widget)
    {
        if (!widget.IsActiveInScene)
            throw new InvalidOperationException($"{widget} is hidden.");
        if (!widget.IsInteractable)
            throw new InvalidOperationException($"{widget} is locked.");
        for (var above = widget.Parent; above is not (null or Canvas); above = above.Parent)
            (above as ScrollView)?.Reveal(widget);

        var point = widget.ScreenPosition;
        var hit = Canvas.WidgetAt(point);
        if (hit is null || !new Rect(Vector2.Zero, Runtime.Current.ScreenSize).Contains(point))
            throw new InvalidOperationException($"{widget} is out of the pointer's reach.");
        if (Reaches(hit, widget))
            return point;
        // A player aims past what lies over the middle of a large area, as a chest that drops by on its parachute.
        foreach (var share in AsidePoints)
        {
            var aside = widget.ScreenRect.Min + widget.ScreenRect.Size * share;
            if (Canvas.WidgetAt(aside) is { } there && Reaches(there, widget))
                return aside;
        }
        throw new InvalidOperationException($"{widget} is covered by {hit}.");
    }

    private static readonly Vector2[] AsidePoints =
    [
        new(0.25f, 0.25f),
        new(0.75f, 0.25f),
        new(0.25f, 0.75f),
        new(0.75f, 0.75f),
    ];

    private static bool Reaches(Widget hit, Widget widget) =>
        hit.IsWithin(widget) || PointerArea.Around(hit) is { } area && area == PointerArea.Around(widget);
}
