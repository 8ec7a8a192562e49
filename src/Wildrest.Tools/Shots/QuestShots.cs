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

        var (hunt, lookout) = (stage.BeginQuest("#QuestHunt"), stage.BeginQuest("#QuestLookout"));
        var race = stage.BeginQuest("#QuestRace");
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

        race.Properties!.Timer!.Timer = 1;
        stage.ClickQuest(race);
        stage.Take("quest-buy-time");
        stage.Press(Key.Escape);
        stage.ClickQuest(lookout);
        stage.Press(Key.Escape);
        stage.Run(1);
        stage.Teleport(new(300, 230), towards: new(340, 270));
        stage.Take("target-pointer");
        stage.Teleport(new(300, 230), towards: new(280, 270));
        stage.Take("target-sign");
    }
}
