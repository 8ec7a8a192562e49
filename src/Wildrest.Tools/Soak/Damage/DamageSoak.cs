using System.Collections.Concurrent;
using Wildrest.Engine.Platform;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence.Files;
using Wildrest.Tools.Play;
using Wildrest.Tools.Soak.Kills;
using Wildrest.Tools.Soak.RandomPlay;

namespace Wildrest.Tools.Soak.Damage;

/// <summary>
/// Damages a played data folder, then starts the game on it. The game must reach the title and go on into a region,
/// every file that could be read must outlast the run, whether in its place or set aside, nothing outside the folder
/// may change, and the next start must bring back the whole game as the run left it.
/// </summary>
internal sealed class DamageSoak : ISoakKind
{
    private static readonly TimeSpan MostPerStart = TimeSpan.FromMinutes(2);

    private readonly Lazy<(string Folder, SaveCipher Cipher)> _played = new(Pristine.Make);
    private readonly ConcurrentDictionary<string, int> _tally = [];
    private string? _noSmallDisk;

    public string Option => "--damage";
    public string Description => "Damaged or hostile save and preference files, each followed by a start.";

    public void PlayRound(int seed, int amount)
    {
        var (played, cipher) = _played.Value;
        var round = Directory.CreateTempSubdirectory("wildrest-damage-").FullName;
        var folder = Directory.CreateDirectory(Path.Combine(round, "wildrest")).FullName;
        var dice = new Random(seed);
        // One round in four starts on a nearly full disk, and one in eight has its disk fill up in play.
        var diskRoll = dice.Next(8);
        using var disk = diskRoll < 3 ? MountSmallDisk(folder) : null;
        var inPlay = disk is not null && diskRoll == 2 ? new FullDiskInPlay(disk, dice) : null;
        try
        {
            Pristine.Copy(played, folder);
            // Beside the folder, the same files, where a path that climbs out of it would land.
            Pristine.Copy(played, round);
            var atTitle = new List<Func<string?>>();
            // Alone, so that what was last saved whole is known.
            var harms = inPlay is null ? Harm.Befall(folder, dice, atTitle) : [FullDiskInPlay.Name];
            // With its documents behind a link, the game has to write them all anew, which a full disk cannot hold.
            if (
                disk is not null
                && inPlay is null
                && !(FileKind.StatusOf(Path.Combine(folder, "data"))?.IsLink ?? false)
            )
                harms.Add($"full disk: {disk.Fill(free: dice.Next(1, 64) * 1024)}");
            foreach (var harm in harms)
                Count(KindOf(harm));
            var outside = new Outside(round, folder);
            var before = new Contents(folder, cipher);
            var unreadable = new Unreadable(folder);
            var (held, kept) = Within(
                folder,
                harms,
                "start",
                () => Start(folder, seed, dice, unreadable, atTitle, inPlay)
            );
            if (kept.Faults.Count > 0)
                throw Failed(string.Join("; ", kept.Faults), harms);
            Count("unreadable documents kept", kept.Count);
            disk?.Free();
            var after = new Contents(folder, cipher);
            if (after.Destroyed(before).ToList() is [_, ..] destroyed)
                throw Failed($"Readable files were destroyed: {string.Join(", ", destroyed)}", harms);
            CheckOutside(outside, round, folder, harms, "start");
            var back = Within(folder, harms, "start after save and exit", () => ComeBack(folder, seed));
            CheckOutside(outside, round, folder, harms, "start after save and exit");
            if (Whole.Differences(held, back) is [_, ..] differences)
                throw Failed(
                    $"After save and exit the next start brought back {string.Join("; ", differences)}",
                    harms
                );
            Count("files set aside", after.SetAside - before.SetAside);
            foreach (var outcome in inPlay?.Outcomes ?? [])
                Count($"{FullDiskInPlay.Name}: {outcome}");
        }
        finally
        {
            disk?.Dispose();
            Directory.Delete(round, recursive: true);
        }
    }

