/*
 * Shows one reward of an offer as a picture, a name and an amount, and opens its details on a
 * click. SetBox works out the picture's name and the amount and keeps them, and ClickInfo hands
 * them to the info panel, so SetBox must come first.
 */
using Wildrest.Game.Ui.Rewards;

namespace Wildrest.Interface.Game.Offer;

/// <summary>One good of the selected offer. A click tells what it is.</summary>
public sealed class OfferGoodBox : Button
{
    private readonly Picture GoodImage = new() { Grow = 1 };
    private readonly Label _goodName = new(Theme.Strong) { TextAnchor = Anchor.Centre, Wraps = false };
    private readonly Label GoodAmount = new(Theme.Heading with { Colour = Theme.Accent, Shadow = true })
    {
        Anchor = Anchor.TopRight,
        Margin = (12, 6),
    };

    public OfferGoodBox()
        : base(ButtonStyle.Slot with { Fill = Theme.Panel })
    {
        this.With(new Column(2) { Margin = 10 }.With(GoodImage, _goodName), GoodAmount);
        Clicked += ClickInfo;
    }

    public string ImagePath { get; private set; } = "";
    public int Amount { get; private set; }

    /// <summary>
    /// Matches by name alone, so a line with a different amount still counts as simple.
    /// </summary>
    public static bool CheckSimpleReward<T>(T[] lines, T line)
        where T : ShopTemplateAction => lines.Any(simple => simple.name == line.name);

    /// <summary>
    /// The index must lie within goods, or the lookup throws.
    /// </summary>
    public void SetBox(Offer offer, List<ShopTemplateAction> goods, int i)
    {
        // Money takes its picture from the currency, and items from their own name. Whatever is
        // neither is treated as a pet, with an amount of 1. A simple reward hides its amount on
        // the box, yet Amount is kept for the info panel.
        var simple = offer.SimpleRewards;
        (ImagePath, Amount, var isSimple) = goods[i] switch
        {
            ShopTemplateActionsMoney money => (
                $"{money.currency}",
                money.amount,
                CheckSimpleReward(simple.Money, money)
            ),
            ShopTemplateActionsItems item => (item.name, item.amount, CheckSimpleReward(simple.Items, item)),
            var pet => (pet.name, 1, CheckSimpleReward(simple.Pet, pet)),
        };
        Active = true;
        GoodImage.Sprite = MyLoad.GetIcon(ImagePath);
        // A reward without a description gets an empty name.
        _goodName.Text = RewardItemInfo.Describe(ImagePath)?.name ?? "";
        (GoodAmount.Text, GoodAmount.Active) = ($"x{Amount}", !isSimple);
    }

    public void ClickInfo() => SceneOffer.Instance.RewardItemInfo.Show(ImagePath, Amount);
}
