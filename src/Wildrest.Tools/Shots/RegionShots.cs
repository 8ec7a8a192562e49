/*
 * Photographs the landscapes of the island and the cave, the fish, the island's map and the pixel
 * look. Nearly all go through Take, which places the view, lets the game run briefly and saves the
 * picture. Spots are pairs of ground coordinates, X and Z, while height and pitch are given apart.
 */
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame.Chain;
using Wildrest.Game.World.Regions;
using Wildrest.Game.World.Visuals;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Shots;

internal static class RegionShots
{
    /// <summary>
    /// Shared by the beach and pixel pictures, which therefore show the same view in both looks.
    /// </summary>
    private static readonly Vector2 Beach = new(275, 148);
    private static readonly Vector2 AlongTheBay = new(300, 215);

    [Shot("beach", "meadow", "forest", "marsh", "highlands", "summit", "reef", "island-map")]
    public static void Island(ShotStage stage)
    {
        stage.BootToNewGame();
        Take(stage, "beach", Beach, AlongTheBay, height: 4);
        Take(stage, "meadow", new(340, 282), new(372, 345), height: 4);
        Take(stage, "forest", new(528, 266), new(570, 262), pitch: 0);
        Take(stage, "marsh", new(245, 415), new(170, 440));
        Take(stage, "highlands", new(548, 562), new(455, 650), height: 6, pitch: -7);
        Take(stage, "summit", new(440, 636), new(480, 400), height: 5, pitch: 14);
        Take(stage, "reef", new(525, 85), new(560, 95), height: 2, pitch: 10);

        var map = new Picture(Region.Named(Region.Island).Map, size: 720);
        // The high order puts the map above the game's other canvases.
        Stage.Spawn(new Canvas("Map", order: 1000) { map });
        stage.Take("island-map");
    }

    [Shot("fish")]
    public static void Fish(ShotStage stage)
    {
        stage.BootToNewGame();
        stage.Run(7);
        // One fish is enough to find the school: its parent's children are all the fish swimming
        // with it.
        var school = Stage.FindAll<FishForce>().First().Entity.Parent!.Children;
        var middle = Bounds.Around([.. school.Select(fish => fish.Position)]).Centre;
        // Stands to the side of the school and looks across its path. With the middle at X 100, Z
        // 200, forward along Z and right along X, the spot is (105, 204) and the view goes towards
        // (100, 206).
        var beside = middle + school[0].Forward * 4 + school[0].Right * 5;
        Take(
            stage,
            "fish",
            new(beside.X, beside.Z),
            new(middle.X + school[0].Forward.X * 6, middle.Z + school[0].Forward.Z * 6),
            height: 2,
            pitch: 0
        );
    }

    [Shot("cave", "cave-exit")]
    public static void Cave(ShotStage stage)
    {
        stage.BootToNewGame();
        // The cave is a region of its own, so the load must finish before a spot in it can be
        // used.
        SceneLoading.instance.LoadScene(Region.Cave, SceneLoading.spawnMode.GATE);
        stage.WaitForRegion();
        Take(stage, "cave", new(108, 134), new(103, 152), pitch: 2);
        Take(stage, "cave-exit", new(96, 42), new(96, 22), pitch: 2);
    }

    [Shot("pixel")]
    public static void Pixel(ShotStage stage)
    {
        stage.BootToNewGame(pixel: true);
        Take(stage, "pixel", Beach, AlongTheBay, height: 4);
    }

    /// <summary>
    /// The defaults suit a view from a little above the ground; a caller names only what differs.
    /// </summary>
    private static void Take(
        ShotStage stage,
        string name,
        Vector2 spot,
        Vector2 towards,
        float height = 3,
        float pitch = 6
    )
    {
        Sightseeing.Stand(spot, towards, height, pitch);
        // Gives the scene time to settle after the jump, before the picture is taken.
        stage.Run(0.7f);
        stage.Take(name);
    }
}
