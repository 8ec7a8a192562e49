/*
 * Checks how DataFolder, its lock file and FileLog behave when something odd stands in their
 * place: pipes, links, hard links, loops, unreadable files or a second copy of the game. Each test
 * builds the obstacle in one temporary folder, with a second one playing the part of the world
 * outside. It then opens the folder, or writes to the log, and looks both at the outcome and at
 * whether anything outside was changed. Refusals must be a StartupException, and an open
 * DataFolder holds its lock until it is disposed.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Wildrest.Desktop.Startup;
using Wildrest.Game.Frame.Roots;
using Wildrest.Tests.Game.Persistence;
using Wildrest.Tools.Play;

namespace Wildrest.Tests.Desktop;

/// <summary>The folder, its lock and its log are plain things inside it, or the game says so and stops.</summary>
public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each row, so every case starts with two empty
    /// folders of its own.
    /// </summary>
    private readonly TemporaryFolder _folder = new();
    private readonly TemporaryFolder _outside = new();

    public void Dispose()
    {
        _folder.Dispose();
        _outside.Dispose();
    }

    [Theory]
    [InlineData("a second copy", "Another copy of Wildrest")]
    [InlineData("a second copy after the lock was deleted", "Another copy of Wildrest")]
    [InlineData("lock is a pipe", "is not a plain file")]
    [InlineData("lock is a link", "is not a plain file")]
    [InlineData("lock is a folder", "is not a plain file")]
    public void What_cannot_be_locked_is_refused_at_once_with_one_sentence(string obstacle, string said)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes and locks need Linux.");
        var data = _folder["data"];
        Directory.CreateDirectory(data);
        var lockFile = Path.Combine(data, "lock");
        // Holds the lock until the test ends, in both rows that begin with these words. In the
        // others it is null, which using allows.
        using var first = obstacle.StartsWith("a second copy", StringComparison.Ordinal) ? new DataFolder(data) : null;
        switch (obstacle)
        {
            case "a second copy after the lock was deleted":
                // Linux lets an open file be deleted while its holder keeps it open, so the path
                // is free but the first copy still runs; the second must be refused all the same.
                File.Delete(lockFile);
                break;
            case "lock is a pipe":
                // Opening a pipe can block until somebody opens the other end, which is what the
                // time limit below would catch.
                TemporaryFolder.MakePipe(lockFile);
                break;
            case "lock is a link":
                // The target does not exist, so a lock created through the link would appear
                // outside; the last assertion looks for that.
                File.CreateSymbolicLink(lockFile, _outside["elsewhere"]);
                break;
            case "lock is a folder":
                Directory.CreateDirectory(lockFile);
                break;
        }

        var watch = Stopwatch.StartNew();
        // Dispose matters only if the constructor wrongly succeeds: the lock is then let go before
        // the test fails.
        var refusal = Assert.Throws<StartupException>(() => new DataFolder(data).Dispose());

        Assert.Contains(said, refusal.Message);
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(5));
        Assert.Empty(Directory.GetFileSystemEntries(_outside.Root));
    }

    [Theory]
    [InlineData("")]
    [InlineData("sub")]
    public void A_data_folder_named_through_a_link_is_the_real_one_and_the_game_continues_there(string below)
    {
        var real = _outside["disk"];
        Directory.CreateDirectory(Path.Combine(real, below));
        // With "sub" the link is in the middle of the path and not at its end, so both places are
        // covered.
        var named = Path.Join(_folder["wildrest"], below);
        Directory.CreateSymbolicLink(_folder["wildrest"], real);
        var expected = Path.TrimEndingDirectorySeparator(Path.Join(real, below));

        using (var data = new DataFolder(named))
        {
            Assert.Equal(expected, data.Root);
            // The real path and the linked one must share a lock, or two copies could write to one
            // folder.
            Assert.Throws<StartupException>(() => new DataFolder(expected).Dispose());
            // Declared inside the block, so the game is closed before the folder gives up its
            // lock.
            using var game = new SteppedHost(dataFolder: data.Root);
            game.BootToNewGame();
            game.Give("Wood", 7);
        }
        Assert.True(File.Exists(Path.Combine(expected, "data", "temp.xml")));
        Assert.True(File.Exists(Path.Combine(expected, "lock")));

        using (var data = new DataFolder(named))
        {
            // Given the linked path this time, not data.Root, to show that the host itself arrives
            // at the same real folder and finds the seven pieces of wood there.
            using var game = new SteppedHost(dataFolder: named);
            Assert.Equal(data.Root, game.Runtime.Setup.DataFolder);
            game.BootToTitle();
            game.Continue();
            Assert.NotNull(Singleton<SceneIsland>.Current);
            Assert.Equal(7, game.CountOf("Wood"));
        }
    }

    [Theory]
    [InlineData("a link to nothing", "leads through the link")]
    [InlineData("a link to a missing disk", "which does not exist")]
    [InlineData("a link to a file", "which is not a folder")]
    [InlineData("a file", "is a file, not a folder")]
    [InlineData("a loop of links", "is a loop of links")]
    [InlineData("a link to a loop", "is a loop of links")]
    public void A_data_folder_that_leads_to_no_folder_is_refused_with_one_sentence(string named, string said)
    {
        var data = _folder["wildrest"];
        switch (named)
        {
            case "a link to nothing":
                File.CreateSymbolicLink(data, _outside["gone"]);
                break;
            case "a link to a missing disk":
                // Here the parent of the target is missing too, as with a disk that is not
                // mounted.
                File.CreateSymbolicLink(data, Path.Combine(_outside["unmounted"], "wildrest"));
                break;
            case "a link to a file":
                File.WriteAllText(_outside["file"], "theirs");
                File.CreateSymbolicLink(data, _outside["file"]);
                break;
            case "a file":
                File.WriteAllText(data, "theirs");
                break;
            case "a loop of links":
                // A link may be made before its target exists, so two links can point at each
                // other.
                File.CreateSymbolicLink(data, _folder["other"]);
                File.CreateSymbolicLink(_folder["other"], data);
                break;
            case "a link to a loop":
                // The loop is one step further on: the data folder leads to "self/sub", and "self"
                // leads to itself.
                File.CreateSymbolicLink(data, _folder["self"] + "/sub");
                File.CreateSymbolicLink(_folder["self"], _folder["self"]);
                break;
        }

        var refusal = Assert.Throws<StartupException>(() => new DataFolder(data).Dispose());

        Assert.Contains(said, refusal.Message);
        // The path is quoted as the player gave it, not as the links resolve it.
        Assert.StartsWith($"The data folder '{data}' ", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
        Assert.DoesNotContain("Exception", refusal.Message);
        // Only what the test itself wrote may be outside; a missing target must not be created on
        // the way to the refusal.
        Assert.Equal(
            named == "a link to a file" ? ["file"] : [],
            Directory.GetFileSystemEntries(_outside.Root).Select(Path.GetFileName)
        );
    }

    [Fact, SupportedOSPlatform("linux")]
    public void A_stored_device_identifier_that_cannot_be_read_is_refused_with_one_sentence_and_kept()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs Linux's permissions.");
        var stored = Device.StoredIn(_folder.Root);
        File.WriteAllText(stored, "0123456789abcdef0123456789abcdef");
        // Takes away the owner's right to read as well, so the file exists but cannot be opened.
        File.SetUnixFileMode(stored, UnixFileMode.None);
        StartupException refusal;
        using (new FilePermissions())
            refusal = Assert.Throws<StartupException>(() => new DataFolder(_folder.Root).Dispose());
        // Reading is allowed again so that the content can be compared.
        File.SetUnixFileMode(stored, UnixFileMode.UserRead);

        Assert.Contains("cannot be read", refusal.Message);
        Assert.Equal("0123456789abcdef0123456789abcdef", File.ReadAllText(stored));
        // Opens without trouble now, which also shows that the refused attempt left no lock
        // behind.
        new DataFolder(_folder.Root).Dispose();
    }

    [Fact]
    public void A_lock_with_another_name_outside_is_set_aside_and_a_new_one_locked()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Hard links are made with ln.");
        var outside = _outside["theirs"];
        File.WriteAllText(outside, "theirs");
        var lockFile = _folder["lock"];
        // Both names now lead to the same content, so anything written into the lock would change
        // the file outside.
        Engine.Platform.BeneathTests.HardLink(outside, lockFile);

        using (new DataFolder(_folder.Root))
        {
            // The pattern has no wildcard, so the file set aside under a longer name is not
            // counted.
            Assert.Single(Directory.GetFiles(_folder.Root, "lock"));
            // The replacement has to work as a lock, not merely exist.
            Assert.Throws<StartupException>(() => new DataFolder(_folder.Root).Dispose());
        }

        Assert.Equal("theirs", File.ReadAllText(outside));
        Assert.Equal("theirs", File.ReadAllText(lockFile + ".broken-1"));
    }

    [Fact]
    public void A_log_that_is_a_link_is_set_aside_and_the_log_goes_on_inside()
    {
        var outside = _outside["elsewhere.txt"];
        File.WriteAllText(outside, "theirs");
        var log = new FileLog(_folder.Root, new StringWriter());
        // Placed after the log is made, so the link is met by Write and not by the constructor.
        File.CreateSymbolicLink(log.FilePath, outside);

        log.Write(new LogEntry(LogLevel.Info, "Started"));

        Assert.Equal("theirs", File.ReadAllText(outside));
        Assert.Contains("Started", File.ReadAllText(log.FilePath));
        // What was moved is the link itself: the file that it leads to is a plain one and would
        // not be Other.
        Assert.Equal(EntryKind.Other, PlainFiles.KindOf(log.FilePath + ".broken-1"));
    }
}
