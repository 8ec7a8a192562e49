using R3;
using Wildrest.Engine.Rendering;
using Wildrest.Game.Creatures;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Player;
using Wildrest.Game.Ui.Rewards;
using Wildrest.Game.World.Places;
using Wildrest.Game.World.Spawning;
using Wildrest.Game.World.Weather;
using Wildrest.Incendent;
using Wildrest.Interface.Game.Offer;

namespace Wildrest.Game.Persistence;

/// <summary>Starts a loaded or a new game in its region, and decides when the player's documents are written.</summary>
public sealed partial class SaveManager : Component
{
    internal const int NormalSlot = 0;
    internal const int PixelSlot = 1;

    // Until then the model is empty, or another region's, and must not be saved over the real game.
    private bool _inPlay;
    private bool _mainDataAsked;
    private bool isSaveScreanShot;

    public required SpawnResourceController spawnResourceController { get; init; }
    public required SpawnAnimalController spawnAnimalController { get; init; }

    private static MyPlayer Model => MyPlayer.instance;
    private AutoSave autoSave => Entity.Require<AutoSave>();

    /// <summary>Writes everything, before the game is left.</summary>
    public void SaveData(Action? afterSave = null)
    {
        using (SaveSet.Begin())
        {
            SaveSceneData();
            PetTimerChecker.instance?.Save();
        }
        afterSave?.Invoke();
    }

    /// <summary>Writes everything, before the region is left.</summary>
    public void SaveSceneData()
    {
        if (!_inPlay)
            return;
        using var together = SaveSet.Begin();
        Model.SaveMainData();
        Model.SaveTrashData();
    }

    /// <summary>
    /// Writes the player's main data at the end of the frame, once however often it is asked, so that whatever changes
    /// together in the frame lands together. False when no game is in play here to be saved.
    /// </summary>
    public bool SaveMainDataSoon()
    {
        if (!_inPlay)
            return false;
        if (!_mainDataAsked)
        {
            _mainDataAsked = true;
            After(
                Wait.EndOfFrame,
                () =>
                {
                    _mainDataAsked = false;
                    if (_inPlay)
                        Model.SaveMainData();
                }
            );
        }
        return true;
    }

    /// <summary>Notes where the player stands. It writes no document.</summary>
    public void SaveGame(Action? afterSave = null)
    {
        Model.pet.NotePose();
        (Model.savePosition, Model.saveRotation) = (Player.position, Player.rotation);
        afterSave?.Invoke();
    }

    /// <summary>Reads the current slot from the disk into this region.</summary>
    public void LoadGame()
    {
        ParseObjects.Reset();
        Model.UnEquipAll();
        Model.pet.PetDieClose();
        LeaveWater();
        if (SaveController.CurrentSlot != SaveController.NoSlot)
        {
            Model.Load();
            IncendentChecker.Instance?.LoadGame();
            // After a change of region he stays where he arrived.
            if (Model.inMenu && Model.savePosition != Vector3.Zero)
                Player.SetPosition(Model.savePosition, Model.saveRotation);
            if (Model.pet is { IsInit: true, isRiding: true })
                SceneController.instance.panelInteractionTame.BtnSaddleClick();
        }
        BeginPlay();
    }

    /// <summary>Nothing is written until the next save.</summary>
    public void NewGame()
    {
        SaveController.CurrentSlot = QualityManager.isLow ? PixelSlot : NormalSlot;
        Model.Clear();
        Model.UnEquipAll();
        Model.pet.PetRemove();
        ParseObjects.instance.DespawnedResources.despawnResource.Clear();
        MyPlayer.NewGame();
        CollectingController.instance.CountFrom(0);
        ParseObjects.instance.Stats.playerStats.Clear();
        Model.UpdateStats();
        IncendentChecker.Instance?.NewGame();

        PlaceAtSpawnPoint();
        LeaveWater();
        Singleton<SkyWeather>.Find()?.Init();
        SaveGame();
        BeginPlay();
    }

    /// <summary>A routine for the caller to start. It hands over a PNG of the world without the interface.</summary>
    /// <param name="factor">1 is the screen's size, 2 a quarter of its width and height.</param>
    public IEnumerable<Wait> TakeScreanShot(Action<byte[]> callback, int factor)
    {
        if (isSaveScreanShot)
            yield break;
        isSaveScreanShot = true;
        yield return Wait.EndOfFrame;
        isSaveScreanShot = false;
        if (Screenshot.TakePng(shrink: factor * factor) is { } picture)
            callback(picture);
    }

    public void SaveOffers() => OfferChecker.Instance?.SaveAllOffers();

    public void SetThirdPerson() => Player.SetCamera(false);

    protected override void OnCreate()
    {
        var seconds = ParseObjects.instance.defaultValue.SAVE_INTERVAL * TimeSpan.SecondsPerMinute;
        if (seconds > 0)
            // On the player's time: behind a panel the world stands still, but what he does there is not lost.
            Streams.Interval(seconds, realTime: true).Where(_ => _inPlay).Subscribe(_ => SaveOnTimer()).AddTo(this);
    }

    protected override void OnQuit()
    {
        Singleton<RewardPanel>.Current?.GrantUnclaimed();
        SaveSceneData();
    }

    private static void SaveOnTimer()
    {
        using var together = SaveSet.Begin();
        Model.SaveMainData();
        MyDebug.Log("Auto SaveMainData");
        Model.SaveTrashData();
        MyDebug.Log("Auto SaveTrashData");
    }

    private void BeginPlay()
    {
        // The first sale is drawn a second into play: its catalogue is read now, while the game loads.
        _ = ParseObjects.instance.Sales;
        spawnResourceController.Load();
        spawnAnimalController.Load();
        autoSave.Load();
        WorldEvents.PlayerTP();
        _inPlay = true;
    }
}
