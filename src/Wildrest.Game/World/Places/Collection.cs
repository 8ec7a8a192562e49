namespace Wildrest.Game.World.Places;

/// <summary>A count of gathered nodes of the resource type <paramref name="id"/>.</summary>
public sealed class Collection(string name, int id, int maxCount, int currentCount)
{
    public string name { get; } = name;
    public int id { get; } = id;
    public int maxCount { get; } = maxCount;
    public int currentCount { get; private set; } = Math.Clamp(currentCount, 0, maxCount);

    public void Add()
    {
        if (!IsComplete())
            currentCount++;
    }

    public bool IsComplete() => currentCount >= maxCount;
}
