/*
 * Shows one offer as a tile and, on a click, asks the window to select it by name. OfferScroll
 * deals the same tiles to other offers, so Set must overwrite whatever depends on the model, and
 * the click reads Model when it happens.
 */
namespace Wildrest.Interface.Game.Offer;

/// <summary>A tile of the strip. One that has not been looked at bears a dot.</summary>
public sealed class OfferBox : Button
{
    private readonly Picture OfferImage = new() { Margin = 6 };
    private readonly Box _notLooked = Disc(Theme.Danger, 12);

    public OfferBox(PanelOfferBuy window)
        : base(ButtonStyle.Slot)
    {
        (_notLooked.Anchor, _notLooked.Margin) = (Anchor.TopRight, 8);
        this.With(OfferImage, _notLooked);
        Clicked += () => window.UpdateSelectedOffer(Model.Name);
    }

    public OfferScroll.OfferModel Model { get; private set; } = null!;

    public void Set(OfferScroll.OfferModel model)
    {
        (Model, Name, Selected) = (model, $"[{model.Index}]", model.Selected);
        OfferImage.Sprite = MyLoad.GetIcon(model.ImagePath);
        // The selected tile bears no dot, even if its model is not yet marked as looked at.
        _notLooked.Active = !model.Looked && !model.Selected;
    }
}
