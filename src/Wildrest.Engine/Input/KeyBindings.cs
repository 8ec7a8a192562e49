using Wildrest.Engine.Assets;

namespace Wildrest.Engine.Input;

/// <summary>The keys of each action. The host provides the player's; otherwise those of the shipped configuration hold.</summary>
public sealed class KeyBindings(IReadOnlyDictionary<string, Key[]> keys)
{
    private static readonly PerGame<KeyBindings> Shipped = new(() =>
    {
        var content = ContentFolder.Current;
        return content.Cached(nameof(KeyBindings), () => Read(content));
    });

    public static KeyBindings Current => Runtime.Current.Find<KeyBindings>() ?? Shipped.Value;

    /// <exception cref="ArgumentException">The configuration has no such action.</exception>
    public ReadOnlySpan<Key> this[string action] =>
        keys.TryGetValue(action, out var bound) ? bound : throw new ArgumentException($"No keys are set for '{action}'.");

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

    private static KeyBindings Read(ContentFolder content)
    {
        var section = (Dictionary<object, object>)content.ReadYaml<Dictionary<string, object>>("config.yaml")["keys"];
        return new(section.ToDictionary(
            line => (string)line.Key,
            line => ((List<object>)line.Value).Select(key => Enum.Parse<Key>((string)key, ignoreCase: true)).ToArray()));
    }
}
