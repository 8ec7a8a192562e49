/*
 * Makes the sandbox's plants and stones in code. Most shapes come from Lathe, which turns a
 * profile of radius and height pairs round the vertical axis, while Tuft is put together from
 * single triangles. Build wraps either in a mesh builder. The meshes are made once, when the class
 * is initialised, and shared by whoever reads the properties.
 */
using Wildrest.Engine.Rendering;

namespace Wildrest.Tools.Samples;

/// <summary>Simple scenery for the sandbox, each in its levels of detail.</summary>
internal static class SandboxProps
{
    /// <summary>
    /// Static initialisers run in the order they are written, so both colours must stay above Pine
    /// and Oak, which would otherwise be built with the default colour.
    /// </summary>
    private static readonly Colour Bark = Colour.Hex("#74503a");
    private static readonly Colour Needles = Colour.Hex("#2f8a5c");

    /// <summary>
    /// Finest level first, with fewer sides and tiers after it. Trunks have one side less than
    /// crowns, so 4 is the lowest useful number of sides.
    /// </summary>
    public static Mesh[] Pine { get; } = [PineOf(7, 4), PineOf(5, 3), PineOf(4, 2)];
    public static Mesh[] Oak { get; } = [OakOf(7), OakOf(5), OakOf(4)];
    public static Mesh[] Rock { get; } = [RockOf(7), RockOf(4)];

    public static Mesh[] Crystal { get; } =
    [Build(mesh => Lathe(mesh, 5, Colour.Hex("#6fe0f0").Glowing(0.85f), (0.2f, 0), (0.35f, 1), (0, 1.5f)))];

    public static Mesh[] Tuft { get; } =
    [
        Build(mesh =>
        {
            for (var blade = 0; blade < 3; blade++)
            {
                var turn = Rotations.Euler(0, blade * 120, 0);
                Vector3 At(float x, float y, float z) => turn.Rotate(new Vector3(x, y, z));
                var (left, right, tip) = (At(-0.06f, 0, 0.04f), At(0.06f, 0, 0.04f), At(0, 0.36f, 0.2f));
                // Drawn in both windings, so that the blade shows from either side.
                mesh.Triangle(left, tip, right, Colour.Hex("#86c650"));
                mesh.Triangle(right, tip, left, Colour.Hex("#86c650"));
            }
        }),
    ];

    private static Mesh PineOf(int sides, int tiers) =>
        Build(mesh =>
        {
            // The trunk starts below 0, so it still meets the ground on a slope.
            Lathe(mesh, sides - 1, Bark, (0.35f, -0.5f), (0.25f, 1.8f));
            for (var tier = 0; tier < tiers; tier++)
            {
                var up = tier / (float)tiers;
                // Each top rises above the next hem, so the tiers overlap. With four tiers the
                // first spans 1.6 to 4.375 and the second starts at 2.975; the last top is 8.5 for
                // any number of tiers.
                var (hem, top) = (1.6f + 5.5f * up, 3 + 5.5f * (tier + 1) / tiers);
                // The first ring has no radius, which closes the cone from below.
                Lathe(mesh, sides, Needles.Shade(0.9f + up * 0.3f), (0, hem), (2.3f - 1.7f * up, hem), (0, top));
            }
        });

    private static Mesh OakOf(int sides) =>
        Build(mesh =>
        {
            Lathe(mesh, sides - 1, Bark, (0.35f, -0.5f), (0.22f, 2.6f));
            Lathe(mesh, sides, Colour.Hex("#7dbb45"), (0, 2.2f), (2.1f, 3.1f), (1.9f, 4.8f), (0, 5.8f));
        });

    /// <summary>
    /// The profile is open underneath, at -0.3, where the ground hides it.
    /// </summary>
    private static Mesh RockOf(int sides) =>
        Build(mesh => Lathe(mesh, sides, Colour.Hex("#a09a98"), (1, -0.3f), (1.1f, 0.3f), (0.7f, 0.9f), (0, 1.1f)));

    private static Mesh Build(Action<MeshBuilder> add)
    {
        var builder = new MeshBuilder();
        add(builder);
        return builder.Build();
    }

    private static void Lathe(MeshBuilder mesh, int sides, Colour colour, params (float Radius, float Y)[] rings)
    {
        // Each pair of neighbouring rings makes one band, so a single ring makes nothing. The
        // profiles run from the bottom up, and reversing one would turn its faces inside out.
        for (var ring = 0; ring + 1 < rings.Length; ring++)
        for (var i = 0; i < sides; i++)
            mesh.Quad(At(ring, i), At(ring, i + 1), At(ring + 1, i + 1), At(ring + 1, i), colour);

        // The remainder brings the last side back to angle 0, so the seam closes on exactly the
        // same points.
        Vector3 At(int ring, int side) =>
            Rotations
                .Euler(0, side % sides * 360f / sides, 0)
                .Rotate(new Vector3(0, rings[ring].Y, rings[ring].Radius));
    }
}
