/*
 * Plays many seeded rounds of the chosen soak kinds and counts the ones that throw. The command's
 * action splits each kind's amount into rounds with consecutive seeds, and Play runs them in
 * parallel and prints how to replay a failure. Kinds run one after another, each starting from the
 * same seed, and the exit code is 1 if any round failed.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Wildrest.Tools.Soak;
using Wildrest.Tools.Soak.Damage;
using Wildrest.Tools.Soak.Kills;
using Wildrest.Tools.Soak.RandomPlay;

namespace Wildrest.Tools.Commands;

internal static class SoakCommand
{
    private const int MostThreads = 4;

    public static Command Create()
    {
        var damage = new DamageSoak();
        ISoakKind[] kinds = [new RandomPlaySoak(), new KillSoak(), damage];
        var amounts = kinds.ToDictionary(kind => kind, kind => Number(kind.Option, kind.Description, 0));
        var seed = Number("--seed", "The seed of the first round; each further round takes the next.", 1);
        var threads = Number("--threads", "Rounds at a time.", Math.Min(MostThreads, Environment.ProcessorCount));
        var command = new Command("soak", "Tries to break the game.");
        foreach (var option in amounts.Values.Append(seed).Append(threads))
            command.Add(option);
        command.Validators.Add(given =>
        {
            // Implicit is false only for an option that was typed, so the default amount of 0 does
            // not count as given.
            if (amounts.Values.All(amount => given.GetResult(amount) is not { Implicit: false }))
                given.AddError($"Give at least one of {string.Join(", ", kinds.Select(kind => kind.Option))}.");
        });
        command.SetAction(given =>
        {
            // Files that cannot be read are among the damage, and only bite where file modes bind the game.
            if (given.GetValue(amounts[damage]) > 0)
            {
                // An exit code from RunBound ends the command here, before any round is played.
                // Without one the soak goes on, and a reason merely explains what is left out.
                if (FileModes.RunBound(out var reason) is { } code)
                    return code;
                if (reason is not null)
                    Console.WriteLine($"Unreadable files are skipped: {reason}.");
            }
            var (rounds, failures) = (0, 0);
            foreach (var kind in kinds.Where(kind => given.GetValue(amounts[kind]) > 0))
            {
                // An amount of 25 with 10 per round and seed 1 gives the rounds (1, 10), (2, 10)
                // and (3, 5).
                var sizes = Enumerable.Range(0, given.GetValue(amounts[kind])).Chunk(kind.AmountPerRound);
                var planned = sizes.Select((size, i) => (given.GetValue(seed) + i, size.Length)).ToList();
                rounds += planned.Count;
                // At least one thread, because ParallelOptions rejects 0 and takes -1 as no limit.
                failures += Play(kind, planned, Math.Max(1, given.GetValue(threads)));
            }
            Console.WriteLine($"{rounds} rounds, {failures} failures");
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    private static Option<int> Number(string name, string description, int usual) =>
        new(name)
        {
            Description = description,
            HelpName = "N",
            DefaultValueFactory = _ => usual,
        };

    /// <returns>How many rounds failed.</returns>
    private static int Play(ISoakKind kind, List<(int Seed, int Amount)> rounds, int threads)
    {
        var failures = 0;
        // NoBuffering hands out rounds one at a time, so a slow round does not hold back others
        // queued behind it on its thread.
        Parallel.ForEach(
            Partitioner.Create(rounds, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = threads },
            round =>
            {
                try
                {
                    // Called on the same kind from several threads at once, so whatever a kind
                    // shares between rounds must allow for that.
                    kind.PlayRound(round.Seed, round.Amount);
                }
                catch (Exception failure)
                {
                    Interlocked.Increment(ref failures);
                    // The amount is that of this round, not the total, so the replay consists of
                    // exactly one round with the same seed.
                    Console.WriteLine(
                        $"FAIL  replay with: soak {kind.Option} {round.Amount} --seed {round.Seed}\n{failure}\n"
                    );
                }
            }
        );
        foreach (var line in kind.Summary())
            Console.WriteLine(line);
        return failures;
    }
}
