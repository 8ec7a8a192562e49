/*
 * Builds a land from formulas, without the game's regions or content. HeightAt gives the ground,
 * which the terrain, water, ground cover and props share through one height field, and Paint
 * colours it by height and slope. The constructor spawns the whole scene on the Stage, so the
 * stage must be ready before it is called; afterwards Place adds single props and Look aims the
 * camera.
 */
using Wildrest.Engine.Rendering;
using Wildrest.Engine.Sky;

namespace Wildrest.Tools.Samples;

/// <summary>A made-up land around a bay, as large and as full as the game's island, for looking at the engine alone.</summary>
internal sealed class Sandbox
{
    private const int PropCount = 4000;

    private readonly HeightField _ground = HeightField.From(new Vector2(-500), 2, 500, HeightAt);

    public Sandbox()
    {
        Sky = new SkyDome(new DayClock());
        Stage.Spawn(new Entity("Sky") { Sky.Clock, Sky });
        Stage.Spawn(new Entity("Camera") { Camera });
        Stage.Spawn(
            new Entity("Land")
            {
                new TerrainRenderer(_ground, Paint),
                new Water(_ground),
                new GroundCover(_ground, (point, normal, _) => IsGrass(point, normal) ? SandboxProps.Tuft : null),
            }
        );

        // Spots, turns and sizes draw from the same dice, so an added draw shifts all the props
        // after it.
        var dice = new Dice(4);
        // Only a spot on grass advances the count, so rejected spots are drawn again until all
        // 4000 props stand.
        for (var placed = 0; placed < PropCount; )
        {
            var spot = dice.InsideUnitCircle() * 420;
            if (IsGrass(On(spot.X, spot.Y), _ground.NormalAt(spot.X, spot.Y)))
                AddProp(placed++, spot, dice);
        }
    }

    public SkyDome Sky { get; }
    public Camera Camera { get; } = new();

    public Vector3 On(float x, float z) => new(x, _ground.HeightAt(x, z), z);

    public MeshRenderer Place(Mesh[] levels, float x, float z)
    {
        // The first level sets the shadow's width, so the array must not be empty.
        var renderer = new MeshRenderer { Levels = levels, BlobShadow = levels[0].Bounds.Size.X * 0.7f };
        Stage.Spawn(new Entity("Prop") { Position = On(x, z) }.With(renderer));
        return renderer;
    }

    public void Look(Vector3 from, Vector3 at)
    {
        Camera.Entity.Position = from;
        Camera.Entity.LookAt(at);
    }

    /// <summary>
    /// A normal.Y of 0.84 is a slope of about 33°, halfway through Paint's blend from rock to
    /// grass; props and tufts thus keep to ground painted mostly as land.
    /// </summary>
    private static bool IsGrass(Vector3 point, Vector3 normal) => point.Y > 1.1f && normal.Y > 0.84f;

    private static float HeightAt(float x, float z)
    {
        var spot = new Vector2(x, z);
        // Roughly the distance from the shore, negative in the bay: a circle of radius 54 with a
        // wavering edge. At (0, 0) it is 56.5 - 54, about 2.5.
        var inland = Vector2.Distance(spot, new Vector2(52, 22)) - 54 + 2.5f * MathF.Sin(z * 0.11f);
        // The outer coast lies 440 from the middle, and the nearer of the two shores counts.
        inland = MathF.Min(inland, 440 - spot.Length());
        var hills = 4 + 3 * MathF.Sin(x * 0.06f) * MathF.Cos(z * 0.05f) + 0.4f * MathF.Sin(x * 0.4f + z * 0.3f);
        var peak = 38 * MathF.Exp(-Vector2.DistanceSquared(spot, new Vector2(-30, 150)) / 1400);
        // Both slopes meet at 0 on the shoreline. The beach levels off at 2 when 12.5 inland, and
        // the sea bed at -12 when 60 out.
        var coast = inland < 0 ? MathF.Max(inland * 0.2f, -12) : MathF.Min(inland * 0.16f, 2);
        // Hills and peak fade in between 6 and 45 inland, which keeps the beach smooth. At (0, 0)
        // they add nothing, and the height is about 0.4.
        return coast + (hills + peak) * Scalar.SmoothStep(6, 45, inland);
    }

    private static Colour Paint(Vector3 point, Vector3 normal)
    {
        var grass = Colour.Lerp(Colour.Hex("#5fa845"), Colour.Hex("#86bd4c"), 0.5f + 0.5f * MathF.Sin(point.X * 0.07f));
        var land = Colour.Lerp(Colour.Hex("#98918f"), grass, Scalar.SmoothStep(0.8f, 0.88f, normal.Y));
        var sand = Colour.Lerp(Colour.Hex("#c9b07e"), Colour.Hex("#edd6a2"), Scalar.SmoothStep(0, 0.4f, point.Y));
        // Sand up to 0.9 and land from 1.2, whatever the slope.
        return Colour.Lerp(sand, land, Scalar.SmoothStep(0.9f, 1.2f, point.Y));
    }

    private void AddProp(int index, Vector2 spot, Dice dice)
    {
        // Pine is listed twice, so half of the props are pines and a quarter each oaks and rocks.
        Mesh[][] kinds = [SandboxProps.Pine, SandboxProps.Pine, SandboxProps.Oak, SandboxProps.Rock];
        var prop = Place(kinds[index % kinds.Length], spot.X, spot.Y);
        // Arrays compare by reference, so Rock must keep handing out the same one.
        prop.Sway = prop.Levels == SandboxProps.Rock ? 0 : 0.015f;
        prop.Entity.Yaw = dice.Range(0f, 360);
        prop.Entity.LocalScale = new Vector3(dice.Range(0.8f, 1.3f));
    }
}
