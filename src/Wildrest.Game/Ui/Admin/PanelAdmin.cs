/*
 * Drives a developer panel of switches and buttons that read and change live game state. Show
 * fills the drop-downs, turns the backdrop on and calls UpdateAll, which copies the current state
 * into switches with SetSilently, so that a refresh does not run their change handlers. Those
 * handlers work the other way, from the switch to the game. The memory test runs as a routine over
 * many frames, held in a field so that it can be stopped. Outside a debug run Show does nothing
 * and OnStart destroys the entity.
 */
using Wildrest.Game.Player;
using Wildrest.Game.Services.Reminders;
using Wildrest.Game.Shop;

namespace Wildrest.Game.Ui.Admin;

/// <summary>The developer's cheat panel. It exists only in a debug run.</summary>
public sealed partial class PanelAdmin : Component
{
    private const int TestPushId = 5;
    private const int TestPushSeconds = 10;
    private const int LoadTextureSide = 1024;

    /// <summary>Four megabytes each, so the memory test stops at one gigabyte.</summary>
    private const int MostLoadTextures = 256;

    private static readonly PerGame<bool> _infinitySkill = new();
    private static readonly PerGame<bool> _infinityStat = new();

    /// <summary>
    /// Null until the test is first switched on. The reference stays after the routine ends, and is
    /// disposed at the next change of the switch.
    /// </summary>
    private Routine? _memoryTest;

    public static bool InfinitySkill
    {
        get => _infinitySkill.Value;
        set => _infinitySkill.Value = value;
    }

    /// <summary>Freezes the player's health, food and oxygen, and the pet's health.</summary>
    public static bool InfinityStat
    {
        get => _infinityStat.Value;
        set => _infinityStat.Value = value;
    }

    /// <summary>The backdrop, with the window on it.</summary>
    public Widget Back { get; set; } = null!;
    public Switch ToggleUseConsole { get; } = new();
    public Switch ToggleUseFPS { get; } = new();
    public Switch ToggleMemoryLoad { get; } = new();
    public Switch ToggleNoAds { get; } = new();
    public Switch ToggleNoAdsAB { get; } = new();
    public List<PixelSprite> textureToLoad { get; } = [];

    private static MyPlayer Model => MyPlayer.instance;
    private static SceneIsland Island => SceneIsland.instance;

    public void Show()
    {
        if (!BuildSettings.isDebug)
            return;
        FillItemDropDown();
        FillPetDropDown();
        FillPositionDropDown();
        Back.Active = true;
        UpdateAll();
    }

    public void Hide() => Back.Active = false;

    public void UpdateAll()
    {
        UpdatePlayer();
        UpdateSky();
        ToggleUseConsole.SetSilently(Island.consoleObj.Active);
        ToggleUseFPS.SetSilently(Island.fpsObj.Active);
        ToggleNoAds.SetSilently(Balance.noAds);
        ToggleNoAdsAB.SetSilently(Balance.noAdsTestAB);
    }

    public void ToggleConsoleOnValueChanged() => Island.consoleObj.Active = ToggleUseConsole.IsOn;

    public void ToggleFPSOnValueChanged() => Island.fpsObj.Active = ToggleUseFPS.IsOn;

    /// <summary>
    /// The flag is set before BuyItemEnd is raised, so that whoever listens reads the new value.
    /// </summary>
    public void ToggleNoAdsOnValueChanged()
    {
        Balance.noAds = ToggleNoAds.IsOn;
        WorldEvents.BuyItemEnd();
    }

    public void ToggleNoAdsABOnValueChanged()
    {
        Balance.noAdsTestAB = ToggleNoAdsAB.IsOn;
        WorldEvents.BuyItemEnd();
    }

    public static void GenerateTestPush() =>
        PushController.ScheduleLocalNotification(
            TestPushId,
            Localization.GetText("#DinoPushTextDailyReward"),
            Localization.GetText("#DinoPushTextMorning"),
            TestPushSeconds,
            0
        );

    public static void GenerateTestEvent() => MyAnalytics.TestEvent();

    /// <summary>
    /// Disposes the earlier routine whichever way the switch went, so that two tests cannot fill
    /// the list side by side.
    /// </summary>
    public void ToggleMemoryLoadOnValueChanged()
    {
        _memoryTest?.Dispose();
        if (ToggleMemoryLoad.IsOn)
            _memoryTest = StartRoutine(FillMemory());
    }

    protected override void OnStart()
    {
        if (!BuildSettings.isDebug)
            Entity.Destroy();
    }

    private IEnumerable<Wait> FillMemory()
    {
        while (textureToLoad.Count < MostLoadTextures)
        {
            // Waits a frame before each allocation, so the game keeps running while memory fills
            // and the switch can still stop it.
            yield return Wait.EndOfFrame;
            var pixels = new byte[LoadTextureSide * LoadTextureSide * 4];
            // The system only hands out pages that have been written to.
            Array.Fill(pixels, byte.MaxValue);
            textureToLoad.Add(new PixelSprite(LoadTextureSide, LoadTextureSide, pixels));
        }
        // Reached once the list is full. The change is silent, since the handler would dispose
        // this routine while it is still running.
        ToggleMemoryLoad.SetSilently(false);
    }
}
