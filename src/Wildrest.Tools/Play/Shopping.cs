using Wildrest.Engine.Platform;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Services;
using Wildrest.Game.Shop;
using Wildrest.Interface.Game;
using Wildrest.Interface.Game.Offer;
using Wildrest.Interface.Game.Sales;

namespace Wildrest.Tools.Play;

internal static class Shopping
{
    private const float DealSeconds = 1;
    private const float RewardSeconds = 2;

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

        /// <summary>Clicks its way to an offer. Throws if it is not presented.</summary>
        public void ShowOffer(string name)
        {
            if (!PanelOfferBuy.Instance.IsRunning)
            {
                host.OpenTab(OptionTabs.Offers);
                host.Run(DealSeconds);
            }
            var checker = SceneOffer.Instance.Checker;
            var back = PanelOfferBuy.Instance.GetOfferIndex(name) < checker.OfferIndex.Value;
            while (checker.SelectedOffer.Value?.Name != name)
                host.Click(back ? "PreviousOffer" : "NextOffer");
        }

        /// <summary>Waits for the reward popup's button, and presses it.</summary>
        public void TakeReward()
        {
            host.Run(RewardSeconds);
            host.Click("GetReward");
        }

        /// <summary>A shortcut past the draw: that sale is on from now, or with none the shop rests for a day.</summary>
        public void SetSale(Sale? sale)
        {
            var (state, now) = (SalesChecker.CurrentSale, MyNetworkTime.Instance.GetTimeUTC());
            sale?.StartTime = now;
            (state.ActiveSale, state.CurrentDownTimeStart) = (sale, now);
            state.CurrentDownTime = (float)TimeSpan.FromDays(1).TotalSeconds;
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
