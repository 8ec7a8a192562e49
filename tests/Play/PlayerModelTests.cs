/*
 * Checks that food gets onto the eat key and that the choice, the bag and the time played survive
 * a restart.
 */
using Wildrest.Engine.Input;
using Wildrest.Game.Player;
using Wildrest.Game.Ui.Hud.Food;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public sealed class PlayerModelTests
{
    private static MyPlayer Player => MyPlayer.instance;

    [Fact]
    public void The_first_food_goes_on_the_eat_key_and_the_chosen_one_is_still_there_after_a_restart()
    {
        using var game = TestGame.NewGame();
        Player.AddItem("Berries", 3, "Test");
        Player.AddItem("Stew", 3, "Test");
        game.Press(Key.Q);
        PanelFood.instance.SetCurrentFoodByName("Stew");
        game.Run(3);

        game.QuitAndContinue();
        game.Press(Key.Q);
        game.Step();

        string[] names = ["Berries", "Stew", "Crystall_Sword"];
        // Three of each were given. The first press eats a berry and the press after the restart
        // eats stew, leaving two and two.
        Assert.Equal([2, 2, 1], names.Select(Player.items.GetItemsCountWithName));
        Assert.InRange(Player.statistic.time, 3, 6);
    }
}
