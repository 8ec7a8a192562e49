using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Scenes.Interface;
using Wildrest.Game.Scenes.Pieces;

namespace Wildrest.Game;

public static class WildrestGame
{
    /// <summary>Fills an empty runtime with the game, beginning at the boot screen.</summary>
    /// <exception cref="ConfigurationException"/>
    public static void Start()
    {
        SaveWriter.Open();
        BuildSettings.Read();
        LocalServices.Install();
        SaveWarmUp.Begin();
        Define();
        Stage.Loaded += scene => MyDebug.Log($"Loaded {scene.Name}.");
        Stage.Load(SceneNames.Boot);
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
