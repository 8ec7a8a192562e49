/*
 * Brings the player to landmarks, into other regions and to placed pieces and chests. Visit and
 * SetUp take shortcuts, by teleport and by spawning a piece directly, while the rest press keys
 * and click cells as a player would. Store and Retrieve search the host's widgets for a chest
 * cell, so OpenChest comes before them.
 */
using Wildrest.Building;
using Wildrest.Engine.Input;
using Wildrest.Engine.Platform;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame.Chain;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Player;
using Wildrest.Game.World.Regions;
using Wildrest.Interface.Game.PlayerChest;

namespace Wildrest.Tools.Play;

/// <summary>Landmarks, chests and workshops.</summary>
internal static class Visiting
{
    /// <summary>
    /// Looked up at each use, so it follows him when the region changes.
    /// </summary>
    private static Region Here => Region.Named(SceneIsland.instance.Region);

    extension(SteppedHost host)
    {
        /// <summary>Puts him so many metres in front of the landmark, facing it.</summary>
        public void Visit(string landmark, float metres)
        {
            var mark = Here.Plan.Landmarks.First(one => one.Name == landmark);
            // A yaw of 0 points along +Z and 90 along +X: with 90 and 5 metres he lands 5 metres
            // from the mark on its +X side.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(mark.Yaw));
            host.Teleport(mark.At + new Vector2(sin, cos) * metres, mark.At);
        }

        /// <summary>Walks straight ahead until he is in that region.</summary>
        public void WalkInto(string region)
        {
            // The key is let go once loading begins, and the region is compared only after a short
            // run.
            host.Hold(Key.W, until: () => SceneLoading.instance.IsLoading, within: 6);
            host.Run(0.5f);
            if (SceneIsland.instance.Region != region)
                throw new InvalidOperationException($"The way led to {SceneIsland.instance.Region}.");
        }

        /// <summary>Has the piece stand on the ground within his reach, by a shortcut.</summary>
        public BuildBlock SetUp(string item, float metres = 2)
        {
            var player = SceneIsland.instance.player;
            var spot = player.Position + player.Forward * metres;
            var id = ParseObjects.instance.items.GetTemplate(item)!.itemId;
            // The yaw is cut to whole degrees and turned half round: 90.7 becomes 270.
            MyPlayer.instance.buildings.BuildingSpawn(
                id,
                -1,
                Here.OnGround(new(spot.X, spot.Z)),
                (int)player.Yaw + 180
            );
            host.Run(0.4f);
            // Takes the last piece in the list as the new one, so nothing else may be built during
            // the run above.
            return HouseBuilding.Pieces[^1];
        }

        public void OpenChest()
        {
            host.Press(Key.E);
            host.Run(1.2f);
        }

        // Buttons that are no bag cell, and empty cells, compare as null and are passed over;
        // First throws if the item is not there.
        public void Store(string item) =>
            host.Click(
                host.Widgets<Button>()
                    .First(cell => cell.Get<PanelPlayerChestLeftSlotTemplate>()?.myItem?.itemInfo.itemName == item)
            );

        public void Retrieve(string item) =>
            host.Click(
                host.Widgets<Button>()
                    .First(cell => cell.Get<PanelPlayerChestRightSlotTemplate>()?.myItem?.itemName == item)
            );
    }
}
