/*
 * Runs a catalogue's own rules and the shared rules against repeated names and ids. A derived
 * class supplies the entries, their names and their problems; Run turns each problem into a
 * finding under the file's name.
 */
using Wildrest.Game.Persistence;

namespace Wildrest.Tools.Checks;

/// <summary>Rules for each entry of one catalogue file.</summary>
internal abstract class EntryCheck<T>(string file) : IContentCheck
{
    protected static ParseObjects Registry => ParseObjects.instance;

    /// <summary>
    /// Read again for each entry by Repeats, so a list that is costly to build should be kept by
    /// the derived class.
    /// </summary>
    protected abstract IReadOnlyList<T> Entries { get; }

    public IEnumerable<Finding> Run() =>
        Entries.SelectMany(entry =>
            Problems(entry).Concat(Repeats(entry)).Select(problem => new Finding(file, NameOf(entry), problem))
        );

    protected static IEnumerable<string> UnknownItems(IEnumerable<string> names) =>
        names.Where(name => Registry.items.GetTemplate(name) is null).Select(name => $"there is no item '{name}'");

    /// <summary>
    /// An empty list is reported, and so is a last weight below 2 if the list has two or more
    /// entries: 3, 1 fails and 1, 2 passes. A single weight of 1 passes.
    /// </summary>
    protected static IEnumerable<string> UndrawnWeights(IReadOnlyList<int> weights)
    {
        if (weights is [] or [_, .., < 2] || weights.Any(weight => weight < 1))
            yield return "a list has an entry that is never drawn: weights are at least 1, and the last at least 2";
    }

    protected abstract string NameOf(T entry);

    /// <summary>
    /// Null turns the id rule off.
    /// </summary>
    protected virtual int? IdOf(T entry) => null;

    protected abstract IEnumerable<string> Problems(T entry);

    private IEnumerable<string> Repeats(T entry)
    {
        // The count includes the entry itself, hence more than 1. Both entries of a pair are
        // reported.
        if (Entries.Count(other => NameOf(other) == NameOf(entry)) > 1)
            yield return "the name is used more than once";
        if (IdOf(entry) is { } id && Entries.Count(other => IdOf(other) == id) > 1)
            yield return $"the id {id} is used more than once";
    }
}
