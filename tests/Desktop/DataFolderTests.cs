using System.Diagnostics;
using System.Runtime.Versioning;
using Wildrest.Desktop.Startup;
using Wildrest.Tests.Game.Persistence;

namespace Wildrest.Tests.Desktop;

/// <summary>The folder, its lock and its log are plain things inside it, or the game says so and stops.</summary>
public sealed class DataFolderTests : IDisposable
{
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
    [InlineData("folder is a link", "is a link")]
    public void What_cannot_be_locked_is_refused_at_once_with_one_sentence(string obstacle, string said)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes and locks need Linux.");
        var data = _folder["data"];
        Directory.CreateDirectory(data);
        var lockFile = Path.Combine(data, "lock");
        using var first = obstacle.StartsWith("a second copy", StringComparison.Ordinal) ? new DataFolder(data) : null;
        switch (obstacle)
        {
            case "a second copy after the lock was deleted":
                File.Delete(lockFile);
                break;
            case "lock is a pipe":
                TemporaryFolder.MakePipe(lockFile);
                break;
            case "lock is a link":
                File.CreateSymbolicLink(lockFile, _outside["elsewhere"]);
                break;
            case "lock is a folder":
                Directory.CreateDirectory(lockFile);
                break;
            case "folder is a link":
                Directory.Delete(data);
                Directory.CreateSymbolicLink(data, _outside.Root);
                break;
        }

        var watch = Stopwatch.StartNew();
        var refusal = Assert.Throws<StartupException>(() => new DataFolder(data).Dispose());

        Assert.Contains(said, refusal.Message);
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(5));
        Assert.Empty(Directory.GetFileSystemEntries(_outside.Root));
    }

    [Fact, SupportedOSPlatform("linux")]
    public void A_stored_device_identifier_that_cannot_be_read_is_refused_with_one_sentence_and_kept()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs Linux's permissions.");
        var stored = Device.StoredIn(_folder.Root);
        File.WriteAllText(stored, "0123456789abcdef0123456789abcdef");
        File.SetUnixFileMode(stored, UnixFileMode.None);
        StartupException refusal;
        using (new FilePermissions())
            refusal = Assert.Throws<StartupException>(() => new DataFolder(_folder.Root).Dispose());
        File.SetUnixFileMode(stored, UnixFileMode.UserRead);

        Assert.Contains("cannot be read", refusal.Message);
        Assert.Equal("0123456789abcdef0123456789abcdef", File.ReadAllText(stored));
        new DataFolder(_folder.Root).Dispose();
    }

    [Fact]
    public void A_lock_with_another_name_outside_is_set_aside_and_a_new_one_locked()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Hard links are made with ln.");
        var outside = _outside["theirs"];
        File.WriteAllText(outside, "theirs");
        var lockFile = _folder["lock"];
        Engine.Platform.BeneathTests.HardLink(outside, lockFile);

        using (new DataFolder(_folder.Root))
        {
            Assert.Single(Directory.GetFiles(_folder.Root, "lock"));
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
        File.CreateSymbolicLink(log.FilePath, outside);

        log.Write(new LogEntry(LogLevel.Info, "Started"));

        Assert.Equal("theirs", File.ReadAllText(outside));
        Assert.Contains("Started", File.ReadAllText(log.FilePath));
        Assert.Equal(EntryKind.Other, PlainFiles.KindOf(log.FilePath + ".broken-1"));
    }
}
