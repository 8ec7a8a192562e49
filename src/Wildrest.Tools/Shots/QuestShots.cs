/*
 * Follows quests from the strip in play to the quest page and then to the markers in the world.
 * The quests begun here are kept in variables, because the page is later clicked by quest and not
 * by position.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Shots;

internal static class QuestShots
{
    [Shot("quest-strip", "quest-strip-open", "quests", "quest-info", "quest-buy-time", "target-pointer", "target-sign")]
    private static void Quests(ShotStage stage)
    {
        stage.BootToNewGame();
        stage.Give("Wood", 6);
        stage.Run(2);
        stage.Take("quest-strip");

        var (hunt, wreck) = (stage.BeginQuest("#QuestHunt"), stage.BeginQuest("#QuestWreck"));
        var race = stage.BeginQuest("#QuestRace");
        // With the six given earlier this makes ten wood, so the strip shows progress on its
        // quests.
        stage.Give("Wood", 4);
        stage.Give("Stone", 5);
        stage.Give("Feather", 3);
        stage.Click("UnfoldQuests");
        stage.Run(2);
        stage.Take("quest-strip-open");
        stage.OpenQuests();
        stage.Take("quests");
        stage.ClickQuest(hunt);
        stage.Take("quest-info");

        // Set by hand so that the script need not wait for the clock. The quest must have a timer,
        // or this line throws.
        race.Properties!.Timer!.Timer = 1;
        stage.ClickQuest(race);
        stage.Take("quest-buy-time");
        stage.Press(Key.Escape);
        stage.ClickQuest(wreck);
        stage.Press(Key.Escape);
        stage.Run(1);
        // Both pictures are taken from one spot and differ only in heading: the first looks along
        // (-44, -13), the second along (-11, -41).
        stage.Teleport(new(284, 163), towards: new(240, 150));
        stage.Take("target-pointer");
        stage.Teleport(new(284, 163), towards: new(273, 122));
        stage.Take("target-sign");
    }
}
