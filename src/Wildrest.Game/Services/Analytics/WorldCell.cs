namespace Wildrest.Game.Services.Analytics;

/// <summary>A square of a region, between two corners given as world x and z.</summary>
public sealed record WorldCell(int ID, Vector2 minPosition, Vector2 maxPosition)
{
    public const int None = -1;

    /// <summary>A point on its border is outside.</summary>
    public bool Contains(Vector3 point) =>
        minPosition.X < point.X && point.X < maxPosition.X && minPosition.Y < point.Z && point.Z < maxPosition.Y;

    public override string ToString() => $"Cell {ID}: {minPosition} {maxPosition}";
}
