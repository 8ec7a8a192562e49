/*
 * Turns raylib's queued presses and characters into input events, then releases the held keys that
 * are no longer down, so a tap within one frame still posts both a press and a release.
 */
using Raylib_cs;
using Wildrest.Engine.Input;

namespace Wildrest.Desktop.Window;

/// <summary>Posts the window's keys. Presses come from the queue, since polling misses a tap inside one frame.</summary>
internal sealed class Keyboard(InputState input)
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = Enum.GetValues<Key>().ToDictionary(NativeKey);

    private readonly List<KeyboardKey> _held = [];

    /// <summary>Call it after every poll of the window, which empties the queues.</summary>
    public void Collect()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
            Press(pressed == KeyboardKey.KpEnter ? KeyboardKey.Enter : pressed);
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            Press(KeyboardKey.Backspace);
        while (Raylib.GetCharPressed() is var character and not 0)
            input.PostText(character);

        // Runs backwards, because Release takes the key out of the list.
        for (var i = _held.Count - 1; i >= 0; i--)
        {
            if (!Raylib.IsKeyDown(_held[i]))
                Release(_held[i]);
        }
    }

    /// <summary>
    /// Keys without a case of their own are matched by name; a name that raylib lacks throws when
    /// the table is built.
    /// </summary>
    private static KeyboardKey NativeKey(Key key) =>
        key switch
        {
            >= Key.D0 and <= Key.D9 => KeyboardKey.Zero + (key - Key.D0),
            Key.LeftCtrl => KeyboardKey.LeftControl,
            Key.RightCtrl => KeyboardKey.RightControl,
            _ => Enum.Parse<KeyboardKey>(key.ToString()),
        };

    private void Press(KeyboardKey native)
    {
        if (!Keys.TryGetValue(native, out var key))
            return;
        // A repeat comes while the key is still held, and is posted as a release and a new press.
        Release(native);
        _held.Add(native);
        input.PostKey(key, down: true);
    }

    private void Release(KeyboardKey native)
    {
        if (_held.Remove(native))
            input.PostKey(Keys[native], down: false);
    }
}
