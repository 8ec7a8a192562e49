using Wildrest.Engine.Input;

namespace Wildrest.Engine.Widgets;

/// <summary>Lets a key press its on-screen button, and only while a click on that button would work.</summary>
internal sealed class KeyRouter
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    private readonly List<(Key Key, Button Button)> _held = [];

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
        if (buttons.Count > 0)
            Controls.Take(key);
        if (buttons.FindLast(button => button.IsInteractable) is not { } front)
            return;
        _held.Add((key, front));
        front.Hold();
        front.Click();
    }
}
