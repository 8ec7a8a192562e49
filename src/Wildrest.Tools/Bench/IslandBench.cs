/*
 * Moves the player along four separate legs of a new game's island and measures each one. A leg
 * teleports him to its start, steers him at its end before each frame and halts him before the
 * next.
 */
using Wildrest.Engine.Input;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Bench;

internal static class IslandBench
{
    /// <summary>
    /// The stage keeps the samples of all legs in one list, so the percentiles cover 4 * 110 = 440
    /// frames; the settling frames after each teleport are stepped but left out.
    /// </summary>
    private const int FramesPerLeg = 110;

    // Along the beach, over the meadow, into the forest and down from the peak.
    private static readonly (Vector2 From, Vector2 To)[] Legs =
    [
        (new(270, 150), new(280, 190)),
        (new(345, 290), new(355, 330)),
        (new(530, 300), new(568, 318)),
        (new(440, 640), new(432, 600)),
    ];

    [Bench("island")]
    public static void Play(BenchStage stage)
    {
        stage.BootToTitle();
        stage.Load(() => stage.StartNewGame());
        stage.Press(Key.LeftShift);
        foreach (var (from, to) in Legs)
        {
            stage.Teleport(from, to);
            stage.Measure(FramesPerLeg, _ => stage.SteerTowards(new Vector3(to.X, 0, to.Y)));
            stage.Halt();
        }
    }
}
