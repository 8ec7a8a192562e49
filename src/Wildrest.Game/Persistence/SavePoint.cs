namespace Wildrest.Game.Persistence;

/// <summary>Marks a bed, at which the player can choose to wake.</summary>
public sealed class SavePoint : Component;
