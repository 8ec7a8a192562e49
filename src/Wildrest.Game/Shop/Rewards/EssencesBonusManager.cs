/*
 * Extends a reward with what the running promotions add to it. CheckForBonus copies the given
 * lines into a new ShopTemplate, and for each promotion Count finds how much of the named thing
 * the reward has. Each award that this amount satisfies at least once is then appended by Add,
 * marked as a bonus.
 */
using Wildrest.Game.Shop.Catalogue;

namespace Wildrest.Game.Shop.Rewards;

/// <summary>Adds the bonus lines of the running promotions to a reward.</summary>
public sealed class EssencesBonusManager
{
    private static readonly PerGame<EssencesBonusManager> Shared = new(() => new EssencesBonusManager());

    public static EssencesBonusManager Instance => Shared.Value;

    /// <returns>The given lines, followed by the bonus lines.</returns>
    public ShopTemplate CheckForBonus(
        ShopTemplateActionsItems[]? items,
        ShopTemplateActionsMoney[]? moneys,
        ShopTemplateActionsPet[]? pets,
        EssenceSourceEnum source
    )
    {
        // The arrays are new but the line objects in them are the caller's, so a change to a line
        // shows in both.
        var reward = new ShopTemplate
        {
            items = [.. items ?? []],
            money = [.. moneys ?? []],
            pet = [.. pets ?? []],
        };
        foreach (var promotion in ParseObjects.instance.Essences.GetEssences().Where(one => one.IsUpToDate()))
        {
            // Counts the given lines and not the growing reward, so one promotion's bonus cannot
            // set off another.
            var counted = Count(promotion.Name, items ?? [], moneys ?? [], pets ?? []);
            if (counted <= 0)
                continue;
            foreach (var award in promotion.GetAwards(source) ?? [])
                if (award.GetMultiplier(counted) is > 0 and var multiple)
                    Add(reward, award, award.CountIssued * multiple);
        }
        return reward;
    }

    /// <summary>
    /// Looks among items, then money, then animals, and stops at the first match. Amounts are not
    /// summed: item lines of 3 and 4 with the same name count as 3, and animals count as 1 however
    /// many match.
    /// </summary>
    private static int Count(
        string name,
        ShopTemplateActionsItems[] items,
        ShopTemplateActionsMoney[] moneys,
        ShopTemplateActionsPet[] pets
    )
    {
        if (Array.Find(items, line => line.name == name) is { } item)
            return item.amount;
        foreach (var line in moneys)
        {
            // Writes the currency's name over the label of the caller's own line, for each line up
            // to the match.
            line.name = line.currency.ToString();
            if (line.name == name)
                return line.amount;
        }
        return pets.Any(line => line.name.Equals(name, StringComparison.OrdinalIgnoreCase)) ? 1 : 0;
    }

    private static void Add(ShopTemplate reward, EssencesAwards award, int amount)
    {
        // Nothing has no case, so an award with an unknown name adds no line.
        switch (award.GetCategory())
        {
            case EssenceCategory.Item:
                reward.items = [.. reward.items, new(award.Name, amount, bonus: true)];
                break;
            case EssenceCategory.Gold or EssenceCategory.Sapphire or EssenceCategory.Ancillary:
                reward.money =
                [
                    .. reward.money,
                    new(award.Name, Enum.Parse<Currency>(award.Name), amount, bonus: true),
                ];
                break;
            case EssenceCategory.Pet:
                // An animal line has no amount, so one line is added whatever the multiple.
                reward.pet = [.. reward.pet, new(award.Name, NPCColorEnum.NORMAL, bonus: true)];
                break;
        }
    }
}
