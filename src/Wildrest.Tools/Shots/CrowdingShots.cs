/*
 * Brings the interface into its most crowded states, with long Russian texts, toasts over unfolded
 * quests and a target marker in a corner. Crowding plays one game through its four shots, so each
 * starts from what the last one left. Drowned starts its own game and ends on the death screen.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Catalogues.Items;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Game.Shop;
using Wildrest.Game.Texts;
using Wildrest.Interface.Game;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Shots;

/// <summary>The places where one thing is drawn near another and might come to lie on it.</summary>
internal static class CrowdingShots
{
    [Shot("lang-ru-roulette", "lang-ru-roulette-sapphire", "toasts-quests", "target-up-left")]
    private static void Crowding(ShotStage stage)
    {
        stage.BootToNewGame();
        stage.BeginQuest("#QuestHunt");
        // This quest is kept because its target is chosen later for the marker, while the other
        // two just lengthen the list.
        var wreck = stage.BeginQuest("#QuestWreck");
        stage.BeginQuest("#QuestRace");
        stage.Click("UnfoldQuests");
        stage.Run(2);
        stage.Give("Stone", 1);
        stage.Give("Wood", 2);
        stage.Run(0.5f);
        stage.Take("toasts-quests");

        stage.OpenQuests();
        stage.ClickQuest(wreck);
        stage.Press(Key.Escape);
        stage.Run(0.5f);
        stage.Click("UnfoldQuests");
        // The wreck lies behind him to the left, and he looks down at his feet.
        stage.Teleport(new(283, 176), towards: new(282, 175));
        var eye = SceneIsland.instance.cameraController;
        // The camera is set to its own upper limit, so the shot follows if that limit changes.
        eye.rotationAngle.Y = eye.yMaxLimit;
        stage.Run(1);
        stage.Take("target-up-left");

        // The language changes after the first two shots, which therefore keep the starting one.
        // The loop clicks until Russian comes round, wherever it stands in the list.
        stage.OpenTab(OptionTabs.Settings);
        while (Localization.instance.Lang != Localization.LocalizationLanguage.RU)
            stage.Click("SettingLanguage");
        stage.CloseMenu();
        Balance.golds = 1240;
        stage.Press(Key.I);
        stage.Click("TabRoulette");
        stage.Run(0.5f);
        stage.Take("lang-ru-roulette");
        stage.Click("NextEgg");
        stage.Run(1);
        stage.Take("lang-ru-roulette-sapphire");
    }

    [Shot("drowned")]
    private static void Drowned(ShotStage stage)
    {
        stage.BootToNewGame();
        stage.PutToSea(depth: 8, yaw: 50);
        stage.Run(1);
        stage.Hold(Key.LeftCtrl, until: () => SceneIsland.instance.thirdPersonCharacter.isFog);
        var model = MyPlayer.instance;
        model.AddOxygen(-1000);
        // AddHP takes a difference, so 5 less the present value leaves 5: from 100 it adds -95.
        // With the oxygen gone too, death follows soon.
        model.AddHP("", 5 - model.stats.GetStatValue(StatEnum.HP));
        stage.WaitForDeathScreen();
    }
}
