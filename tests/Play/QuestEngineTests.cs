/*
 * Plays the quests from start to reward and checks their progress, timers, purchases and saved
 * files. Tests reach a state with helpers: Open starts a quest regardless of its conditions,
 * Finish meets its tasks, Claim takes the reward and Restart loads the game again. The checker
 * reacts on its Tick, so a change to a task or timer shows only after a tick or some seconds of
 * play. Quests are looked up by name, because a restart replaces the loaded objects and an older
 * reference would describe the game before it.
 */
using Wildrest.Game.Frame.Chain;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Player;
using Wildrest.Game.Shop;
using Wildrest.Game.Shop.Rewards;
using Wildrest.Game.Ui.Rewards;
using Wildrest.Game.World.Regions;
using Wildrest.Incendent;
using Wildrest.Save;
using Wildrest.Tools.Play;
using static Wildrest.Incendent.IncendentChecker;
using QuestEntry = Wildrest.Incendent.Incendent;

namespace Wildrest.Tests.Play;

public sealed class QuestEngineTests : IDisposable
{
    private const string First = "#QuestAshore";
    private const string Second = "#QuestRope";

    // Open from the first claim on, before anyone could have built, since only the bag counts.
    private const string Shelter = "#QuestShelter";

    /// <summary>
    /// The test framework creates an instance of the class for each test, so each one has a new
    /// game, disposed of at its end.
    /// </summary>
    private readonly TestGame _game = TestGame.NewGame();

    private static IncendentChecker Checker => Instance!;
    /// <summary>
    /// Every quest in the catalogue, whether started or not, as one flat sequence.
    /// </summary>
    private static IEnumerable<QuestEntry> All => Checker.Incendents.Incindents.SelectMany(list => list.Incindents);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quest_progresses_by_gathering_pays_once_and_stays_claimed(bool killed)
    {
        Assert.Equal([First], Started.Select(quest => quest.Name));
        _game.Gather("Driftwood");
        Assert.InRange(Checker.ComputeCompletionPercentage(Named(First)), 0.1f, 0.5f);
        // Read after the gathering and before the claim, so the 40 gold checked at the end can
        // come from the reward alone.
        var gold = Balance.golds;

        Finish(Named(First));
        Claim(Named(First));
        // A second claim of the same quest must neither open the popup nor, as the totals below
        // show, pay again.
        Checker.ClaimReward(Named(First));
        Assert.False(RewardPanel.Instance.Entity.Active);
        Restart(killed);

        Assert.False(IsClaimable(Named(First)));
        Assert.False(RewardPanel.Instance.Entity.Active);
        Assert.Equal([Second, Shelter], Started.Select(quest => quest.Name));
        Assert.Equal((gold + 40, 5), (Balance.golds, _game.CountOf("Berries")));
    }

    [Fact]
    public void A_reward_left_in_the_popup_comes_back_and_a_new_game_starts_from_the_first_quest()
    {
        Finish(Named(First));
        Checker.ClaimReward(Named(First));
        // The reward has been moved into the popup but not taken. After the restart the popup must
        // hold it again, so it can be claimed there without asking the checker.
        Restart(killed: false);
        RewardPanel.Instance.ClaimReward();
        _game.Run(1.1f);
        Assert.True(Started.Has(Named(Second)));

        _game.Restart();
        _game.BootToNewGame();

        // The log still has records to read, so the next check shows that they do not carry the
        // quests of a new game forward.
        Assert.NotEmpty(AtomicActionChecker.Records);
        Assert.Equal([First], Started.Select(quest => quest.Name));
    }

