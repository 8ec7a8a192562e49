using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Scenes.Interface;
using Wildrest.Game.Scenes.Pieces;
using Wildrest.Game.Services.Analytics;
using Wildrest.Game.Services.Links;
using Wildrest.Game.Texts.Chinese;

namespace Wildrest.Game;

public static class WildrestGame
{
    /// <summary>Fills an empty runtime with the game, beginning at the boot screen.</summary>
    /// <exception cref="ConfigurationException"/>
    public static void Start()
    {
        SaveWriter.Open();
        ReadSettings();
        LocalServices.Install();
        SaveWarmUp.Begin();
        Define();
        Stage.Loaded += scene => MyDebug.Log($"Loaded {scene.Name}.");
        Stage.Load(SceneNames.Boot);
    }

    /// <summary>
    /// Reads every section of the configuration, so that a mistake in any of them stops the game now with its
    /// sentence, and not later, where the setting is first used.
    /// </summary>
    /// <exception cref="ConfigurationException"/>
    internal static void ReadSettings()
    {
        BuildSettings.Read();
        _ = NISTDate.servers;
        DevToDevAnalytics.CheckSettings();
        _ = Kesto.Analytic.Setting.Settings.Address;
        Chinglish.CheckSettings();
        _ = GameURL.Address("serverURL");
    }

    /// <summary>Makes every scene and object template known, and loads nothing.</summary>
    public static void Define()
    {
        Stage.Define(SceneNames.Boot, BootScene.Build);
        Stage.Define(SceneNames.Transit, TransitScene.Build);
        Stage.Define(SceneNames.LaunchScreen, TransitScene.BuildLaunchScreen);
        Stage.Define(SceneNames.Menu, TitleScene.Build);
        Stage.Define(SceneNames.UiMenu, UiMenuScene.Build);
        Stage.Define(SceneNames.UiController, UiControllerScene.Build);
        Stage.Define(SceneNames.UiOffer, UiOfferScene.Build);
        Stage.Define(SceneNames.UiTutorial, UiTutorialScene.Build);
        Stage.Define(SceneNames.UiOption, UiOptionScene.Build);
        Stage.Define(SceneNames.UiOther, UiOtherScene.Build);
        Stage.Define(SceneNames.UiRoulette, UiRouletteScene.Build);
        Stage.Define(SceneNames.UiRewardedChest, UiRewardedChestScene.Build);
        RegionScene.DefineAll();
        EffectTemplates.Register();
        AnimalTemplates.Register();
        PlayerTemplate.Register();
        EquipmentTemplates.Register();
        PieceTemplates.Register();
    }
}
