using Wildrest.Game.Services.Consent;

namespace Wildrest.Game.Frame.Chain;

/// <summary>Sets the application up behind the boot screen, then goes on to the title screen.</summary>
public sealed class Logo : Component
{
    private const float SHOW_DELAY = 3;

    protected override void OnStart()
    {
        _ = MApplication.instance;
        GDPRCanvas.instance.Init();
        StartRoutine(Show());
    }

    private static IEnumerable<Wait> Show()
    {
        yield return Wait.Seconds(SHOW_DELAY);
        // A slow time server is waited for here, where the window stays alive, and not at the clock's first use.
        yield return Wait.Until(() => !MyNetworkTime.IsAsking);
        LoadScene();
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
