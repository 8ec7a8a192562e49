using Wildrest.Engine.Platform;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Shop;
using Wildrest.Interface.Game;

namespace Wildrest.Tools.Play;

internal static class Shopping
{
    private const float DealSeconds = 1;

    extension(SteppedHost host)
    {
        /// <summary>Clicks its way to a good's card.</summary>
        public void ShowGood(string name)
        {
            if (!SceneOption.instance.panelShop.IsRunning)
                host.OpenTab(OptionTabs.Shop);
            host.Click($"Section{ParseObjects.instance.shop.GetTemplate(name)!.Category}");
            host.Click($"Good{name}");
        }

        /// <summary>No button leads to the paged view, so it is called.</summary>
        public void ShowShopPages(ShopItemType type)
        {
            host.OpenTab(OptionTabs.Shop);
            SceneOption.instance.panelShop.selectType = type;
            SceneOption.instance.panelShop.SetChild();
            host.Run(DealSeconds);
        }
    }
}
