using Wildrest.Engine.Input;

namespace Wildrest.Engine.Widgets;

/// <param name="Position">Pixels from the top left of the screen.</param>
/// <param name="Delta">Pixels moved in this frame.</param>
public readonly record struct PointerEvent(PointerButton Button, Vector2 Position, Vector2 Delta);

/// <summary>An invisible box that hears the pointer, over itself and over its children that do not hear it themselves.</summary>
public class PointerArea() : Box(Colour.Clear, radius: 0)
{
    public event Action<PointerEvent>? PointerDown;

    /// <summary>Follows every <see cref="PointerDown"/>, also when the area was hidden or locked meanwhile.</summary>
    public event Action<PointerEvent>? PointerUp;

    /// <summary>Down and up on it, with no drag taken in between.</summary>
    public event Action<PointerEvent>? PointerClicked;
    public event Action<PointerEvent>? DragStarted;
    public event Action<PointerEvent>? Dragged;
    public event Action<PointerEvent>? DragEnded;

    /// <summary>A drag of the left button ended over it. It is told the area that was dragged.</summary>
    public event Action<PointerArea>? Dropped;
    public event Action? PointerEntered;
    public event Action? PointerExited;

    /// <summary>The wheel turned over it, by so many notches away from the player.</summary>
    public event Action<float>? Wheeled;

    /// <summary>While this button is held on it, the pointer is hidden and only its motion counts.</summary>
    public PointerButton? CapturesWith { get; set; }

    public bool IsHovered { get; private set; }

    /// <summary>A click on its centre would reach it now: it is active, not locked and not covered.</summary>
    public bool IsUsable => IsInteractable && IsUncovered;

    internal bool IsUncovered => IsActiveInScene && Around(Canvas.WidgetAt(ScreenPosition)) == this;

    /// <summary>
    /// Its key would press it now: it is usable, or it would be if the groups above it that keep their keys were
    /// shown, for nothing in front of it covers the place where it was last shown.
    /// </summary>
    internal bool TakesKeys => IsInteractableForKeys && IsUncoveredForKeys;

    internal bool IsUncoveredForKeys => IsActiveInScene ? IsUncovered : IsUncoveredWhereLastShown;

    // A group's place may have shrunk or moved since, even off the screen, so the screen's edge stands in for it there.
    private bool IsUncoveredWhereLastShown =>
        Canvas.WidgetAt(Vector2.Clamp(ScreenPosition, Vector2.Zero, Runtime.Current.ScreenSize - Vector2.One))
            is not { } hit
        || hit.IsDrawnBefore(this);

    /// <summary>False leaves a drag that starts on it to the area around it.</summary>
    internal virtual bool TakesDrags => true;

    /// <summary>The nearest area at or above a widget, within its canvas.</summary>
    internal static PointerArea? Around(Entity? entity) =>
        entity is null or Canvas ? null : entity as PointerArea ?? Around(entity.Parent);

    internal virtual void OnDown(PointerEvent pointer) => Log.GuardEach(PointerDown, pointer);

    internal virtual void OnUp(PointerEvent pointer) => Log.GuardEach(PointerUp, pointer);

    internal virtual void OnClick(PointerEvent pointer) => Log.GuardEach(PointerClicked, pointer);

    internal virtual void OnDrag(PointerEvent pointer) => Log.GuardEach(Dragged, pointer);

    internal void OnDragStart(PointerEvent pointer) => Log.GuardEach(DragStarted, pointer);

    internal void OnDragEnd(PointerEvent pointer) => Log.GuardEach(DragEnded, pointer);

    internal void OnDrop(PointerArea dragged) => Log.GuardEach(Dropped, dragged);

    /// <summary>Returns false to leave the notches to the area around it.</summary>
    internal virtual bool OnWheel(float notches)
    {
        Log.GuardEach(Wheeled, notches);
        return Wheeled is not null;
    }

    internal void SetHovered(bool hovered)
    {
        IsHovered = hovered;
        Log.GuardEach(hovered ? PointerEntered : PointerExited);
    }
}
