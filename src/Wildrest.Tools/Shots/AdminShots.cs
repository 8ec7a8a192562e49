using Wildrest.Engine.Widgets;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Shots;

internal static class AdminShots
{
    [Shot("admin", "admin-quests", Debug = true)]
    private static void Admin(ShotStage stage)
    {
        stage.BootToNewGame();
        stage.Run(2);
        stage.Click("admin");
        stage.Take("admin");
        stage.Click("All quests");
        stage.Click(stage.Widgets<Switch>().Last());
        stage.Take("admin-quests");
    }
}
