/*
 * Finds the area under the pointer each frame, updates the hovering, offers the wheel and then
 * lets one Press per button carry on its own gesture. A Press keeps the pressed area apart from
 * the area to drag, because a drag may belong to one further out. It runs from Begin through Move
 * to LetGo and EndDrag, and an area that stops being interactable ends its part early. While a
 * press captures the pointer, the hovered area stands in for the hit test.
 */
using Wildrest.Engine.Input;

namespace Wildrest.Engine.Widgets;

/// <summary>Turns the pointer's state into events on the areas under it.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 6;

    private readonly Press[] _presses = [.. Enum.GetValues<PointerButton>().Select(button => new Press(button))];
    private PointerArea? _hovered;
    private bool _capturing;

    public void Route(InputState input)
    {
        var under = _capturing ? _hovered : PointerArea.Around(Canvas.WidgetAt(input.Pointer));
        Hover(under);
        if (input.Wheel != 0)
            Turn(under, input.Wheel);

        var capture = false;
        foreach (var press in _presses)
        {
            press.Follow(input, under);
            capture |= press.Captures;
        }
        if (capture != _capturing)
            input.CapturePointer = _capturing = capture;
    }

    private static void Turn(PointerArea? area, float notches)
    {
        // Climbs until an interactable area accepts the notches. A scroll view with nothing to
        // scroll declines, so the one around it gets them.
        while (area is not null && !(area.IsInteractable && area.OnWheel(notches)))
            area = PointerArea.Around(area.Parent);
    }

    private void Hover(PointerArea? area)
    {
        if (area == _hovered)
            return;
        _hovered?.SetHovered(false);
        _hovered = area;
        area?.SetHovered(true);
    }

    /// <summary>One pointer button, from going down to coming up.</summary>
    private sealed class Press(PointerButton button)
    {
        private PointerArea? _pressed;
        private PointerArea? _dragTarget;
        private bool _dragging;
        private Vector2 _travel;

        public bool Captures => _pressed?.CapturesWith == button;

        public void Follow(InputState input, PointerArea? under)
        {
            var pointer = new PointerEvent(button, input.Pointer, input.PointerDelta);
            // The frame of the press only begins the gesture; motion and release count from the
            // next frame.
            if (input.WasPressed(button))
            {
                Begin(under, pointer);
                return;
            }
            // The area hears its up now, and with _pressed cleared the later release cannot click
            // it.
            if (_pressed is { IsInteractable: false })
                LetGo(pointer);
            if (_dragTarget is { IsInteractable: false })
                EndDrag(pointer);
            if (pointer.Delta != Vector2.Zero)
                Move(pointer);
            if (input.IsHeld(button))
                return;

            // Worked out before LetGo clears _pressed and EndDrag clears _dragging. The drop below
            // likewise needs _dragTarget, so Dropped comes before DragEnded.
            var clicked = _pressed == under && !_dragging ? under : null;
            LetGo(pointer);
            if (_dragging && button == PointerButton.Left && _dragTarget is { } dragged)
                under?.OnDrop(dragged);
            EndDrag(pointer);
            clicked?.OnClick(pointer);
        }

        private void Begin(PointerArea? under, PointerEvent pointer)
        {
            if (Screens.Current.Focused != under)
                Screens.Current.Focused?.Blur();
            _travel = Vector2.Zero;
            _pressed = under is { IsInteractable: true } ? under : null;
            _dragTarget = under;
            // A button that leaves drags to others is still pressed, while the area around it
            // becomes the one to drag.
            while (_dragTarget is { TakesDrags: false })
                _dragTarget = PointerArea.Around(_dragTarget.Parent);
            _pressed?.OnDown(pointer);
        }

        private void Move(PointerEvent pointer)
        {
            if (_dragTarget is null)
                return;
            if (!_dragging)
            {
                // Sums the motion as a vector, so jitter back and forth cancels out. At a canvas
                // scale of 2 the drag starts after 12 pixels.
                _travel += pointer.Delta;
                if (_travel.Length() < DragThreshold * Canvas.Scale)
                    return;
                _dragging = true;
                // The first drag event carries the whole travel, so that what is dragged catches
                // up with the pointer.
                pointer = pointer with { Delta = _travel };
                // When an outer area takes the drag, the pressed one is released here and gets no
                // click.
                if (_pressed != _dragTarget)
                    LetGo(pointer);
                _dragTarget.OnDragStart(pointer);
            }
            _dragTarget.OnDrag(pointer);
        }

        private void LetGo(PointerEvent pointer)
        {
            _pressed?.OnUp(pointer);
            _pressed = null;
        }

        private void EndDrag(PointerEvent pointer)
        {
            if (_dragging)
                _dragTarget?.OnDragEnd(pointer);
            (_dragTarget, _dragging) = (null, false);
        }
    }
}
