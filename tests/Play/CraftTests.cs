/*
 * Plays the craft panel by key presses and clicks on named buttons, then checks both the texts on
 * screen and the model behind them. xUnit builds the class anew for each test, so each test plays
 * in a game of its own, which Dispose ends. Panels, bag and purse are reached through static
 * instances, so the game has to exist before any of them is read.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Catalogues;
using Wildrest.Game.Frame;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Game.Player.Character;
using Wildrest.Game.Shop;
using Wildrest.Interface.Game.Craft;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Play;

public sealed class CraftTests : IDisposable
{
    private readonly TestGame _game = TestGame.NewGame();

    private static PanelCraft Craft => SceneOption.instance.panelCraft;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Max_crafts_all_that_the_bag_allows_but_not_in_water()
    {
        // A Rope takes 4 Fiber, so 14 allow three and leave 2. More is unusable at three, as a
        // fourth would need 16.
        MyPlayer.instance.AddItemSilently("Fiber", 14);
        _game.Press(Key.C);
        _game.Click("Max");
        Assert.False(_game.FindButton("More").IsUsable);

        // Only the flag differs between the two clicks on Make, so the water alone accounts for
        // the first one making nothing.
        UserControlPerson.instance.m_Character.inWater = true;
        _game.Click("Make");
        Assert.Equal(0, Held("Rope"));
        UserControlPerson.instance.m_Character.inWater = false;
        _game.Click("Make");
        Assert.Equal((3, 2), (Held("Rope"), Held("Fiber")));
        // The chosen number stays at three after the crafting: 12 Fiber are asked for, 2 are held,
        // and Make is unusable.
        Assert.Contains("2/12", _game.Texts());
        Assert.False(_game.FindButton("Make").IsUsable);

        // With a blank template in place of the recipe, Max stops at the panel's own ceiling
        // instead of a number worked out from the bag.
        Craft.craftIngredients.SetTemplate(new RecipeTemplate());
        _game.Click("Max");
        Assert.Equal(PanelCraftIngredients.MostCrafts, Craft.craftIngredients.multiply);
    }

    [Fact]
    public void The_card_shows_each_stat_as_a_label_and_its_figure()
    {
        _game.Press(Key.C);
        _game.Click("RecipesWeapon");
        _game.Click("Primal_Sword");
        var card = Craft.craftRecipeInfo;
        // Labels and figures are two texts matched line by line: Attack with 18, Durability with
        // 270.
        Assert.Equal(("Attack\nDurability", "18\n270"), (card.textInfo.Text, card.textValues.Text));
        Assert.True(card.textValues.ScreenRect.Min.X > card.textInfo.ScreenRect.Max.X);
    }

    [Fact]
    public void A_workshop_recipe_leads_to_its_workshop_and_is_made_only_there()
    {
        // These three Wood are enough for the Plank made further down, so Make is unusable here
        // because of the place, not the ingredients.
        MyPlayer.instance.AddItemSilently("Wood", 3);
        _game.Press(Key.C);
        _game.Click("Plank");
        Assert.Contains("Made at a sawmill", _game.Texts());
        Assert.False(_game.FindButton("Make").IsUsable);
        _game.Click("FindPlace");
        Assert.Equal(("Buildings", "Sawmill"), (Craft.selectType, Craft.craftIngredients.selectRecipe?.recipe_name));
        // Clicking an ingredient goes to the recipe that makes it, and changes the category along
        // with it.
        _game.Click("Item_3");
        Assert.Equal(("Resources", "Rope"), (Craft.selectType, Craft.craftIngredients.selectRecipe?.recipe_name));
        _game.Press(Key.Escape);

        WorldEvents.OpenCraftPlace("Sawmill");
        Assert.False(SceneOption.instance.panelOption.TogglesMenu.Active);
        // No recipe is clicked first, so opening the sawmill must itself have selected Plank. One
        // Make yields two.
        _game.Click("Make");
        Assert.Equal(2, Held("Plank"));
        _game.Click("RecipesClothes");
        Assert.False(Craft.craftIngredients.IsRunning);

        // Coming back through the bag must clear the workshop and return to Resources, or the
        // sawmill would linger in the ordinary craft tab.
        _game.Press(Key.Escape);
        _game.Press(Key.I);
        _game.Click("TabCraft");
        Assert.Equal(("", "Resources"), (Craft.craft_place, Craft.selectType));
    }

    [Fact]
    public void A_missing_ingredient_is_paid_for_in_its_own_currency()
    {
        (Balance.golds, Balance.crystalEgg) = (1000, 0);
        _game.Press(Key.C);
        _game.Click("RecipesClothes");
        _game.Click("Bone_Mask");
        _game.Click("BuyIngredient1");
        // A thousand gold do not help: the button stays away while there are no crystal eggs.
        Assert.False(Craft.craftBuyItem.btnBuyItem.Active);
        _game.Press(Key.Escape);

        (Balance.golds, Balance.crystalEgg) = (0, 5);
        // Bone_Mask is not picked again, so the Esc above may close only the purchase and not the
        // craft panel. Four of the five eggs are then spent.
        _game.Click("BuyIngredient1");
        _game.Click("BuyItem");
        _game.Run(3);
        _game.Click("GetReward");
        Assert.Equal((4, 1f), (Held("Tooth"), Balance.crystalEgg));
    }

    private static int Held(string item) => MyPlayer.instance.items.GetItemsCountWithName(item);
}
