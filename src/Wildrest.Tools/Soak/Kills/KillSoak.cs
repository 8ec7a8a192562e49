using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Wildrest.Tools.Soak.Kills;

/// <summary>
/// Kills the game's process with SIGKILL at random moments, in the middle of saves and region changes among them.
/// The next process on the same folder must continue, and bring back no less than the last save interval held.
/// </summary>
internal sealed class KillSoak : ISoakKind
{
    public const string VictimCommand = "soak-victim";

    /// <summary>Long after any save and region change has had its turn.</summary>
    private const double LatestKill = 150;
    private const int RestartSeconds = 5;

    private int _kills;
    private int _quits;
    private int _continues;
    private int _writes;
    private int _loads;
    private double _playedSeconds;

    public string Option => "--kills";
    public string Description => "Kills of the game's process, each followed by Continue.";
    public int AmountPerRound => 10;

    public void PlayRound(int seed, int amount)
    {
        var folder = Directory.CreateTempSubdirectory("wildrest-kills-");
        try
        {
            var dice = new Random(seed);
            var knowledge = new Knowledge();
            Knowledge.Kill? last = null;
            for (var kill = 0; kill <= amount; kill++)
            {
                var plan = KillPlan.Draw(dice, LatestKill);
                var moment = knowledge.Now;
                var (killed, errors) = RunUntil(seed * 1000 + kill, folder.FullName, knowledge, plan);
                if (!killed && !knowledge.Quit)
                    throw new InvalidOperationException($"Process {kill} ended by itself:\n{errors}");
                if (last is { } before)
                    Check(knowledge, before, kill);
                if (knowledge.Quit)
                    Interlocked.Increment(ref _quits);
                else
                    Interlocked.Increment(ref _kills);
                Interlocked.Add(ref _writes, knowledge.Writes);
                Interlocked.Add(ref _loads, knowledge.Loads);
                last = knowledge.NoteKill();
                lock (this)
                    _playedSeconds += knowledge.Now - moment;
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    public IEnumerable<string> Summary() =>
        [
            $"Kills: {_kills}, and {_quits} quits by choice; continued after {_continues}; {_writes} saves and {_loads} loads began in the "
                + $"processes killed, {_playedSeconds / 60:0} minutes of game time in all",
        ];

    private void Check(Knowledge knowledge, Knowledge.Kill kill, int number)
    {
        if (kill.HadSave && knowledge.ReachedTitle && !knowledge.Continued)
            throw new InvalidOperationException($"After kill {number}, the title offered no Continue.");
        if (!knowledge.Continued)
            return;
        Interlocked.Increment(ref _continues);
        if (knowledge.Judge(kill) is { } fault)
            throw new InvalidOperationException($"After kill {number} at {kill.At:0.00} s of game time, {fault}.");
    }

    /// <summary>Starts one process and kills it when the plan says.</summary>
    /// <returns>Whether it was killed, and what it said on its error output.</returns>
    private static (bool Killed, string Errors) RunUntil(int seed, string folder, Knowledge knowledge, KillPlan plan)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (
            var argument in new[]
            {
                typeof(KillSoak).Assembly.Location,
                VictimCommand,
                "--seed",
                $"{seed}",
                "--data-dir",
                folder,
                "--at",
                (knowledge.Now + RestartSeconds).ToString(CultureInfo.InvariantCulture),
            }
        )
            start.ArgumentList.Add(argument);
        var errors = new StringBuilder();
        using var victim = Process.Start(start)!;
        victim.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
                errors.AppendLine(line.Data);
        };
        victim.BeginErrorReadLine();
        knowledge.BeginProcess();
        var killed = false;
        foreach (var (line, whole) in Lines(victim.StandardOutput))
        {
            // A kill can cut the last line short: what it says is not known. A line cut without a kill is not understood.
            if (!whole && killed)
                continue;
            if (!whole || !knowledge.Take(line))
                lock (errors)
                    errors.AppendLine(line);
            if (!killed && plan.IsDue(knowledge))
            {
                // SIGKILL, by the id of the process that this round started.
                victim.Kill();
                killed = true;
            }
        }
        victim.WaitForExit();
        lock (errors)
            return (killed, errors.ToString());
    }

    /// <summary>Each line, and whether it was ended: only the last one can lack its line break.</summary>
    internal static IEnumerable<(string Line, bool Whole)> Lines(TextReader output)
    {
        var line = new StringBuilder();
        for (var next = output.Read(); next >= 0; next = output.Read())
        {
            if (next != '\n')
            {
                line.Append((char)next);
                continue;
            }
            yield return (line.ToString().TrimEnd('\r'), true);
            line.Clear();
        }
        if (line.Length > 0)
            yield return (line.ToString(), false);
    }
}
