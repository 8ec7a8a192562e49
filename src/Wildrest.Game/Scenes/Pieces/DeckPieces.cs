/*
 * Adds colliders, navigation obstacles and a matching BuildBlock to foundations, stairs, floors
 * and roofs. PieceTemplates picks the method by the piece's name or build type, after it has added
 * the model and before it adds the returned block. Colliders are plain boxes that approximate the
 * model, so a change of shape there needs a change of numbers here.
 */
using Wildrest.Building;
using Wildrest.Engine.Models;
using Wildrest.Engine.Navigation;
using Wildrest.Engine.Physics;
using static Wildrest.Building.Seating;
using static Wildrest.Game.Scenes.Pieces.PieceTemplates;

namespace Wildrest.Game.Scenes.Pieces;

/// <summary>The pieces that fill a cell.</summary>
internal static class DeckPieces
{
    public const float Storey = 3;

    private const float FloorThickness = 0.2f;
    private const float RoofHeight = 2;

    // The steps round a foundation, as its support's model has them.
    private const int StepCount = 3;
    private const float StepRise = 0.35f;
    private const float StepTread = 0.35f;

    // Narrower than the cell, so that walls fit beside them.
    private const float StairsWidth = 3.7f;
    private const float TopTread = 0.25f;

    public static BuildBlock Foundation(Entity piece)
    {
        // Its steps are not tagged, since they reach into the next cell and must not block it.
        var support = new Entity("Support") { LocalPosition = -Vector3.UnitY, Layer = GameLayers.Buildings };
        support.Add(new ModelRenderer(Model.Named(piece.Name + "Support")));
        for (var step = 1; step <= StepCount; step++)
        {
            // The support hangs 1 below the pivot and the 1 in the height makes up for it, so the
            // step tops lie 0.35, 0.7 and 1.05 below the foundation's top. Each step is 0.7 wider
            // than the one before.
            var width = Cell + 2 * step * StepTread;
            support.Add(Block(new(width, 1 + FoundationHeight - step * StepRise, width)));
        }
        // The obstacle covers the outermost step, which is 2.1 wider than the cell.
        var reach = Cell + 2 * StepCount * StepTread;
        piece.With(Block(new(Cell, FoundationHeight, Cell)), NavObstacle.Box(new(reach, Cell, reach)));
        return new BuildBlockType0 { childObj = piece.Add(support), Seat = Seating.Foundation };
    }

    public static BuildBlock Stairs(Entity piece)
    {
        // A ramp through the middles of the treads is smoother to walk than the treads.
        var ramp = new Entity(piece.Name)
        {
            Tag = piece.Tag,
            Layer = piece.Layer,
            LocalPosition = new(0, Storey / 2, -TopTread),
            LocalAngles = new(-float.RadiansToDegrees(MathF.Atan2(Storey, Cell)), 0, 0),
        };
        // Starting the box at minus its thickness puts its upper face on the ramp's pivot line.
        // That face climbs one storey and ends at Cell / 2 - 0.25, where the flat top tread
        // begins.
        piece.Add(ramp.With(Block(new(StairsWidth, FloorThickness, float.Hypot(Storey, Cell)), from: -FloorThickness)));
        piece.Add(Block(new(StairsWidth, FloorThickness, TopTread), Storey - FloorThickness, (Cell - TopTread) / 2));
        // Stone stairs are also solid underneath: this block is 1.5 high and runs from the middle
        // to 1.85 along Z, staying below the ramp.
        if (piece.Name.StartsWith("Stone", StringComparison.Ordinal))
            piece.Add(Block(new(StairsWidth, Storey / 2, StairsWidth / 2), z: StairsWidth / 4));

        // The block's size and centre also shape the tint overlay that PieceTemplates lays over
        // the piece.
        var (size, centre) = (new Vector3(Cell, Storey, Cell), Vector3.UnitY * (Storey / 2));
        piece.Add(NavObstacle.Box(size, centre));
        return new BuildBlockType0
        {
            blockSize = size,
            blockCenter = centre,
            Seat = Seating.Stairs,
        };
    }

    public static BuildBlock Floor(Entity piece)
    {
        var size = new Vector3(Cell, FloorThickness, Cell);
        piece.With(new BoxCollider { Size = size }, NavObstacle.Box(size));
        return new BuildBlockType3();
    }

    public static BuildBlock Roof(Entity piece)
    {
        // Two stacked outlines stand in for the slope: a slab 0.5 high over the whole cell and a
        // core 1.3 high over half its width.
        piece.With(Block(new(Cell, RoofHeight / 4, Cell)), Block(new(Cell / 2, RoofHeight * 0.65f, Cell / 2)));
        return new BuildBlockType4 { blockSize = new(Cell, RoofHeight, Cell), blockCenter = new(0, RoofHeight / 2, 0) };
    }
}
