/*
 * Photographs the player's body in play, drawing a bow and swimming. Both methods start a new game
 * and drive it by key presses, waiting on the game's own flags instead of guessing times. Bow
 * takes no shot itself but ends with the scene ready for one.
 */
using Wildrest.Engine.Input;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player.Attacks;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Shots;

internal static class BodyShots
{
    [Shot("bow")]
    public static void Bow(ShotStage stage)
    {
        stage.BootToNewGame();
        stage.Teleport(new(345, 292), towards: new(352, 330));
        foreach (var item in (string[])["Leather_Coat", "Leather_Pants", "Leather_Shoes", "Wooden_Bow"])
            SettingUp.Equip(item);
        SettingUp.Equip("Stone_Arrow", 20);
        stage.Run(4);
        // The extra quarter second after isShoot gives the pose time to move on.
        stage.Hold(Key.F, until: () => ShootController.instance.isShoot);
        stage.Run(0.25f);
        // From straight behind, he hides the bow.
        SceneIsland.instance.cameraController.rotationAngle.X -= 50;
    }

    [Shot("swimming", "underwater")]
    public static void Swim(ShotStage stage)
    {
        stage.BootToNewGame();
        stage.PutToSea(depth: 8, yaw: 50);
        stage.Run(3);
        // W is pressed and not released here, so he is still swimming forward in both shots.
        stage.Runtime.Input.PostKey(Key.W, down: true);
        stage.Run(1);
        stage.Take("swimming");

        stage.Hold(Key.LeftCtrl, until: () => SceneIsland.instance.thirdPersonCharacter.isFog);
        stage.Run(0.7f);
        stage.Take("underwater");
    }
}
