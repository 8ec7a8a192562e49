namespace Wildrest.Interface.Game.Offer;

/// <summary>The strip of offer tiles.</summary>
public sealed class OfferScroll
{
    public const float Width = 132;
    private const float TileHeight = 88;
    private const int MovesToFlash = 5;

    private readonly PanelOfferBuy OfferPanel;
    private List<OfferModel> data = [];
    private int _moves;

    public OfferScroll(PanelOfferBuy window)
    {
        OfferPanel = window;
        Tiles = new(TileHeight, () => new OfferBox(window), (tile, i) => tile.Set(data[i])) { Grow = 1 };
        Tiles.Dragged += FlashArrow;
        Tiles.DragEnded += _ => StopFlashing();
    }

    public RecyclingList<OfferBox> Tiles { get; }

    public void UpdateOffers(List<OfferModel> models)
    {
        // Refilling deals the tiles anew, and would take one from under a pointer that is about to click it.
        if (models.SequenceEqual(data))
            return;
        data = models;
        Tiles.Count = data.Count;
    }

    /// <summary>The tile before that one comes first.</summary>
    public void ScrollTo(int n) => Tiles.ScrollTo(n - 1);

    /// <summary>Brings that tile into view, moving no tile that the player may be pointing at.</summary>
    public void Reveal(int n) => Tiles.Reveal(n);

    private void FlashArrow(PointerEvent pointer)
    {
        if (++_moves % MovesToFlash != 0)
            return;
        if (pointer.Delta.Y < 0)
        {
            OfferPanel.ScrollNextButtonFlashing();
            OfferPanel.ScrollPrevButtonStopFlash();
        }
        else
        {
            OfferPanel.ScrollPrevButtonFlashing();
            OfferPanel.ScrollNextButtonStopFlash();
        }
    }

    private void StopFlashing()
    {
        OfferPanel.ScrollNextButtonStopFlash();
        OfferPanel.ScrollPrevButtonStopFlash();
    }

    public sealed record OfferModel(string ImagePath, string Name, int Index, bool Looked, bool Selected) : INamed;
}
