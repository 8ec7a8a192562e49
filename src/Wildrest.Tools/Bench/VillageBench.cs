/*
 * Builds a village, saves it, returns to the title and loads it again, so that the timed load has
 * to bring the huts back. Play then checks the count of pieces, walks two stretches of the street
 * between the huts and times a save. Hut places the pieces of one hut through the player's
 * buildings.
 */
using Wildrest.Building;
using Wildrest.Game.Frame.Chain;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Player;
using Wildrest.Game.Scenes;
using Wildrest.Game.World.Regions;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Bench;

internal static class VillageBench
{
    private const int Columns = 10;
    private const int Huts = 100;
    private const float Spacing = 12;
    private const int FramesPerLeg = 150;

    private static readonly Vector2 Corner = new(292, 212);

    /// <summary>A hundred huts of ten pieces, loaded from a save and walked through.</summary>
    [Bench("village")]
    public static void Play(BenchStage stage)
    {
        stage.BootToNewGame();
        // Ten huts to a row, 12 apart: hut 37 has column 7 and row 3, so it stands (84, 36) from
        // Corner. With an even number of columns, each column is of one material.
        for (var i = 0; i < Huts; i++)
            Hut(Corner + new Vector2(i % Columns, i / Columns) * Spacing, i % 2 == 0 ? "Wood" : "Stone");
        SceneIsland.instance.saveManager.SaveData();
        SceneLoader.GoTo(SceneNames.Menu);
        stage.WaitForTitle();
        stage.Load(() => stage.Continue());
        // A hundred huts times the ten Place calls in Hut. The number has to change along with
        // either, or the bench stops here instead of measuring an incomplete village.
        if (HouseBuilding.Pieces.Count != 1000)
            throw new InvalidOperationException($"The village came back with {HouseBuilding.Pieces.Count} pieces.");

        // Column 4.5 lies halfway between two columns of huts, and row -0.5 half a spacing before
        // the first row: (292 + 54, 212 - 6) = (346, 206).
        var street = Corner + new Vector2(4.5f, -0.5f) * Spacing;
        foreach (var start in (Vector2[])[street, street + new Vector2(0, 4 * Spacing)])
        {
            // Each walk aims 120 ahead. The second starts 48 further on, at 254, and so aims
            // beyond the last row, which is at 320.
            var end = start + new Vector2(0, Columns * Spacing);
            stage.Teleport(start, end);
            stage.Measure(FramesPerLeg, _ => stage.SteerTowards(new Vector3(end.X, 0, end.Y)));
            stage.Halt();
        }
        stage.Time("save_ms", () => SceneIsland.instance.saveManager.SaveData());
    }

    private static void Hut(Vector2 spot, string material)
    {
        var ground = Region.Named(SceneIsland.instance.Region).OnGround(spot);
        // Rounded up to a whole height, which the offsets of all pieces share: ground at 3.2 gives
        // a deck at 4 and a foundation at 3, so the hut stays level on a slope.
        var deck = ground with { Y = MathF.Ceiling(ground.Y) };
        Place(material + "Foundation", new(0, -1, 0));
        Place(material + "Wall", new(0, 0, 2), 90);
        Place(material + "Wall", new(-2, 0, 0));
        Place(material + "WallWindow", new(2, 0, 0), 180);
        Place(material + "Window", new(2, 0, 0), 180);
        Place(material + "WallDoor", new(0, 0, -2), 270);
        Place(material + "Door", new(0, 0, -2), 270);
        Place(material + "Roof", new(0, 3, 0));
        Place("BigInteriorBed", new(-1, 0, 0.6f));
        Place("SmallInteriorLamp", new(1.4f, 0, 1.4f));

        // The offset is taken from the deck and the yaw is in degrees. A window or door repeats
        // the offset and yaw of the wall that frames it, so the two must be moved together.
        void Place(string item, Vector3 at, int yaw = 0) =>
            MyPlayer.instance.buildings.BuildingSpawn(
                ParseObjects.instance.items.GetIdByName(item),
                BuildBlock.NoTarget,
                deck + at,
                yaw
            );
    }
}
