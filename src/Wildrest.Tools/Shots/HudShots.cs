/*
 * Plays one new game through the states of the in-play screen and photographs each in turn. All
 * the steps share that game, so each relies on what the earlier ones left behind: the palm found
 * first is later reported as attacked, and the coconuts given first are the cell hovered over in
 * the food picker. A key posted down stays down until it is posted up.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Catalogues.Items;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Shots;

internal static class HudShots
{
    [Shot("hud", "gathering", "food-picker", "hurt", "refill", "notice")]
    private static void Hud(ShotStage stage)
    {
        stage.BootToNewGame();
        stage.Give("Primal_Axe");
        stage.Give("Berries", 15);
        stage.Give("Coconut", 2);
        var tree = stage.StandAt("Palm");
        stage.Run(2);
        stage.Take("hud");

        var blows = 0;
        // Counting attack events ties the picture to the second blow, not to a guessed delay.
        Events.instance.AddListener<EventAttackObjectPanel>(_ => blows++);
        SceneIsland.instance.cameraController.rotationAngle.X -= 50;
        stage.Runtime.Input.PostKey(Key.E, down: true);
        stage.RunUntil(() => blows == 2, 10, "the second blow");
        stage.Run(0.08f);
        stage.Take("gathering");
        stage.Runtime.Input.PostKey(Key.E, down: false);
        stage.Run(4);

        // Q stays down until the picture is taken, since the picker is shot while the key is held.
        stage.Runtime.Input.PostKey(Key.Q, down: true);
        stage.Run(0.7f);
        stage.Hover(stage.Widgets<PointerArea>().First(cell => cell.Name == "Coconut"));
        stage.Take("food-picker");
        stage.Runtime.Input.PostKey(Key.Q, down: false);

        var player = MyPlayer.instance;
        player.DeleteItem("Berries", 15);
        player.items.GetItemsWithName("Coconut").ForEach(player.DeleteItem);
        // Takes four fifths of the greatest food value: with a maximum of 100, 80 goes.
        player.AddFood(-0.8f * player.stats.GetStatValue(StatEnum.MAX_FOOD));
        player.AddHP("hungry", -60);
        stage.Run(2);
        WorldEvents.PlayerAttacked(tree);
        stage.Run(0.5f);
        stage.Take("hurt");
        stage.Run(2);
        stage.Click("AddFood");
        stage.Take("refill");
        stage.Press(Key.Escape);

        WorldEvents.VideoNotLoad("Add_Food");
        stage.Take("notice");
    }
}
