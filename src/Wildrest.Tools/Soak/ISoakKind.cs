namespace Wildrest.Tools.Soak;

/// <summary>One way of trying to break the game. Its rounds run side by side, each on a thread of its own.</summary>
internal interface ISoakKind
{
    /// <summary>The option that asks for it, such as "--minutes".</summary>
    string Option { get; }

    string Description { get; }

    /// <summary>How much of the amount asked for goes into one round.</summary>
    int AmountPerRound => 1;

    /// <summary>Throws when the game fails. The same seed and amount must play the same round.</summary>
    void PlayRound(int seed, int amount);

    /// <summary>What is worth knowing about all the rounds together.</summary>
    IEnumerable<string> Summary() => [];
}
