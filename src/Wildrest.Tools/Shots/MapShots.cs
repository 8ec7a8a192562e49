/*
 * Photographs the map at two scales and then the settings page. Before the menu opens, it gives
 * the model a bed, a place of death, the egg map and a collected egg, so that the map has these to
 * draw from.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Game.Shop;
using Wildrest.Game.World.Regions;
using Wildrest.Interface.Game;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Shots;

internal static class MapShots
{
    [Shot("map", "map-close", "settings")]
    private static void MapAndSettings(ShotStage stage)
    {
        stage.BootToNewGame();
        var (model, start) = (MyPlayer.instance, SceneIsland.instance.player.Position);
        // The bed is put where the player starts, read before any teleport moves him.
        model.SetBedPosition(start, start);
        (model.diePosition, model.dieRegion) = (new Vector3(450, 0, 600), Region.Island);
        Balance.eggMap = true;
        stage.StandAt("Nasatoceratops_Egg");
        // Holds the key until the egg is counted in the bag, however long the gathering takes.
        stage.Hold(Key.E, until: () => stage.CountOf("NasatoceratopsEgg") > 0);
        stage.Teleport(new(440, 225), towards: new(570, 261));
        stage.OpenTab(OptionTabs.Map);
        stage.Run(2);
        stage.Take("map");
        stage.Click(SceneOption.instance.panelMap.Zoom);
        stage.Take("map-close");
        stage.OpenTab(OptionTabs.Settings);
        stage.Take("settings");
    }
}
