/*
 * Times saving, the first opening of each tab and the paused game, all in one new game. Play warms
 * the scene up, saves, then opens the tabs in turn and notes the slowest frame of each.
 * MeasurePause runs once, while the Bag tab is open, and holds the bench's one call of Measure, so
 * the general frame figures describe the paused menu.
 */
using Wildrest.Desktop.Window;
using Wildrest.Engine.Input;
using Wildrest.Game.Frame.Roots;
using Wildrest.Interface.Game;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Bench;

/// <summary>The worst frame of a save and of each tab's first opening, and what the paused game costs.</summary>
internal static class MenuBench
{
    private const int WarmingFrames = 90;
    private const int FramesAfter = 15;
    private const int PausedFrames = 90;

    private static readonly OptionTabs[] Tabs =
    [
        OptionTabs.Bag,
        OptionTabs.Player,
        OptionTabs.Pet,
        OptionTabs.Craft,
        OptionTabs.Shop,
        OptionTabs.Map,
        OptionTabs.Settings,
        OptionTabs.News,
        OptionTabs.Roulette,
    ];

    [Bench("menu")]
    public static void Play(BenchStage stage)
    {
        stage.BootToTitle();
        stage.Load(() => stage.StartNewGame());
        stage.Watch(() => stage.Step(WarmingFrames));

        stage.Time("save_ms", () => SceneIsland.instance.saveManager.SaveData());
        // Time steps settling frames after each of its runs, so one more save is made here for the
        // watched frames to follow it directly.
        SceneIsland.instance.saveManager.SaveData();
        stage.Note("after_save_worst_ms", stage.Watch(() => stage.Step(FramesAfter)).Max());

        foreach (var tab in Tabs)
        {
            // The opening happens inside the watched action, so any frame that OpenTab steps
            // counts towards the worst one as well.
            var frames = stage.Watch(() =>
            {
                stage.OpenTab(tab);
                stage.Step(FramesAfter);
            });
            stage.Note($"{tab.ToString().ToLowerInvariant()}_worst_ms", frames.Max());
            if (tab == OptionTabs.Bag)
                MeasurePause(stage);
            // Some tabs open a window over the menu.
            stage.Press(Key.Escape);
            stage.Run(1);
        }
    }

    /// <summary>In cores, over all threads: while the menu is in use, and once it has been left alone.</summary>
    private static void MeasurePause(BenchStage stage)
    {
        // The steering callback counts the frames because Measure also steps its settling frames,
        // which use processor time too: 98 in all, not 90.
        var (before, frames) = (Environment.CpuUsage.TotalTime, 0);
        stage.Measure(PausedFrames, _ => frames++);
        var secondsEach = (Environment.CpuUsage.TotalTime - before).TotalSeconds / frames;
        // Processor seconds per frame times frames per second gives cores: 0.005 s at 60 frames is
        // 0.3.
        stage.Note("menu_cores", secondsEach * stage.Runtime.TargetFrameRate);

        // Once the doze first skips a frame, 90 more are counted. A skipped frame is stepped
        // without being drawn, and the others are drawn through Watch, so the figure averages both
        // sorts.
        var doze = new Doze(stage.Runtime);
        stage.RunUntil(doze.SkipsFrame);
        before = Environment.CpuUsage.TotalTime;
        for (var frame = 0; frame < PausedFrames; frame++)
        {
            if (doze.SkipsFrame())
                stage.Step();
            else
                stage.Watch(() => stage.Step());
        }
        secondsEach = (Environment.CpuUsage.TotalTime - before).TotalSeconds / PausedFrames;
        stage.Note("paused_cores", secondsEach * stage.Runtime.TargetFrameRate);
    }
}
