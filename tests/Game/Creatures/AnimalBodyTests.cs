/*
 * Checks that the generated bodies of the species move believably on their skeletons. Each test
 * spawns a TestAnimal by species name and either steps the host and reads the animator's current
 * bones, or samples clips directly at fixed phases without running frames. Joint and vertex
 * positions are carried through the bone matrices and compared with the ground at height zero, the
 * animal's speeds or its girth. Tests about the ground leave swimmers out; the test of clips and
 * dye takes all species.
 */
using Wildrest.Engine.Models;
using Wildrest.Engine.Rendering;
using Wildrest.Game.Catalogues.Animals;
using Wildrest.Game.Creatures.Bodies;

namespace Wildrest.Tests.Game.Creatures;

public sealed class AnimalBodyTests : IDisposable
{
    private readonly SteppedHost _host = new();

    /// <summary>
    /// Names rather than species objects are handed over, so each species becomes a separate,
    /// readable test case.
    /// </summary>
    public static TheoryData<string> Everyone => [.. Species.All.Select(species => species.Name)];
    public static TheoryData<string> Walkers =>
        [.. Species.All.Where(species => species.Plan != BodyPlan.Swimmer).Select(species => species.Name)];

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(Walkers))]
    public void A_foot_that_is_down_keeps_pace_with_the_ground(string name)
    {
        // Slowed to a fifth, a stride is sampled in five times as many frames, which gives enough
        // points while the foot is down.
        const float SlowMotion = 0.2f;
        var animal = TestAnimal.Spawn(name);
        var skeleton = animal.Animator.Skeleton!;
        // Not every skeleton has all of these joints, so only those present are tested. On a crab
        // handR does not count as a foot.
        var feet = new[] { "footL", "handR", "foot1L", "foot3R" }.Where(foot =>
            skeleton.Has(foot) && (foot != "handR" || animal.Body.Species.Plan != BodyPlan.Crab)
        );
        animal.Enter(AnimState.WALK);
        // WalkSpeed 1 must match the walking speed of the stats and 2 the running speed.
        foreach (var (gait, speed) in new[] { (1, animal.Stats.walk_speed_anim_coef), (2, animal.Stats.run_speed) })
        foreach (var foot in feet)
        {
            animal.Animator.Set("WalkSpeed", gait);
            animal.Animator.Speed = 1;
            // Half a second at full speed lets the change of gait settle before anything is
            // measured.
            _host.Run(0.5f);
            animal.Animator.Speed = SlowMotion;
            var track = new List<Vector3>();
            // Normalised time grows by 1 per cycle, so this records one whole stride wherever it
            // begins.
            for (
                var end = animal.Animator.Current().NormalisedTime + 1;
                animal.Animator.Current().NormalisedTime < end;
                _host.Step()
            )
                track.Add(Vector3.Transform(skeleton.Joint(foot), animal.Animator.Bones[skeleton.IndexOf(foot)]));

            // Ground is the lowest point of this foot's own track, with a hair of tolerance for
            // rounding.
            var ground = track.Min(at => at.Y) + 1e-4f;
            // Both ends of a step must be down, or the frames of landing and lifting would distort
            // the pace.
            var planted = track
                .Zip(track.Skip(1))
                .Where(step => step.First.Y < ground && step.Second.Y < ground)
                .ToList();
            // The body stays in place, so a planted foot slides backwards along Z. The distance is
            // divided by clip time per frame, not real time, to undo the slow motion.
            var paces = planted.Select(step =>
                (step.First.Z - step.Second.Z) / (SteppedHost.FrameSeconds * SlowMotion)
            );
            // Guards the average below: a foot that hardly touches the ground would prove nothing.
            Assert.True(
                planted.Count > track.Count / 8,
                $"{foot} is down for {planted.Count} of {track.Count} frames of gait {gait}"
            );
            Assert.InRange(paces.Average(), speed * 0.95f, speed * 1.05f);
        }
    }

    [Theory]
    [MemberData(nameof(Walkers))]
    public void It_dies_onto_the_ground_and_the_saddle_goes_with_it(string name)
    {
        var animal = TestAnimal.Spawn(name);
        animal.Body.Saddle.Active = true;
        // Must be read before the fall, as the seat is compared with its own standing height.
        var standing = animal.Body.Seat.Position.Y;
        animal.Animator.FadeToNormalised("Die", 0.2f);
        // Three seconds cover the short fade and the fall itself.
        _host.Run(3);

        var (skeleton, girth) = (animal.Animator.Skeleton!, animal.Body.Species.Girth);
        // The joints may rest above the ground by the thickness of the body, but not below it.
        foreach (var bone in new[] { "hips", "head" }.Where(bone => skeleton.Has(bone)))
            Assert.InRange(
                Vector3.Transform(skeleton.Joint(bone), animal.Animator.Bones[skeleton.IndexOf(bone)]).Y,
                0,
                girth.X * 1.1f
            );
        Assert.True(animal.Body.Seat.Position.Y < standing * 0.6f);
    }

    [Theory]
    [MemberData(nameof(Walkers))]
    public void Its_snout_never_sinks_into_the_ground(string name)
    {
        var body = TestAnimal.Spawn(name).Body;
        var (skeleton, mesh) = (body.Animator.Skeleton!, Model.Named(name).Mesh);
        // Species without a head bone are judged by their left stalk.
        var head = skeleton.IndexOf(skeleton.Has("head") ? "head" : "stalkL");
        // Takes only vertices that hang on the head bone alone, so one matrix is enough to place
        // them.
        var face = mesh.Positions.Where((_, i) => mesh.Skin![i] == new BoneWeight((byte)head)).ToList();
        // Die is left out, since there the head is meant to reach the ground. Up to 0.08 below
        // zero is tolerated, and the clip name and depth go into the result so that a failure
        // names its cause.
        var sunk =
            from clip in body.Animator.Graph.Clips.Where(clip => clip.Name != "Die")
            from phase in new[] { 0, 0.33f, 0.48f }
            let bone = clip.BonesAt(skeleton, phase)[head]
            let lowest = face.Min(at => Vector3.Transform(at, bone).Y)
            where lowest < -0.08f
            select $"{clip.Name} {lowest:0.00}";

        Assert.Empty(sunk);
    }

    [Theory]
    [MemberData(nameof(Everyone))]
    public void Every_clip_poses_it_and_every_colour_shows(string name)
    {
        var body = TestAnimal.Spawn(name).Body;
        // A determinant of 1 means that a bone is turned and moved but not scaled, flattened or
        // mirrored.
        foreach (var clip in body.Animator.Graph.Clips)
        foreach (var phase in new[] { 0, 0.33f, 0.5f, 1 })
            Assert.All(
                clip.BonesAt(body.Animator.Skeleton!, phase),
                bone => Assert.Equal(1, bone.GetDeterminant(), 0.01f)
            );

        body.Dye(NPCColorEnum.RED);
        // Compares the last level of detail with the undyed model of the same name, so the dye
        // must reach that level too.
        Assert.NotEqual(Model.Named(name).Levels[^1].Colours, body.Renderer.Levels[^1].Colours);
    }
}
