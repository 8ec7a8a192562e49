using Wildrest.Engine.Input;

namespace Wildrest.Engine.Widgets;

/// <summary>
/// Lets a key press its on-screen button, and only while a click on that button would work, or would if the group
/// that hides it, folded away or with another bar in its place, were shown (<see cref="Widget.KeepsKeys"/>).
/// </summary>
internal sealed class KeyRouter
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    private readonly List<(Key Key, Button Button)> _held = [];

    // Players press the action key a moment before the tree is in reach, and keep it down.
    private readonly List<(Key Key, Button Button)> _early = [];

    public void Route(InputState input)
    {
        for (var i = _held.Count - 1; i >= 0; i--)
        {
            var (key, button) = _held[i];
            if (input.IsHeld(key) && button.TakesKeys)
                continue;
            _held.RemoveAt(i);
            button.Release();
        }

        for (var i = _early.Count - 1; i >= 0; i--)
        {
            var (key, button) = _early[i];
            if (input.IsHeld(key) && !button.TakesKeys)
                continue;
            _early.RemoveAt(i);
            if (input.IsHeld(key))
                Hold(key, button);
        }

        foreach (var key in AllKeys)
            if (Controls.WasPressed(key))
                Press(key);
    }

    private static void Collect(Widget widget, Key key, List<Button> shown, List<Button> kept)
    {
        if (widget is Button { Shortcut: { } action } button && KeyBindings.Current[action].Contains(key))
            (widget.IsActiveInScene ? shown : kept).Add(button);
        foreach (var child in widget.Children)
            if (child is (Widget { Active: true } or Widget { KeepsKeys: true }) and not Canvas)
                Collect((Widget)child, key, shown, kept);
    }

    private void Press(Key key)
    {
        List<Button> shown = [],
            kept = [];
        foreach (var canvas in Screens.Current.Canvases)
            Collect(canvas, key, shown, kept);
        shown.RemoveAll(button => !button.IsUncovered);
        kept.RemoveAll(button => !button.IsUncoveredForKeys);

        // A shown button has the say over its key, before one that a fold or another bar hides.
        var buttons = shown.Count > 0 ? shown : kept;

        // A locked button takes its key too: Esc on a locked window must not reach the game behind it.
        if (buttons.Count == 0)
            return;
        Controls.Take(key);
        if (buttons.FindLast(button => button.IsInteractableForKeys) is { } front)
            Hold(key, front);
        else
        {
            buttons[^1].Refuse();
            _early.Add((key, buttons[^1]));
        }
    }

    private void Hold(Key key, Button button)
    {
        _held.Add((key, button));
        button.Hold();
        button.KeyClick();
    }
}