    [Fact]
    public void The_whole_catalogue_is_played_through_with_few_quests_open()
    {
        // The limit of 100 turns ends the test if some quest never completes. The comparison after
        // the loop then fails.
        for (var turn = 0; turn < 100 && Started.Count > 0; turn++)
        {
            Assert.InRange(Started.Count, 1, 4);
            Finish(Started[0]);
            // Items handed over for one quest may complete others, so all that can be claimed is
            // claimed. The list is copied first because claiming may change Completed.
            foreach (var quest in Completed.Where(IsClaimable).ToList())
                Claim(quest);
            // Opens the quests that the claims have made available, ready for the next turn.
            Checker.Tick();
        }

        // Compared as sorted names, so a quest that is missing or completed twice fails the test.
        Assert.Equal(All.Select(quest => quest.Name).Order(), Completed.Select(quest => quest.Name).Order());
        Assert.All(Completed, quest => Assert.Equal(1, Checker.ComputeCompletionPercentage(quest)));
    }

    [Fact]
    public void An_area_is_not_reached_by_a_slow_load_nor_from_the_cave()
    {
        var wreck = _game.BeginQuest("#QuestWreck");
        var stay = (Incendent.Time)wreck.Completes[0].Actions[0];
        var timers = ParseObjects.instance.TimerCollection.Timers[SaveController.CurrentSlot];
        // The timer is pushed past the time needed, as a long load might do, while the player has
        // not been taken to the area. Elapsed time alone must not complete the stay.
        timers.Single(timer => timer.Guid == stay.TimerGuid).Ticks = stay.Amount + 1;
        Checker.Tick();
        Assert.False(IsClaimable(wreck));

        RectCoords everywhere = new()
        {
            AX = -9999,
            AY = -9999,
            BX = 9999,
            BY = 9999,
        };
        Assert.True(IsPlayerIn(everywhere));
        // The area covers any likely position, so the answer can turn to false only because he is
        // in the cave, not because of his coordinates.
        SceneLoading.instance.LoadScene(Region.Cave, SceneLoading.spawnMode.GATE);
        _game.WaitForRegion();
        Assert.False(IsPlayerIn(everywhere));
    }

    [Fact]
    public void A_timed_quest_fails_and_does_not_come_back()
    {
        var quest = Open("#QuestWreck");
        // With no repeat left, the failed quest has no way to start again.
        quest.Properties!.Repeats = new() { Repeats = 0 };
        Assert.Equal("05:00", Checker.ParseTimer(quest));
        // Shortens the limit to one second after the full five minutes have been checked, so the
        // failure comes within the run below.
        quest.Properties.Timer!.Timer = 1;

        _game.Run(4);

        Assert.Equal((true, false, 0), (Failed.Has(quest), Started.Has(quest), quest.Properties.Repeats.Repeats));
    }

    [Fact]
    public void A_quest_whose_timer_is_lost_has_its_whole_time_and_never_fails()
    {
        var quest = Open("#QuestWreck");
        var limit = quest.Properties!.Timer!;
        SceneQuest.Instance.Timers.RemoveTimer(limit.TimerGuid);
        limit.Timer = 1;

        _game.Run(3);

        // Without a timer there is nothing to count down, so the display shows the whole limit of
        // one second even after three. The question whether time is up has no answer, null, and
        // the quest stays open.
        Assert.Equal(("00:01", true), (Checker.ParseTimer(quest), Started.Has(quest)));
        Assert.Null(quest.IsOutOfTime(SceneQuest.Instance.Timers));
    }

    [Fact]
    public void Time_a_repeat_and_a_skip_are_bought_and_refused_without_the_money()
    {
        var (race, rope) = (Open("#QuestRace"), Open(Second));
        var task = rope.Completes[0].Actions[0];
        race.Properties!.Timer!.Timer = 1;
        // Lets the race run out of its one second, so that buying time has something to restore.
        _game.Run(3);

        Buy(20, () => Checker.AddTime(race));
        Assert.Equal("05:00", Checker.ParseTimer(race));

        _game.Give("Rope");
        Buy(15, () => Checker.SkipAction(task, rope));
        // Finish ends with a tick, after which the skipped rope quest is claimable as well.
        Finish(race);
        Assert.True(IsClaimable(rope));

        Buy(150, () => Checker.AddRepeat(race));
        RewardPanel.Instance.ClaimReward();
        // Buy left no gold at all, so the 100 comes entirely from the popup that opened with the
        // repeat.
        Assert.Equal(100, Balance.golds);
        Restart(killed: true);

        race = Named(race.Name);
        Assert.True(Started.Has(race));
        // The price of the next repeat has doubled from 150 to 300, and the one bought is counted.
        // Both must survive the kill.
        Assert.Equal((300, 1), (race.Properties!.Repeats!.Cost, race.Properties.Repeats.Count));
    }

