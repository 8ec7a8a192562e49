namespace Wildrest.Game.Frame.Chain;

/// <summary>The transit scene: it lets the overlay be drawn before the long load begins.</summary>
public sealed class SceneLoader : Component
{
    private static readonly PerGame<string> Next = new(() => SceneNames.Menu);

    public static string NextScene
    {
        get => Next.Value;
        set => Next.Value = value;
    }

    /// <summary>Replaces every scene with that one, by way of the transit scene.</summary>
    public static void GoTo(string scene)
    {
        NextScene = scene;
        Stage.Load(SceneNames.Transit);
    }

    protected override void OnStart()
    {
        SceneLoading.instance.sceneLoading.Active = true;
        SceneLoading.instance.ShowProgress(SceneLoading.BuildingRegion);
        Stage.Load(NextScene);
    }
}
