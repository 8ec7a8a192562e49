using Wildrest.Game.Creatures.Wild;
using Wildrest.Game.World;

namespace Wildrest.Game.Player;

// Hits on animals.
public sealed partial class MyPlayer
{
    private const float SaveDelayAfterKill = 1;

    public readonly AnimalsManager animals = new();

    /// <summary>A blow with whatever is in hand, which wears even if the animal is past being hit.</summary>
    public void PlayerAttackAnimals(UniqueObject animal)
    {
        AttackAnimals(animal, Math.Max(stats.GetStatValue(StatEnum.ATTACK), 1));
        UpdateDurabilityWeapon(EquipedSlots.Hands);
    }

    /// <summary>A hit by an arrow, a fireball or the pet on something that may not be an animal.</summary>
    /// <param name="itemName">The missile, which comes back with the loot.</param>
    public void Attack(Entity? target, float damage, string itemName = "")
    {
        if (target.OrNull() is { Tag: Tags.Animals } hit && hit.Get<UniqueObject>() is { } animal)
            AttackAnimals(animal, damage, itemName);
    }

    /// <inheritdoc cref="Attack"/>
    public void AttackAnimals(UniqueObject animal, float damage, string itemName = "")
    {
        if (animals.GetAnimal(animal.uniqueId, animal.typeId) is not { template: var species } health)
            return;
        WorldEvents.AttackUniqueObject(animal);
        var killed = AnimalsManager.Attack(health, damage, itemName);
        WorldEvents.AttackObjectPanel(species.GetNameLocalization(), health.hp, species.stats.max_hp);
        if (!killed)
            return;

        statistic.AddKills(animal.typeId);
        animals.Remove(animal.uniqueId);
        var loot = AnimalsManager.AddItem(species);
        loot.AddAward(AnimalsManager.AddItem(health));
        AddItem(WithBonus(loot), "Dino_Hunt");
        if (Singleton<SceneIsland>.Current is { } island)
            island.After(SaveDelayAfterKill, () => island.saveManager.SaveMainDataSoon());
    }

    private static RouletteAwards WithBonus(RouletteAwards loot)
    {
        var lines = EssencesBonusManager.Instance.CheckForBonus(
            [.. loot.items],
            [.. loot.moneys],
            null,
            EssenceSourceEnum.dino
        );
        var all = new RouletteAwards();
        foreach (var line in lines.items)
            all.AddItem(line.name, line.amount);
        foreach (var line in lines.money)
            all.AddMoney(line.currency, line.amount);
        return all;
    }
}
