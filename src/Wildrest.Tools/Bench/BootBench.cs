using Wildrest.Game.Scenes;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Bench;

/// <summary>The waits on the way into the game. Its name sorts first, so it meets a process that is still cold.</summary>
internal static class BootBench
{
    private const int Frames = 60;

    [Bench("boot")]
    public static void Play(BenchStage stage)
    {
        stage.Watch(() =>
        {
            stage.Boot();
            // At the pace of real time, for the sake of the work that goes on behind the logo.
            stage.RunUntil(() =>
            {
                Thread.Sleep(TimeSpan.FromSeconds(BenchStage.FrameSeconds));
                return !Stage.IsLoaded(SceneNames.Boot);
            });
        });
        stage.Note("title_s", Seconds(stage.Watch(stage.WaitForTitle)));
        stage.Load(() => stage.StartTutorial());
        stage.PlayTutorial();

        stage.Restart();
        stage.BootToTitle();
        stage.Watch(() => stage.Step());
        stage.Note("continue_s", Seconds(stage.Watch(() => stage.Continue())));
        stage.Measure(Frames, _ => { });
    }

    private static double Seconds(List<double> frames) => frames.Sum() / TimeSpan.MillisecondsPerSecond;
}
