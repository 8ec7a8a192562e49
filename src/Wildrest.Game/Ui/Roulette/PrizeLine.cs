/*
 * Turns currencies and items into the icon, name and description that prize rows show. The list
 * overload puts all money before the items and keeps each amount.
 */
using Wildrest.Game.Shop;

namespace Wildrest.Game.Ui.Roulette;

/// <summary>How money or an item is shown in the roulette's lists.</summary>
public sealed record PrizeLine(Sprite? mySprite, string myName, string myDescription, int? Amount)
{
    public static PrizeLine Of(Currency currency, int? amount = null) =>
        new(
            MyLoad.GetIcon(currency),
            Balance.GetNameLocalization(currency),
            Balance.GetDescriptionLocalization(currency),
            amount
        );

    /// <summary>
    /// A name with no template still gets a line, with no picture, the raw name as its title and no
    /// description.
    /// </summary>
    public static PrizeLine Of(string item, int? amount = null) =>
        ParseObjects.instance.items.GetTemplate(item) is { } known
            ? new(known.GetIcon(), known.GetNameLocalization(), known.GetDescriptionLocalization(), amount)
            : new(null, item, "", amount);

    public static List<PrizeLine> Of(
        IEnumerable<ShopTemplateActionsMoney> money,
        IEnumerable<ShopTemplateActionsItems> items
    ) => [.. money.Select(line => Of(line.currency, line.amount)), .. items.Select(line => Of(line.name, line.amount))];
}
