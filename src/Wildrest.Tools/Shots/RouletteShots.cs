/*
 * Photographs the egg roulette and the daily reward. The roulette script is timed: waits after the
 * clicks catch the cracking, the prizes and the next egg at the right moment. The daily script
 * moves the calendar and reloads the game once for each day, as the reward is offered on entry.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Scenes;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Shop;
using Wildrest.Game.Ui.Roulette;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Shots;

internal static class RouletteShots
{
    [Shot(
        "roulette",
        "roulette-crack",
        "roulette-prize",
        "roulette-milestone",
        "roulette-sapphire",
        "roulette-prizes",
        "roulette-reveal"
    )]
    private static void Roulette(ShotStage stage)
    {
        stage.BootToNewGame();
        Balance.golds = 1240;
        stage.Press(Key.I);
        ClickAndWait("TabRoulette", 0.5f);
        // The short wait catches the eggs while they are cracking; the six seconds after the
        // picture let the prizes come out.
        ClickAndWait("CrackTen", 0.25f);
        stage.Take("roulette-crack");
        stage.Run(6);
        stage.Take("roulette-prize");
        ClickAndWait("GetReward", 1);
        stage.Take("roulette");
        // Calls the panel directly to show its awards again. Single throws unless exactly one such
        // panel exists.
        Stage.FindAll<PanelRouletteEgg>().Single().AddCrashAwards();
        stage.Run(6.5f);
        stage.Take("roulette-reveal");
        stage.Press(Key.Escape);
        stage.Click("Milestone3");
        stage.Take("roulette-milestone");
        stage.Click("TakeMilestone");
        ClickAndWait("NextEgg", 1);
        stage.Take("roulette-sapphire");
        stage.Click("PossiblePrizes");
        stage.Take("roulette-prizes");

        void ClickAndWait(string button, float seconds)
        {
            stage.Click(button);
            stage.Run(seconds);
        }
    }

    [Shot("daily-reward", "daily-reward-paid")]
    private static void Daily(ShotStage stage)
    {
        stage.BootToNewGame();
        for (var day = 1; day <= 3; day++)
        {
            // Half an hour more than a day, so each reload falls on a later date: after three
            // rounds the clock is 73.5 hours on.
            stage.Calendar.Now += TimeSpan.FromHours(24.5);
            stage.QuitAndContinue();
            stage.Run(0.5f);
            // Only the third day is photographed, before it is claimed, when the first shows as
            // taken and the second as lost.
            if (day == 3)
                stage.Take("daily-reward");
            // The second is closed unclaimed, and so shown as lost.
            stage.Click(day == 2 ? "Close" : "CollectDaily");
        }
        stage.Run(3);
        stage.Take("daily-reward-paid");
    }
}
