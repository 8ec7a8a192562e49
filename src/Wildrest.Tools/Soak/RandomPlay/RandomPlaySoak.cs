/*
 * Offers random play as one kind of soak: each round gets a game of its own from its seed, while
 * one Coverage and one Growth gather results across rounds for Summary.
 */
namespace Wildrest.Tools.Soak.RandomPlay;

internal sealed class RandomPlaySoak : ISoakKind
{
    private readonly Coverage _coverage = new();
    private readonly Growth _growth = new();

    public string Option => "--minutes";
    public string Description => "Minutes of game time under random keys and clicks.";
    public int AmountPerRound => 20;

    public void PlayRound(int seed, int amount)
    {
        using var round = new RandomRound(seed, _coverage, _growth);
        round.Play(TimeSpan.FromMinutes(amount));
    }

    public IEnumerable<string> Summary() => [.. _coverage.Summary(), .. _growth.Summary()];
}
