namespace Wildrest.Game.World.Regions;

/// <summary>Smooth, repeatable unevenness from -1 to 1.</summary>
public static class Noise
{
    /// <param name="size">The width of one bump.</param>
    public static float At(Vector2 spot, float size, int seed = 0)
    {
        // Turned off the axes, so that the lattice does not line up with the ground's grid.
        var (u, v) = ((spot.X * 0.8f + spot.Y * 0.6f) / size, (spot.Y * 0.8f - spot.X * 0.6f) / size);
        var (x, z) = ((int)MathF.Floor(u), (int)MathF.Floor(v));
        var (across, along) = (Scalar.SmoothStep(0, 1, u - x), Scalar.SmoothStep(0, 1, v - z));
        return Scalar.Lerp(
            Scalar.Lerp(Corner(x, z, seed), Corner(x + 1, z, seed), across),
            Scalar.Lerp(Corner(x, z + 1, seed), Corner(x + 1, z + 1, seed), across),
            along
        );
    }

    /// <summary>Large bumps with smaller ones on them.</summary>
    public static float Layered(Vector2 spot, float size, int seed = 0) =>
        At(spot, size, seed) * 0.72f + At(spot, size * 0.37f, seed + 101) * 0.28f;

    private static float Corner(int x, int z, int seed)
    {
        var bits = (uint)(x * 374761393 + z * 668265263 + seed * 1442695041);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return ((bits ^ (bits >> 16)) & 0xFFFF) / 32767.5f - 1;
    }
}
