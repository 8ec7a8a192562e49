/*
 * Builds a small walking person from a text description and a function that poses it. ModelLibrary
 * turns the text into the model with its skeleton, PoseWalk gives the bones for any phase of the
 * cycle, and Create joins both in an entity whose only motion state is the walk. The bone names in
 * PoseWalk must match those in the text.
 */
using Wildrest.Engine.Animation;
using Wildrest.Engine.Models;

namespace Wildrest.Tools.Samples;

/// <summary>A plain skinned figure that walks on the spot, and an example of a model with its clips.</summary>
public static class Walker
{
    /// <summary>
    /// Pace times Cycle gives the stride, 1.5 × 0.9 = 1.35. The clip's Velocity uses the same Pace,
    /// so change the speed here and the feet keep in step with it.
    /// </summary>
    private const float Pace = 1.5f;
    private const float Cycle = 0.9f;

    private const string Source = """
        Walker:
          palette: {skin: "#dba577", shirt: "#d9693f", trousers: "#4a5a78", leather: "#54392a"}
          skeleton: [hips chest head, chest arm forearm, hips thigh shin foot]
          parts:
            - colours: [trousers, shirt, shirt, shirt, skin]
              sides: 8
              stations:
                [[0, 0.86, 0, 0.16, 0.11], [0, 1, 0, 0.18, 0.12], [0, 1.12, 0, 0.16, 0.11],
                 [0, 1.4, 0, 0.22, 0.14], [0, 1.48, 0, 0.07], [0, 1.56, 0, 0.055]]
              bones: [hips, hips, chest, chest, head, head]
            - {blob: [0.24, 0.28, 0.26], facets: 32, at: [0, 1.66, 0.01], colour: skin, top: leather, bone: head}
            - {box: 0.03, at: [0.05, 1.67, 0.115], colour: "#1d1a17", mirror: true}
            - colours: [shirt, skin, skin]
              stations: [[0.22, 1.42, 0, 0.065], [0.27, 1.16, -0.02, 0.05], [0.28, 0.94, 0, 0.036], [0.28, 0.84, 0, 0.04]]
              bones: [arm, forearm, forearm, forearm]
              mirror: true
            - colour: trousers
              stations: [[0.09, 0.92, 0, 0.095], [0.1, 0.5, 0.02, 0.07], [0.1, 0.08, 0, 0.05]]
              bones: [thigh, shin, foot]
              mirror: true
            - {box: [0.11, 0.1, 0.25], taper: [0.9, 0.7], at: [0.1, 0.05, 0.04], colour: leather, bone: foot, mirror: true}
          points:
            hand: [0.28, 0.86, 0]
        """;

    public static Model Model { get; } = new ModelLibrary(("walker", Source))["Walker"];

    public static Clip Walk { get; } = new("Walk", Cycle, PoseWalk) { Loops = true, Velocity = Vector3.UnitZ * Pace };

    public static Entity Create() =>
        new("Walker")
        {
            new StateAnimator(new MotionGraph([], new MotionLayer(new MotionState("Walk", Walk))), Model.Skeleton),
            new ModelRenderer(Model),
        };

    private static void PoseWalk(Pose pose, float phase)
    {
        // The phase is doubled because the hips sink and rise once for each step, and a cycle
        // holds two.
        pose.Move("hips", y: -0.055f - 0.03f * Curves.Wave(phase * 2, lag: -0.25f));
        pose.Turn("chest", pitch: 4, yaw: 7 * Curves.Wave(phase, lag: -0.25f));
        foreach (var side in Sides.Both)
        {
            // The left side runs half a cycle from the right: at phase 0.7 the right is at 0.7 and
            // the left at 1.2, so Step and Wave are also handed values above 1.
            var step = side == Side.Left ? phase + 0.5f : phase;
            pose.Plant(("foot", side), Curves.Step(step, stride: Pace * Cycle, lift: 0.12f));
            pose.Turn(("arm", side), pitch: 28 * Curves.Wave(step, lag: -0.25f));
            pose.Turn(("forearm", side), pitch: -25);
        }
    }
}
