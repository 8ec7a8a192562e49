using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Player;
using Wildrest.Game.Shop;
using Wildrest.Game.Ui.Gifts;
using Wildrest.Game.Ui.Tutorial;

namespace Wildrest.Game.Frame.Chain;

/// <summary>
/// In a region that is entered from the title screen: loads its own extra scenes and the interface scenes, each when
/// the one before is done, and then starts play.
/// </summary>
public sealed class SceneLoadManager : Component
{
    private static readonly PerGame<bool> NewGameAsked = new();

    private static readonly string[] UiSceneList =
    [
        SceneNames.UiController,
        SceneNames.UiOffer,
        SceneNames.UiTutorial,
        SceneNames.UiOption,
        SceneNames.UiOther,
        SceneNames.UiRoulette,
        SceneNames.UiRewardedChest,
    ];

    private bool _uiisLoaded;
    private int _requestedUi;

    public static bool IsNewGame
    {
        get => NewGameAsked.Value;
        set => NewGameAsked.Value = value;
    }

    /// <summary>Scenes to load before the interface; each is taken off as it is asked for.</summary>
    public Queue<string> SceneList { get; init; } = [];

    public void LoadSceneList(string name)
    {
        if (SceneList.TryDequeue(out var extra))
            Stage.LoadAdditive(extra);
        else if (_uiisLoaded)
            return;
        else if (name.Contains(SceneNames.UiRewardedChest))
            FinishInterface();
        else if (_requestedUi < UiSceneList.Length)
            LoadNextInterface();
    }

    public void AfterLoadGame()
    {
        // What a new game changes on its way in lands with its first save, start kit and all, or not at all: a kill
        // before then leaves a game that was there whole, and offers none to continue where there was none.
        using var firstSave = IsNewGame ? SaveSet.Begin() : null;
        SceneController.instance.panelController.Show();
        RewardedVideoChecker.Instance.StartChestTimer();
        if (IsNewGame)
        {
            SceneIsland.instance.saveManager.NewGame();
            TutorialController.instance.StartTutorial();
        }
        else
        {
            SceneIsland.instance.saveManager.LoadGame();
            TutorialController.instance.GoOnWithout();
        }
        MyPlayer.instance.inMenu = false;
        if (Balance.pixelMod)
            MyPlayer.instance.AddPixelModItem();
        if (IsNewGame)
            SceneIsland.instance.saveManager.SaveSceneData();
        IsNewGame = false;
    }

    protected override void OnStart()
    {
        // Only the way in from the title screen finds no interface. A region swapped in keeps the one that is there,
        // even while a screen such as death's or the roulette's holds the game as if in a menu.
        if (Stage.IsLoaded(SceneNames.UiController))
            return;
        Stage.Loaded += SceneLoaded;
        LoadSceneList(SceneNames.FirstRegion);
    }

    protected override void OnDestroy() => Stage.Loaded -= SceneLoaded;

    private void SceneLoaded(Scene scene) => LoadSceneList(scene.Name);

    private void LoadNextInterface()
    {
        Stage.LoadAdditive(UiSceneList[_requestedUi++]);
        var share = (float)_requestedUi / UiSceneList.Length;
        Singleton<SceneLoading>.Current?.ShowProgress(Scalar.Lerp(SceneLoading.RegionBuilt, 1, share));
    }

    private void FinishInterface()
    {
        _uiisLoaded = true;
        WorldEvents.UIIsLoaded();
        SceneLoading.ShowCaveEffect();
        AfterLoadGame();
    }
}
