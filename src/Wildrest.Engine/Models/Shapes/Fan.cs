/*
 * Spreads n points into n - 2 triangles about the first, each drawn once for either side, with
 * every point a station so that the sheet can bend with its bones.
 */
namespace Wildrest.Engine.Models.Shapes;

/// <summary>A sheet of triangles that share its first point, seen from both sides.</summary>
internal sealed class Fan : Shape
{
    public Fan(Entry part)
    {
        Stations = Array.ConvertAll(part.Need("fan").Items, point => point.Vector);
        if (Stations.Length < 3)
            throw part.Fault("a fan needs three points");
        Bounds = Bounds.Around(Stations);
    }

    public override void Build(Surface surface, Detail detail)
    {
        var stripe = surface.ColourOf("stripe");
        for (var i = 1; i + 1 < Stations.Length; i++)
        {
            var (hub, a, b) = (At(0), At(i), At(i + 1));
            // Puts the upward side first whichever way the points run, so that the belly colour
            // lands underneath.
            if (Vector3.Cross(a.Position - hub.Position, b.Position - hub.Position).Y < 0)
                (a, b) = (b, a);
            // Five points make three triangles, of which only the middle one, i = 2, takes the
            // stripe.
            var colour = (i % 2 == 0 ? stripe : null) ?? surface.Main;
            surface.Face(colour, hub, a, b);
            surface.Face(surface.Belly ?? colour, hub, b, a);
        }
    }

    private Spot At(int station) => new(Stations[station], station);
}
