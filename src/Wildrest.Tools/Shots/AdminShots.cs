/*
 * Starts a new game, opens the admin panel and photographs it, then its quest list, and last the
 * overlays that its console and FPS switches turn on. The steps depend on the panel left open by
 * the step before.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame.Roots;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Shots;

internal static class AdminShots
{
    [Shot("admin", "admin-quests", "overlays", Debug = true)]
    private static void Admin(ShotStage stage)
    {
        stage.BootToNewGame();
        stage.Run(2);
        stage.Click("admin");
        stage.Take("admin");
        stage.Click("All quests");
        // Takes the last switch in the order of the widgets, so adding one after it changes what
        // is clicked.
        stage.Click(stage.Widgets<Switch>().Last());
        stage.Take("admin-quests");

        stage.Press(Key.Escape);
        stage.Click(SceneOther.instance.panelAdmin.ToggleUseConsole);
        stage.Click(SceneOther.instance.panelAdmin.ToggleUseFPS);
        stage.Press(Key.Escape);
        stage.Click("Screenshot");
        stage.Run(2);
        stage.Take("overlays");
    }
}
