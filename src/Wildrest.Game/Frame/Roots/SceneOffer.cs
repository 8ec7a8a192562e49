using Wildrest.Game.Ui.Rewards;

namespace Wildrest.Game.Frame.Roots;

/// <summary>The root of the scene of offers and rewards, on the title screen and in every region.</summary>
public sealed class SceneOffer : Component
{
    public static SceneOffer Instance => Singleton<SceneOffer>.Required;

    public required RewardPanel RewardPanel { get; init; }
    public Gift_Reawrd_Panel GiftPanel { get; } = RewardView.GiftPopup();
    public required RewardItemInfo RewardItemInfo { get; init; }

    protected override void OnCreate()
    {
        Singleton<SceneOffer>.Current = this;
        RewardPanel.Init();
        GiftPanel.Init();
    }
}
