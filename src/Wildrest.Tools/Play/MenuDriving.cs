using Wildrest.Engine.Input;
using Wildrest.Engine.Platform;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Player;
using Wildrest.Game.Services.Local;
using Wildrest.Interface;
using Wildrest.Interface.Game;
using Wildrest.Interface.Game.Craft;
using Wildrest.Interface.Game.Inventory;

namespace Wildrest.Tools.Play;

/// <summary>Reads the bag, and works the game menu by clicks. Crafting, using and dropping leave the menu closed.</summary>
internal static class MenuDriving
{
    private static SceneOption Menu => SceneOption.instance;

    extension(SteppedHost host)
    {
        public int CountOf(string item) => MyPlayer.instance.items.GetItemsCountWithName(item);

        /// <summary>The first stack of that item.</summary>
        public PlayerItemsTemplate StackOf(string item) =>
            MyPlayer.instance.items.GetItemWithName(item)
            ?? throw new InvalidOperationException($"The bag holds no {item}.");

        /// <summary>One line for each stack, to compare one bag with another.</summary>
        public List<string> BagLines() =>
            MyPlayer.instance.items.Items.ConvertAll(stack =>
                $"{stack.itemCount} {stack.itemInfo.itemName} {stack.itemDurability} {stack.isEquipped}"
            );

        public void OpenTab(OptionTabs tab)
        {
            if (!Menu.panelOption.IsRunning)
                host.Press(Key.I);
            host.Click($"Tab{tab}");
            host.DismissTipCard();
        }

        public void CloseMenu() => host.Click(Menu.panelOption.CloseButton);

        /// <summary>Throws if the recipe cannot be made here from what the bag holds.</summary>
        public void Craft(string recipe)
        {
            var type =
                ParseObjects.instance.recipes.GetRecipe(recipe)?.type
                ?? throw new ArgumentException($"There is no recipe '{recipe}'.");
            if (!Menu.panelCraft.IsRunning)
                host.OpenTab(OptionTabs.Craft);
            else
                host.DismissTipCard();
            host.Click($"Recipes{type}");
            host.ClickCell<PanelCraftSlotTemplate>(
                cell => cell.myItem?.recipe_name == recipe,
                Menu.panelCraft.btnNextPage
            );
            host.Click("Make");
            host.CloseMenu();
        }

        /// <summary>Opens the bag and clicks the item's first stack.</summary>
        public void SelectInBag(string item)
        {
            var stack = host.StackOf(item);
            host.OpenTab(OptionTabs.Bag);
            host.ClickCell<PanelInventoySlotTemplate>(cell => cell.GetItem() == stack, Menu.panelInventory.btnNextPage);
        }

        /// <summary>Eats it, or puts it on or off.</summary>
        public void Use(string item) => host.PressOnStack(item, "Use");

        public void Drop(string item) => host.PressOnStack(item, "Drop");

        private void PressOnStack(string item, string button)
        {
            host.SelectInBag(item);
            host.Click(button);
            if (Menu.panelOption.IsRunning)
                host.CloseMenu();
        }

        private void ClickCell<T>(Func<T, bool> wanted, Button nextPage)
            where T : SlotTemplate
        {
            Widget? cell;
            while (
                (cell = host.Widgets<Button>().FirstOrDefault(one => one.Get<T>() is { } slot && wanted(slot))) is null
            )
                host.Click(nextPage);
            host.Click(cell);
        }
    }
}