    [Fact]
    public void The_log_counts_a_record_for_each_descriptor_inside_the_area_and_since_the_start()
    {
        var quest = Open("#QuestWreck");
        var start = quest.Properties!.StartTime;
        // The area runs from 0 to 10 on both axes, as AX and AY keep their default of zero. The
        // second descriptor names no item in particular.
        var action = new Get
        {
            Accumulate = true,
            Coords = new() { BX = 10, BY = 10 },
            Whats = [new ActionEntityWhatItem { Name = "Wood" }, new ActionEntityWhatDino()],
        };
        (string Item, float X, int Seconds, float Sum)[] cases =
        [
            ("Wood", 5, 0, 2),
            ("Stone", 5, 1, 3),
            ("Wood", 10, 1, 3),
            ("Wood", 5, -1, 3),
        ];

        // The sums are running totals. Wood inside the area matches both descriptors and adds 2,
        // and Stone matches just the second and adds 1, making 3. Wood at 10 lies on the far edge,
        // which is outside, and Wood one second before the start is too early, so the total stays
        // at 3.
        foreach (var (item, x, seconds, sum) in cases)
        {
            var what = new ActionEntityWhatItem { Name = item };
            AtomicActionChecker.AddAction(
                new AtomicGet
                {
                    What = what,
                    Position = new(x, 5),
                    Time = start.AddSeconds(seconds),
                }
            );
            Assert.Equal(sum, Checker.PercentEntities(action, quest));
        }
        AtomicActionChecker.Instance!.ClearLog(SaveController.CurrentSlot);
        Assert.Equal(0, Checker.PercentEntities(action, quest));
    }

    [Fact]
    public void The_log_lands_with_the_money_of_its_save_as_it_stood_then_or_not_at_all()
    {
        var slot = SaveController.CurrentSlot;
        Logged("Wood");
        var logged = AtomicActionChecker.Records.Count;
        using var gate = new ManualResetEventSlim();
        // Blocks the writer's thread with a first job, so that the save queued by the step below
        // cannot be written until the gate opens.
        SaveWriter.Current.Enqueue(SaveFolder.FullPath("gate"), gate.Wait);
        try
        {
            // The change of money is what gives the step something to save.
            Balance.golds += 40;
            _game.Step();
            // Written on the writer's thread once the gate opens, the log is still that of the save.
            Logged("Stone");
        }
        finally
        {
            // In a finally block, because a failure above would otherwise leave the writer waiting
            // for ever.
            gate.Set();
        }

        var log = AtomicActionsLog.LoadFromPersistentData().AtomicActionsSlot[slot];
        // Stone was logged before the file was written, yet the last record must be Wood: the save
        // holds the log as it stood when it was queued.
        Assert.Equal((logged, "Wood"), (log.Count, ((AtomicGet)log[^1]).What!.Name));
        Assert.Equal(Balance.golds, BalanceDataCollection.LoadFromPersistentData().Golds);

        // The money that cannot be saved over keeps back the log of its save.
        SaveWriter.Current.Hold(SaveFolder.FullPath("data/balance.xml"), new IOException("Refused."));
        Balance.golds += 40;
        _game.Step();
        // The log in memory has grown by Stone, but the file must keep its old length, since the
        // money it belongs to could not be written.
        Assert.Equal(logged, AtomicActionsLog.LoadFromPersistentData().AtomicActionsSlot[slot].Count);
    }

