namespace Wildrest.Tools.Soak.Kills;

/// <summary>When to kill a process: in play, in a save, in a load, or before the game is in play at all.</summary>
internal sealed class KillPlan
{
    private const double LongestPlay = 70;
    private const double LongestBoot = 6;
    private const double LongestLag = 0.6;

    private readonly double _after;
    private readonly int _write;
    private readonly int _load;
    private readonly bool _inPlay;
    private readonly double _latest;
    private (int Writes, int Loads)? _counted;
    private double? _from;

    private KillPlan(double after, int write, int load, bool inPlay, double latest) =>
        (_after, _write, _load, _inPlay, _latest) = (after, write, load, inPlay, latest);

    public static KillPlan Draw(Random dice, double latest)
    {
        var lag = dice.NextDouble() * LongestLag;
        return dice.Next(7) switch
        {
            0 => new(dice.NextDouble() * LongestBoot, 0, 0, inPlay: false, latest),
            1 or 2 => new(dice.NextDouble() * LongestPlay, 0, 0, inPlay: true, latest),
            3 or 4 => new(lag, 1 + dice.Next(3), 0, inPlay: true, latest),
            _ => new(lag, 0, 1 + dice.Next(2), inPlay: true, latest),
        };
    }

    /// <summary>Saves and loads are counted from the moment the game is in play.</summary>
    public bool IsDue(Knowledge knowledge)
    {
        if (knowledge.Local >= _latest)
            return true;
        if (_inPlay && !knowledge.InPlay)
            return false;
        var counted = _counted ??= (knowledge.Writes, knowledge.Loads);
        if (knowledge.Writes - counted.Writes < _write || knowledge.Loads - counted.Loads < _load)
            return false;
        _from ??= knowledge.Local;
        return knowledge.Local - _from >= _after;
    }
}
