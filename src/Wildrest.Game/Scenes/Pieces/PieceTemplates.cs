using Wildrest.Building;
using Wildrest.Engine.Models;
using Wildrest.Engine.Physics;

namespace Wildrest.Game.Scenes.Pieces;

/// <summary>What each building item is made of, by the words in its name.</summary>
public static class PieceTemplates
{
    private const float OverlayAlpha = 0.38f;

    // The overlay stands proud of the piece, or the two would flicker.
    private const float OverlayMargin = 0.14f;

    public static void Register() =>
        Templates.RegisterFolder(
            PullObjects.TemplateRoot + "Buildings/",
            name =>
                ParseObjects.instance.items.GetTemplate(name) is { properties.is_for_build: true }
                    ? () => Create(name)
                    : null
        );

    /// <summary>A box that stands on the pivot, or <paramref name="from"/> above it.</summary>
    internal static BoxCollider Block(Vector3 size, float from = 0, float z = 0, ColliderKind kind = default) =>
        new()
        {
            Size = size,
            Centre = new(0, from + size.Y / 2, z),
            Kind = kind,
        };

    private static Entity Create(string name)
    {
        var piece = new Entity(name) { Tag = Tags.House, Layer = GameLayers.Buildings };
        // A box round a roof would show a slab where it slopes: its own model takes the tint instead.
        var overlay =
            BuildScript.FindBuildType(name) == BuildCode.Roof
                ? null
                : piece.Add(new Entity(BuildBlock.ColorMeshName) { Active = false });
        piece.Add(new ModelRenderer(Model.Named(name)));
        var block = Shape(piece);
        piece.Add(block);
        if (overlay is null)
            return piece;

        (overlay.LocalPosition, overlay.LocalScale) = (block.blockCenter, block.blockSize + new Vector3(OverlayMargin));
        overlay.Add(new ModelRenderer(Model.Named("PieceOverlay")) { Tint = Colour.White.WithAlpha(OverlayAlpha) });
        return piece;
    }

    private static BuildBlock Shape(Entity piece) =>
        BuildScript.FindBuildType(piece.Name) switch
        {
            _ when piece.Name.Contains("Foundation") => DeckPieces.Foundation(piece),
            _ when piece.Name.Contains("Stairs") => DeckPieces.Stairs(piece),
            _ when piece.Name.Contains("WallInterior") => FurniturePieces.Hanging(piece),
            BuildCode.Wall => WallPieces.Wall(piece),
            BuildCode.Leaf when piece.Name.Contains("Door") => DoorPiece.Door(piece),
            BuildCode.Leaf => WallPieces.Window(piece),
            BuildCode.Floor => DeckPieces.Floor(piece),
            BuildCode.Roof => DeckPieces.Roof(piece),
            _ => FurniturePieces.Standing(piece),
        };
}
