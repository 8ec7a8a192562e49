using System.Globalization;

namespace Wildrest.Game.Ui.Rewards;

/// <summary>What a control pays, said beside it: an icon and "+amount" for each thing paid.</summary>
public static class PayLine
{
    /// <param name="compact">Thousands as "K", for a line that must fit under a small disc.</param>
    public static Row Of(ShopTemplateAction good, float iconSize, TextStyle style, bool compact = false)
    {
        var (icon, amount) = good switch
        {
            ShopTemplateActionsMoney money => (MyLoad.GetIcon(money.currency), money.amount),
            ShopTemplateActionsItems item => (MyLoad.GetIcon(item.name), item.amount),
            var pet => (MyLoad.GetIcon(pet.name), 1),
        };
        return new Row(2) { new Picture(icon, iconSize), new Label("+" + Amount(amount, compact), style) };
    }

    public static string Amount(int amount, bool compact) =>
        compact && amount >= 1000
            ? (amount / 1000f).ToString("0.#", CultureInfo.InvariantCulture) + "K"
            : amount.ToString(CultureInfo.InvariantCulture);
}
