/*
 * Owns the offer checker and the panels for offers, gifts and rewards. The reward and gift panels
 * are initialised on creation, while the checker waits for EventUILoaded.
 */
using Wildrest.Game.Ui.Rewards;
using Wildrest.Interface.Game.Offer;

namespace Wildrest.Game.Frame.Roots;

/// <summary>The root of the scene of offers and rewards, on the title screen and in every region.</summary>
public sealed class SceneOffer : Component
{
    /// <summary>
    /// An initialiser cannot read another instance property, so the panel is made here, after
    /// Checker's own initialiser has run.
    /// </summary>
    public SceneOffer() => PanelOffer = new(Checker);

    public static SceneOffer Instance => Singleton<SceneOffer>.Required;

    public OfferChecker Checker { get; } = new();
    public PanelOfferBuy PanelOffer { get; }
    public GoToShop GoToPanel { get; } = [];
    public required RewardPanel RewardPanel { get; init; }
    public Gift_Reawrd_Panel GiftPanel { get; } = RewardView.GiftPopup();
    public required RewardItemInfo RewardItemInfo { get; init; }

    public void GetRef(EventUILoaded _) => Checker.Init();

    protected override void OnCreate()
    {
        Singleton<SceneOffer>.Current = this;
        RewardPanel.Init();
        Events.instance.AddListener<EventUILoaded>(GetRef, this);
        GiftPanel.Init();
    }
}
