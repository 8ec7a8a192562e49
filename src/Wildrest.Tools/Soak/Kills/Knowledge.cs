using System.Globalization;

namespace Wildrest.Tools.Soak.Kills;

/// <summary>
/// What the processes of one data folder told, one after the other, on a clock of game time that runs on from one
/// process to the next. After a kill it judges what the next process brings back.
/// </summary>
internal sealed class Knowledge
{
    private const double FrameSlack = 2.0 / 30;

    private readonly Dictionary<string, List<(double From, string Value)>> _held = [];
    private readonly SaveHistory _saves;
    private double _offset;
    private double? _writingSince;
    private bool _toldHoldings;
    private Kill? _lastKill;

    public Knowledge() => _saves = new SaveHistory(_held);

    public double Now { get; private set; }
    public double Interval { get; private set; } = double.NaN;

    /// <summary>A game was in play and a save of it reached the disk, so there is one to continue.</summary>
    public bool HasSave { get; private set; }

    public bool InPlay { get; private set; }

    /// <summary>The parts that the process in hand has told since it continued, before it did anything else.</summary>
    public Dictionary<string, string> BroughtBack { get; } = [];

    public bool Continued { get; private set; }

    /// <summary>The title screen offered a way into the game: Continue, or only New game.</summary>
    public bool ReachedTitle { get; private set; }

    /// <summary>The game quit by the player's own choice, which saves everything.</summary>
    public bool Quit { get; private set; }

    public int Writes { get; private set; }
    public int Loads { get; private set; }

    /// <summary>Until the next process begins.</summary>
    public void BeginProcess()
    {
        _saves.Next(Now, BroughtBack);
        _offset = Now;
        _writingSince = null;
        _toldHoldings = false;
        (InPlay, Continued, ReachedTitle, Quit, Writes, Loads) = (false, false, false, false, 0, 0);
        BroughtBack.Clear();
    }

    /// <summary>Seconds of game time since the process began.</summary>
    public double Local => Now - _offset;

    /// <returns>Whether the line was understood.</returns>
    public bool Take(string line)
    {
        var (word, rest) = line.IndexOf(' ') is var space and > 0 ? (line[..space], line[(space + 1)..]) : (line, "");
        switch (line is "new game" or "in play" or "quit" ? line : word)
        {
            case "t":
                var marks = rest.Split(' ');
                Now = _offset + double.Parse(marks[0], CultureInfo.InvariantCulture);
                if (marks.Contains("write"))
                    (_writingSince, Writes) = (Now, Writes + 1);
                if (marks.Contains("written"))
                {
                    _writingSince = null;
                    HasSave |= InPlay;
                }
                Loads += marks.Contains("load") ? 1 : 0;
                foreach (var mark in marks.Where(mark => mark.StartsWith("set", StringComparison.Ordinal)))
                    _saves.Begin(
                        Now,
                        told: !mark.StartsWith("set?", StringComparison.Ordinal),
                        mark[(mark.IndexOf(':') + 1)..].Split('+')
                    );
                return true;
            case "interval":
                Interval = double.Parse(rest, CultureInfo.InvariantCulture);
                return true;
            case "continue":
                Continued = ReachedTitle = true;
                _saves.Continued();
                return true;
            case "new game":
                ReachedTitle = true;
                return true;
            case "in play":
                InPlay = true;
                return true;
            case "quit":
                Quit = true;
                return true;
            case "bag" or "money" or "pets" or "chests":
                _toldHoldings = true;
                if (Continued && !InPlay)
                    BroughtBack.TryAdd(word, rest);
                if (!_held.TryGetValue(word, out var history))
                    _held[word] = history = [];
                history.Add((Now, rest));
                return true;
            default:
                return false;
        }
    }

    /// <summary>How far back in game time a save may reach at this moment: one interval, and a write in progress.</summary>
    public double Allowance => Quit ? FrameSlack : Now - Math.Min(_writingSince ?? Now, Now) + Interval + FrameSlack;

