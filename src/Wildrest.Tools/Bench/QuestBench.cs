/*
 * Fills the action log with 10,000 equal records, then times the quest engine's ticks and the
 * saving of the player's main data. The first tick is timed apart from the later ones, and
 * ordinary frames are measured between them. Receive supplies the records, both for the filling
 * and before each later tick or save.
 */
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Player;
using Wildrest.Game.Services;
using Wildrest.Incendent;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Bench;

/// <summary>The quest engine with a long log, of the very records that waiting quests look through.</summary>
internal static class QuestBench
{
    private const int Records = 10_000;
    private const int Ticks = 200;
    private const int Frames = 90;

    [Bench("quests")]
    public static void Play(BenchStage stage)
    {
        stage.BootToTitle();
        stage.Load(() => stage.StartNewGame());
        for (var i = 0; i < Records; i++)
            Receive();

        var engine = IncendentChecker.Instance!;
        // A single run, so the cost of meeting the whole new log is not averaged away among later
        // ticks.
        stage.TimeEach("first_tick_ms", 1, engine.Tick);
        stage.Measure(Frames, _ => { });
        stage.TimeEach(
            "tick_ms",
            Ticks,
            () =>
            {
                // The new record is added within the timed work, so tick_ms holds the cost of
                // Receive as well.
                Receive();
                engine.Tick();
            }
        );
        MeasureSave(stage);
    }

    /// <summary>A change of money writes the main data, and with it the log that has grown since the last save.</summary>
    private static void MeasureSave(BenchStage stage)
    {
        var player = MyPlayer.instance;
        stage.Time(
            "save_ms",
            () =>
            {
                Receive();
                player.SaveMainData();
            }
        );
        // The timed saves have already written the log, so it grows by one record again before
        // this save. The figure is what the calling thread allocates during the save, not the size
        // of what is written.
        Receive();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        player.SaveMainData();
        stage.Note("save_kb", (GC.GetAllocatedBytesForCurrentThread() - allocated) / 1024.0);
        SaveWriter.Current.WaitForAll();
    }

    private static void Receive() =>
        AtomicActionChecker.AddAction(
            new AtomicGet
            {
                Time = MyNetworkTime.Instance.GetTimeUTC(),
                What = new ActionEntityWhatItem { Name = "Wood" },
                From = new ActionEntityWhereFromIncendent { Name = "#QuestOther" },
            }
        );
}
