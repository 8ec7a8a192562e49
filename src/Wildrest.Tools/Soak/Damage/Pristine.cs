/*
 * Plays a fixed script in a stepped host to fill a new temporary folder with saves, and copies
 * such a folder file by file. Make hands back the folder with the cipher that was current after
 * boot. The folder outlives the host and goes only when the process exits, so copies must be taken
 * before then.
 */
using Wildrest.Engine.Platform;
using Wildrest.Game.Persistence.Files;
using Wildrest.Tools.Play;
using Wildrest.Tools.Soak.RandomPlay;

namespace Wildrest.Tools.Soak.Damage;

/// <summary>A data folder in which a game has been played in both regions, saved, continued and saved again.</summary>
internal static class Pristine
{
    private const int Seed = 7;

    public static (string Folder, SaveCipher Cipher) Make()
    {
        var folder = Directory.CreateTempSubdirectory("wildrest-played-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        var dice = new Random(Seed);
        using var host = new SteppedHost(Seed, folder);
        host.BootToNewGame();
        var cipher = SaveCipher.Current;
        host.Give("Iron", 12);
        host.SetUp("BigInteriorChest");
        host.Visit("GiantStump", 10);
        host.WalkInto("Cave_Island_1_Tree");
        host.Give("Clay", 5);
        WayBack.ToTitle(host, dice);
        host.Continue();
        host.Visit("CaveExit", 4);
        host.WalkInto("Island_1");
        WayBack.ToTitle(host, dice);
        return (folder, cipher);
    }

    /// <summary>
    /// Setting AttributesToSkip replaces the default, which skips hidden and system files, so those
    /// are copied too.
    /// </summary>
    private static readonly EnumerationOptions WithoutLinks = new()
    {
        RecurseSubdirectories = true,
        AttributesToSkip = FileAttributes.ReparsePoint,
    };

    /// <summary>The plain files of the folder that can be read; links are not followed.</summary>
    public static void Copy(string from, string to)
    {
        foreach (
            var path in Directory
                .EnumerateFiles(from, "*", WithoutLinks)
                .Where(path => FileKind.IsReadableSize(path) && FileKind.CanRead(path))
        )
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, path));
            // Folders arise only from the files in them, so an empty one is not carried over.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            // Without overwrite, this throws if the target already has the file.
            File.Copy(path, copy);
        }
    }
}
