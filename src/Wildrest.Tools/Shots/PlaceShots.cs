/*
 * Photographs the places and pages where the player keeps, makes or wears things: a chest, a
 * smeltery, the character page and an altar. Everything needed is equipped or given at the start,
 * and each menu is closed before the walk to the next place.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Interface.Game;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Shots;

internal static class PlaceShots
{
    [Shot("chest", "workshop", "character", "character-slot", "altar")]
    private static void Take(ShotStage stage)
    {
        stage.BootToNewGame();
        foreach (
            var item in (string[])
                ["Leather_Helmet", "Iron_Coat", "Leather_Pants", "Leather_Shoes", "Iron_Sword", "Torch"]
        )
            SettingUp.Equip(item);
        string[] stored = ["Wood", "Stone", "Hide", "Wooden_Bow"];
        // The bow comes singly and everything else by twelves. Iron and coal are not in the stored
        // list, so they stay in the bag when the chest is filled and are at hand for the smeltery.
        foreach (var item in stored.Concat(["Iron", "Coal"]))
            stage.Give(item, item == "Wooden_Bow" ? 1 : 12);
        stage.Visit("SpawnPoint", 1);
        stage.SetUp("BigInteriorChest");
        stage.OpenChest();
        foreach (var item in stored)
            stage.Store(item);
        stage.Take("chest");
        stage.Press(Key.Escape);

        // Stands on the other side of the spawn point from the chest, so that the two buildings
        // don't share a spot.
        stage.Visit("SpawnPoint", -5);
        stage.SetUp("Smeltery");
        stage.Press(Key.E);
        stage.Run(0.3f);
        stage.Take("workshop");
        stage.CloseMenu();

        stage.OpenTab(OptionTabs.Player);
        stage.Run(0.3f);
        stage.Take("character");
        stage.Click("SlotRightArm");
        stage.Run(0.3f);
        stage.Take("character-slot");
        stage.CloseMenu();

        stage.Visit("Altar_Speed", 3);
        stage.Run(4);
        stage.Take("altar");
    }
}
