/*
 * Puts the offer and reward panels held by one SceneOffer on a shared canvas. The reward popup and
 * info card are made here, while the other panels come from SceneOffer itself.
 */
using Wildrest.Game.Ui.Rewards;
using Wildrest.Interface.Game.Offer;

namespace Wildrest.Game.Scenes.Interface;

/// <summary>Offers and rewards, on the title screen and in every region.</summary>
internal static class UiOfferScene
{
    public static IEnumerable<Entity> Build()
    {
        var root = new SceneOffer { RewardPanel = RewardView.Popup(), RewardItemInfo = RewardView.InfoCard() };
        var canvas = new Canvas(SceneNames.UiOffer, CanvasOrder.Offer);
        canvas.With(root.GoToPanel, root.RewardPanel.Entity, root.GiftPanel.Entity, root.RewardItemInfo.Entity);
        return [new Entity(nameof(SceneOffer)) { root, root.Checker }, OfferView.Build(root.PanelOffer), canvas];
    }
}
