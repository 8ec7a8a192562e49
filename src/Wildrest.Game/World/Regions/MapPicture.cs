/*
 * Paints a square picture of a region on a background task. Begin starts Draw, which first colours
 * each pixel through ColourAt and then blends the trees over the result. Column 0 is the lowest X
 * and row 0 the highest Z, and both passes have to keep to that.
 */
namespace Wildrest.Game.World.Regions;

/// <summary>Draws a region from above: its own colours, shaded by slope, with the sea by depth and a dot for each tree.</summary>
internal static class MapPicture
{
    private const int Side = 768;
    /// <summary>
    /// With +Z at the top of the picture, this light comes from the upper left.
    /// </summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.6f, 0.75f, 0.5f));
    private static readonly Colour Shallows = Colour.Hex("#6fd6cc");
    private static readonly Colour Deep = Colour.Hex("#1f6fae");
    private static readonly Colour Tree = Colour.Hex("#245f3c");

    public static Task<PixelSprite> Begin(Region region)
    {
        // Read before the task starts, so that the props come from the content folder that is
        // current at the call.
        var props = PropKind.All;
        return Task.Factory.StartNew(() => Draw(region, props), TaskCreationOptions.LongRunning);
    }

    private static PixelSprite Draw(Region region, IReadOnlyDictionary<string, PropKind> props)
    {
        var pixels = new Colour[Side * Side];
        var (origin, step) = (region.Plan.Origin, region.Plan.Size / Side);
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = ColourAt(region, origin + new Vector2(i % Side + 0.5f, Side - i / Side - 0.5f) * step);

        foreach (var placement in region.Placements)
        {
            if (props.GetValueOrDefault(placement.Name)?.Body != PropBody.Tree)
                continue;
            var x = (int)((placement.Position.X - origin.X) / step);
            // Rows count down from the highest Z, hence the flip. The dot reaches one pixel each
            // way, so trees have to stand at least that far inside the region's border.
            var centre = (Side - 1 - (int)((placement.Position.Z - origin.Y) / step)) * Side + x;
            foreach (var at in (int[])[centre, centre - 1, centre + 1, centre - Side, centre + Side])
                pixels[at] = Colour.Lerp(pixels[at], Tree, 0.6f);
        }
        return new Pixels(Side, Side, pixels).ToSprite();
    }

    private static Colour ColourAt(Region region, Vector2 spot)
    {
        var (point, normal) = (region.OnGround(spot), region.Ground.NormalAt(spot.X, spot.Y));
        var depth = region.Level - point.Y;
        // Level ground gets a factor of about 1 and keeps its own colour; slopes range from 0.45
        // facing away to 1.25 facing the light.
        var land = region
            .Landscape.Paint(point, normal)
            .Shade(0.45f + 0.8f * MathF.Max(Vector3.Dot(normal, ToLight), 0));
        var sea = Colour.Lerp(Shallows, Deep, Scalar.InverseLerp(0, 14, depth));
        return region.IsCave ? land : Colour.Lerp(land, sea, Scalar.SmoothStep(-0.1f, 0.3f, depth));
    }
}
