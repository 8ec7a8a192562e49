namespace Wildrest.Game.Frame.Chain;

/// <summary>Sets the application up behind the boot screen, then goes on to the title screen.</summary>
public sealed class Logo : Component
{
    private const float SHOW_DELAY = 3;

    protected override void OnStart()
    {
        _ = MApplication.instance;
        GDPRCanvas.instance.Init();
        After(SHOW_DELAY, LoadScene);
    }

    private static void LoadScene() =>
        GDPRCanvas.instance.Show(
            false,
            () =>
            {
                MyAppodeal.instance.Init();
                Stage.Load(SceneNames.Transit);
            }
        );
}
