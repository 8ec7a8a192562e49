namespace Wildrest.Game.Scenes.Interface;

/// <summary>Offers, on the title screen and in every region.</summary>
internal static class UiOfferScene
{
    public static IEnumerable<Entity> Build() => [new Canvas(SceneNames.UiOffer, CanvasOrder.Offer)];
}
