/*
 * Follows a pet through the pets tab: taming it for eggs, unlocking, colouring, calling,
 * dismissing, and reviving it after death. WithDodo leaves the tab open on a tamed dodo, and Kill
 * needs the tab open like that and leaves it so. Pet is the animal now called, Owned keeps the
 * state of the tamed ones by name, and Card is the part of the tab that shows the selected one.
 * All three are looked up at each use, so they stay valid after a restart.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Catalogues.Animals;
using Wildrest.Game.Creatures;
using Wildrest.Game.Frame.Chain;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Game.Services.Local;
using Wildrest.Game.Shop;
using Wildrest.Game.Ui.Pets;
using Wildrest.Game.Ui.Roulette;
using Wildrest.Game.World.Regions;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public class PetScreenTests
{
    private static PlayerPet Pet => MyPlayer.instance.pet;
    private static PlayerPetCollection Owned => MyPlayer.instance.petCollection;
    private static PanelPetTame Card => SceneOption.instance.panelPet.panelPetTame;

    [Fact]
    public void Taming_takes_exactly_its_eggs_and_too_few_lead_to_where_they_are_found()
    {
        using var game = TestGame.NewGame();
        // Tops up to exactly 19, whatever a new game starts with, one short of the price of 20.
        game.Give("DodoEgg", 19 - game.CountOf("DodoEgg"));
        game.Press(Key.P);
        Assert.Contains("19/20", game.Texts());
        game.Click("Tame");
        Assert.False(Owned.isTame("Dodo"));
        game.RunUntil(() => PanelRoulette.instance.IsRunning);

        game.Press(Key.Escape);
        // 19 and 4 make 23, so 3 must remain after the taming.
        game.Give("DodoEgg", 4);
        game.Click("Tame");
        game.Click("Call");
        Assert.Equal((3, "Dodo"), (game.CountOf("DodoEgg"), Pet.name));
        game.Click("Dismiss");
        // An id of zero means that no pet is out.
        Assert.Equal(0, Pet.id);
    }

    [Fact]
    public void The_third_row_cannot_be_called_until_one_video_is_watched()
    {
        using var game = TestGame.NewGame();
        game.Give("BoarEgg", 10);
        game.Press(Key.P);
        // Rows count from zero, so Item_2 is the third one.
        game.Click("Item_2");
        game.Click("Tame");
        game.Click("Unlock");
        game.SkipVideo();
        Assert.False(Card.CallButton.Active);
        game.Click("Unlock");
        game.WatchVideo();
        Assert.True(Card.CallButton.Active);

        // The unlocking must be stored: after the restart the pet is called without another video.
        game.QuitAndContinue();
        game.Press(Key.P);
        game.Click("Item_2");
        game.Click("Call");
        Assert.Equal("Boar", Pet.name);
    }

    /// <summary>
    /// Tame revives for the two eggs left by WithDodo, so none remain; the video costs no eggs, so
    /// both do.
    /// </summary>
    [Theory]
    [InlineData("Tame", 0)]
    [InlineData("ReviveByVideo", 2)]
    public void A_paid_colour_and_an_early_resurrection_survive_a_restart(string button, int eggsLeft)
    {
        using var game = WithDodo();
        // Two colours at 50 gold each bring 150 down to 50. The second replaces the first, which
        // is why BLACK no longer counts as bought at the end.
        Balance.golds = 150;
        game.Click("ColourBLACK");
        game.Click("BuyColour");
        game.Click("ColourBLUE");
        game.Click("BuyColour");
        Kill(game);
        game.Click(button);
        if (eggsLeft > 0)
            game.WatchVideo();

        game.QuitAndContinue();
        game.Run(2);
        game.Press(Key.P);
        game.Click("ColourBLUE");
        game.Click("Call");
        Assert.Equal((Pet.MAX_HP, NPCColorEnum.BLUE), (Pet.HP, Pet.color));
        Assert.Equal((50, eggsLeft), (Balance.golds, game.CountOf("DodoEgg")));
        Assert.False(Owned.isBuyColor("Dodo", NPCColorEnum.BLACK));
    }

    [Fact]
    public void A_dead_pet_revives_on_its_timer_across_a_restart_and_stays_alive()
    {
        using var game = WithDodo();
        Kill(game);
        game.Run(30.5f);
        // Revival takes about a minute; half has passed, and the pattern allows for a second of
        // drift.
        Assert.Matches("00:00:(29|30)", Card.ResPanel.TimerText.Text);

        game.QuitAndContinue();
        game.Press(Key.P);
        Assert.True(Owned.isDie("Dodo"));
        // The 32 seconds cover the rest of the wait. The three after them show that the finished
        // timer does not strike the pet dead again.
        game.Run(32);
        Assert.True(Card.CallButton.IsUsable);
        game.Run(3);
        Assert.False(Owned.isDie("Dodo"));
    }

    [Fact]
    public void A_pet_that_died_before_a_gate_revives_beyond_it()
    {
        using var game = WithDodo();
        Kill(game);
        // Kill leaves the tab open. It is closed here, so the pet has to revive without its card
        // on the screen.
        game.CloseMenu();

        SceneLoading.instance.LoadScene(Region.Cave, SceneLoading.spawnMode.GATE);
        game.WaitForRegion();
        game.Run(62);

        Assert.Equal(Region.Cave, SceneIsland.instance.Region);
        Assert.False(Owned.isDie("Dodo"));
    }

    [Fact]
    public void The_countdown_counts_days_as_hours() =>
        Assert.Equal("26:03:09", PanelPetResTimerPanel.Format(new TimeSpan(1, 2, 3, 9)));

    [Fact]
    public void A_drag_spins_the_preview()
    {
        using var game = WithDodo();
        var touch = Card.preview.PetPanelTouch;
        game.Drag(touch, new Vector2(60, 0));
        // The band checks both direction and rate: a drag of 60 to the right must leave the yaw
        // between 70 and 90.
        Assert.InRange(touch.CurrentPet!.Yaw, 70, 90);
    }

    [Fact]
    public void The_buttons_beside_a_pet_feed_it_set_its_behaviour_and_mount_it()
    {
        using var game = WithDodo();
        game.Give("Cooked_Meat");
        game.Click("Call");
        game.CloseMenu();
        Pet.AddHP(-5);
        // Gives the pet and the buttons beside it time to appear before they are clicked.
        game.Run(8);
        game.Click("FeedPet");
        game.Click("PetBehaviour");
        Assert.Equal((Pet.MAX_HP, PlayerPetType.AGGRESSIVE), (Pet.HP, Pet.type));

        game.Press(Key.G);
        Assert.True(Pet.isRiding);
        // Dismissing a pet from under its rider must also end the ride, take the animal out of the
        // world and bring the walking controls back.
        game.Press(Key.P);
        game.Click("Dismiss");
        Assert.False(Pet.isRiding);
        Assert.Null(SceneIsland.instance.tameManager!.Pet);
        Assert.True(SceneController.instance.panelInteraction.Entity.Active);
    }

    /// <summary>The pets tab is open on a tamed dodo, and two eggs are left.</summary>
    private static TestGame WithDodo()
    {
        var game = TestGame.NewGame();
        // Tops up to 22, of which the taming takes 20.
        game.Give("DodoEgg", 22 - game.CountOf("DodoEgg"));
        game.Press(Key.P);
        game.Click("Tame");
        return game;
    }

    private static void Kill(TestGame game)
    {
        // Damage goes to the pet that is out, so it is called first. Taking away its whole HP
        // brings it to exactly zero.
        game.Click("Call");
        game.CloseMenu();
        Pet.AddHP(-Pet.HP);
        game.Press(Key.P);
    }
}
