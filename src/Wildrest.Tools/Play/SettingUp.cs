using Wildrest.Engine.Platform;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Game.Player.Character;
using Wildrest.Game.World.Regions;

namespace Wildrest.Tools.Play;

/// <summary>Shortcuts that no player has, for tests and shots that are about something else.</summary>
internal static class SettingUp
{
    private const float SettlingSeconds = 0.5f;

    extension(SteppedHost host)
    {
        /// <summary>On to the ground at that x and z, facing another spot with the camera behind him.</summary>
        public void Teleport(Vector2 spot, Vector2 towards)
        {
            var region = Region.Named(SceneIsland.instance.Region);
            var yaw = (region.OnGround(towards) - region.OnGround(spot)).Yaw();
            UserControlPerson.instance.SetPosition(region.OnGround(spot), Rotations.Euler(0, yaw, 0));
            SceneIsland.instance.cameraController.rotationAngle.X = yaw;
            WorldEvents.PlayerTP();
            host.Run(SettlingSeconds);
        }

        /// <summary>What the bag cannot hold falls to the ground.</summary>
        public void Give(string item, int count = 1)
        {
            MyPlayer.instance.AddItem(item, count, place: "admin", ignoreProgress: true);
            host.Step();
        }
    }
}
