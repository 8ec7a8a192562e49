using Wildrest.Game.Player;
using Wildrest.Game.Ui.Tutorial;

namespace Wildrest.Game.Frame.Chain;

/// <summary>The loading overlay, which outlives every scene, and the change of region that it hides.</summary>
public sealed class SceneLoading : Component
{
    /// <summary>Where the bar stands during the one long frame that builds a region.</summary>
    internal const float BuildingRegion = 0.35f;

    /// <summary>Where it stands when only the interface scenes are left.</summary>
    internal const float RegionBuilt = 0.65f;

    private const float SPEED = 0.01f;

    public enum spawnMode
    {
        SPAWNPOINT,
        GATE,
    }

    public static SceneLoading instance => Singleton<SceneLoading>.Find() ?? Singleton<SceneLoading>.Required;

    public required Widget sceneLoading { get; init; }
    public required Shape loader { get; init; }

    /// <summary>What the overlay shows besides, once play is started from the title screen.</summary>
    public required Widget loadingNode { get; init; }

    /// <summary>How the player came by the last change of region.</summary>
    public spawnMode SpawnMode { get; private set; }

    /// <summary>A change of region is under way.</summary>
    public bool IsLoading { get; private set; }

    /// <summary>The scene of a region in the present mode. Names come from saves, so an unknown one gives the first.</summary>
    public static string SceneOf(string? region) =>
        (ParseObjects.instance.scene.IsResource(region) ? region : SceneNames.FirstRegion) + QualityManager.prefixScene;

    public void setLoadingNode()
    {
        loader.Fill = 0;
        sceneLoading.Active = loadingNode.Active = true;
    }

    /// <summary>Changes region; the interface scenes stay.</summary>
    public void LoadScene(string region, spawnMode mode)
    {
        if (IsLoading)
            return;
        IsLoading = true;
        SpawnMode = mode;
        MyMusic.instance?.Purification();
        MyPlayer.instance.pet.PetRemove();
        var left = SceneIsland.instance;
        Stage.Unload(left.Entity.Scene!.Name);
        foreach (var extra in left.CurrentScene.additional_scene)
            Stage.Unload(extra.name);
        Enter(SceneOf(region), SceneLoaded);
    }

    /// <summary>Starts a new game without the transit scene, under interface scenes that are loaded already.</summary>
    public void LoadSceneNewGame() => Enter(SceneNames.FirstRegion, SceneLoadedNewGame);

    /// <summary>Loads and unloads the region's extra scenes to suit the quality level.</summary>
    public void LoadAdditiveScene()
    {
        foreach (var extra in SceneIsland.instance.CurrentScene.additional_scene)
        {
            if (!extra.ContainQualityLevel(MyGameManager.qualityLevel))
                Stage.Unload(extra.name);
            else if (!Stage.IsLoaded(extra.name))
                Stage.LoadAdditive(extra.name);
        }
    }

    /// <summary>The bar creeps on by itself; this moves it ahead to where the load has really come.</summary>
    internal void ShowProgress(float share) => loader.Fill = MathF.Max(loader.Fill, share);

    internal static void ShowCaveEffect() =>
        SceneController.instance.caveEffect.Active = !SceneIsland.instance.CurrentScene.useWeather;

    protected override void OnCreate()
    {
        Singleton<SceneLoading>.Current = this;
        Stage.Persistent.Add(Entity);
        Events.instance.AddListener<EventUILoaded>(_ => sceneLoading.Active = false, this);
        loader.Fill = 0;
        sceneLoading.Active = loadingNode.Active = false;
    }

    protected override void OnUpdate() => loader.Fill += SPEED;

    private void Enter(string scene, Action arrived)
    {
        loader.Fill = BuildingRegion;
        sceneLoading.Active = true;
        Stage.Loaded += Loaded;
        Stage.LoadAdditive(scene);

        void Loaded(Scene loaded)
        {
            // An extra scene that was asked for earlier finishes first.
            if (loaded.Name != scene)
                return;
            Stage.Loaded -= Loaded;
            Stage.ActiveScene = loaded;
            ShowCaveEffect();
            LoadAdditiveScene();
            arrived();
        }
    }

    private void SceneLoaded()
    {
        SceneIsland.instance.saveManager.LoadGame();
        sceneLoading.Active = false;
        IsLoading = false;
        SceneController.instance.panelInteraction.UpdateBuildButton();
    }

    private void SceneLoadedNewGame()
    {
        SceneIsland.instance.saveManager.NewGame();
        MyPlayer.instance.inMenu = false;
        SceneIsland.instance.saveManager.SetPlayerOnBedPosition();
        SceneIsland.instance.cameraController.settings.StartRotation(StartGameComplete);
        sceneLoading.Active = false;
    }

    private static void StartGameComplete()
    {
        SceneController.instance.panelController.Show();
        TutorialController.instance.StartTutorial();
        SceneIsland.instance.saveManager.SaveSceneData();
    }
}
