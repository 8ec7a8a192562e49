namespace Wildrest.Game.Player;

/// <summary>The inventory's capacity. A cell holds one stack, equipped or not.</summary>
public sealed class Bag
{
    public const int MIN_SIZE = 25;
    public const int COST = 100;

    private const int FirstCellCost = 50;

    // Far more than can be bought. It keeps a damaged save from asking for millions of cells.
    private const int LargestLoaded = 5000;

    public int size = MIN_SIZE;

    /// <summary>The price of the next cell, in gold.</summary>
    public int cost => size > MIN_SIZE ? (size - MIN_SIZE) * COST : FirstCellCost;

    public void AddNewCell() => size++;

    public void Load(int savedSize) => size = Math.Clamp(savedSize, MIN_SIZE, LargestLoaded);
}
