namespace Wildrest.Engine.Timing;

/// <summary>The running game's one source of chance.</summary>
public static class Chance
{
    private static readonly PerGame<Dice> GameDice = new(() => new Dice(Runtime.Current.Setup.Seed));

    public static Dice Dice => GameDice.Value;

    /// <inheritdoc cref="Dice.Value"/>
    public static float Value => Dice.Value;

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int min, int max) => Dice.Range(min, max);

    /// <inheritdoc cref="Dice.Range(float, float)"/>
    public static float Range(float min, float max) => Dice.Range(min, max);

    // The date is mixed in because identifiers are saved, and a later run may start from the same seed.
    public static Guid NewGuid() =>
        new([.. BitConverter.GetBytes(Dice.Next()), .. BitConverter.GetBytes(Dice.Next() ^ (ulong)Time.UtcNow.Ticks)]);
}
