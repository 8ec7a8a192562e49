/*
 * Makes contact sheets of the player's body in chosen moments of its clips, with tools and
 * outfits. Cell poses the body and dresses it, Frames makes one such cell for each phase, and
 * Centred then sets the point the camera looks at. Outfits uses Cell directly and so keeps the
 * usual framing by the mesh. Clips are found by name in the player's motion graph, and phases are
 * fractions of a clip.
 */
using Wildrest.Engine.Animation;
using Wildrest.Engine.Models;
using Wildrest.Game.Player.Figure;
using Wildrest.Tools.Shots;

namespace Wildrest.Tools.Sheets;

internal static class PlayerShots
{
    private const float Front = 200;
    private const float Side = 245;
    private const float Behind = 340;

    /// <summary>
    /// Three moments from the first third of a cycle, for walking and running.
    /// </summary>
    private static readonly float[] Cycle = [0, 0.17f, 0.33f];
    /// <summary>
    /// The wind-up and the hit, shared by all the blows. If the timing of the blows changes, these
    /// must follow.
    /// </summary>
    private static readonly float[] Strike = [0.29f, 0.44f];

    private static Model Body => Model.Named(PlayerFigure.ModelName);

    /// <summary>Moving about, swimming, riding and dying.</summary>
    [Shot("player-moves")]
    public static void Moves(ShotStage stage) =>
        ContactSheet.Show(
            [
                .. Frames("Walk", Cycle),
                .. Frames("Run", Cycle),
                .. Frames("JumpLeft", [0]),
                .. Frames("Fall", [0]),
                .. Frames("Land", [0.2f]),
                .. Frames("Roll", [0.16f, 0.33f, 0.45f, 0.58f, 0.76f]),
                .. Frames("Death", [0.14f, 0.45f, 1]),
                .. Frames("Ride", [0]),
                .. Frames("Swim", [0, 0.25f, 0.7f]),
                .. Frames("SwimUnder", [0.05f, 0.35f, 0.58f]),
                .. Frames("Tread", [0]),
                .. Frames("Craft", [0, 0.6f]),
            ],
            columns: 9
        );

    /// <summary>Each blow at its wind-up and its hit; the shot; running with a load.</summary>
    [Shot("player-clips")]
    public static void Clips(ShotStage stage) =>
        ContactSheet.Show(
            [
                .. Frames("Axe", Strike, "Iron_Axe"),
                .. Frames("Pickaxe", Strike, "Iron_Pickaxe"),
                .. Frames("Sword", Strike, "Iron_Sword"),
                .. Frames("Sword", [0.6f], "Iron_Sword"),
                .. Frames("Lance", Strike, "Primal_Lance"),
                .. Frames("Fist", Strike),
                .. Frames("GatherHand", Strike),
                .. Frames("TakeTool", [0.42f], "Iron_Axe"),
                .. Frames("Shoot", [0, 0.55f, 0.7f], "Wooden_Bow", "leftHand"),
                .. Frames("IdleTool", [0], "Iron_Axe"),
                .. Frames("IdleLance", [0], "Primal_Lance"),
                .. Frames("WalkTorch", [0.2f], "Torch", "leftHand"),
                .. Frames("RunTool", [0.3f], "Iron_Sword"),
            ],
            columns: 7
        );

    /// <summary>Every outfit, standing from the front and running from behind.</summary>
    [Shot("player-outfits")]
    public static void Outfits(ShotStage stage)
    {
        // Each inner array is one outfit. Its length sets the number of columns below, so every
        // outfit's running picture comes right under its standing one.
        string[][] outfits =
        [
            [PlayerFigure.DefaultPants],
            Set("Fiber"),
            [.. Set("Leather"), PlayerFigure.Quiver],
            Set("Iron"),
            [PlayerFigure.DefaultPants, "Bone_Mask", PlayerFigure.Quiver],
        ];
        ContactSheet.Show(
            [
                .. outfits.Select(worn => Cell("Idle", 0, worn) with { Yaw = Front }),
                .. outfits.Select(worn => Cell("Run", 0.3f, worn) with { Yaw = Behind }),
            ],
            outfits.Length
        );

        // The underscore is part of the match, so a set takes in just the pieces whose first word
        // is exactly the name.
        static string[] Set(string name) =>
            [.. PlayerFigure.WearableNames.Where(piece => piece.StartsWith(name + "_", StringComparison.Ordinal))];
    }

    /// <summary>
    /// With held left out, the hand is not looked up and the cell shows empty hands. Otherwise the
    /// tool's resting mesh is paired with the named point of the body.
    /// </summary>
    private static IEnumerable<SheetCell> Frames(
        string clip,
        float[] phases,
        string? held = null,
        string hand = "rightHand"
    ) =>
        phases.Select(phase =>
            Centred(
                Cell(clip, phase, [PlayerFigure.DefaultPants]) with
                {
                    Held = held is null ? null : (Model.Named(held).Mesh, Body.Point(hand)),
                }
            )
        );

    // Only along z, so that heights above the ground can be compared from cell to cell.
    private static SheetCell Centred(SheetCell cell)
    {
        // The cell must be posed, as the ones from Cell are: the bones are needed to find where
        // the joints have moved.
        var bones = cell.Bones!;
        // Each bone's matrix carries its joint from the resting place to the posed one. Joints
        // stand in for the whole skin here.
        var points = bones.Select((bone, i) => Vector3.Transform(Body.Skeleton![i].Joint, bone));
        if (cell.Held is var (mesh, point))
        {
            // The tool's corners are moved to the posed hand and counted too, so a long lance
            // shifts the centre and is not cut off as easily.
            var (position, rotation, _) = point.Posed(bones);
            points = points.Concat(mesh.Positions.Select(corner => position + rotation.Rotate(corner)));
        }
        var bounds = Bounds.Around([.. points]);
        // Height takes one of two fixed values: a lowest point at -0.9 gives 0.3, and one at 0
        // gives 1.1. Poses that reach well below the ground, by more than 0.2, are thus framed
        // lower.
        return cell with { Focus = new Vector3(0, bounds.Min.Y < -0.2f ? 0.3f : 1.1f, bounds.Centre.Z) };
    }

    /// <summary>
    /// Yaw and Pitch are starting values, which a caller can replace using with, as Outfits does
    /// for Yaw.
    /// </summary>
    private static SheetCell Cell(string clip, float phase, string[] worn) =>
        SheetCell.Posed(Body, Find(clip), phase) with
        {
            Worn = [.. worn.Select(name => Model.Named(name).Mesh)],
            Yaw = Side,
            Pitch = 8,
        };

    /// <summary>
    /// First throws when no clip has the name, so a misspelt or renamed clip stops the shot.
    /// </summary>
    private static Clip Find(string name) => PlayerGraph.Graph.Clips.First(clip => clip.Name == name);
}
