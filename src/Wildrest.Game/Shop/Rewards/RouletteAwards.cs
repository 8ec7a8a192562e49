/*
 * Collects loot from several draws into one bundle. AddItem and AddMoney raise the amount of a
 * line that is already there or append a new one, and AddAward sends another bundle through them,
 * so its line objects are never shared.
 */
namespace Wildrest.Game.Shop.Rewards;

/// <summary>A growing bundle of loot, with one line for each item and each currency.</summary>
public sealed class RouletteAwards
{
    public List<ShopTemplateActionsItems> items { get; } = [];
    public List<ShopTemplateActionsMoney> moneys { get; } = [];

    public void AddItem(string name, int amount)
    {
        // Names are compared exactly. Adding 3 and then 2 of one item leaves a single line of 5.
        if (items.Find(line => line.name == name) is { } known)
            known.amount += amount;
        else
            items.Add(new(name, amount));
    }

    public void AddMoney(Currency currency, int amount)
    {
        if (moneys.Find(line => line.currency == currency) is { } known)
            known.amount += amount;
        else
            moneys.Add(new("sample", currency, amount));
    }

    public void AddAward(RouletteAwards other)
    {
        foreach (var line in other.items)
            AddItem(line.name, line.amount);
        foreach (var line in other.moneys)
            AddMoney(line.currency, line.amount);
    }

    public override string ToString() =>
        string.Concat(items.Select(line => $"{line.name} - {line.amount}\n"))
        + string.Concat(moneys.Select(line => $"{line.currency} {line.amount}\n"));
}
