using Wildrest.Game.World.Regions;

namespace Wildrest.Game.World.Authoring;

/// <summary>The named textures and numbers that the level tools read off a terrain.</summary>
/// <param name="area">What the textures are stretched over, seen from above.</param>
public sealed class SplatMaterial(Bounds area) : Component
{
    public const string Control = "_Control";

    public Dictionary<string, Pixels> Textures { get; } = [];
    public Dictionary<string, float> Numbers { get; } = [];

    /// <summary>Three colours, weighted by the red, green and blue of a mask.</summary>
    public static Colour Mix(Colour mask, Colour first, Colour second, Colour third)
    {
        var sum = mask.R * Channels(first) + mask.G * Channels(second) + mask.B * Channels(third);
        return new Colour(sum.X, sum.Y, sum.Z, sum.W);

        static Vector4 Channels(Colour colour) => new(colour.R, colour.G, colour.B, colour.A);
    }

    public Colour ControlAt(Vector3 point) =>
        Textures[Control].At(new Vector2((point.X - area.Min.X) / area.Size.X, (point.Z - area.Min.Z) / area.Size.Z));
}

/// <summary>The host's way of writing pictures.</summary>
public interface IPngWriter
{
    /// <summary>Creates or replaces the file, and the folders above it.</summary>
    void Write(Pixels picture, string path);
}
