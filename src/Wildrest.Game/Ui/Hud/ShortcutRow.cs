using Wildrest.Engine.Input;

namespace Wildrest.Game.Ui.Hud;

/// <summary>
/// Keeps the row of shortcuts still under the pointer. A taken shortcut rests, empty, in its place; one that comes or
/// goes waits until neither the pointer nor a click has stirred the row for a moment, since the others move to make room.
/// </summary>
public sealed class ShortcutRow(Widget row) : Component
{
    public const float CalmSeconds = 0.5f;

    private readonly Dictionary<Widget, bool> _waiting = [];
    private double _stirred = double.NegativeInfinity;

    public void Show(Widget shortcut, bool shown)
    {
        _waiting.Remove(shortcut);
        if (shortcut.Active == shown || IsCalm)
            Place(shortcut, shown);
        else
        {
            _waiting[shortcut] = shown;
            if (!shown)
                Rest(shortcut);
        }
    }

    /// <summary>Empties a shown shortcut and keeps its place until it is shown again or goes.</summary>
    public static void Rest(Widget shortcut) => (shortcut.Alpha, shortcut.Interactable) = (0, false);

    protected override void OnUpdate()
    {
        var input = Runtime.Current.Input;
        if (input.WasPressed(PointerButton.Left) || PointerIsOver)
            _stirred = Time.RealNow;
        if (_waiting.Count == 0 || !IsCalm)
            return;
        foreach (var (shortcut, shown) in _waiting)
            Place(shortcut, shown);
        _waiting.Clear();
    }

    private bool PointerIsOver => row.ScreenRect.Contains(Runtime.Current.Input.Pointer);

    private bool IsCalm => Time.RealNow - _stirred >= CalmSeconds && !PointerIsOver;

    private static void Place(Widget shortcut, bool shown) =>
        (shortcut.Active, shortcut.Alpha, shortcut.Interactable) = (shown, 1, true);
}
