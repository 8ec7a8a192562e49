/*
 * Builds the colliders, obstacles and end posts of walls and fences, and the leaf that fills a
 * window. Doorway and Pane size both the openings framed here and the leaves that fill them,
 * DoorPiece's included, so the two keep fitting. Wall gives each end a WallBeam, which the
 * returned block keeps as LeftBeam and RightBeam.
 */
using Wildrest.Building;
using Wildrest.Engine.Models;
using Wildrest.Engine.Navigation;
using Wildrest.Engine.Physics;
using static Wildrest.Building.Seating;
using static Wildrest.Game.Scenes.Pieces.DeckPieces;
using static Wildrest.Game.Scenes.Pieces.PieceTemplates;

namespace Wildrest.Game.Scenes.Pieces;

/// <summary>Walls, fences and windows. They run along Z.</summary>
internal static class WallPieces
{
    public const float LeafThickness = 0.12f;

    private const float Thickness = 0.25f;
    private const float FenceHeight = 1.1f;
    private const float Sill = 1.2f;
    private const float PostWidth = 0.4f;
    private const float Film = 0.02f;
    private const float GlassAlpha = 0.3f;

    // Just under the top, so that a tall wall never leaves its joint to a low one's post.
    private const float BeamBelowTop = 0.2f;

    public static readonly Vector3 Doorway = new(LeafThickness, 2.4f, 1.4f);
    private static readonly Vector3 Pane = new(LeafThickness, 1.2f, 1.6f);

    public static BuildBlock Wall(Entity piece)
    {
        // Fence is tested before Half, so a fence is 1.1 high whatever else its name says; a half
        // wall is 1.5 and other walls are 3.
        var isFence = piece.Name.Contains("Fence");
        var height =
            isFence ? FenceHeight
            : piece.Name.Contains("Half") ? Storey / 2
            : Storey;
        var (size, centre) = (new Vector3(Thickness, height, Cell), Vector3.UnitY * (height / 2));
        if (piece.Name.Contains("Door"))
            FrameOpening(piece, Doorway, sill: 0);
        else if (piece.Name.Contains("Window"))
            FrameOpening(piece, Pane, Sill);
        else
            piece.Add(Block(size));
        // One obstacle covers the whole wall, its opening included.
        piece.Add(NavObstacle.Box(size, centre));

        // Beams look for something named a wall before they show a post.
        if (isFence)
            piece.Add(new Entity("FenceWall") { Tag = piece.Tag, Layer = piece.Layer }.With(Block(size)));
        return new BuildBlockType1
        {
            blockSize = size,
            blockCenter = centre,
            LeftBeam = Beam(piece, height, side: -1),
            RightBeam = Beam(piece, height, side: 1),
        };
    }

    public static BuildBlock Window(Entity piece)
    {
        // Set at the sill, the box fills the opening that FrameOpening leaves in a window wall,
        // from 1.2 to 2.4.
        piece.Add(Block(Pane, Sill));
        var glass = new ModelRenderer(Model.Named("WindowGlass")) { Tint = Colour.White.WithAlpha(GlassAlpha) };
        piece.Add(new Entity("Glass") { Layer = piece.Layer }.With(glass));
        return new BuildBlockType2();
    }

    private static void FrameOpening(Entity wall, Vector3 opening, float sill)
    {
        // The jambs share what the opening leaves of the cell. Centred at aside, each runs from
        // the opening's edge, 0.7 for a door, out to Cell / 2.
        var jamb = new Vector3(Thickness, Storey, (Cell - opening.Z) / 2);
        var (aside, lintel) = ((Cell - jamb.Z) / 2, sill + opening.Y);
        wall.With(Block(jamb, z: -aside), Block(jamb, z: aside));
        // Doors and windows both end at 2.4, so the lintel fills the last 0.6 of the storey.
        wall.Add(Block(new(Thickness, Storey - lintel, opening.Z), lintel));
        // A doorway has a sill of 0 and gets no box below it, which would have no height.
        if (sill > 0)
            wall.Add(Block(new(Thickness, sill, opening.Z)));
        // Aiming into the opening counts as aiming at the wall.
        wall.Add(Block(opening with { X = Film }, sill, kind: ColliderKind.Trigger));
    }

    /// <summary>
    /// The joint sits 0.2 below the wall's top, and the post and trigger are lowered by the same
    /// level so that both start at the wall's foot. For a wall 3 high the joint is at 2.8 and the
    /// trigger spans 0 to 3.
    /// </summary>
    private static WallBeam Beam(Entity wall, float height, int side)
    {
        var material = wall.Name.StartsWith("Stone", StringComparison.Ordinal) ? "Stone" : "Wood";
        var level = height - BeamBelowTop;
        // The post is scaled from a full storey, so a half wall's is 0.5 of the model's height.
        var post = new Entity("Post")
        {
            Layer = wall.Layer,
            LocalPosition = -Vector3.UnitY * level,
            LocalScale = new(1, height / Storey, 1),
        };
        // Side -1 is turned half round, so that the joint's own Z points away from the wall at
        // both ends.
        var joint = new Entity("Beam")
        {
            Tag = Tags.HouseWallBean,
            Layer = wall.Layer,
            LocalPosition = new(0, level, side * Cell / 2),
            LocalAngles = new(0, side > 0 ? 0 : 180, 0),
        };
        var beam = new WallBeam(joint.Add(post.With(new ModelRenderer(Model.Named(material + "Post")))));
        wall.Add(joint.With(Block(new(PostWidth, height, PostWidth), -level, kind: ColliderKind.Trigger), beam));
        return beam;
    }
}
