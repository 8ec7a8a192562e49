using Wildrest.Game.World;

namespace WildrestClient.EditorHelper;

/// <summary>Numbers the animals of each type from 1.</summary>
public sealed class SetUniqueIdAnimals : Component
{
    public int maxCount { get; set; } = 10000;

    /// <summary>How many animals of each type have been numbered.</summary>
    public Dictionary<int, int> dicCount { get; } = [];

    public void Set()
    {
        dicCount.Clear();
        foreach (var animal in Stage.FindAll<UniqueObject>().Where(unique => unique.Entity.Tag == Tags.Animals))
        {
            var number = dicCount[animal.typeId] = dicCount.GetValueOrDefault(animal.typeId) + 1;
            animal.uniqueId = animal.typeId * maxCount + number;
        }
    }
}
