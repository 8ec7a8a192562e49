namespace Wildrest.Interface.Game;

/// <summary>Swaps the heads-up display for a full-screen canvas, and back.</summary>
public static class CanvasSwitcher
{
    private const int FramesBeforePanel = 3;

    public static void SwitchOn(Canvas canvas)
    {
        SceneController.instance.Entity.Active = false;
        canvas.Active = true;
    }

    /// <summary>
    /// The panel comes a few frames after its canvas, and not at all once the canvas has been closed again: a panel
    /// shown late would stand unseen and keep the game held as if in a menu.
    /// </summary>
    public static void SwitchOnCanvas(Canvas canvas, Action showPanel)
    {
        SwitchOn(canvas);
        SceneController.instance.After(
            Wait.Frames(FramesBeforePanel),
            () =>
            {
                if (canvas.Active)
                    showPanel();
            }
        );
    }

    public static void SwitchOnCanvas<T>(Canvas canvas, Action<T> showPanel, T parameter) =>
        SwitchOnCanvas(canvas, () => showPanel(parameter));

    public static void SwitchOffCanvas(Canvas canvas)
    {
        canvas.Active = false;
        SceneController.instance.Entity.Active = true;
    }
}