    /// <summary>
    /// Takes the moment of a kill, before the next process is heard. A process that held no game and began no write
    /// left the disk as the kill before it did, so that kill, with its write in progress, still judges the next.
    /// </summary>
    public Kill NoteKill()
    {
        var left =
            !_toldHoldings && Writes == 0 && _lastKill is { } before ? before : new Kill(Now, Allowance, HasSave);
        _lastKill = left;
        return left;
    }

    /// <summary>
    /// Null when what the process in hand brought back was held within the allowance before the kill, part by part,
    /// all of it is what some number of saves left on the disk together, and no item came back in two places: more
    /// of a kind, in the bag and the chests together, than the game ever held at one moment.
    /// </summary>
    public string? Judge(Kill kill)
    {
        var faults = new List<string>();
        foreach (var (part, value) in BroughtBack)
        {
            var held = Held(part, value, kill.At);
            if (held.Count == 0)
                faults.Add($"the {part} came back as it never was: {Shorten(value)}");
            else if (kill.At - held.Max(span => span.Until) > kill.Allowance)
                faults.Add(
                    $"the {part} came back as it was {kill.At - held.Max(span => span.Until):0.0} s before the kill, "
                        + $"and {kill.Allowance:0.0} s are allowed: {Shorten(value)}"
                );
        }
        if (!_saves.IsOneGame(BroughtBack))
            faults.Add(
                "what came back was never on the disk at once: no number of saves left "
                    + string.Join(
                        ", ",
                        BroughtBack
                            .OrderBy(part => part.Key, StringComparer.Ordinal)
                            .Select(part => $"the {part.Key} {Shorten(part.Value)}")
                    )
            );
        if (BroughtBack.TryGetValue("bag", out var bag) && BroughtBack.TryGetValue("chests", out var chests))
        {
            var most = MostEverHeld(kill.At);
            foreach (var (item, count) in Totals(bag, chests))
                if (count > most.GetValueOrDefault(item))
                    faults.Add(
                        $"{count} {item} came back in the bag and chests, and at most {most.GetValueOrDefault(item)} were ever held"
                    );
        }
        return faults.Count == 0 ? null : string.Join("; ", faults);
    }

    /// <summary>The most of each item that the bag and the chests held together at any one moment until then.</summary>
    private Dictionary<string, int> MostEverHeld(double until)
    {
        var most = new Dictionary<string, int>();
        var bags = _held.GetValueOrDefault("bag") ?? [];
        var chests = _held.GetValueOrDefault("chests") ?? [];
        foreach (var moment in bags.Concat(chests).Select(entry => entry.From).Where(at => at <= until).Distinct())
        {
            var bag = bags.LastOrDefault(entry => entry.From <= moment).Value ?? "";
            var chest = chests.LastOrDefault(entry => entry.From <= moment).Value ?? "";
            foreach (var (item, count) in Totals(bag, chest))
                most[item] = Math.Max(count, most.GetValueOrDefault(item));
        }
        return most;
    }

    /// <summary>Counts by item of a bag ("Name*count,…") and chests ("id:Name*count+…,…") together.</summary>
    private static Dictionary<string, int> Totals(string bag, string chests) =>
        bag.Split(',')
            .Concat(chests.Split(',').SelectMany(box => box[(box.IndexOf(':') + 1)..].Split('+')))
            .Where(stack => stack.Contains('*'))
            .Select(stack => stack.Split('*'))
            .GroupBy(parts => parts[0], parts => int.Parse(parts[1], CultureInfo.InvariantCulture))
            .ToDictionary(group => group.Key, group => group.Sum());

    /// <summary>The spans of game time in which the part held that value, up to the moment given.</summary>
    private List<(double From, double Until)> Held(string part, string value, double until)
    {
        var history = _held[part];
        return
        [
            .. history
                .Select((entry, i) => (entry, Next: i + 1 < history.Count ? history[i + 1].From : double.MaxValue))
                .Where(line => line.entry.Value == value && line.entry.From <= until)
                .Select(line => (line.entry.From, Math.Min(line.Next, until))),
        ];
    }

    private static string Shorten(string value) => value.Length > 200 ? value[..200] + "…" : value;

    /// <param name="At">On the clock of game time.</param>
    public readonly record struct Kill(double At, double Allowance, bool HadSave);
}
