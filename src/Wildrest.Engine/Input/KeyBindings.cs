using Wildrest.Engine.Platform;

namespace Wildrest.Engine.Input;

/// <summary>The keys of each action, from the configuration.</summary>
public sealed class KeyBindings(Configuration configuration)
{
    private static readonly PerGame<KeyBindings> OfGame = new(() => new KeyBindings(Configuration.Current));

    private readonly Dictionary<string, Key[]> _keys = configuration.Section<Dictionary<string, Key[]>>("keys");

    public static KeyBindings Current => OfGame.Value;

    /// <exception cref="ArgumentException">The configuration has no such action.</exception>
    public ReadOnlySpan<Key> this[string action] =>
        _keys.TryGetValue(action, out var bound)
            ? bound
            : throw new ArgumentException($"No keys are set for '{action}'.");

    /// <summary>Every key that some action has.</summary>
    public IReadOnlyList<Key> Bound => field ??= [.. _keys.Values.SelectMany(static keys => keys).Distinct()];

    /// <summary>What the cap of the action's first key says; empty when it has no key.</summary>
    public string NameOf(string action) =>
        this[action] switch
        {
            [] => "",
            [>= Key.D0 and <= Key.D9 and var digit, ..] => digit.ToString()[1..],
            [Key.LeftShift or Key.RightShift, ..] => "Shift",
            [Key.LeftCtrl or Key.RightCtrl, ..] => "Ctrl",
            [Key.LeftAlt or Key.RightAlt, ..] => "Alt",
            [Key.Escape, ..] => "Esc",
            [var key, ..] => key.ToString(),
        };
}
