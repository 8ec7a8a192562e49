/*
 * Gives a chest piece its moving lid: an animator that turns the model's "lid" joint, and a
 * PlayerChest with the chest's spatial sound.
 */
using Wildrest.Engine.Animation;
using Wildrest.Engine.Models;
using Wildrest.Game.World.Chests;

namespace Wildrest.Game.Scenes.Pieces;

/// <summary>What makes a piece of furniture a storage chest.</summary>
internal static class ChestPiece
{
    private const float OpenAngle = -100;

    /// <summary>
    /// Shut turns from 0 to 0, which holds the lid closed. Close starts at the angle where Open
    /// ends, and takes half as long.
    /// </summary>
    private static readonly MotionGraph Graph = new(
        [],
        new MotionLayer(Swing("Shut", 0, 0, 1), Swing("Open", 0, OpenAngle, 0.8f), Swing("Close", OpenAngle, 0, 0.4f))
    );

    public static void AddLid(Entity piece) =>
        piece.With(
            new StateAnimator(Graph, Model.Named(piece.Name).Skeleton),
            new PlayerChest(piece.AddSpatialSound(Sounds.Chest))
        );

    private static MotionState Swing(string name, float from, float to, float seconds) =>
        new(name, new Clip(name, seconds, (pose, t) => pose.Turn("lid", Curves.Keys(t, (0, from), (1, to)))));
}