    [Fact]
    public void Unreadable_documents_are_set_aside_and_the_quests_start_again()
    {
        string[] files = ["currentIncendents.json", "timers.xml", "atomicActionsLog.xml"];
        // The game is quit before the files are spoiled, so that its own saving cannot write over
        // them.
        _game.Restart();
        foreach (var file in files)
            File.WriteAllText(SaveFolder.FullPath("data/" + file), """{"$type":"System.Object"}""");

        _game.BootToTitle();
        _game.Continue();

        Assert.Equal([First], Started.Select(quest => quest.Name));
        // Each spoiled file must leave one set-aside copy, so three in all.
        Assert.Equal(files.Length, Directory.GetFiles(SaveFolder.FullPath("data"), "*broken*").Length);
    }

    private static void Logged(string item) =>
        AtomicActionChecker.AddAction(new AtomicGet { What = new ActionEntityWhatItem { Name = item } });

    /// <summary>
    /// Throws when the name is missing or occurs twice, so a renamed quest fails here and not in a
    /// later check.
    /// </summary>
    private static QuestEntry Named(string name) => All.Single(quest => quest.Name == name);

    private static QuestEntry Open(string name)
    {
        // With no start conditions left, the next tick opens the quest at once, whatever comes
        // before it in the catalogue.
        Named(name).Starts.Clear();
        Checker.Tick();
        return Named(name);
    }

    /// <summary>
    /// Two steps are needed: the checker moves the reward into the popup, and the popup pays it
    /// out.
    /// </summary>
    private static void Claim(QuestEntry quest)
    {
        Checker.ClaimReward(quest);
        RewardPanel.Instance.ClaimReward();
    }

    /// <summary>
    /// Tries the purchase one coin short, then with the exact price. For a price of 20, the 19 must
    /// stay untouched and the lack of gold be reported, and then 20 must become 0. Callers can
    /// count on an empty purse afterwards.
    /// </summary>
    private static void Buy(int price, System.Action buy)
    {
        Currency? lacked = null;
        Checker.MoneyLacked += currency => lacked = currency;
        Balance.golds = price - 1;
        buy();
        Assert.Equal((price - 1, Currency.GOLD), (Balance.golds, lacked));

        Balance.golds = price;
        buy();
        Assert.Equal(0, Balance.golds);
    }

    /// <summary>Meets as few of its tasks as it needs.</summary>
    private void Finish(QuestEntry quest)
    {
        foreach (var task in quest.Completes.SelectMany(group => group.Actions.Take(group.Needed)))
        {
            // Handles items to hold and stays in an area. Any other kind of task is passed over,
            // and the check at the end fails if the quest depended on it.
            if (task is Get held)
                MyPlayer.instance.AddItemSilently(held.Whats![0].Name, (int)held.Amount);
            else if (task is Incendent.Time { Coords: { } area } stay)
            {
                // Halfway along X and 2 inside the lower edge, so he stands within the area while
                // its timer is full.
                _game.Teleport(new((area.AX + area.BX) / 2, area.AY + 2), Vector2.Zero);
                var timers = ParseObjects.instance.TimerCollection.Timers[SaveController.CurrentSlot];
                // Sets the stay to exactly the time needed instead of waiting for it. The second
                // of play that follows lets the checker notice.
                timers.Single(timer => timer.Guid == stay.TimerGuid).Ticks = stay.Amount;
                _game.Run(1.1f);
            }
        }
        Checker.Tick();
        Assert.True(IsClaimable(quest), quest.Name);
    }

    // A kill leaves the files as they were before the quit could write any.
    private void Restart(bool killed)
    {
        // Pending writes must land first, or the copy taken below could miss part of the last
        // save.
        SaveWriter.Current.WaitForAll();
        var folder = SaveFolder.FullPath("data");
        var before = Directory.GetFiles(folder).ToDictionary(path => path, File.ReadAllBytes);
        _game.Restart();
        if (killed)
        {
            // Files that the quit created are removed too, not just overwritten, so the folder is
            // exactly as it was before. Without a kill, whatever the quit wrote is what gets
            // loaded.
            Array.ForEach(Directory.GetFiles(folder), File.Delete);
            foreach (var (path, contents) in before)
                File.WriteAllBytes(path, contents);
        }
        _game.BootToTitle();
        _game.Continue();
    }
}
