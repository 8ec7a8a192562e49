/*
 * Ties the settings widgets to the stored values and to the systems that use them. A handler such
 * as SliderMusic takes the new value from its widget, while the matching Update method goes the
 * other way, from the stored value to the widget, and in several cases applies it too. UpdateAll
 * runs the Update methods each time the panel is enabled, and they use SetSilently so that a
 * refresh doesn't count as a change by the player. Leaving the game goes through SaveAndExit,
 * which hands AfterSave to the save as its callback.
 */
using Wildrest.Engine.Rendering;
using Wildrest.Game.Frame.Chain;
using Wildrest.Game.Player;
using static Wildrest.Game.Frame.MyGameManager;
using static Wildrest.Game.Texts.Localization;

namespace Wildrest.Interface.Game.Settings;

/// <summary>Shows, stores and applies the player's settings, and leads home or out of the game.</summary>
public sealed class PanelSettings : Component
{
    private const int EnergySavingQuality = 0;
    private const int NormalQuality = 1;
    /// <summary>
    /// Both ranges are whole numbers, so the Update methods cast to float before dividing; integer
    /// division would give 0 for anything short of the maximum.
    /// </summary>
    private const int SensitivityRange = MaxCameraSesitivity - MinCameraSesitivity;
    private const int DistanceRange = MaxCameraDistance - MinCameraDistance;

    /// <summary>In the order in which the button goes through them.</summary>
    private static readonly LocalizationLanguage[] langLocaliz = Enum.GetValues<LocalizationLanguage>();

    public readonly Slider sliderSound = new();
    public readonly Slider sliderMusic = new();
    public readonly Slider sliderSensitivity = new();
    public readonly Slider sliderAutoDistance = new();
    public readonly Switch checkmarkEnergySaving = new();
    public readonly Switch checkmarkShadows = new();
    public readonly Switch toggleAutoTarget = new();
    public readonly Switch toggleHardcore = new();
    public readonly Button imglang = new() { IconSize = 32, Width = 120 };

    /// <summary>
    /// Belongs to the player, unlike the other settings, so the panel needs a MyPlayer instance
    /// before it can refresh.
    /// </summary>
    private static GameDifficult Difficulty => MyPlayer.instance.difficult;

    public void Init() => UpdateAll();

    public void UpdateAll()
    {
        ToggleQualityUpdate();
        SliderMusicUpdate();
        SliderSoundUpdate();
        ToggleHardcoreUpdate();
        ToggleAutoTargetUpdate();
        SliderAutoDistanceUpdate();
        SliderSensitivityUpdate();
        SwitchLangUpdate();
    }

    public void SliderMusic()
    {
        // Stored first, because SliderMusicUpdate reads the stored value for both the music and
        // the slider.
        musicVolume = sliderMusic.Value;
        SliderMusicUpdate();
    }

    public void SliderSound()
    {
        soundVolume = sliderSound.Value;
        SliderSoundUpdate();
    }

    public void SliderSensitivity()
    {
        // The slider runs from 0 to 1 and the cast cuts off the fraction: with a range of 10 and a
        // minimum of 1, a slider at 0.55 gives 5 + 1 = 6.
        cameraSesitivity = (int)(sliderSensitivity.Value * SensitivityRange) + MinCameraSesitivity;
        WorldEvents.SetCameraSesitivity(cameraSesitivity);
    }

    public void SliderAutoDistance() =>
        SceneIsland.instance.averageFPS?.SetCameraDistance(
            (int)(sliderAutoDistance.Value * DistanceRange) + MinCameraDistance
        );

    public void ToggleAutoTarget() => autoTarget = toggleAutoTarget.IsOn;

    public void ToggleEnergySaving() => ToggleQuality(EnergySavingQuality);

    public void ToggleShadow() => ToggleQuality(RenderWorld.TopQuality);

    public void SetDifficult()
    {
        // Anything other than EASY turns into EASY, in step with ToggleHardcoreUpdate, which shows
        // anything other than EASY as on.
        Difficulty.difficult = Difficulty.difficult == Difficult.EASY ? Difficult.HARD : Difficult.EASY;
        MyAnalytics.SetDifficult(Difficulty.difficult);
    }

