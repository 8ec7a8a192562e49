namespace Wildrest.Game.Ui.Rewards;

/// <summary>A tile of a reward popup.</summary>
public sealed class OfferRewardBox : Component
{
    public required Picture GoodImage { get; init; }
    public required Label GoodName { get; init; }
    public required Label GoodAmount { get; init; }

    /// <summary>The name of an item, an animal or a currency.</summary>
    public string ImagePath
    {
        get;
        set
        {
            field = value;
            GoodImage.Sprite = MyLoad.GetIcon(value);
            GoodName.Text = RewardItemInfo.Describe(value)?.name ?? "";
        }
    } = "";

    public int Amount
    {
        get;
        set => (field, GoodAmount.Text) = (value, $"x{value}");
    }

    public void ClickInfo() => SceneOffer.Instance.RewardItemInfo.Show(ImagePath, Amount);
}
