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

    public static void SwitchOnCanvas(Canvas canvas, Action showPanel)
    {
        SwitchOn(canvas);
        SceneController.instance.After(Wait.Frames(FramesBeforePanel), showPanel);
    }

    public static void SwitchOnCanvas<T>(Canvas canvas, Action<T> showPanel, T parameter) =>
        SwitchOnCanvas(canvas, () => showPanel(parameter));

    public static void SwitchOffCanvas(Canvas canvas)
    {
        canvas.Active = false;
        SceneController.instance.Entity.Active = true;
    }
}
