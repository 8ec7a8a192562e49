using Wildrest.Tools.Play;

namespace Wildrest.Tools.Bench;

internal static class IslandBench
{
    private const int FramesPerLeg = 110;

    // Along the beach, over the meadow, into the forest and down from the peak, each faster than a run.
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
        foreach (var (from, to) in Legs)
            stage.Measure(FramesPerLeg, along => Sightseeing.Stand(Vector2.Lerp(from, to, along), to + to - from));
    }
}
