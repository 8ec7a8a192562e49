/*
 * Checks hunting in a running game: what a kill pays and when the animal returns, which target a
 * blow picks and whether it lands, and what the indicators and the target bar show. A test places
 * the player and an animal at a set distance, fights, shoots or holds the attack key, and then
 * reads the bag, the texts or the animal's record. An animal's health lives in the player's model
 * and not in its body in the scene, which is why HealthOf and several tests look it up there.
 * Distances are in metres and decide most results, so they belong to what is tested.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Rendering;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Creatures;
using Wildrest.Game.Creatures.Wild;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Game.Player.Character;
using Wildrest.Game.Player.Interaction;
using Wildrest.Game.Ui.Hud;
using Wildrest.Game.Ui.Hud.Indicators;
using Wildrest.Interface.Game;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public sealed class HuntTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so every case gets a fresh game here
    /// and ends it in Dispose.
    /// </summary>
    private readonly TestGame _game = TestGame.NewGame();

    private static MyPlayer Model => MyPlayer.instance;
    private static PanelInteraction Panel => SceneController.instance.panelInteraction;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_kill_by_sword_pays_loot_and_the_animal_returns_in_its_time()
    {
        _game.Give("Primal_Sword");
        _game.Use("Primal_Sword");
        var boar = _game.StandBefore("Boar", 12);

        _game.Fight(boar);

        Assert.Contains("Boar", _game.Texts());
        // The amount of meat varies from kill to kill, while the hides are fixed at two.
        Assert.InRange(_game.CountOf("Raw_Meat"), 2, 3);
        Assert.Equal(2, _game.CountOf("Hide"));

        _game.Run(6);
        // The clock is put forward to 20 seconds before the return. With six seconds played before
        // and six after, about 8 are left: the boar must still be away, yet come back within the
        // next 15.
        Model.statistic.AddTime(boar.template!.properties.respawn_time - 20);
        _game.Run(6);
        Assert.False(boar.Entity.Active);
        _game.RunUntil(() => boar.Entity.Active, within: 15);

        _game.Fight(boar);
        // Two hides from each kill make four, so the animal that returned pays in full again.
        Assert.Equal(4, _game.CountOf("Hide"));
    }

    [Fact]
    public void A_kill_by_bow_pays_loot_and_gives_back_the_arrows_that_hit()
    {
        SettingUp.Equip("Wooden_Bow");
        SettingUp.Equip("Stone_Arrow", 30);
        var dodo = _game.StandBefore("Dodo", 12);

        _game.Shoot(dodo);

        const int hits = 3;
        Assert.Equal(3, _game.CountOf("Feather"));
        // Every shot costs an arrow and every hit gives one back: with 5 shots and 3 hits, 30 - 5
        // + 3 = 28 remain.
        Assert.Equal(30 - Model.statistic.ShootCount + hits, _game.CountOf("Stone_Arrow"));
        Model.statistic.AddTime(dodo.template!.properties.respawn_time);
        // The animal has to be cleared from the list of the killed and stand in the scene again;
        // either alone is not a return.
        _game.RunUntil(() => !Wildlife.IsKilled(dodo) && dodo.Entity.Active, within: 10);
    }

    [Theory]
    [InlineData("Dodo")]
    [InlineData("WhistleCrab")]
    public void Prey_walked_up_to_lets_him_within_reach_and_takes_a_blow_before_it_runs(string species)
    {
        var prey = _game.Meet(species, 9);
        var health = HealthOf(prey);
        // Once set, this stays set, so even a single step of alarm during the approach or the blow
        // is remembered.
        var noticed = false;

        _game.RunUntil(
            () =>
            {
                // The direction is renewed at each step, as the prey may wander while he walks up
                // to it.
                _game.SteerTowards(prey.Entity.Position);
                noticed |= prey.inDanger;
                return Panel.selectObject == prey.Entity;
            },
            within: 4
        );
        _game.Halt();
        _game.Hold(
            Key.F,
            until: () =>
            {
                // The alarm is read before the health, so it also counts in the very step in which
                // the blow lands.
                noticed |= prey.inDanger;
                return HealthOf(prey) < health;
            },
            within: 2
        );

        Assert.False(noticed);
    }

    [Theory]
    [InlineData(90)]
    [InlineData(180)]
    public void A_blow_meets_a_crab_in_reach_beside_or_behind_him(float turn)
    {
        var crab = _game.Meet("WhistleCrab", 2);
        var player = SceneIsland.instance.player;
        // He stays where he is and only turns, which puts the crab beside him or behind his back
        // at an unchanged distance.
        UserControlPerson.instance.SetPosition(player.Position, Rotations.Euler(0, player.Yaw + turn, 0));
        _game.RunUntil(() => Panel.selectObject == crab.Entity, within: 1);
        var health = HealthOf(crab);

        _game.Hold(Key.F, until: () => HealthOf(crab) < health, within: 1);

        Assert.DoesNotContain("Missed", _game.Texts());
    }

    // A plant or a rock ahead is nearer than the dodo, which stands to one side, within reach of a blow.
    [Theory]
    [InlineData("FiberPlant", 10, 2.8f)]
    [InlineData("FiberPlant", 45, 2.8f)]
    [InlineData("Pebbles", 90, 3.4f)]
    public void A_dodo_in_reach_beside_him_takes_the_selection_from_the_plant_before_him_and_a_blow(
        string node,
        float turn,
        float metres
    )
    {
        var plant = _game.StandAt(node).Entity;
        Assert.Same(plant, Panel.selectObject);
        var dodo = Wildlife.Animals("Dodo").First();
        var player = SceneIsland.instance.player;
        // The angle is added to his own heading, and the point lies that many metres off along it.
        // At 45 degrees and 2.8 metres the dodo is about 2 metres ahead and 2 to the side.
        var beside = player.Position + Rotations.Euler(0, player.Yaw + turn, 0).Rotate(Vector3.UnitZ) * metres;
        SettingUp.Resettle(dodo, new(beside.X, beside.Z));
        // Asleep, the dodo stays at the measured spot while the selection changes and the blow is
        // struck.
        dodo.animalController.SetSleep();
        _game.RunUntil(() => Panel.selectObject == dodo.Entity, within: 1);
        var health = HealthOf(dodo.animalController);
        _game.Hold(Key.F, until: () => HealthOf(dodo.animalController) < health, within: 2);
        Assert.DoesNotContain("Too far away: step closer", _game.Texts());

        // The chosen one is rimmed, as the plant was, and loses its rim when he lets it go.
        bool Rimmed(Entity thing) => thing.GetBelow<MeshRenderer>().All(part => part.Outline == Theme.Accent);
        Assert.True(Rimmed(dodo.Entity));
        Assert.False(Rimmed(plant));
        // The rims are read straight after this call, before another step could choose the dodo
        // again, which is still within reach.
        Panel.ClearSelectObject();
        Assert.All(dodo.Entity.GetBelow<MeshRenderer>(), part => Assert.Null(part.Outline));
    }

    [Fact]
    public void A_blow_at_nothing_with_a_dodo_some_steps_ahead_says_to_step_closer()
    {
        var dodo = _game.StandBefore("Dodo", 5);
        dodo.animalController.SetSleep();
        // What the test expects is the condition given to Hold: the hint has to appear within two
        // seconds.
        _game.Hold(Key.F, until: () => _game.Texts().Contains("Too far away: step closer"), within: 2);
    }

    [Fact]
    public void A_blow_at_a_dodo_behind_a_rock_beside_him_misses_and_says_so_not_that_it_is_far()
    {
        _game.StandAt("Boulder");
        var dodo = Wildlife.Animals("Dodo").First();
        var player = SceneIsland.instance.player;
        // This point is about 2.65 metres away, nearer than the 2.8 at which a dodo beside a plant
        // takes a blow. So it is the boulder between them that puts it out of reach, and the
        // message must say so.
        var behind = player.Position + player.Forward * 2.6f + player.Right * 0.5f;
        SettingUp.Resettle(dodo, new(behind.X, behind.Z));
        dodo.animalController.SetSleep();
        _game.Run(0.5f);
        Assert.False(Panel.InRange(dodo.Entity));

        _game.Hold(Key.F, until: () => _game.Texts().Contains("Missed"), within: 2);
        Assert.DoesNotContain("Too far away: step closer", _game.Texts());
    }

    [Fact]
    public void An_indicator_tells_more_as_he_comes_nearer_and_goes_with_the_kill()
    {
        var layer = Stage.FindAll<AnimalIndicatorLayer>().Single();
        var boar = _game.StandBefore("Boar", 30);

        // At 38 metres nothing is shown, and each nearer distance adds one part until all three
        // are there at 5.
        Assert.Equal([0, 1, 2, 3], new[] { 38, 30, 12, 5 }.Select(PartsShownFrom));

        SettingUp.Equip("Primal_Sword");
        var record = Model.animals.GetAnimal(boar.uniqueId, boar.typeId)!;
        // The fight stops part-way, so that the bar has something to show other than full or
        // empty.
        _game.Fight(boar, until: () => record.hp < 60);
        _game.Run(0.5f);
        // A boar's full health is 80 here, so 56 left would fill 0.7 of the bar.
        Assert.Equal(record.hp / 80f, layer.Over(boar)!.HpImage.Fill);
        _game.Fight(boar);
        Assert.Null(layer.Over(boar));

        int PartsShownFrom(int metres)
        {
            _game.StandBefore(boar, metres);
            var panel = layer.Over(boar)!;
            Widget[] parts = [panel.ModeImage, panel.StateImage, panel.HpImage];
            // A part may be active and yet have no width, so both are asked for before it counts
            // as shown.
            return parts.Count(part => part.IsActiveInScene && part.Width > 1);
        }
    }

    [Fact]
    public void His_pet_carries_no_indicator_while_a_wild_one_of_its_kind_does()
    {
        var layer = Stage.FindAll<AnimalIndicatorLayer>().Single();
        var wild = _game.StandBefore("Dodo", 6);
        // Both animals are dodos, so only belonging to him can explain that one has an indicator
        // and the other has none.
        var pet = _game.GivePet("Dodo").Entity.Require<AnimalObject>();
        _game.Run(0.5f);

        Assert.NotNull(layer.Over(wild));
        Assert.Null(layer.Over(pet));
    }

    [Fact]
    public void The_target_bar_goes_three_seconds_of_play_after_the_last_blow()
    {
        // The bar may be inactive until the first blow, so the search has to include what is
        // hidden.
        var bar = Stage.FindAll<TargetHP>(includeInactive: true).Single().Entity;
        var dodo = _game.StandBefore("Dodo", 2);
        var record = Model.animals.GetAnimal(dodo.uniqueId, dodo.typeId)!;
        // The fight ends as soon as the dodo has lost any health, so the three seconds count from
        // that blow: the bar is there at 2.5 and gone at 3.2.
        _game.Fight(dodo, until: () => record.hp < dodo.template!.stats.max_hp);
        _game.Halt();
        Assert.True(bar.Active);

        _game.Run(2.5f);
        Assert.True(bar.Active);
        _game.Run(0.7f);
        Assert.False(bar.Active);
    }

    [Fact]
    public void An_indicator_hides_where_it_would_lie_under_the_heads_up_buttons()
    {
        var layer = Stage.FindAll<AnimalIndicatorLayer>().Single();
        var boar = _game.StandBefore("Boar", 12);
        var group = (Widget)layer.Over(boar)!.Entity;
        Assert.Equal(1, group.Alpha);

        // A plain box laid into the display stands in the indicator's way, like a button would.
        // The indicator is not removed but made fully transparent, and it returns once the box is
        // inactive.
        var cover = _game.Widgets<HudLayout>().Single().Edges.Add(new Box(Theme.Glass));
        _game.Step(2);
        Assert.Equal(0, group.Alpha);
        cover.Active = false;
        _game.Step(2);
        Assert.Equal(1, group.Alpha);
    }

    private static int HealthOf(AnimalController animal) =>
        Model.animals.GetAnimal(animal.Entity.Require<AnimalObject>().uniqueId, animal.template.npc_id)!.hp;
}
