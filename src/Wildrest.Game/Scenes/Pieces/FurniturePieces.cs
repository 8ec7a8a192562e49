/*
 * Fits furniture with a collider taken from its model's bounds, then adds behaviour by the words
 * in its name. Standing pieces also block navigation and may become a save point, a chest or a
 * crafting place, while hanging ones get only the collider. Both pass through Kindle, which adds a
 * fire if the model has a "flame" point.
 */
using Wildrest.Building;
using Wildrest.Engine.Models;
using Wildrest.Engine.Navigation;
using Wildrest.Engine.Physics;
using Wildrest.Engine.Rendering;
using Wildrest.Game.World.Places;

namespace Wildrest.Game.Scenes.Pieces;

/// <summary>Furniture and workshops, which take their size from their models.</summary>
internal static class FurniturePieces
{
    private const float FireRange = 13;
    private const float LampRange = 8;
    private const float CrackleRange = 14;

    private static readonly Colour Firelight = Colour.Hex("#ffb060");
    /// <summary>
    /// The first and last values are equal, so the flicker can repeat without a jump.
    /// </summary>
    private static readonly (float, float)[] Flicker =
    [
        (0, 0.6f),
        (0.3f, 0.7f),
        (0.5f, 0.55f),
        (0.8f, 0.67f),
        (1, 0.6f),
    ];

    public static BuildBlock Standing(Entity piece)
    {
        var bounds = Model.Named(piece.Name).Mesh.Bounds;
        // The box stands on the pivot and ends at the model's top, leaving out what lies below the
        // pivot: bounds from -0.1 to 0.9 give a height of 0.9, not 1.
        var body = PieceTemplates.Block(bounds.Size with { Y = bounds.Max.Y });
        piece.With(body, NavObstacle.Box(body.Size, body.Centre));
        Kindle(piece);
        // The order decides: a name ending in Bed or Chest is settled before Interior is looked
        // at, and other interior pieces get no behaviour here.
        if (piece.Name.EndsWith("Bed", StringComparison.Ordinal))
            piece.Add(new SavePoint());
        else if (piece.Name.EndsWith("Chest", StringComparison.Ordinal))
            ChestPiece.AddLid(piece);
        else if (!piece.Name.Contains("Interior"))
            piece.Add(new CraftPlace(piece.Name));
        return piece.Name.Contains("SmallInterior") ? new BuildBlockType8() : new BuildBlockType6();
    }

    public static BuildBlock Hanging(Entity piece)
    {
        var bounds = Model.Named(piece.Name).Mesh.Bounds;
        // Keeps the centre of the bounds, since a hanging model need not rest on its pivot.
        piece.Add(new BoxCollider { Size = bounds.Size, Centre = bounds.Centre });
        Kindle(piece);
        return new BuildBlockType7();
    }

    private static void Kindle(Entity piece)
    {
        var points = Model.Named(piece.Name).Points;
        if (!points.TryGetValue("flame", out var flame))
            return;
        var isHearth = !piece.Name.Contains("Interior");
        var light = new PointLight(Firelight, isHearth ? FireRange : LampRange);
        // The fire starts inactive, and FireObject receives it together with its light.
        var fire = new Entity("Fire") { LocalPosition = flame.Position, Active = false };
        fire.Add(new Entity("Light") { LocalPosition = Vector3.UnitY * 0.5f }.With(light));
        // Smoke replaces flames where the model has a point for it. Its position is taken relative
        // to the flame because the fire entity already sits there. A lamp without smoke gets light
        // alone.
        if (points.TryGetValue("smoke", out var smoke))
            fire.Add(EffectTemplates.Create("Smoke", smoke.Position - flame.Position));
        else if (!piece.Name.Contains("Lamp"))
            fire.Add(EffectTemplates.Create(isHearth ? "Flames" : "TorchFlame"));
        if (isHearth)
            fire.AddSpatialLoop(Sounds.Fire, CrackleRange);
        piece.Add(new FireObject([piece.Add(fire)], light, Flicker));
    }
}
