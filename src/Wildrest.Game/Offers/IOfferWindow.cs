namespace Wildrest.Interface.Game.Offer;

/// <summary>What <see cref="OfferChecker"/> tells the window, whether that is open or not.</summary>
public interface IOfferWindow
{
    /// <summary>The selection or its card interval changed.</summary>
    void UpdateSelectOffer();

    /// <summary>After every check, so at least once a second.</summary>
    void UpdateOfferScroll();

    /// <summary>The selection is now at that place in the strip: set the arrows, mark its tile and scroll to it.</summary>
    void ShowSelection(int index, int count);

    /// <summary>The offer was paid for, and the purchase is to be recorded.</summary>
    void UpdateBuyOffer(Offer paid);
}
