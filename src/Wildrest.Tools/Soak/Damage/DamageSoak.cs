using System.Collections.Concurrent;
using Wildrest.Engine.Platform;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence.Files;
using Wildrest.Tools.Play;
using Wildrest.Tools.Soak.RandomPlay;

namespace Wildrest.Tools.Soak.Damage;

/// <summary>
/// Damages a played data folder, then starts the game on it. The game must reach the title and go on into a region,
/// and every file that could be read must outlast the run, whether in its place or set aside.
/// </summary>
internal sealed class DamageSoak : ISoakKind
{
    private readonly Lazy<(string Folder, SaveCipher Cipher)> _played = new(Pristine.Make);
    private readonly ConcurrentDictionary<string, int> _tally = [];

    public string Option => "--damage";
    public string Description => "Damaged or hostile save and preference files, each followed by a start.";

    public void PlayRound(int seed, int amount)
    {
        var (played, cipher) = _played.Value;
        var folder = Directory.CreateTempSubdirectory("wildrest-damage-").FullName;
        try
        {
            Pristine.Copy(played, folder);
            var dice = new Random(seed);
            var harms = Harm.Befall(folder, dice);
            foreach (var harm in harms)
                Count(harm[..harm.IndexOf(' ')]);
            var before = new Contents(folder, cipher);
            try
            {
                Start(folder, seed, dice);
            }
            catch (Exception failure)
            {
                throw new InvalidOperationException($"The game failed after: {string.Join("; ", harms)}", failure);
            }
            var after = new Contents(folder, cipher);
            if (after.Destroyed(before).ToList() is [_, ..] destroyed)
                throw new InvalidOperationException(
                    $"Readable files were destroyed: {string.Join(", ", destroyed)}, after: {string.Join("; ", harms)}"
                );
            Count("files set aside", after.SetAside - before.SetAside);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public IEnumerable<string> Summary() =>
        [$"Damage: {string.Join(", ", _tally.OrderBy(line => line.Key).Select(line => $"{line.Value} {line.Key}"))}"];

    /// <summary>From the title into a region, and out again by save and exit.</summary>
    private void Start(string folder, int seed, Random dice)
    {
        using var host = new SteppedHost(seed, folder);
        host.BootToTitle();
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
        WayBack.ToTitle(host, dice);
    }

    private void Count(string what, int more = 1) => _tally.AddOrUpdate(what, more, (_, count) => count + more);
}
