namespace Wildrest.Game.Ui.Hud;

/// <summary>
/// Keeps the row of shortcuts still under the pointer. A taken shortcut rests, empty, in its place; one that comes or
/// goes, which moves the others, waits until the pointer is away from the row.
/// </summary>
public sealed class ShortcutRow(Widget row) : Component
{
    private readonly Dictionary<Widget, bool> _waiting = [];

    public void Show(Widget shortcut, bool shown)
    {
        _waiting.Remove(shortcut);
        if (shortcut.Active == shown || !PointerIsOver)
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
        if (_waiting.Count == 0 || PointerIsOver)
            return;
        foreach (var (shortcut, shown) in _waiting)
            Place(shortcut, shown);
        _waiting.Clear();
    }

    private bool PointerIsOver => row.ScreenRect.Contains(Runtime.Current.Input.Pointer);

    private static void Place(Widget shortcut, bool shown) =>
        (shortcut.Active, shortcut.Alpha, shortcut.Interactable) = (shown, 1, true);
}
