/*
 * Stages two scenes with wild animals, each in a new game of its own. Fight waits on the lion's
 * distance and state rather than on fixed times, while Sights places its animals by hand and runs
 * for set times.
 */
using Wildrest.Engine.Input;
using Wildrest.Game.Creatures;
using Wildrest.Game.Creatures.Wild;
using Wildrest.Game.Frame.Roots;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Shots;

internal static class WildShots
{
    [Shot("wild-charge", "wild-hit", "wild-carcass")]
    private static void Fight(ShotStage stage)
    {
        stage.BootToNewGame();
        SettingUp.Equip("Golden_Sword");
        var lion = stage.Meet("Lion", 9);
        // From straight behind, the player would hide it.
        SceneIsland.instance.cameraController.rotationAngle.X += 35;
        stage.RunUntil(() => Walking.PlanDistance(lion.Entity.Position) < 5);
        stage.Take("wild-charge");
        stage.RunUntil(() => lion.state == AnimalController.AnimalState.ATTACK_TARGET);
        // The key is held only until the lion is in battle, so this picture comes before the kill.
        stage.Hold(Key.F, until: () => lion.inBattle);
        stage.Take("wild-hit");
        stage.Hold(Key.F, until: () => lion.isDie);
        stage.Run(2);
        stage.Take("wild-carcass");
    }

    [Shot("wild-slope", "wild-flight")]
    private static void Sights(ShotStage stage)
    {
        stage.BootToNewGame();
        var flyer = (NPCFlyAnimalController)stage.Meet("Pterodactyl", 22);
        // First throws if the region has no such animal.
        var grazer = Wildlife.All.First(one => one.template.name == "Kentrosaurus");
        grazer.Entity.Require<AnimalObject>().Show();
        // At 0.6 of the way it stands nearer the player: with 22 between the two, 13.2 from the
        // flyer and 8.8 from the player.
        grazer.Entity.Position = Vector3.Lerp(flyer.Entity.Position, SceneIsland.instance.player.Position, 0.6f);
        // Turned 80 degrees away from facing the flyer, so the player sees it nearly side on.
        grazer.Entity.Yaw = (flyer.Entity.Position - grazer.Entity.Position).Yaw() + 80;
        stage.Run(1);
        stage.Take("wild-slope");
        flyer.SetFly();
        stage.Run(0.7f);
        stage.Take("wild-flight");
    }
}
