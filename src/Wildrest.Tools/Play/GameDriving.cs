using Wildrest.Engine.Platform;
using Wildrest.Engine.Widgets;
using Wildrest.Game;
using Wildrest.Game.Frame.Chain;
using Wildrest.Game.Frame.Roots;

namespace Wildrest.Tools.Play;

/// <summary>Takes the whole game from screen to screen by real clicks, for play tests and shots alike.</summary>
internal static class GameDriving
{
    extension(SteppedHost host)
    {
        /// <summary>Starts the game in an empty host, and stops on the boot screen.</summary>
        public void Boot()
        {
            WildrestGame.Start();
            host.Step();
        }

        public void BootToTitle()
        {
            host.Boot();
            host.WaitForTitle();
        }

        /// <summary>From an empty host into a new game, and through its tutorial.</summary>
        public void BootToNewGame(bool pixel = false)
        {
            host.BootToTitle();
            host.StartNewGame(pixel);
        }

        /// <summary>From an empty host to the first step of a new game's tutorial.</summary>
        public void BootToTutorial()
        {
            host.BootToTitle();
            host.StartTutorial();
        }

        /// <summary>From the title screen and through the tutorial; a saved game is overwritten.</summary>
        public void StartNewGame(bool pixel = false)
        {
            host.StartTutorial(pixel);
            host.PlayTutorial();
        }

        /// <summary>From the title screen into a new game, and no further.</summary>
        public void StartTutorial(bool pixel = false)
        {
            host.ClickInMode("NewGame", pixel);
            if (Singleton<SceneMenu>.Current?.panelMenu.panelAccept.IsActiveInScene == true)
                host.Click("Yes");
            host.WaitForRegion();
        }

        /// <summary>From the title screen.</summary>
        public void Continue(bool pixel = false)
        {
            host.ClickInMode("Continue", pixel);
            host.WaitForRegion();
        }

        /// <summary>Closes the window, starts the program again and continues in the same mode.</summary>
        public void QuitAndContinue()
        {
            var pixel = Game.Frame.QualityManager.isLow;
            host.Restart();
            host.BootToTitle();
            host.Continue(pixel);
        }

        public void WaitForTitle() => host.RunUntil(() => Singleton<SceneMenu>.Current is not null && IsSettled);

        /// <summary>Until a region is in play, whether from the title screen or through a gate.</summary>
        public void WaitForRegion() => host.RunUntil(() => Singleton<SceneIsland>.Current is not null && IsSettled);

        private void ClickInMode(string button, bool pixel)
        {
            if (SceneMenu.instance.panelMenu.PixelType.Active != pixel)
                host.Click("NextMode");
            host.Click(button);
        }
    }

    private static bool IsSettled => !Stage.IsLoading && !SceneLoading.instance.sceneLoading.Active;
}
