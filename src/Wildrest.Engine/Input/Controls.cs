namespace Wildrest.Engine.Input;

/// <summary>
/// Named buttons and axes. A button is an action of the <see cref="KeyBindings"/>. A key press that went to an on-screen
/// button or into an input field, or that a reader took (<see cref="TryTake"/>), is not seen here, so nothing is
/// handled twice.
/// </summary>
public static class Controls
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";

    /// <summary>The action of close buttons. Pressed with none in reach, it is the back key.</summary>
    public const string Back = "back";

    private static readonly PerGame<Dictionary<string, float>> Axes = new(() => []);
    private static readonly PerGame<Dictionary<Key, int>> TakenInFrame = new(() => []);
    private static readonly PerGame<int?> SwallowedInFrame = new();

    private static bool IsSwallowed => SwallowedInFrame.Value == Time.Frame;

    /// <summary>From -1 to 1; right and forward are positive.</summary>
    public static float Axis(string name) => Axes.Value.GetValueOrDefault(name);

    public static void SetAxis(string name, float value) => Axes.Value[name] = value;

    public static bool WasPressed(string action)
    {
        foreach (var key in KeyBindings.Current[action])
            if (WasPressed(key))
                return true;
        return false;
    }

    public static bool WasPressed(Key key) =>
        Runtime.Current.Input.WasPressed(key)
        && !IsSwallowed
        && TakenInFrame.Value.GetValueOrDefault(key, -1) != Time.Frame;

    /// <summary>
    /// Whether a key of the action was pressed this frame and nothing has taken it; takes it, so that nothing else acts
    /// on it and the press is known to have been answered.
    /// </summary>
    public static bool TryTake(string action)
    {
        var taken = false;
        foreach (var key in KeyBindings.Current[action])
            if (WasPressed(key))
                (taken, TakenInFrame.Value[key]) = (true, Time.Frame);
        return taken;
    }

    public static bool IsHeld(string action)
    {
        foreach (var key in KeyBindings.Current[action])
            if (Runtime.Current.Input.IsHeld(key))
                return !IsSwallowed;
        return false;
    }

    internal static void Take(Key key) => TakenInFrame.Value[key] = Time.Frame;

    internal static void SwallowKeys() => SwallowedInFrame.Value = Time.Frame;
}
