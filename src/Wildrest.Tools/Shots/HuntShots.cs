using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Player;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Shots;

internal static class HuntShots
{
    [Shot("death", "death-hard", "waking", "bed")]
    private static void Death(ShotStage stage)
    {
        stage.BootToNewGame();
        MyPlayer.instance.AddHP("hungry", -1000);
        stage.WaitForDeathScreen();
        stage.Take("death");
        stage.Click("WakeAtBed");

        MyPlayer.instance.difficult.difficult = Difficult.HARD;
        MyPlayer.instance.AddHP("hungry", -1000);
        stage.WaitForDeathScreen();
        stage.Take("death-hard");
        stage.Click("WakeAtBed");
        stage.Run(1);
        stage.Take("waking");
        stage.Press(Key.Escape);

        WorldEvents.SaveBedPosition(Vector3.One);
        stage.Take("bed");
    }
}
