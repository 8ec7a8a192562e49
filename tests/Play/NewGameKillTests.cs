using System.Collections.Concurrent;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Persistence.Files;
using Wildrest.Tests.Engine.Platform;
using Wildrest.Tools.Play;
using Wildrest.Tools.Soak.Kills;

namespace Wildrest.Tests.Play;

/// <summary>
/// A new game killed at any moment, from the click on New game until its first save is on disk, leaves the title as
/// it was, or a game with its whole start kit. The kill stops every change to the folder after the chosen one.
/// </summary>
public sealed class NewGameKillTests
{
    // Every third change, and the one after each that puts a temp.xml into place: about forty kills a case.
    private const int Stride = 3;

    [Theory, InlineData(false), InlineData(true)]
    public void A_new_game_killed_at_any_moment_leaves_the_old_title_or_the_whole_start_kit(bool overAnOldGame)
    {
        using var template = new TemporaryFolder();
        Dictionary<string, string>? old = null;
        if (overAnOldGame)
        {
            using var first = new SteppedHost(dataFolder: template.Root);
            first.BootToNewGame();
            first.Give("Wood", 9);
            SceneIsland.instance.saveManager.SaveSceneData();
            old = Victim.Holdings()!;
            // Its dodo tells it from a new game, as its wood does.
            Assert.NotEqual("", old["pets"]);
        }
        var (changes, kit) = PlayUncut(template);
        Assert.Contains("Primal_Axe*1", kit["bag"]);
        var cuts = Enumerable
            .Range(0, changes.Count)
            .Where(change => change % Stride == 0 || change > 0 && changes[change - 1].EndsWith("/temp.xml"));

        foreach (var cut in cuts)
        {
            using var folder = new TemporaryFolder();
            Copy(template.Root, folder.Root);
            KillNewGameAt(folder.Root, cut);

            using var next = new SteppedHost(dataFolder: folder.Root);
            next.BootToTitle();
            var continues = SceneMenu.instance.panelMenu.btnNormalContinue.Active;
            var what = $"killed before change {cut} of {changes.Count} ({changes[cut]})";
            Assert.True(continues || old is null, $"No Continue after a kill {what}.");
            Assert.True(continues || cut <= FirstSaveLanded(changes), $"No game {what}.");
            if (!continues)
                continue;
            next.Continue();
            var back = Victim.Holdings();
            Assert.True(
                back is not null && (back.SequenceEqual(kit) || old is not null && back.SequenceEqual(old)),
                what
            );
        }
    }

    /// <summary>The changes that New game makes until its first save is stored, in order, and what Continue then finds.</summary>
    private static (List<string> Changes, Dictionary<string, string> Kit) PlayUncut(TemporaryFolder template)
    {
        using var folder = new TemporaryFolder();
        Copy(template.Root, folder.Root);
        var changes = new ConcurrentQueue<string>();
        using (var game = new SteppedHost(dataFolder: folder.Root))
        {
            game.BootToTitle();
            using var noted = new ChangesAllowed(path =>
            {
                if (path.StartsWith(folder.Root + "/", StringComparison.Ordinal))
                    changes.Enqueue(path[(folder.Root.Length + 1)..]);
                return true;
            });
            StartNewGame(game);
            game.WaitForRegion();
            SaveWriter.Current.WaitForAll();
            game.Step();
            Assert.Equal(0, SaveController.CurrentNormalSlot);
        }
        using var next = new SteppedHost(dataFolder: folder.Root);
        next.BootToTitle();
        next.Continue();
        return ([.. changes], Victim.Holdings()!);
    }

    /// <summary>Plays New game with every change from that one on refused, as if the process had died there.</summary>
    private static void KillNewGameAt(string root, int cut)
    {
        var made = 0;
        var game = new SteppedHost(dataFolder: root);
        game.BootToTitle();
        using var dead = new ChangesAllowed(path =>
            !path.StartsWith(root + "/", StringComparison.Ordinal) || Interlocked.Increment(ref made) <= cut
        );
        try
        {
            StartNewGame(game);
            // What the game does once it cannot write is no more than a dead process would leave.
            for (var frame = 0; frame < 60 && Volatile.Read(ref made) <= cut; frame++)
                game.Step();
            SaveWriter.Current.WaitForAll();
        }
        catch (Exception) when (Volatile.Read(ref made) > cut)
        {
            // A game that goes on without its disk may trip over it; a dead one would not have gone on.
        }
        finally
        {
            try
            {
                game.Dispose();
            }
            catch (Exception) when (Volatile.Read(ref made) > cut)
            {
                // Its quit saves go nowhere too.
            }
        }
    }

    private static void StartNewGame(SteppedHost game)
    {
        game.Click("NewGame");
        if (SceneMenu.instance.panelMenu.panelAccept.IsActiveInScene)
            game.Click("Yes");
    }

    /// <summary>The change that ends the first save set: its marker is written, and then removed.</summary>
    private static int FirstSaveLanded(List<string> changes) =>
        changes
            .Select((path, index) => (path, index))
            .Where(change => change.path == SaveSetMarker.FileName)
            .ElementAt(1)
            .index;

    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
