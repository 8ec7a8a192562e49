/*
 * Runs the cycle of sales on a timer: once network time is known, each tick ends a sale whose time
 * is up and starts a rest of random length, or draws the next sale by weight when the rest is
 * over. The state is the CurrentUserSale held by ParseObjects, which SaleCheck changes in place
 * and the static members read. The tick then sets the sales button, and refreshes the panel and
 * the shop's price only if the active sale has changed. Nothing ticks until Init is called.
 */
using R3;
using Wildrest.Game.Shop;
using Wildrest.Game.Shop.Catalogue;
using Wildrest.Game.Ui.Tutorial;

namespace Wildrest.Interface.Game.Sales;

/// <summary>Lets sales and rests take turns on network time, and tells the shop its prices.</summary>
public sealed partial class SalesChecker(SalesPanelAddon SalesAddon) : Component
{
    private const float CheckSeconds = 1;

    public readonly ReactiveProperty<bool> HasSales = new();

    /// <summary>
    /// Set by SaleCatChoose; decides both the button's icon and the shop page that the button leads
    /// to.
    /// </summary>
    private SaleType _saleType;
    /// <summary>
    /// The sale that the shop was last drawn for, compared by reference. A rest sets it to null, so
    /// the same sale drawn twice in a row still counts as a change.
    /// </summary>
    private Sale? _decorated;
    private IDisposable? _rotation;

    /// <summary>Null outside a region, and until its interface has loaded.</summary>
    public static SalesChecker? Instance => Singleton<SalesChecker>.Current;

    public static CurrentUserSale CurrentSale => ParseObjects.instance.CurrentUserSale;

    private static Button SalesButton => SceneController.instance.panelInteraction.SalesButton;

    /// <summary>
    /// The null check keeps a second call from starting a second timer.
    /// </summary>
    public void Init() => _rotation ??= Streams.Interval(CheckSeconds).Subscribe(_ => CheckSales()).AddTo(this);

    public void CheckSales()
    {
        // Without network time the tick changes nothing: the sale, the rest and the button stay as
        // they are.
        if (!MyNetworkTime.Instance.isNetworkTime)
            return;
        // Must come before the button is set, because SaleCheck also updates _saleType, from which
        // the icon is chosen.
        HasSales.Value = SaleCheck();
        SalesButtonShow(HasSales.Value && !TutorialController.IsAt(TutorialController.TutorialSteps.Gift));
        if (_decorated == CurrentSale.ActiveSale)
            return;
        _decorated = CurrentSale.ActiveSale;
        SalesAddon.UpdateCurrentSale();
        SceneOption.instance.panelShop.shopItem.UpdatePrice();
    }

    /// <returns>Whether a sale is on.</returns>
    public bool SaleCheck()
    {
        var (state, now) = (CurrentSale, MyNetworkTime.Instance.GetTimeUTC());
        if (state.ActiveSale is null)
        {
            // A fresh state has a rest of 0 s that began at the earliest date, so its first check
            // draws a sale at once.
            if ((now - state.CurrentDownTimeStart).TotalSeconds > state.CurrentDownTime)
                DrawSale(state, now);
        }
        else if (!state.ActiveSale.IsRunning(now))
            DrawPause(state, now);

        // Read again, since the steps above may have ended or drawn a sale. If the draw gave none,
        // the rest is still over and the next check tries again.
        if (state.ActiveSale is null)
            return false;
        // Only the first category listed counts. Sales of single goods, and category sales with an
        // empty list, fall back to Resources and so to the item page.
        SaleCatChoose(
            state.ActiveSale switch
            {
                CategoryBonusSale { CategoriesSale: [var first, ..] } => first.SaleCategory,
                CategoryDiscountSale { CategoriesSale: [var first, ..] } => first.SaleCategory,
                _ => ShopCategory.Resources,
            }
        );
        return true;
    }

    public void SaveAllSales() => ParseObjects.instance.CurrentUserSale = CurrentSale;

    public void SalesGroopChoose()
    {
        var menu = SceneOption.instance;
        menu.panelOption.ShowGroup(OptionTabs.Shop);
        menu.panelShop.SetSelectType(
            _saleType switch
            {
                SaleType.Gold => ShopItemType.GOLD,
                SaleType.Egg => ShopItemType.SAPPHIRE,
                _ => ShopItemType.ITEM,
            }
        );
        menu.panelShop.ReportPageView("OTHER_TAB");
    }

    /// <summary>
    /// The range depends on the order of ShopCategory's members. A category that fits no case
    /// leaves the earlier choice standing.
    /// </summary>
    public void SaleCatChoose(ShopCategory category) =>
        _saleType = category switch
        {
            >= ShopCategory.Resources and <= ShopCategory.Buildings => SaleType.Item,
            ShopCategory.GOLD => SaleType.Gold,
            ShopCategory.SAPPHIRE => SaleType.Egg,
            _ => _saleType,
        };

    public void SalesButtonShow(bool show)
    {
        SceneController.instance.panelInteraction.Shortcuts.Show(SalesButton, show);
        SalesButton.Icon = _saleType switch
        {
            SaleType.Gold => Icons.Coin,
            SaleType.Egg => Icons.Sapphire,
            _ => Icons.Tag,
        };
    }

    protected override void OnCreate() => Singleton<SalesChecker>.Current = this;

    private static void DrawSale(CurrentUserSale state, DateTime now)
    {
        state.ActiveSale = WeightedPick.ByShare(ParseObjects.instance.Sales.AutoSales, static sale => sale.Weight);
        // The stored start is the moment of the draw, whatever start_time the catalogue gave.
        state.ActiveSale?.StartTime = now;
    }

    private static void DrawPause(CurrentUserSale state, DateTime now)
    {
        var catalogue = ParseObjects.instance.Sales;
        state.ActiveSale = null;
        state.CurrentDownTime = Chance.Range(catalogue.DownTimeMin, catalogue.DownTimeMax);
        state.CurrentDownTimeStart = now;
    }
}
