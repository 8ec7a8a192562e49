/*
 * Compares the events of the player's clips with the lists below, and tests that their poses are
 * finite numbers. CheckState looks up each expected state in the player's graph and checks the
 * clips of its motion. CheckPoses goes through all clips of the graph, including those without
 * expected events. Both only read the graph.
 */
using Wildrest.Engine.Animation;
using Wildrest.Engine.Models;
using Wildrest.Game.Player.Figure;

namespace Wildrest.Tools.Checks;

/// <summary>The game waits for these clip events, so a missing one locks the player up.</summary>
internal sealed class PlayerClipCheck : IContentCheck
{
    private const string Source = "the player's clips";

    /// <summary>
    /// Shared by the Action and Take states, so a change applies to both.
    /// </summary>
    private static readonly string[] Gathering =
    [
        "CorrectionAnimationSpeed",
        "OnActionStart",
        "OnActionEvent",
        "OnActionEnd",
    ];

    // These read the state that is still fading in.
    private static readonly string[] StartEvents = ["CorrectionAnimationSpeed", "OnAttackStart", "OnActionStart"];

    /// <summary>
    /// The order of the events counts, as does their number. The Hide states take their names from
    /// TakeSlotCode, so renaming a member there changes the state that is looked up; the left hand
    /// ends with an event of its own.
    /// </summary>
    private static readonly (int Layer, string State, string[] Events)[] Expected =
    [
        (0, "Attack", ["CorrectionAnimationSpeed", "OnAttackStart", "OnAttackEvent"]),
        (0, "Action", Gathering),
        (0, "Take", Gathering),
        (0, "Roll", ["OnDiveRollEnd"]),
        (1, "Attack", ["CorrectionAnimationSpeed", "ShootStart", "ShootEvent", "ShootEnd"]),
        (2, "TakeWeapon", ["SwitchAnimTake", "TakeWeaponEvent", "TakeWeaponEnd"]),
        (2, $"Hide{TakeSlotCode.RightHand}", ["HideWeaponEvent", "HideWeaponEnd"]),
        (2, $"Hide{TakeSlotCode.LeftHand}", ["HideWeaponEvent", "HideTorchEnd"]),
        (2, $"Hide{TakeSlotCode.Lance}", ["HideWeaponEvent", "HideWeaponEnd"]),
        (2, $"Hide{TakeSlotCode.Bow}", ["HideWeaponEvent", "HideWeaponEnd"]),
    ];

    public IEnumerable<Finding> Run() => Expected.SelectMany(CheckState).Concat(CheckPoses());

    private static IEnumerable<Finding> CheckState((int Layer, string State, string[] Events) expected)
    {
        // A motion may use one clip several times, and Distinct keeps that from repeating the
        // finding. A clip shared by two states is still checked once for each.
        foreach (var clip in PlayerGraph.Graph.Layers[expected.Layer][expected.State].Motion!.Clips.Distinct())
        {
            // Compares name by name in order, so an extra, missing, repeated or swapped event is
            // reported.
            if (!clip.Events.Select(cue => cue.Name).SequenceEqual(expected.Events))
                yield return new(Source, clip.Name, $"its events must be {string.Join(", ", expected.Events)}");
            // Even a small delay is reported, because the state could have finished fading in by
            // then.
            foreach (var cue in clip.Events.Where(cue => cue.Time > 0 && StartEvents.Contains(cue.Name)))
                yield return new(Source, clip.Name, $"{cue.Name} must come at time 0");
        }
    }

    private static IEnumerable<Finding> CheckPoses()
    {
        // Twenty steps give 21 poses, at 0, 0.05 and so on up to 1, with both ends included.
        const int Samples = 20;
        var skeleton = Model.Named(PlayerFigure.ModelName).Skeleton!;
        return PlayerGraph
            .Graph.Clips.Where(IsBroken)
            .Select(clip => new Finding(Source, clip.Name, "a pose is not a number"));

        // The length is not finite if any coordinate is NaN or infinite, so one test covers all
        // three. Only positions are tested, not rotations.
        bool IsBroken(Clip clip) =>
            Enumerable
                .Range(0, Samples + 1)
                .SelectMany(i => clip.BonesAt(skeleton, (float)i / Samples))
                .Any(bone => !float.IsFinite(bone.Translation.Length()));
    }
}