    public void SwitchLang()
    {
        // The remainder leads from the last language back to the first: of three, index 2 goes to
        // (2 + 1) % 3 = 0.
        var next = langLocaliz[(Array.IndexOf(langLocaliz, Localization.instance.Lang) + 1) % langLocaliz.Length];
        // Both are cleared before SetLanguage, so what runs on the change of language finds them
        // cleared already.
        NewsLocalization.Clear();
        DinoBase.Clear();
        Localization.instance.SetLanguage(next.ToString(), save: true);
    }

    /// <summary>Unties the slot from its cloud file. With no cloud to choose a file in, it has no switch.</summary>
    public static void ToggleCloud()
    {
        if (SaveController.GetCloudFileName(SaveController.CurrentSlot) != "")
            SaveController.SetCloudFileName(SaveController.CurrentSlot, "");
    }

    public void MoveToBed() => SceneIsland.instance.saveManager.SetPlayerOnBedPosition();

    public void SaveAndExit()
    {
        MyAppodeal.showInterstitial("Save_And_Exit");
        MyAnalytics.SaveAndExit();
        // Leaving is passed on as a callback instead of following here, so that the change of
        // scene can wait for the save.
        SceneIsland.instance.saveManager.SaveData(AfterSave);
    }

    /// <summary>
    /// SwitchLang doesn't touch its button. This listener does, so a language set elsewhere shows
    /// too.
    /// </summary>
    protected override void OnCreate() => Events.instance.AddListener<EventSetLang>(_ => SwitchLangUpdate(), this);

    protected override void OnEnable() => UpdateAll();

    private static void AfterSave()
    {
        SceneController.instance.panelInteraction.StopGiftTimer();
        SceneOption.instance.panelOption.Close();
        MyMusic.instance?.Purification();
        SceneLoader.GoTo(SceneNames.Menu);
    }

    /// <summary>
    /// Both switches write the same level, so turning one on turns the other off. Pressing the one
    /// that is on returns to NormalQuality: from 0, energy saving gives 1, while shadows give the
    /// top level.
    /// </summary>
    private void ToggleQuality(int level)
    {
        qualityLevel = qualityLevel == level ? NormalQuality : level;
        ToggleQualityUpdate();
    }

    private void ToggleQualityUpdate()
    {
        checkmarkEnergySaving.SetSilently(qualityLevel == EnergySavingQuality);
        checkmarkShadows.SetSilently(qualityLevel == RenderWorld.TopQuality);
        // UpdateAll comes here each time the panel is enabled, so without this check merely
        // opening the settings would load the additive scene again.
        if (RenderWorld.Current.Quality == qualityLevel)
            return;
        RenderWorld.Current.Quality = qualityLevel;
        SceneLoading.instance.LoadAdditiveScene();
    }

    /// <summary>
    /// The inner assignment applies the stored volume and passes the same value on to the slider.
    /// </summary>
    private void SliderMusicUpdate() => sliderMusic.SetSilently(MyMusic.volume = musicVolume);

    private void SliderSoundUpdate() => sliderSound.SetSilently(MySound.volume = soundVolume);

    private void ToggleHardcoreUpdate() => toggleHardcore.SetSilently(Difficulty.difficult != Difficult.EASY);

    private void ToggleAutoTargetUpdate() => toggleAutoTarget.SetSilently(autoTarget);

    private void SliderAutoDistanceUpdate() =>
        sliderAutoDistance.SetSilently((cameraDistance - MinCameraDistance) / (float)DistanceRange);

    private void SliderSensitivityUpdate()
    {
        sliderSensitivity.SetSilently((cameraSesitivity - MinCameraSesitivity) / (float)SensitivityRange);
        WorldEvents.SetCameraSesitivity(cameraSesitivity);
    }

    private void SwitchLangUpdate()
    {
        // The language's enum name is both the caption and the name of the flag's file, so a new
        // language needs a flag named exactly like it.
        var code = Localization.instance.Lang.ToString();
        (imglang.Icon, imglang.Text) = (new FileSprite($"icons/flags/{code}.svg"), code);
    }
}
