/*
 * Works out each cloud anew from its index, the time and the sky's cover, with no state kept per
 * cloud. Collect places clouds around the eye, fades them towards the edge, and has AddCloud
 * append three scaled copies of the one Puff mesh for each cloud in view. The returned list is
 * reused, so its contents last only until the next Collect.
 */
using Wildrest.Engine.Rendering;

namespace Wildrest.Engine.Sky;

/// <summary>Low-polygon clouds that drift over a square centred on the eye, too far off to move with it.</summary>
public sealed class Clouds
{
    private const int Count = 64;
    private const int PuffsEach = 3;
    private const float Reach = 1500;
    private const float WindSpeed = 4;
    private const float FewestShare = 0.12f;

    private readonly List<MeshInstance> _instances = [];

    public Mesh Puff { get; } = BuildPuff();

    /// <summary>The puffs in view. The alpha of each tint says how much it stands out from the sky.</summary>
    public List<MeshInstance> Collect(SkyDome sky, in Viewpoint view)
    {
        _instances.Clear();
        // Cloud positions are relative to the eye, so the frustum is taken from the origin too.
        var frustum = new Frustum((view with { Position = default, Far = Reach * 2 }).ToClip);
        var colour = sky.Lighting.Clouds;
        // Cover 0 gives 7.68: eight clouds are made, the last at 0.68 of its size, so clouds grow
        // in as cover rises instead of popping up.
        var shown = Count * float.Lerp(FewestShare, 1, sky.Cover);
        var drift = (float)(Time.Now * WindSpeed % (Reach * 2));
        for (var i = 0; i < shown; i++)
        {
            // Wraps x into -1500 to 1500. The jump between sides is not seen, since presence falls
            // from full at 1200 to zero at 1500.
            var x = Scalar.Repeat(Spread(i, 0.7549f) * Reach * 2 + drift, Reach * 2) - Reach;
            var centre = new Vector3(x, 190 + 130 * Spread(i, 0.618f), (Spread(i, 0.5698f) * 2 - 1) * Reach);
            var size = (45 + 45 * Spread(i, 0.4142f)) * (0.6f + sky.Cover * 0.8f) * MathF.Min(shown - i, 1);
            var presence = Scalar.SmoothStep(Reach, Reach * 0.8f, centre.Flat().Length());
            if (presence > 0 && frustum.Touches(centre, size * 2))
                AddCloud(i, centre, size * MathF.Sqrt(presence), colour.WithAlpha(presence));
        }
        return _instances;
    }

    // Multiples of an irrational number lie evenly, so clouds neither bunch up nor need storing.
    private static float Spread(int index, float step) => (0.5f + index * step) % 1;

    private static Mesh BuildPuff()
    {
        const int Sides = 8;
        const int Bands = 4;
        var dice = new Dice(3);
        var points = new Vector3[Bands + 1, Sides];
        for (var band = 0; band <= Bands; band++)
        for (var side = 0; side < Sides; side++)
        {
            // Band 0 is the top and band 4 the bottom, both with radius 0, so the end quads narrow
            // to triangles.
            var (radius, height) = float.SinCosPi(band / (float)Bands);
            var (x, z) = float.SinCosPi((side * 2f + band) / Sides);
            radius *= dice.Range(0.85f, 1.15f);
            points[band, side] = new Vector3(x * radius, height * (height < 0 ? 0.5f : 1), z * radius);
        }

        var builder = new MeshBuilder();
        for (var band = 0; band < Bands; band++)
        for (var side = 0; side < Sides; side++)
        {
            var next = (side + 1) % Sides;
            builder.Quad(
                points[band, next],
                points[band, side],
                points[band + 1, side],
                points[band + 1, next],
                Colour.White
            );
        }
        return builder.Build();
    }

    private void AddCloud(int index, Vector3 centre, float size, Colour colour)
    {
        var pose = Matrix4x4.CreateRotationY(index * 2.4f) * Matrix4x4.CreateTranslation(centre);
        for (var puff = PuffsEach - 1; puff >= 0; puff--)
        {
            // Puffs 1 and 2 give -1 and 1, one to each side; puff 0 stays in the middle.
            var along = puff == 0 ? 0 : puff * 2 - 3;
            var scale = size * (puff == 0 ? 1 : 0.55f + 0.25f * Spread(index + puff, 0.318f));
            var shape = Matrix4x4.CreateScale(scale, scale * 0.45f, scale * 0.8f);
            // Set after scaling, so the offset grows with size alone; squaring along lowers both
            // side puffs equally.
            shape.Translation = new Vector3(along * 0.85f, -0.06f * along * along, 0.2f * along * along) * size;
            _instances.Add(MeshInstance.At(shape * pose, colour));
        }
    }
}
