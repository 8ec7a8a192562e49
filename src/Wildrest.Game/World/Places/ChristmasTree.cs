namespace Wildrest.Game.World.Places;

/// <summary>The healing tree: it gives <see cref="restore"/> every <see cref="TIME"/> seconds.</summary>
public sealed class ChristmasTree : Component
{
    public float TIME { get; init; } = 2;
    public float restore { get; init; } = 5;
}
