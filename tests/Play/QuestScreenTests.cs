/*
 * Plays the quest screen, the quest strip and the target pointer as a player would: the tests
 * begin quests, give or gather goods, click widgets by name and let game time run, then read
 * widgets and balances back. xUnit builds a new instance for each test, so each gets its own game
 * from the field, and Dispose ends it. The static shortcuts go through SceneQuest.Instance at each
 * read, so no panel is cached between tests. Purchases share RefuseThenBuy, which tries one gold
 * too few and then the exact price.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Scenes;
using Wildrest.Game.Shop;
using Wildrest.Game.Shop.Rewards;
using Wildrest.Game.Ui.Gifts;
using Wildrest.Game.Ui.Hud;
using Wildrest.Game.Ui.Hud.Indicators;
using Wildrest.Game.Ui.Rewards;
using Wildrest.Incendent;
using Wildrest.Tools.Play;
using static Wildrest.Incendent.IncendentChecker;

namespace Wildrest.Tests.Play;

public sealed class QuestScreenTests : IDisposable
{
    private readonly TestGame _game = TestGame.NewGame();

    private static PanelQuest Screen => SceneQuest.Instance.Panel;
    private static MenuQuestContainer Strip => SceneQuest.Instance.MenuQuest;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_strip_follows_the_gathering_and_the_reward_is_claimed_once()
    {
        // Single demands that a new game starts with just one quest. Quest and gold are kept from
        // before the claim, so that the end can show the one gone and the other risen by exactly
        // 40.
        var (first, gold) = (Started.Single(), Balance.golds);
        _game.Gather("Driftwood");
        _game.Run(1.1f);
        // The range leaves out an untouched bar as well as a finished one: one gathering must
        // count, but not for more than half.
        Assert.InRange(Strip.Headline.ProgressBar.Fill, 0.05f, 0.5f);
        // Either key must close the screen. The second pass also proves that closing it once
        // leaves it fit to be opened again, with the claim still barred while tasks are
        // unfinished.
        foreach (var key in new[] { Key.J, Key.Escape })
        {
            _game.OpenQuests();
            Assert.True(MApplication.pause);
            Assert.False(_game.FindButton("ClaimQuest").IsInteractable);
            _game.Press(key);
            _game.Run(0.5f);
            Assert.False(MApplication.pause || MApplication.fullMenu);
        }

        _game.Give("Wood", 10);
        _game.Give("Stone", 5);
        // Waits for the strip's own state instead of a fixed time, so the claim cannot be clicked
        // before completion is noticed.
        _game.RunUntil(() => Strip.IndicatorState == QuestIndicatorState.Complete);
        _game.OpenQuests();
        _game.Click("ClaimQuest");
        _game.Run(2);
        _game.Click("GetReward");
        _game.Run(2);

        Assert.False(RewardPanel.Instance.Entity.Active);
        Assert.Equal(gold + 40, Balance.golds);
        Assert.DoesNotContain(first, Strip.PresentedQuest);
        Assert.Equal("#QuestRope", Strip.Headline.Incendent.Name);
        // No assertion follows: gathering after the claim only has to go through without an
        // exception.
        _game.Gather("Driftwood");
    }

    [Fact]
    public void After_a_claim_the_card_the_strip_and_the_detail_give_the_next_quest_one_share()
    {
        var (rope, shelter) = (_game.BeginQuest("#QuestRope"), _game.BeginQuest("#QuestShelter"));
        // Given before the rope quest is claimed, so the shelter's share already exists when the
        // claim changes what the strip presents.
        _game.Give("WoodFoundation", 1);
        // Setting the flag directly counts the action as done, so the claim needs neither gathered
        // goods nor gold.
        rope.Completes[0].Actions[0].Skipped = true;
        _game.ClaimQuest(rope.Name);
        _game.Click("UnfoldQuests");
        _game.Run(1.1f);
        Assert.Equal("33%", Stage.FindAll<MainScreenQuestBox>().Single(row => row.Incendent == shelter).CountText.Text);

        _game.OpenQuests();
        var card = Stage.FindAll<QuestBox>().Single(box => box.Incendent == shelter);
        Assert.Equal("33%", card.ProgressPercent.Text);
        _game.ClickQuest(shelter);
        _game.Run(1.1f);
        // The card is read a second time after the detail has opened and refreshed, since
        // selecting the quest must not change the share the card shows.
        Assert.Equal(("33%", "33%"), (card.ProgressPercent.Text, Screen.InfoPanel.ProgressPercent.Text));
    }

    [Fact]
    public void A_skip_costs_what_its_button_says_and_is_refused_without_the_money()
    {
        var rope = _game.BeginQuest("#QuestRope");

        // The opening step also checks the price in the texts. It runs before the refused try and
        // before the paid one, so the price is seen both times.
        RefuseThenBuy(
            "SkipTask",
            30,
            () =>
            {
                _game.OpenQuests();
                _game.ClickQuest(rope);
                Assert.Contains("30", _game.Texts());
            }
        );

        Assert.True(_game.FindButton("ClaimQuest").IsInteractable);
    }

    [Fact]
    public void A_skipped_task_keeps_its_place_so_the_next_click_skips_the_task_under_it()
    {
        var ashore = Started.Single();
        // With each task priced in gold, the one balance set below covers both skips, whatever
        // currency the catalogue gives.
        foreach (var task in ashore.Tasks)
            task.CurrencySkip = Currency.GOLD;
        Balance.golds = 10_000;
        _game.OpenQuests();
        _game.ClickQuest(ashore);
        // The order is remembered as actions, not as row widgets, and Rows is asked anew before
        // each click, so rows rebuilt after a skip do no harm.
        var before = Rows().Select(row => row.Action).ToList();

        _game.Click(Rows()[0].SkipButton);
        Assert.Equal(before, Rows().Select(row => row.Action));
        Assert.True(before[0].Check);
        _game.Click(Rows()[1].SkipButton);
        Assert.True(before[1].Check);

        // Sorts by the top edge on screen, so index 0 is the row a player sees first. Rows
        // inactive in the scene are left out, or they would shift the indices.
        static List<ConditionBox> Rows() =>
            [
                .. Stage
                    .FindAll<ConditionBox>()
                    .Where(row => ((Widget)row.Entity).IsActiveInScene)
                    .OrderBy(row => ((Widget)row.Entity).ScreenRect.Min.Y),
            ];
    }

    [Fact]
    public void A_stay_counts_in_seconds_and_only_while_the_player_is_there()
    {
        var lookout = _game.BeginQuest("#QuestLookout");
        var stay = Assert.IsType<Wildrest.Incendent.Time>(lookout.Tasks.Single());
        var area = stay.Coords!;
        // Checked before each of the 100 steps and not just after them, so a count that rises for
        // a moment and falls back is caught too.
        for (var frame = 0; frame < 100; frame++)
        {
            Assert.Equal($"0/{stay.Amount} s", Counted());
            _game.Step();
        }

        // Puts the player midway between the area's two corners: corners at 10 and 20 would give
        // 15.
        _game.Teleport(new((area.AX + area.BX) / 2, (area.AY + area.BY) / 2), Vector2.Zero);
        _game.Run(1.1f);
        // After 1.1 seconds either 1 or 2 is accepted, which leaves room for where the whole
        // second falls. A count of frames would be well past that.
        Assert.Matches($"^[12]/{stay.Amount} s$", Counted());

        // Asks the checker and the formatter directly, so the count can be read at each frame with
        // no quest screen open.
        string Counted()
        {
            Instance!.PercentEntities(stay, lookout, out var counted);
            return QuestDisplay.Count(stay, counted);
        }
    }

    [Fact]
    public void Time_and_a_repeat_are_bought_from_the_strip_and_a_late_quest_is_given_up()
    {
        var race = _game.BeginQuest("#QuestRace");
        RunOutOfTime();
        _game.Click("UnfoldQuests");
        RefuseThenBuy("BuyTime", 20, () => _game.ClickQuest(race));
        Assert.Equal(QuestIndicatorState.Time, Strip.IndicatorState);

        // Completes the race without running it, so that it can be claimed and its repeat offered
        // for sale.
        race.Completes[0].Actions[0].Skipped = true;
        _game.RunUntil(() => IsClaimable(race));
        _game.ClickQuest(race);
        _game.Press(Key.E);
        _game.Run(2);
        _game.Click("GetReward");
        _game.Click("UnfoldQuests");
        RefuseThenBuy("BuyRepeat", 150, () => _game.ClickQuest(race));
        // The bought repeat must put the same quest object back among the started ones, which the
        // last part then lets run out again.
        Assert.True(Started.Has(race));

        RunOutOfTime();
        _game.ClickQuest(race);
        _game.Click("GiveUpQuest");
        _game.Step(2);
        Assert.True(Failed.Has(race));

        // Cuts the timer to 1 and plays 3 seconds, well past its end, so the quest is late without
        // its full time being played.
        void RunOutOfTime()
        {
            race.Properties!.Timer!.Timer = 1;
            _game.Run(3);
        }
    }

    [Fact]
    public void The_pointer_leads_to_the_opened_quest_until_the_player_is_there()
    {
        var (wreck, pointer) = (_game.BeginQuest("#QuestWreck"), SceneController.instance.targetUI);
        _game.OpenQuests();
        Assert.False(pointer.Entity.Active);
        // Stepping back once reaches the wreck quest, and as it is the first in the row, the
        // button must then refuse a further step.
        _game.Click("PreviousQuest");
        Assert.Same(wreck, Screen.SelectedQuest);
        Assert.False(Screen.BtnPrev.Interactable);
        _game.Press(Key.Escape);
        _game.Run(0.5f);

        _game.Teleport(new(283, 176), towards: new(283, 122));
        Assert.True(pointer.AxeTarget.IsActiveInScene);
        // Turned aside from the wreck, the player must still see the marker, held within the
        // leftmost 400 pixels and not lost off screen.
        _game.Teleport(new(283, 176), towards: new(240, 160));
        Assert.InRange(pointer.marker.ScreenPosition.X, 0, 400);
        Assert.StartsWith("5.", pointer.textDist.Text);
        _game.Teleport(new(283, 135), towards: new(283, 122));
        _game.Run(1.1f);
        Assert.False(pointer.Entity.Active);
    }

    [Fact]
    public void The_pointer_keeps_out_from_under_the_heads_up_panels_whichever_way_he_faces()
    {
        // The pet, the further quests, the unfolded strip and the gift fill the display with
        // panels, so the marker has as much as possible to avoid.
        _game.GivePet("Dodo");
        var wreck = _game.BeginQuest("#QuestWreck");
        _game.BeginQuest("#QuestHunt");
        _game.BeginQuest("#QuestRace");
        _game.OpenQuests();
        _game.ClickQuest(wreck);
        _game.Press(Key.Escape);
        _game.Run(0.5f);
        _game.Click("UnfoldQuests");
        // A gift waits in the top right corner, under the offers.
        RewardedVideoChecker.Instance.CanvasChestPanel.Show(GiftKind.Buildings);
        var pointer = SceneController.instance.targetUI;
        var hud = Screens
            .Current.Canvases.Single(canvas => canvas.Name == SceneNames.UiController)
            .Children.OfType<HudLayout>()
            .Single();
        var (panels, places) = (new List<Rect>(), new List<Vector2>());
        // Two screen shapes times 24 headings, 15 degrees apart, make 48 views.
        foreach (var size in (Vector2[])[new(1280, 720), new(1024, 768)])
            for (var yaw = 0; yaw < 360; yaw += 15)
            {
                _game.Runtime.ScreenSize = size;
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
                // Aims at a point one unit away: a yaw of 0 gives (283, 177), a yaw of 90 gives
                // (284, 176).
                _game.Teleport(new(283, 176), towards: new Vector2(283 + sin, 176 + cos));
                // Looking down at his feet, as far as he may, puts the place beyond the top of the screen.
                var eye = SceneIsland.instance.cameraController;
                eye.rotationAngle.Y = eye.yMaxLimit;
                _game.Step(2);
                // A view without a marker proves nothing and is passed over. The two assertions
                // after the loops keep the test from passing when too many are.
                if (!pointer.marker.IsActiveInScene)
                    continue;
                // CollectControls adds to the list it is handed, so the panels of the previous
                // view must go first.
                panels.Clear();
                AnimalIndicatorLayer.CollectControls(hud.Edges, panels);
                AnimalIndicatorLayer.CollectControls(hud.Gifts, panels);
                var marker = pointer.marker.ScreenRect;
                // Tests each child's rectangle besides the marker's own, because a label may reach
                // beyond its parent.
                foreach (
                    var drawn in pointer.marker.Children.OfType<Widget>().Select(part => part.ScreenRect).Append(marker)
                )
                    Assert.All(
                        panels,
                        panel =>
                            Assert.True(panel.Intersect(drawn).IsEmpty, $"{drawn} under {panel} at {yaw} in {size}")
                    );
                // Kept as a share of the screen, so both sizes compare: (640, 360) at 1280 by 720
                // becomes (0.5, 0.5).
                places.Add(marker.Centre / size);
            }
        // The marker must have shown up in the upper left and the upper right, so parking it in
        // one free spot does not pass.
        Assert.Contains(places, place => place.X < 0.5f && place.Y < 0.5f);
        Assert.Contains(places, place => place.X > 0.5f && place.Y < 0.5f);
    }

    [Fact]
    public void The_strip_refreshes_within_the_allocation_budget_of_a_frame()
    {
        _game.BeginQuest("#QuestHunt");
        _game.BeginQuest("#QuestRace");
        _game.Run(2);

        Assert.InRange(Allocations.Least(Strip.UpdateQuestScroll), 0, 2048);
    }

    /// <summary>
    /// Leaves the balance at 0. With a price of 20 the gold goes 19, still 19 after the refusal,
    /// then 20, then 0. The caller's open step is repeated because the Escape after the refusal
    /// closes what it opened.
    /// </summary>
    private void RefuseThenBuy(string button, int price, System.Action open)
    {
        Balance.golds = price - 1;
        open();
        _game.Click(button);
        _game.Run(0.5f);
        Assert.Contains("You do not have enough gold.", _game.Texts());
        _game.Press(Key.Escape);
        // One Escape must clear the notice and the screen behind it, leaving the game unpaused and
        // the gold untouched.
        Assert.Equal((price - 1, false), (Balance.golds, MApplication.pause));

        Balance.golds = price;
        open();
        _game.Click(button);
        _game.Step(2);
        Assert.Equal(0, Balance.golds);
    }
}
