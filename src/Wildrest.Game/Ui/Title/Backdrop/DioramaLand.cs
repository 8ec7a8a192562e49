/*
 * Describes the title scene's ground by formula. HeightAt gives the height at a place, and Field
 * samples it into a cached grid. IsGrass and Paint judge a point by its height and slope from the
 * same two limits, so plants stop about where the green does.
 */
namespace Wildrest.Game.Ui.Title.Backdrop;

/// <summary>The ground behind the title screen: a bay under a peak, with the sea at height 0.</summary>
internal static class DioramaLand
{
    private const float GrassLine = 1.05f;
    private const float SteepestGrass = 0.8f;

    private static readonly Vector2 Bay = new(-42, 22);
    private static readonly Vector2 Middle = new(72, 66);
    private static readonly Vector2 Peak = new(62, 140);
    private static readonly Vector2 Shoulder = new(22, 122);
    private static readonly Vector2 Islet = new(-105, 175);

    private static readonly Colour WetSand = Colour.Hex("#c9b07e");
    private static readonly Colour Sand = Colour.Hex("#edd6a2");
    private static readonly Colour Grass = Colour.Hex("#57a343");
    private static readonly Colour DryGrass = Colour.Hex("#8cc04e");
    private static readonly Colour Rock = Colour.Hex("#958d8c");

    public static HeightField Field =>
        ContentFolder.Current.Cached(
            nameof(DioramaLand),
            () => HeightField.From(new Vector2(-144, -40), 1.5f, 192, HeightAt)
        );

    /// <summary>
    /// A normal.Y of 0.8 is a slope of about 37 degrees; anything as steep or steeper bears no
    /// grass.
    /// </summary>
    public static bool IsGrass(Vector3 point, Vector3 normal) => point.Y > GrassLine && normal.Y > SteepestGrass;

    public static Colour Paint(Vector3 point, Vector3 normal)
    {
        var meadow = Colour.Lerp(
            Grass,
            DryGrass,
            0.5f + 0.5f * MathF.Sin(point.X * 0.13f) * MathF.Cos(point.Z * 0.09f)
        );
        // All rock up to a normal.Y of 0.74, all meadow from 0.84, and a blend between.
        var land = Colour.Lerp(Rock, meadow, Scalar.SmoothStep(SteepestGrass - 0.06f, SteepestGrass + 0.04f, normal.Y));
        var beach = Colour.Lerp(WetSand, Sand, Scalar.SmoothStep(0, 0.35f, point.Y));
        // Beach gives way to land between heights 0.85 and 1.15, around the grass line.
        return Colour.Lerp(beach, land, Scalar.SmoothStep(GrassLine - 0.2f, GrassLine + 0.1f, point.Y));
    }

    private static float HeightAt(float x, float z)
    {
        var spot = new Vector2(x, z);
        // Roughly the distance from the shore, positive on land: within 112 of Middle, but not
        // within 46 of Bay. The next line adds the islet and makes the shore waver by up to 1.2.
        var inland = MathF.Min(Vector2.Distance(spot, Bay) - 46, 112 - Vector2.Distance(spot, Middle));
        inland = MathF.Max(inland, 22 - Vector2.Distance(spot, Islet)) + 1.2f * MathF.Sin(z * 0.2f);
        // The sea bed sinks to -12 at most, and the shore rises to 1.6, which it reaches 10
        // inland.
        var coast = inland < 0 ? MathF.Max(inland * 0.22f, -12) : MathF.Min(inland * 0.16f, 1.6f);
        var hills = 4 + 2.5f * MathF.Sin(x * 0.07f) * MathF.Cos(z * 0.06f);
        var ridges = 1 + 0.09f * MathF.Sin(x * 0.23f + z * 0.11f) + 0.05f * MathF.Sin(x * 0.51f - z * 0.37f);
        var peaks = (Cone(Peak, height: 72, radius: 30) + Cone(Shoulder, height: 20, radius: 15)) * ridges;
        // Hills and peaks start 7 inland and reach full height at 36, which keeps the beach low:
        // at 5 inland the height is just 0.8.
        return coast + (hills + peaks) * Scalar.SmoothStep(7, 36, inland);

        // At one radius from the top, about 37 percent of the height is left: 72 falls to some 26.
        float Cone(Vector2 top, float height, float radius) =>
            height * MathF.Exp(-MathF.Pow(Vector2.Distance(spot, top) / radius, 1.5f));
    }
}
