using Wildrest.Engine.Platform;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Player;
using Wildrest.Game.Player.Character;
using Wildrest.Game.World;
using Wildrest.Game.World.Regions;

namespace Wildrest.Tools.Play;

/// <summary>Shortcuts that no player has, for tests and shots that are about something else.</summary>
internal static class SettingUp
{
    private const float SettlingSeconds = 0.5f;
    private const float ArmsLength = 1.8f;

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

        /// <summary>Puts him within reach of the nearest node of that name, facing it.</summary>
        public UniqueObject StandAt(string nodeName)
        {
            var (island, kind) = (SceneIsland.instance, ParseObjects.instance.resources.GetResource(nodeName)!);
            var node = island
                .spawnResourceController!.objects.Where(node => node.typeId == kind.resource_id)
                .MinBy(node => Walking.PlanDistance(node.Entity.Position))!;
            var spot =
                node.Entity.Position + (island.player.Position - node.Entity.Position).Flat().Normalized() * ArmsLength;
            host.Teleport(new(spot.X, spot.Z), new(node.Entity.Position.X, node.Entity.Position.Z));
            return node;
        }

        /// <summary>What the bag cannot hold falls to the ground.</summary>
        public void Give(string item, int count = 1)
        {
            MyPlayer.instance.AddItem(item, count, place: "admin", ignoreProgress: true);
            host.Step();
        }
    }
}
