namespace Wildrest.Game.Ui.Gifts;

/// <summary>One good on a gift card: the item that the gift pays, and how many.</summary>
public sealed class GiftGood : Picture
{
    public GiftGood(float size)
        : base(size: size) => Add(Count);

    public Label Count { get; } =
        new(Theme.Strong with { Shadow = true })
        {
            Floats = true,
            Anchor = Anchor.BottomRight,
            Wraps = false,
        };

    public void Show(ShopTemplateActionsItems line)
    {
        Sprite = line.itemInfo?.GetIcon();
        Count.Text = $"x{line.amount}";
    }
}
