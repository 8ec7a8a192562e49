using Wildrest.Engine.Rendering;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.World.Regions;

namespace Wildrest.Tools.Play;

/// <summary>Moves the view about the loaded region, for shots and measurements.</summary>
internal static class Sightseeing
{
    /// <summary>Takes the camera from the player, and puts it this high over a spot, facing another and looking this many degrees down.</summary>
    public static void Stand(Vector2 spot, Vector2 towards, float height = 3, float pitch = 6)
    {
        var region = Region.Named(SceneIsland.instance.Region);
        SceneIsland.instance.cameraController.Enabled = false;
        var camera = Camera.Main!.Entity;
        camera.Position = region.OnGround(spot) + Vector3.UnitY * height;
        camera.Rotation = Rotations.Euler(pitch, (region.OnGround(towards) - camera.Position).Yaw(), 0);
    }
}
