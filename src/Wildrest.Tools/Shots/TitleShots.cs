/*
 * Walks through the title screen in one run, so each picture depends on the state the steps before
 * it left. The trip into a region and back to the menu comes last.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame.Chain;
using Wildrest.Game.Frame.Roots;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Shots;

internal static class TitleShots
{
    [Shot("boot", "title", "title-pixel", "quit", "loading", "title-continue", "title-overwrite")]
    public static void Play(ShotStage stage)
    {
        stage.Boot();
        stage.Run(2);
        stage.Take("boot");

        stage.WaitForTitle();
        stage.Run(1);
        stage.Take("title");

        stage.Click("NextMode");
        stage.Take("title-pixel");
        // Undoes the click on NextMode, so the pictures after it are taken in the first mode
        // again.
        stage.Click("PreviousMode");

        stage.Press(Key.Escape);
        stage.Take("quit");
        stage.Press(Key.Escape);

        stage.Click("NewGame");
        // Stops at the first frame that has a SceneOption, before the region is ready.
        stage.RunUntil(() => Singleton<SceneOption>.Current is not null);
        stage.Take("loading");

        stage.WaitForRegion();
        SceneLoader.GoTo(Game.Scenes.SceneNames.Menu);
        stage.WaitForTitle();
        stage.Run(12);
        stage.Take("title-continue");

        stage.Click("NewGame");
        stage.Take("title-overwrite");
    }
}
