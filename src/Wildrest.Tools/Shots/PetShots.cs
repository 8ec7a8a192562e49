/*
 * Walks through the pets page in one game: taming, details, eggs, colours, a dead pet, and at last
 * the buttons in play. Cells are clicked by their number, so the script depends on the order in
 * which the page lists its species.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Player;
using Wildrest.Game.Shop;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Shots;

internal static class PetShots
{
    [Shot("pets", "pet-info", "pet-colours", "pet-dead", "pet-eggs", "pet-buttons")]
    private static void Pets(ShotStage stage)
    {
        stage.BootToNewGame();
        Balance.golds = 340;
        // Given before the page is opened, as the taming below is paid for in eggs.
        foreach (var (egg, count) in new[] { ("DeerEgg", 4), ("BoarEgg", 11), ("RaptorEgg", 14) })
            stage.Give(egg, count);
        stage.Press(Key.P);
        stage.Click("Item_2");
        stage.Click("Tame");
        stage.Click("Item_4");
        stage.Run(1);
        stage.Take("pets");
        stage.Click("PetInfo");
        stage.Take("pet-info");
        stage.Click("Item_6");
        stage.Click("Tame");
        stage.Run(1);
        stage.Take("pet-eggs");
        stage.Press(Key.Escape);
        stage.Click("Item_0");
        stage.Click("ColourBLUE");
        stage.Take("pet-colours");
        stage.Click("BuyColour");
        // The health is set to zero in the collection before the call, so that the call meets a
        // dead pet.
        MyPlayer.instance.petCollection.SetHP("Boar", 0);
        stage.Click("Call");
        stage.Click("Item_2");
        stage.Run(1);
        stage.Take("pet-dead");
        stage.CloseMenu();
        stage.Run(9);
        stage.Take("pet-buttons");
    }
}
