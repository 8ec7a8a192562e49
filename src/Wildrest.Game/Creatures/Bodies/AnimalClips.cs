using Wildrest.Engine.Animation;

namespace Wildrest.Game.Creatures.Bodies;

/// <summary>The clips of one species, with gaits that keep pace with the ground at its speeds.</summary>
public sealed class AnimalClips
{
    public const string FadeEnd = "FadeEnd";
    public const string OnAttackStart = "OnAttackStart";
    public const string OnAttack = "OnAttack";
    public const string PlayWingSND = "PlayWingSND";

    private const float FadeEndInterval = 0.15f;
    private const float IdleSeconds = 4;

    private readonly Limbs _limbs;
    private readonly RestPoses _rest;
    private readonly Gait _walk;
    private readonly Gait _run;

    public AnimalClips(Species species, Skeleton skeleton, NPCStats stats)
    {
        var trunk = new Trunk(species, skeleton);
        _limbs = Limbs.Of(species, skeleton, trunk);
        _rest = new RestPoses(species, trunk, _limbs);
        // A stroll is played at the walking speed divided by this figure, so this is the clip's own speed.
        _walk = _limbs.GaitAt(stats.walk_speed_anim_coef, runs: false);
        _run = _limbs.GaitAt(stats.run_speed, runs: true);

        var attacks = new AttackPoses(species, trunk, _limbs);
        Idles =
        [
            Loop("Breathe", IdleSeconds, _rest.Breathe),
            Loop("LookAbout", IdleSeconds, _rest.LookAbout),
            Loop("Fidget", IdleSeconds, _rest.Fidget),
        ];
        Sleep = Loop("Sleep", 3.5f, _rest.Sleep);
        Eat = Loop("Eat", 2.5f, _rest.Eat);
        FindTarget = Loop("FindTarget", 3, _rest.FindTarget);
        Attacks =
        [
            Attack("Bite", species.AttackSeconds, attacks.Bite),
            Attack(species.Blow.ToString(), species.AttackSeconds, attacks.Second),
        ];
        Die = new Clip("Die", 0.6f + species.AttackSeconds, _rest.Die);
        if (species.Plan != BodyPlan.Flyer)
            return;

        var wings = new Wings(trunk);
        Fly = new Clip("Fly", Wings.BeatSeconds, wings.Fly)
        {
            Loops = true,
            Events = [new(PlayWingSND, Wings.Downstroke * Wings.BeatSeconds), .. FadeEnds(Wings.BeatSeconds)],
        };
        FlyAttack = Attack("FlyAttack", species.AttackSeconds, (PoseFunction)wings.Fly + attacks.Snap);
    }

    public IReadOnlyList<Clip> Idles { get; }
    public Clip Sleep { get; }
    public Clip Eat { get; }
    public Clip FindTarget { get; }
    public IReadOnlyList<Clip> Attacks { get; }
    public Clip Die { get; }
    public Clip? Fly { get; }
    public Clip? FlyAttack { get; }

    /// <summary>The start of a walk, before it has any speed.</summary>
    public Clip SetOff() => Travelling("SetOff", _walk.Seconds, (pose, _) => _rest.Breathe(pose, 0));

    /// <param name="bend">Degrees by which the body curves to the right.</param>
    public Clip Walk(float bend = 0) =>
        Travelling("Walk", _walk.Seconds, (pose, phase) => _limbs.Travel(pose, phase, _walk, bend));

    /// <inheritdoc cref="Walk"/>
    public Clip Run(float bend = 0) =>
        Travelling("Run", _run.Seconds, (pose, phase) => _limbs.Travel(pose, phase, _run, bend));

    private static Clip Loop(string name, float seconds, PoseFunction pose) =>
        new(name, seconds, pose) { Loops = true };

    private static Clip Travelling(string name, float seconds, PoseFunction pose) =>
        new(name, seconds, pose) { Loops = true, Events = [.. FadeEnds(seconds)] };

    private static Clip Attack(string name, float seconds, PoseFunction pose) =>
        new(name, seconds, pose) { Events = [new(OnAttackStart, 0), new(OnAttack, AttackPoses.Hit * seconds)] };

    // An animal that stops and sets off again between two frames never leaves its walk, yet waits for this event
    // before it moves. So it comes again and again; one that is not waited for does nothing.
    private static IEnumerable<ClipEvent> FadeEnds(float seconds)
    {
        var count = (int)MathF.Ceiling(seconds / FadeEndInterval);
        return Enumerable.Range(0, count).Select(i => new ClipEvent(FadeEnd, (i + 0.5f) * seconds / count));
    }
}
