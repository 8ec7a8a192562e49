using System.Text.Json;
using Wildrest.Engine.Input;
using Wildrest.Engine.Sky;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Catalogues.Items;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Player;
using Wildrest.Game.Services.Local;
using Wildrest.Game.Shop;
using Wildrest.Game.Ui.Admin;
using Wildrest.Game.World;
using Wildrest.Game.World.Weather;
using Wildrest.Incendent;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public class AdminTests
{
    private static PanelAdmin Panel => SceneOther.instance.panelAdmin;

    [Fact]
    public void Without_debug_there_is_no_panel_and_no_button()
    {
        using var game = TestGame.NewGame();

        Panel.Show();

        Assert.True(Panel.IsDestroyed);
        Assert.DoesNotContain(game.Widgets<Button>(), button => button.Name == "admin");
    }

    [Fact]
    public void The_panel_gives_things_and_freezes_the_vitals()
    {
        using var game = Open();
        var model = MyPlayer.instance;

        game.Click("Add");
        Assert.Equal(Panel.itemInputField.Text, $"{game.CountOf(ParseObjects.instance.items.Items[0].itemName)}");
        Panel.itemDropDown.Value = Panel.itemDropDown.Options.ToList().IndexOf("Torch");
        game.Click("Add");
        Assert.True(model.items.GetItemWithName("Torch")!.isEquipped);
        game.Click("Remove all");
        Assert.Empty(model.items.Items);
        Enter(game, Panel.goldInputField, "750");
        Enter(game, Panel.goldInputField, "lots");
        Assert.Equal(750, Balance.golds);

        game.Click("Tame and call");
        game.Click(Panel.sliderEnergy);
        game.Click(Panel.sliderHP);
        Assert.Equal(model.pet.MAX_HP / 2, model.pet.HP, 1f);
        game.Click(Panel.ToggleInfinityStat);
        var frozen = Vitals();
        Harm();
        Assert.Equal(frozen, Vitals());
        game.Click(Panel.ToggleInfinityStat);
        Harm();
        Assert.Equal(frozen.Select(value => value - 5), Vitals());

        float[] Vitals() => [.. PlayerStats.Vitals.ToArray().Select(model.stats.GetStatValue), model.pet.HP];

        void Harm()
        {
            model.AddHP("test", -5);
            model.AddFood(-5);
            model.AddOxygen(-5);
            model.pet.AddHP(-5);
        }
    }

    [Fact]
    public void The_panel_sets_the_sky_teleports_and_shows_the_log()
    {
        using var game = Open();
        var island = SceneIsland.instance;

        Enter(game, Panel.timeInputField, "21,5");
        Assert.Equal(21.5f, Stage.FindAll<DayClock>().Single().Hour, 0.05f);
        Panel.cloudDropDown.Value = 4;
        game.Click(Panel.ToggleUseCustomWeather);
        Assert.Equal(CloudCover.Overcast, island.averageFPS!.weater!.Clouds);

        game.Teleport(new(284, 163), towards: new(240, 150));
        var stored = island.player.Position;
        game.Click("Store");
        game.Click("Delete");
        game.Click("Teleport");
        Assert.InRange(Walking.PlanDistance(island.SpawnPoint.Position), 0, 0.5f);
        game.Click(Panel.positionDropDown);
        game.Click(Panel.positionDropDown.Options[^1]);
        game.Click("Teleport");
        Assert.InRange(Walking.PlanDistance(stored), 0, 0.5f);
        game.Click("Delete");
        Assert.Equal(1 + island.GateSpawnPoints.Count, Panel.positionDropDown.Options.Count);

        game.Click(Panel.ToggleUseConsole);
        Log.Info("Seen");
        game.Click(Panel.ToggleMemoryLoad);
        game.Click(Panel.ToggleMemoryLoad);
        var held = Panel.textureToLoad.Count;
        game.Press(Key.Escape);
        Assert.Contains(game.Texts(), text => text.Contains("Info: Seen"));
        Assert.InRange(Panel.textureToLoad.Count, 1, held);
        Assert.False(Panel.Back.Active);
    }

    [Fact]
    public void The_other_controls_reach_what_they_name()
    {
        using var game = Open();
        var (model, island) = (MyPlayer.instance, SceneIsland.instance);

        Enter(game, Panel.eggInputField, "42");
        Enter(game, Panel.bagSizeInputField, "31");
        game.Click(Panel.sliderFood);
        Assert.Equal((42f, 31), (Balance.crystalEgg, model.bag.size));
        Assert.Equal(model.stats.MaximumOf(StatEnum.FOOD) / 2, model.stats.GetStatValue(StatEnum.FOOD), 3f);

        Switch[] skills = [Panel.ToggleSkillFireboll, Panel.ToggleSkillHeal, Panel.ToggleSkillSpeed];
        foreach (var (skill, toggle) in skills.Index())
        {
            game.Click(toggle);
            Assert.True(model.skills.GetSkillActive((SkillsEnum)skill));
        }
        game.Click("Make all ready");

        game.Click(Panel.ToggleRainNow);
        Panel.weatherDropDown.Value = SkyWeather.weathers.Count() - 1;
        game.Click(Panel.ToggleUseCustomWeather);
        game.Click(Panel.ToggleNoAds);
        game.Click(Panel.ToggleNoAdsAB);
        game.Click(Panel.ToggleUseFPS);
        Assert.True(island.weatherUpdater is { use: true, isRainNow: true });
        Assert.Equal(SkyWeather.weathers.Last().Weather, island.weatherUpdater.Weather);
        Assert.True(Balance.noAds && Balance.noAdsTestAB && island.fpsObj.Active);

        game.Click("Add");
        game.Click("Drop all");
        Assert.Empty(model.items.Items);

        game.Click("Test reminder");
        game.Click("Test event");
        game.Run(2);
        Assert.Contains(
            JsonSerializer.Deserialize<Reminder[]>(Stored(ReminderFile.FileName))!,
            due => due.RepeatSeconds == 0
        );
        Assert.Contains("TEST", Stored("analytics.jsonl"));

        static string Stored(string file) => File.ReadAllText(Path.Combine(Runtime.Current.Setup.DataFolder, file));
    }

    [Fact]
    public void A_page_of_quests_is_completed_at_once_and_one_is_taken_back()
    {
        using var game = Open();
        IncendentChecker.Instance!.Incendents.Incindents =
        [
            .. IncendentChecker.Instance.Incendents.Incindents,
            new() { Incindents = [] },
            new() { Incindents = [.. Enumerable.Range(0, 30).Select(Unstartable)] },
        ];
        game.Click("All quests");
        var panel = Stage.FindAll<PanelQuestAdmin>().Single();
        var page = panel.QuestPagesList[0];
        Assert.Equal([0, 29, 1], panel.QuestPagesList[^3..].Select(each => each.Rows.Count));
        Assert.False(panel.PrevButton.Interactable);

        game.Click(page.CheckAllToggle);
        game.Run(2);
        Assert.All(page.Rows, row => Assert.True(IncendentChecker.Completed.Has(row.Incendent)));
        game.Click(page.Rows[0].QuestToggle);
        Assert.False(IncendentChecker.Completed.Has(page.Rows[0].Incendent));

        while (panel.NextButton.Interactable)
            game.Click(panel.NextButton);
        Assert.Same(panel.QuestPagesList[^1], Assert.Single(Stage.FindAll<AdminQuestContainer>()));
        game.Press(Key.Escape);
        Assert.True(page.IsDestroyed && Panel.Back.Active);

        static Incendent.Incendent Unstartable(int number) =>
            new() { Name = $"Quest{number}", Starts = [new() { Actions = [new Get { Amount = 9999 }] }] };
    }

    private static TestGame Open()
    {
        var game = TestGame.NewGame(debug: true);
        game.Click("admin");
        return game;
    }

    private static void Enter(TestGame game, InputField field, string text)
    {
        field.Text = "";
        game.Type(field, text);
        game.Click(field.Parent!.Children.OfType<Button>().Single());
    }
}
