/*
 * Splits a list of goods into pages of three and moves the cards when the page changes. SetItems
 * has to come before ShowPage: it stores the list, makes the cards if needed and marks that no
 * page is shown yet. ShowPage then lays the first page out at once, and deals later ones card by
 * card with a short delay between them. Drags and the arrow buttons both end in NextPage or
 * PrevPage, which stop at the ends of the list.
 */
using Wildrest.Engine.Tweens;
using Wildrest.Game.Shop;
using Wildrest.Game.Shop.Catalogue;

namespace Wildrest.Game.Ui.Store.Pages;

/// <summary>Deals a list of goods onto three cards, a page at a time.</summary>
public sealed class ShopPageScroller(PanelShop panelShop)
{
    private const int ItemsToPage = 3;
    private const float Stagger = 0.07f;
    private const float SwipeDistance = 20;
    private const float MarkerSize = 10;
    private const float CurrentMarkerScale = 1.4f;

    public readonly Row Cards = new(Theme.Pad) { Justify = Align.Centre, Grow = 1 };
    public readonly Row PageMarkersHolder = new() { Justify = Align.Centre, Height = 24 };
    public readonly List<PanelShopSlotTemplate> slots = [];

    private readonly List<Box> pageMarker = [];
    private readonly List<Routine> disposable = [];
    private List<ShopTemplate> slotItems = [];
    private ScrollDirection scrollDirection;
    private Vector2 startDragPosition;
    private bool swiped;

    public ShopItemType itemType { get; private set; }
    /// <summary>
    /// It is -1 while a list is set but no page has been shown, which ShowPage takes as an opening.
    /// </summary>
    public int currentPage { get; private set; } = -1;

    /// <summary>
    /// Rounds up: 7 goods give (7 + 2) / 3 = 3 pages, and an empty list gives 0.
    /// </summary>
    private int maxPage => (slotItems.Count + ItemsToPage - 1) / ItemsToPage;
    private bool isLastPage => currentPage + 1 >= maxPage;

    public void InitializePage()
    {
        while (slots.Count < ItemsToPage)
            slots.Add(ShopPagesView.AddCard(panelShop, Cards, slots.Count));
    }

    public void SetItems(List<ShopTemplate> goods, ShopItemType type)
    {
        // Compares the list object, not its contents, so setting the same list again keeps the
        // current page.
        if (goods == slotItems)
            return;
        (slotItems, itemType, currentPage) = (goods, type, -1);
        InitializePage();
    }

    public void ShowPage(int page)
    {
        if (page == currentPage)
            return;
        // Deals still waiting from an earlier turn would otherwise put that page's goods over this
        // one.
        CancelAnimations();
        // A list that has just been set is laid out at once: only a turn of the page slides.
        var opening = currentPage < 0;
        currentPage = page;
        var goods = slotItems
            .Skip(page * ItemsToPage)
            .Where(good => good.CanAddInOfferList())
            .Take(ItemsToPage)
            .ToList();
        // Cards beyond the last good get null and are emptied. On a drag to the right the
        // rightmost card goes first: card 2 has turn 0 and card 0 has turn 2, a wait of 0.14
        // seconds. On a drag to the left the order is reversed.
        for (var k = 0; k < slots.Count; k++)
            if (opening)
                slots[k].ShowAtOnce(goods.ElementAtOrDefault(k));
            else
                Deal(
                    slots[k],
                    goods.ElementAtOrDefault(k),
                    scrollDirection == ScrollDirection.Right ? ItemsToPage - 1 - k : k
                );
        MyAnalytics.ViewPage(itemType.ToString(), $"{page}");
        UpdatePageMarkers();
    }

    public void UpdatePageMarkers()
    {
        // Markers are added but not removed. Those left over from a longer list are hidden below,
        // and a single page shows none.
        while (pageMarker.Count < maxPage)
            pageMarker.Add(
                PageMarkersHolder.Add(
                    new Box(Theme.Raised, Theme.Round)
                    {
                        Name = $"PageMarker_{pageMarker.Count}",
                        Size = new(MarkerSize),
                    }
                )
            );
        for (var i = 0; i < pageMarker.Count; i++)
        {
            pageMarker[i].Active = maxPage > 1 && i < maxPage;
            pageMarker[i].Colour = i == currentPage ? Theme.Accent : Theme.Raised;
            pageMarker[i].LocalScale = new(i == currentPage ? CurrentMarkerScale : 1);
        }
    }

    public void UpdateShopSlotTemplate() => slots.ForEach(card => card.CheckActive());

    public void DisableEmptySlots(int filled)
    {
        for (var k = 0; k < slots.Count; k++)
            slots[k].Face.Active = k < filled;
    }

    public void HidePage()
    {
        CancelAnimations();
        foreach (var card in slots)
        {
            card.FadeSlot(0, 0, Ease.Linear);
            card.ModelFrame.Active = false;
        }
    }

    public void NextPage()
    {
        if (!isLastPage)
            ShowPage(currentPage + 1);
    }

    public void PrevPage()
    {
        if (currentPage > 0)
            ShowPage(currentPage - 1);
    }

    /// <summary>
    /// The delta is taken off to get back to where the pointer was before the move that began the
    /// drag.
    /// </summary>
    public void OnBeginDrag(PointerEvent pointer) =>
        (swiped, startDragPosition) = (false, pointer.Position - pointer.Delta);

    public void OnDrag(PointerEvent pointer)
    {
        // The swiped flag limits a drag to one page turn. From X 100 to X 75 is 25, more than
        // SwipeDistance, so the page turns once to the next, however far the pointer goes on.
        if (swiped || Vector2.Distance(pointer.Position, startDragPosition) <= SwipeDistance)
            return;
        swiped = true;
        scrollDirection = startDragPosition.X > pointer.Position.X ? ScrollDirection.Left : ScrollDirection.Right;
        if (scrollDirection == ScrollDirection.Left)
            NextPage();
        else
            PrevPage();
    }

    private void Deal(PanelShopSlotTemplate card, ShopTemplate? good, int turn)
    {
        // Wakes the card for a good, but doesn't put it to sleep without one, so that
        // HideAnimation can still fade it out.
        card.Entity.Active |= good is not null;
        Action play = good is null ? card.HideAnimation : () => card.SwitchWithAnimation(good, scrollDirection);
        disposable.Add(Routine.After(Wait.RealSeconds(turn * Stagger), play));
    }

    /// <summary>
    /// Drops the deals that are still waiting. A slide that has already begun is stopped by the
    /// card itself when it gets its next good.
    /// </summary>
    private void CancelAnimations()
    {
        disposable.ForEach(pending => pending.Dispose());
        disposable.Clear();
    }
}
