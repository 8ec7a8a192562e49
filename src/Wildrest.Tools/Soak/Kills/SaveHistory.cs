namespace Wildrest.Tools.Soak.Kills;

/// <summary>
/// The saves that each process of one data folder began, and so the whole games that the disk can hold after a kill.
/// The writer lands saves one after the other, each whole or not at all, so a kill leaves the first few of a process's
/// saves on the disk and none of the rest. What a save held is read off what the game told about the frame it began
/// in: every part as it was at the start of that frame or every part as at its end, never some of each.
/// </summary>
internal sealed class SaveHistory(IReadOnlyDictionary<string, List<(double From, string Value)>> told)
{
    public static readonly string[] Parts = ["bag", "chests", "money", "pets"];

    /// <summary>What the disk held where the processes since began: nothing, or what one of them continued with.</summary>
    private Dictionary<string, string> _base = [];
    private List<Run> _since = [];
    private List<Saved>? _process;
    private int? _continuedAfter;

    /// <summary>Ends the process in hand at that moment, with what it brought back, and begins the next.</summary>
    public void Next(double end, IReadOnlyDictionary<string, string> broughtBack)
    {
        if (_process is { } saves)
        {
            if (Parts.All(broughtBack.ContainsKey))
                (_base, _since) = (new(broughtBack), [new Run(saves[(_continuedAfter ?? 0)..], end)]);
            else
                _since.Add(new Run(saves, end));
        }
        (_process, _continuedAfter) = ([], null);
    }

    /// <param name="told">Whether the game told its holdings in the frame that the save began in.</param>
    public void Begin(double at, bool told, IEnumerable<string> parts) =>
        _process?.Add(new Saved(at, told, [.. parts]));

    public void Continued() => _continuedAfter ??= _process?.Count;

    /// <summary>
    /// Whether what the process in hand brought back, part by part, is what the disk held after some number of saves
    /// of each process before it that did not bring back a whole game, and of its own saves before it continued.
    /// </summary>
    public bool IsOneGame(IReadOnlyDictionary<string, string> broughtBack)
    {
        List<Run> runs = [.. _since, new Run(_process?[..(_continuedAfter ?? _process.Count)] ?? [], double.NaN)];
        return Landings(runs, 0, new Dictionary<string, Saved>()).Any(last => Agrees(last, broughtBack));
    }

    /// <summary>For each way the saves can have landed, the last save of each part.</summary>
    private static IEnumerable<Dictionary<string, Saved>> Landings(
        List<Run> runs,
        int run,
        Dictionary<string, Saved> last
    )
    {
        if (run == runs.Count)
        {
            yield return last;
            yield break;
        }
        foreach (var landed in runs[run].Landings())
        {
            var after = new Dictionary<string, Saved>(last);
            foreach (var save in landed)
            foreach (var part in save.Parts)
                after[part] = save;
            foreach (var whole in Landings(runs, run + 1, after))
                yield return whole;
        }
    }

    /// <summary>Each part came back as its last save held it, and the parts of one save as it held them at one moment.</summary>
    private bool Agrees(Dictionary<string, Saved> last, IReadOnlyDictionary<string, string> broughtBack)
    {
        foreach (var parts in broughtBack.Keys.GroupBy(last.GetValueOrDefault))
        {
            if (parts.Key is not { } save)
            {
                if (parts.Any(part => _base.GetValueOrDefault(part) != broughtBack[part]))
                    return false;
                continue;
            }
            if (!save.Moments().Any(moment => parts.All(part => ValueAt(part, moment) == broughtBack[part])))
                return false;
        }
        return true;
    }

    private string? ValueAt(string part, (double At, Side Side) moment)
    {
        var history = told.GetValueOrDefault(part) ?? [];
        return moment.Side switch
        {
            Side.Before => history.LastOrDefault(entry => entry.From < moment.At).Value,
            Side.End => history.LastOrDefault(entry => entry.From <= moment.At).Value,
            _ => history.FirstOrDefault(entry => entry.From > moment.At).Value,
        };
    }

    /// <summary>Of the frame that a save began in.</summary>
    private enum Side
    {
        Before,
        End,
        NextTold,
    }

    /// <param name="Told">Whether the game told its holdings at the end of that frame.</param>
    /// <param name="Unheard">Begun after the last line that the soak read, before the kill, as the game was then.</param>
    private sealed record Saved(double At, bool Told, string[] Parts, bool Unheard = false)
    {
        /// <summary>
        /// The moments whose holdings the save may have held. A frame that told nothing is told in full by the next
        /// one that tells.
        /// </summary>
        public IEnumerable<(double At, Side Side)> Moments() =>
            Unheard ? [(At, Side.End)] : [(At, Side.Before), (At, Told ? Side.End : Side.NextTold)];
    }

    /// <param name="End">The moment the process was killed or quit; not a number for the process in hand.</param>
    private sealed record Run(List<Saved> Saves, double End)
    {
        /// <summary>
        /// The saves that can have landed: the first few, or all of them and one more that began in the frames the
        /// kill cut off, of a kind that the process wrote or one of the whole main data.
        /// </summary>
        public IEnumerable<IEnumerable<Saved>> Landings()
        {
            for (var count = 0; count <= Saves.Count; count++)
                yield return Saves.Take(count);
            if (double.IsNaN(End) || Saves.Count == 0)
                yield break;
            var kinds = Saves.Select(save => string.Join("+", save.Parts)).Append(string.Join("+", Parts)).Distinct();
            foreach (var kind in kinds)
                yield return Saves.Append(new Saved(End, Told: true, kind.Split('+'), Unheard: true));
        }
    }
}