    public IEnumerable<string> Summary() =>
        [
            $"Damage: {string.Join(", ", _tally.OrderBy(line => line.Key).Select(line => $"{line.Value} {line.Key}"))}",
            .. _noSmallDisk is null ? Array.Empty<string>() : [$"No nearly full disk: {_noSmallDisk}."],
        ];

    private SmallDisk? MountSmallDisk(string folder)
    {
        var disk = SmallDisk.MountAt(folder, out var reason);
        _noSmallDisk ??= reason;
        return disk;
    }

    /// <summary>From the title into a region, and out again by save and exit.</summary>
    /// <returns>
    /// The whole game as it was left, and how many documents that could not be read the game held back, with what it
    /// did wrong with them.
    /// </returns>
    private (Dictionary<string, string> Held, (int Count, List<string> Faults) Kept) Start(
        string folder,
        int seed,
        Random dice,
        Unreadable unreadable,
        List<Func<string?>> atTitle,
        FullDiskInPlay? inPlay
    )
    {
        using var host = new SteppedHost(seed, folder);
        host.BootToTitle();
        if (atTitle.Select(check => check()).OfType<string>().ToList() is [_, ..] unmet)
            throw new InvalidOperationException($"At the title {string.Join("; ", unmet)}.");
        Victim.CloseNotices(host);
        if (SceneMenu.instance.panelMenu.btnNormalContinue.Active)
        {
            Count("continues");
            host.Continue();
        }
        else
        {
            Count("new games");
            host.StartTutorial();
        }
        WayBack.ToWalking(host, dice);
        var held = inPlay?.Play(host) ?? LeaveWhole(host, dice);
        var kept = unreadable.Documents.Where(SaveWriter.Current.IsHeld).ToList();
        return (held, (kept.Count, [.. unreadable.Faults(kept, [.. host.Log.Entries.Select(entry => entry.Message)])]));
    }

    /// <summary>Save and exit.</summary>
    /// <returns>The whole game as it was left.</returns>
    private static Dictionary<string, string> LeaveWhole(SteppedHost host, Random dice)
    {
        var held = Victim.Holdings() ?? throw new InvalidOperationException("The player walks outside a region.");
        WayBack.ToTitle(host, dice);
        return held;
    }

    /// <summary>The whole game as the next start brings it back.</summary>
    private static Dictionary<string, string> ComeBack(string folder, int seed)
    {
        using var host = new SteppedHost(seed, folder);
        host.BootToTitle();
        Victim.CloseNotices(host);
        if (!SceneMenu.instance.panelMenu.btnNormalContinue.Active)
            throw new InvalidOperationException("After save and exit the title offered no Continue.");
        host.Continue();
        return Victim.Holdings() ?? throw new InvalidOperationException("Continue led to no region.");
    }

    /// <summary>Runs a start on a thread of its own, so that a game that blocks on a file is reported, not waited for.</summary>
    private static T Within<T>(string folder, List<string> harms, string what, Func<T> start)
    {
        var run = Task.Factory.StartNew(start, TaskCreationOptions.LongRunning);
        try
        {
            if (run.Wait(MostPerStart))
                return run.Result;
        }
        catch (AggregateException failure)
        {
            throw new InvalidOperationException(
                $"The game failed at its {what} after: {string.Join("; ", harms)}",
                failure.InnerException
            );
        }
        Fifos.Release(folder);
        throw Failed($"The game hung for {MostPerStart.TotalSeconds} s at its {what}", harms);
    }

    private static void CheckOutside(Outside was, string round, string folder, List<string> harms, string what)
    {
        if (new Outside(round, folder).Changes(was).ToList() is [_, ..] changed)
            throw Failed(
                $"At its {what} the game changed outside the data folder: {string.Join("; ", changed)}",
                harms
            );
    }

    /// <summary>The harm's name, which its description follows.</summary>
    private static string KindOf(string harm) =>
        harm.StartsWith("full disk", StringComparison.Ordinal) ? harm.Split(':')[0] : harm[..harm.IndexOf(' ')];

    private static InvalidOperationException Failed(string what, List<string> harms) =>
        new($"{what}, after: {string.Join("; ", harms)}");

    private void Count(string what, int more = 1) => _tally.AddOrUpdate(what, more, (_, count) => count + more);
}
