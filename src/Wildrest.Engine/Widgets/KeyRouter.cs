using Wildrest.Engine.Input;

namespace Wildrest.Engine.Widgets;

/// <summary>Lets a key press its on-screen button, and only while a click on that button would work.</summary>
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
            if (input.IsHeld(key) && button.IsUsable)
                continue;
            _held.RemoveAt(i);
            button.Release();
        }

        for (var i = _early.Count - 1; i >= 0; i--)
        {
            var (key, button) = _early[i];
            if (input.IsHeld(key) && !button.IsUsable)
                continue;
            _early.RemoveAt(i);
            if (input.IsHeld(key))
                Hold(key, button);
        }

        foreach (var key in AllKeys)
            if (Controls.WasPressed(key))
                Press(key);
    }

    private static void Collect(Widget widget, Key key, List<Button> buttons)
    {
        if (widget is Button { Shortcut: { } action } button && KeyBindings.Current[action].Contains(key))
            buttons.Add(button);
        foreach (var child in widget.Shown)
            Collect(child, key, buttons);
    }

    private void Press(Key key)
    {
        var buttons = new List<Button>();
        foreach (var canvas in Screens.Current.Canvases)
            Collect(canvas, key, buttons);
        buttons.RemoveAll(button => !button.IsUncovered);

        // A locked button takes its key too: Esc on a locked window must not reach the game behind it.
        if (buttons.Count == 0)
            return;
        Controls.Take(key);
        if (buttons.FindLast(button => button.IsInteractable) is { } front)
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
        button.Click();
    }
}
