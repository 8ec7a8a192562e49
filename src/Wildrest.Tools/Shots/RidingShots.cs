/*
 * Photographs the player on a land, a flying and a swimming mount, and the message for a key that
 * does nothing while riding. Gallop does the common part: it halts, gives the pet, mounts and sets
 * off, and it returns with the forward key still down so that the picture catches the mount
 * moving.
 */
using Wildrest.Engine.Input;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Shots;

internal static class RidingShots
{
    [Shot("riding", "flying", "riding-sea")]
    public static void Ride(ShotStage stage)
    {
        stage.BootToNewGame();
        stage.Teleport(new(345, 292), towards: new(352, 330));
        Gallop(stage, "Lion");
        stage.Take("riding");

        Gallop(stage, "Pterodactyl");
        var start = SceneIsland.instance.player.Position.Y;
        // Climbs until 30 units above the starting height: from 12, until past 42.
        stage.Hold(Key.Space, until: () => SceneIsland.instance.player.Position.Y > start + 30);
        SceneIsland.instance.cameraController.rotationAngle += new Vector2(-20, 12);
        stage.Run(0.15f);
        stage.Take("flying");

        // The flying mount is put away and the player halted before the move to sea, so that the
        // swim starts from rest.
        MyPlayer.instance.pet.PetRemove();
        stage.Halt();
        stage.PutToSea(depth: 9, yaw: 100);
        Gallop(stage, "Plesiosaurus");
        stage.Take("riding-sea");
    }

    // The build key has nothing to do on a mount.
    [Shot("key-not-now")]
    public static void NotNow(ShotStage stage)
    {
        stage.BootToNewGame();
        stage.Teleport(new(345, 292), towards: new(352, 330));
        stage.GivePet("Lion");
        stage.Run(1);
        stage.Mount();
        stage.Run(1);
        stage.Press(Key.B);
        stage.Take("key-not-now");
    }

    private static void Gallop(ShotStage stage, string species)
    {
        // Ends the run left over from an earlier call before the mount is changed.
        stage.Halt();
        stage.GivePet(species);
        stage.Run(1);
        stage.Mount();
        stage.Run(1);
        stage.Runtime.Input.PostKey(Key.W, down: true);
        stage.Run(0.7f);
        // The turn is relative, so it adds to the angle left by earlier calls; adding a call
        // before a picture changes its view.
        SceneIsland.instance.cameraController.rotationAngle.X -= 35;
    }
}
