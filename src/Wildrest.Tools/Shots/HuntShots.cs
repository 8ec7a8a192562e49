/*
 * Stages fights with animals for the camera. One script wounds a lion with a sword and then shoots
 * at a deer with a bow; the other lets a raptor kill the player twice in the same game, at two
 * difficulties, and ends with the bed notice. Fights stop on conditions read from the animal's own
 * record, so the pictures follow its health and not the clock.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Shots;

internal static class HuntShots
{
    private static readonly Vector2 Meadow = new(345, 290);

    [Shot("hunt", "hunt-bow")]
    private static void Hunt(ShotStage stage)
    {
        stage.BootToNewGame();
        MyPlayer.instance.pet.PetRemove();
        SettingUp.Equip("Primal_Sword");
        var lion = Wildlife.Animals("Lion").First();
        SettingUp.Resettle(lion, Meadow);
        stage.StandBefore(lion, 14);
        stage.Run(1.5f);
        var health = MyPlayer.instance.animals.GetAnimal(lion.uniqueId, lion.typeId)!;
        // The condition reads the record's health afresh: with a maximum of 100, the fight stops
        // once it is below 50.
        stage.Fight(lion, until: () => health.hp < lion.template!.stats.max_hp / 2);
        // Aims beside the lion, three units to the player's right and one up. A function is passed
        // so that the point can follow a moving animal.
        stage.AimAt(() => lion.Entity.Position + SceneIsland.instance.player.Right * 3 + Vector3.UnitY);
        // Keeps the value as it is now, so the next fight ends at the first further loss of health
        // and the picture comes right after a blow.
        var wounded = health.hp;
        stage.Fight(lion, until: () => health.hp < wounded);
        stage.Take("hunt");
        stage.Fight(lion);

        SettingUp.Equip("Wooden_Bow");
        SettingUp.Equip("Stone_Arrow", 20);
        var deer = stage.StandBefore("Deer", 14);
        stage.Run(2);
        stage.AimAt(() => deer.Entity.Position + Vector3.UnitY);
        stage.Press(Key.F);
        stage.Run(0.3f);
        stage.Take("hunt-bow");
    }

    [Shot("death", "death-hard", "waking", "bed")]
    private static void Death(ShotStage stage)
    {
        stage.BootToNewGame();
        stage.StandBefore("Raptor", 6);
        stage.WaitForDeathScreen();
        stage.Take("death");
        stage.Click("WakeAtBed");

        // Set between the two deaths, so only the second screen is for hard difficulty.
        MyPlayer.instance.difficult.difficult = Difficult.HARD;
        stage.StandBefore("Raptor", 6);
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
