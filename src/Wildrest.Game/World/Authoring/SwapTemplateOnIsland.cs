/*
 * Divides the rectangle between PointLD and PointRU into cellCount by cellCount cells and tries
 * itemInCell random points in each. A point inside the polygon goes through ColourUnder, ChannelOf
 * and Draw, which turn the ground's colour into a template, and Put then sets an instance on the
 * surface. Nothing clears newTestParent, so another run adds to what is there.
 */
using Wildrest.Engine.Physics;
using Wildrest.Game.World.Authoring;

namespace MEditor.Helper;

/// <param name="Count">Its weight in the draw.</param>
public sealed record PutTemplate(Template Object, int Count = 1);

/// <summary>What is scattered where one channel ("R", "G" or "B") of the control map is the strongest.</summary>
public sealed record PutTemplates(string Channel, List<PutTemplate> templates);

/// <summary>Scatters templates over the terrain inside a polygon, a few to each cell of a grid.</summary>
public sealed class SwapTemplateOnIsland : Component
{
    private const float CastHeight = 1000;

    public bool use_color_map { get; set; }
    public required Entity newTestParent { get; set; }

    /// <summary>Its children are the polygon's corners, in order.</summary>
    public required Entity PoligonParent { get; set; }

    public required Entity PointLD { get; set; }
    public required Entity PointRU { get; set; }
    public int cellCount { get; set; } = 3;
    public int itemInCell { get; set; } = 3;
    public List<PutTemplates> Templates { get; set; } = [];

    public void SwapAround()
    {
        Log.Info("Scatter started");
        var polygon = PoligonParent.Children.Select(corner => corner.Position).ToList();
        var cell = (PointRU.Position - PointLD.Position).Flat() / cellCount;
        for (var i = 0; i < cellCount; i++)
        for (var j = 0; j < cellCount; j++)
        {
            // With corners at 0 and 300 and three cells, a cell is 100 wide and the centres lie at
            // 50, 150 and 250.
            var centre = PointLD.Position.Flat() + cell * new Vector3(i + 0.5f, 0, j + 0.5f);
            // The centre decides for the whole cell, so a cell that only overlaps the polygon's
            // border may stay empty.
            if (!MyUtils.PointInPoligon(centre, polygon))
                continue;
            for (var item = 0; item < itemInCell; item++)
            {
                var point = centre + cell * new Vector3(Chance.Range(-0.5f, 0.5f), 0, Chance.Range(-0.5f, 0.5f));
                // A rejected point is not drawn again, which makes itemInCell an upper limit.
                if (MyUtils.PointInPoligon(point, polygon) && ColourUnder(point) is { } colour)
                    Put(Draw(ChannelOf(colour)), point);
            }
        }
        Log.Info("Scatter ended");
    }

    private static string ChannelOf(Colour colour)
    {
        var strongest = MathF.Max(MathF.Max(colour.R, colour.G), MathF.Max(colour.B, colour.A));
        // Ties go to the earlier channel, and a strongest alpha counts as "R".
        return colour.R == strongest ? "R"
            : colour.G == strongest ? "G"
            : colour.B == strongest ? "B"
            : "R";
    }

    private Colour? ColourUnder(Vector3 point)
    {
        var down = new Ray(point + Vector3.UnitY * CastHeight, -Vector3.UnitY);
        // Only the first thing hit is considered, so a point covered by anything not tagged as map
        // is left empty.
        if (!Collisions.CastRay(down, float.PositiveInfinity, out var hit) || hit.Entity.Tag != Tags.Map)
            return null;
        // Without the colour map, pure red makes every point use the "R" set.
        return use_color_map ? hit.Entity.Require<SplatMaterial>().ControlAt(hit.Point) : new Colour(1, 0, 0);
    }

    private Template? Draw(string channel)
    {
        if (Templates.Find(set => set.Channel == channel) is not { templates: var choices })
            return null;
        // Each choice takes its weight off the drawn number until it falls below zero. With
        // weights 3 and 1, a draw of 2 gives the first template and 3 the second.
        var left = Chance.Range(0, choices.Sum(choice => choice.Count));
        return choices.Find(choice => (left -= choice.Count) < 0)?.Object;
    }

    private void Put(Template? template, Vector3 point)
    {
        if (template is null)
            return;
        var made = newTestParent.Add(template());
        // The position must be set first, since SetOnTerrain starts its ray above it.
        made.Position = point;
        SetOnTerrain.Set(made, CastHeight, isRotate: false, UpCorrect: 0, IsCorrect: false);
        made.Active = true;
    }
}
