/*
 * Checks each item entry against rules that depend on its type, its numbers and the words in its
 * name. Problems joins three groups: General for ids, stacks, food and eggs, Equipment for stats,
 * wear and shooting, and Building for placeable pieces. Some rules look beyond the entry itself,
 * to the animals or to the other items in the registry.
 */
using Wildrest.Game.Catalogues.Items;
using static Wildrest.Game.Catalogues.Items.WeaponType;

namespace Wildrest.Tools.Checks.Catalogues;

internal sealed class ItemCheck() : EntryCheck<ItemTemplate>("data/items.xml")
{
    private const int FewestBlows = 50;

    /// <summary>
    /// Matched with case anywhere in the name, so "BigInterior" covers "BigInteriorBed".
    /// </summary>
    private static readonly string[] PieceWords =
    [
        "Foundation",
        "Stairs",
        "Firecamp",
        "Bonfire",
        "Tannery",
        "Smeltery",
        "Sawmill",
        "Wall",
        "Fence",
        "Window",
        "Door",
        "Floor",
        "Roof",
        "BigInterior",
        "SmallInterior",
    ];

    protected override IReadOnlyList<ItemTemplate> Entries => Registry.items.Items;

    protected override string NameOf(ItemTemplate item) => item.itemName;

    protected override int? IdOf(ItemTemplate item) => item.itemId;

    protected override IEnumerable<string> Problems(ItemTemplate item) =>
        [.. General(item), .. Equipment(item), .. Building(item)];

    private static IEnumerable<string> General(ItemTemplate item)
    {
        if (item.itemId < 1)
            yield return "item_id must be at least 1";
        if (item.max_stack < 1)
            yield return "max_stack must be at least 1";
        if (item.type == Food && !(item.properties.is_for_use && item.actions.Count > 0))
            yield return "a food needs is_for_use and something to heal";

        // The game takes the first animal whose name is in the egg's.
        var hatches = Registry.npcs.NPCs.Find(npc => item.itemName.Contains(npc.name));
        // If no animal's name is found, the left side is null and differs from the item's name, so
        // such an egg is reported as well.
        if (item.type == Egg && hatches?.tame.item != item.itemName)
            yield return "an egg's name must contain that of the animal that it tames, and of none listed before it";
    }

    private static IEnumerable<string> Equipment(ItemTemplate item)
    {
        // The size counts without its sign, so 0 and -0.5 are reported as well as 1.
        foreach (var stat in item.stats.Where(stat => MathF.Abs(stat.value) <= 1))
            yield return $"{stat.name} of 1 or less multiplies instead of adding";

        // One modify text can name several items, so it is split before the names are looked up;
        // empty ones are skipped.
        var targets = item.stats_modify.Where(extra => extra.modify != "").Select(extra => extra.modify);
        foreach (var problem in UnknownItems(targets.SelectMany(ItemStatModify.PaseToStringList)))
            yield return problem;

        // An item with an ATTACK of 4 needs a durability of at least 200. Those whose m_durability
        // is 0 are passed over.
        if (item.m_durability > 0 && item.durability < FewestBlows * item.getStatValue(StatEnum.ATTACK))
            yield return $"it would break within {FewestBlows} blows, since each wears off its ATTACK";
        // The type's own name is sought with its capital, so an Axe called "StonePickaxe" does not
        // pass.
        if (item.type is Axe or Pickaxe or Sword or Club or Lance or Bow && !item.itemName.Contains($"{item.type}"))
            yield return $"its name must contain '{item.type}', which chooses its animations";

        // Each shooting item is paired with every ammunition in the catalogue, and each bad pair
        // is reported: 0.6 with 0.4 makes 1, which is not enough.
        foreach (var arrow in Registry.items.Items.Where(other => item.forShooting && other.type == Ammunition))
            if (item.getStatValue(StatEnum.SPEED) + arrow.getStatValue(StatEnum.SPEED) <= 1)
                yield return $"its SPEED with {arrow.itemName} must be above 1, or the shot never ends";
    }

    private static IEnumerable<string> Building(ItemTemplate item)
    {
        // The type and the flag must agree both ways: a piece without the flag is reported, and so
        // is another item with it.
        var isPiece = item.type is BuildingsOther or BuildingsWood or BuildingsStone or BuildingsInterior;
        if (isPiece != item.properties.is_for_build)
            yield return "is_for_building and a building type go together";
        if (isPiece && !PieceWords.Any(item.itemName.Contains))
            yield return $"its name must contain a piece word: {string.Join(", ", PieceWords)}";
        if (item.itemName.Contains("Chest") && item.properties.despawn_time != 0)
            yield return "a chest with a despawn_time would vanish with what it holds";
    }
}
