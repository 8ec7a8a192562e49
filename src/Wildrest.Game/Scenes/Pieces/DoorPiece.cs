/*
 * Builds a door leaf that swings either way when a player or NPC enters a sensor. Two volumes, one
 * weighted to each side, each carry an OpenDoorHelp that points to the same OpenDoorScript. That
 * script holds the closing clips, and the animator on the piece holds the states for both
 * directions.
 */
using Wildrest.Building;
using Wildrest.Engine.Animation;
using Wildrest.Engine.Models;
using Wildrest.Engine.Physics;

namespace Wildrest.Game.Scenes.Pieces;

/// <summary>A door, which opens by itself.</summary>
internal static class DoorPiece
{
    private const float OpenAngle = 100;
    private const float SwingSeconds = 0.3f;

    // Each volume reaches through the doorway, so that the door does not close on one who is passing.
    private const float Before = 1.7f;
    private const float Behind = 1;

    /// <summary>
    /// Both closing clips must stay above Graph, since static fields are set in the order they are
    /// written and Graph reads their names as it is built. The same clips go to OpenDoorScript.
    /// </summary>
    private static readonly Clip CloseIn = Swing("CloseDoorIn", -OpenAngle, 0);
    private static readonly Clip CloseOut = Swing("CloseDoorOut", OpenAngle, 0);
    private static readonly MotionGraph Graph = new(
        [],
        new MotionLayer([
            .. new[]
            {
                Swing("Shut", 0, 0),
                Swing("OpenDoorIn", 0, -OpenAngle),
                Swing("OpenDoorOut", 0, OpenAngle),
                CloseIn,
                CloseOut,
            }.Select(clip => new MotionState(clip.Name, clip)),
        ])
    );

    public static BuildBlock Door(Entity piece)
    {
        var door = new OpenDoorScript(CloseIn, CloseOut, piece.AddSpatialSound(Sounds.Door));
        // Not solid: it does not reopen while closing, and would shut out one who turns back.
        var leaf = PieceTemplates.Block(WallPieces.Doorway, kind: ColliderKind.Trigger);
        piece.With(leaf, new StateAnimator(Graph, Model.Named(piece.Name).Skeleton), door);
        return new BuildBlockType2
        {
            disableObject = [piece.Add(Volume("OpenDoorIn", 1, door)), piece.Add(Volume("OpenDoorOut", -1, door))],
        };
    }

    private static Clip Swing(string name, float from, float to) =>
        new(name, SwingSeconds, (pose, t) => pose.Turn("leaf", 0, Curves.Keys(t, (0, from), (1, to))));

    /// <summary>
    /// For side 1 the box runs from -1 to 1.7 along X, and for side -1 from -1.7 to 1, so the two
    /// overlap in the doorway. It is 1 high and centred at 1, so it spans 0.5 to 1.5.
    /// </summary>
    private static Entity Volume(string name, int side, OpenDoorScript door) =>
        new(name)
        {
            new BoxCollider
            {
                Kind = ColliderKind.Sensor,
                Notices = LayerMask.Of(GameLayers.Player, GameLayers.NPC),
                Size = WallPieces.Doorway with { X = Before + Behind, Y = 1 },
                Centre = new(side * (Before - Behind) / 2, 1, 0),
            },
            new OpenDoorHelp(door),
        };
}
