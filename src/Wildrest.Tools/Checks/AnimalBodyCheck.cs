/*
 * Builds the body of each animal template on a new entity and reports what does not fit. Problems
 * samples every clip against the skeleton, then has MissingEvents compare the events in the clips
 * of the first layer with those that AwaitedIn lists for the state's name. A fault in building or
 * sampling becomes the animal's single finding.
 */
using Wildrest.Engine.Animation;
using Wildrest.Game.Catalogues.Animals;
using Wildrest.Game.Creatures.Bodies;
using Wildrest.Game.Persistence;

namespace Wildrest.Tools.Checks;

/// <summary>Every animal has a body whose clips fit its skeleton and raise the events that its controller waits for.</summary>
internal sealed class AnimalBodyCheck : IContentCheck
{
    public IEnumerable<Finding> Run() =>
        from template in ParseObjects.instance.npcs.NPCs
        from problem in Problems(template)
        select new Finding("data/npcs.xml", template.name, problem);

    private static List<string> Problems(NPCTemplate template)
    {
        try
        {
            var animator = AnimalBody.AddTo(new Entity(), template).Animator;
            // The sampled bones are dropped; the call is made for the exception it may throw.
            foreach (var clip in animator.Graph.Clips)
                clip.BonesAt(animator.Skeleton!, 0.5f);
            // The list is filled inside the try, so faults of the lazy iterator are caught too.
            // Distinct is needed because several states can share a clip.
            return [.. MissingEvents(template, animator.Graph.Layers[0]).Distinct()];
        }
        catch (Exception fault) when (fault is ArgumentException or InvalidDataException)
        {
            return [fault.Message];
        }
    }

    private static IEnumerable<string> MissingEvents(NPCTemplate template, MotionLayer layer)
    {
        if (template.tame.can_fly && layer.States.All(state => state.Name != AnimalGraph.Fly))
            yield return "it can fly, but its body has no flight";
        foreach (var state in layer.States)
        foreach (var clip in state.Motion!.Clips)
        foreach (var awaited in AwaitedIn(state.Name).Except(clip.Events.Select(cue => cue.Name)))
            yield return $"its clip '{clip.Name}' lacks the event '{awaited}'";
    }

    /// <summary>
    /// Any state named after a Blow counts as an attack; a name that matches nothing awaits no
    /// events.
    /// </summary>
    private static string[] AwaitedIn(string state) =>
        state switch
        {
            AnimalGraph.Walk => [AnimalClips.FadeEnd],
            AnimalGraph.Fly => [AnimalClips.FadeEnd, AnimalClips.PlayWingSND],
            "Bite" or "FlyAttack" => Attack,
            _ => Enum.TryParse<Blow>(state, out _) ? Attack : [],
        };

    private static string[] Attack => [AnimalClips.OnAttackStart, AnimalClips.OnAttack];
}
