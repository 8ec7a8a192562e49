/*
 * Checks that file operations inside a guarded folder refuse paths that lead through a symbolic
 * link and do not write through hard links. Each test has two temporary folders, one guarded and
 * one outside, and compares checksums of the outside one before and after. Run maps the operation
 * names listed by Operations to calls. LinuxFiles.Walk is a static switch between two ways of
 * resolving a path; the tests for symbolic links and real folders run with both values, and
 * Dispose resets it.
 */
using System.Runtime.Versioning;
using System.Security.Cryptography;
using Wildrest.Tests.Game.Persistence;

namespace Wildrest.Tests.Engine.Platform;

/// <summary>Inside a guarded folder nothing is reached through a link, wherever on the path it stands.</summary>
public sealed class BeneathTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly TemporaryFolder _outside = new();
    private readonly IDisposable _guard;

    public BeneathTests() => _guard = GuardedFolders.Guard(_folder.Root);

    public void Dispose()
    {
        // The switch is static and would otherwise carry over into later tests. The guard is
        // lifted before the folder it covers is removed.
        LinuxFiles.Walk = false;
        _guard.Dispose();
        _folder.Dispose();
        _outside.Dispose();
    }

    /// <summary>
    /// Pairs each of the ten names with both values of walk, which gives twenty cases. A new name
    /// also needs a case in Run.
    /// </summary>
    public static TheoryData<string, bool> Operations()
    {
        var data = new TheoryData<string, bool>();
        foreach (var walk in (bool[])[false, true])
        foreach (
            var operation in (string[])
                [
                    "read",
                    "write through",
                    "append",
                    "lock",
                    "replace",
                    "move out",
                    "move in",
                    "delete",
                    "make a folder",
                    "set aside",
                ]
        )
            data.Add(operation, walk);
        return data;
    }

    [Theory, MemberData(nameof(Operations))]
    public void A_link_on_the_way_is_refused_and_nothing_outside_changes(string operation, bool walk)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The other systems look at each part instead.");
        LinuxFiles.Walk = walk;
        File.WriteAllText(_outside["notes.json"], "theirs");
        Directory.CreateDirectory(_outside["inner"]);
        File.WriteAllText(_folder["mine.json"], "mine");
        // One link right below the folder, one deeper down.
        Directory.CreateSymbolicLink(_folder["evil"], _outside.Root);
        Directory.CreateDirectory(_folder["data"]);
        Directory.CreateSymbolicLink(_folder["data/deep"], _outside["inner"]);
        // Taken after the outside files are set up and before the first operation, so any
        // difference later comes from the operations.
        var before = Checksums(_outside.Root);

        foreach (var through in (string[])["evil/notes.json", "data/deep/x"])
        {
            var path = _folder[through];
            // The refusal must be an exception. A quiet null from TryLock, for example, would fail
            // the test.
            Assert.ThrowsAny<IOException>(() => Run(operation, path));
        }

        Assert.Equal(before, Checksums(_outside.Root));
        // Moving in uses this file as its source for both paths, so a refused move must leave it
        // where it was.
        Assert.Equal("mine", File.ReadAllText(_folder["mine.json"]));
        Assert.Equal(EntryKind.Other, PlainFiles.KindOf(_folder["evil/notes.json"]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Real_folders_are_made_and_used_beneath(bool walk)
    {
        LinuxFiles.Walk = walk;
        var path = _folder["a/b/c/file.txt"];

        // The folders a, b and c do not exist yet, so the write has to make them.
        AtomicFile.Write(path, "made");
        PlainFiles.Move(path, _folder["a/moved.txt"]);
        CappedFile.Append(_folder["a/b/log"], "line"u8, largest: 100);

        Assert.Equal("made", File.ReadAllText(_folder["a/moved.txt"]));
        // The limit is inclusive: the 4 bytes of "line" pass with 4 and are refused with 3.
        Assert.Equal("line"u8.ToArray(), PlainFiles.ReadAll(_folder["a/b/log"], largest: 4));
        Assert.Throws<TooLargeFileException>(() => PlainFiles.ReadAll(_folder["a/b/log"], largest: 3));
        PlainFiles.Delete(_folder["a/moved.txt"]);
        Assert.Equal(EntryKind.None, PlainFiles.KindOf(_folder["a/moved.txt"]));
    }

    [Fact, SupportedOSPlatform("linux")]
    public void A_file_with_another_name_outside_is_never_written_through()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Hard links are made with ln.");
        // The names are those the operations really touch: file.txt is replaced by way of
        // file.txt.new, so the link stands there and not at file.txt itself.
        string[] names = ["temporary.xml", "file.txt.new", "log"];
        foreach (var name in names)
        {
            File.WriteAllText(_outside[name], "theirs");
            HardLink(_outside[name], _folder[name]);
        }
        var before = Checksums(_outside.Root);

        PlainFiles.WriteThrough(_folder["temporary.xml"], "ours"u8);
        AtomicFile.Write(_folder["file.txt"], "ours");
        CappedFile.Append(_folder["log"], "ours"u8, largest: 100);

        Assert.Equal(before, Checksums(_outside.Root));
        foreach (var name in (string[])["temporary.xml", "file.txt", "log"])
            Assert.Equal("ours", File.ReadAllText(_folder[name]));
        // The log with a second name was set aside with its content unchanged, and the line went
        // into a new file.
        Assert.Equal("theirs", File.ReadAllText(_folder["log.broken-1"]));
    }

    /// <summary>
    /// Keys are full paths, so an entry that is added, removed or renamed shows up as well as
    /// changed content. Folders and links get a fixed text instead of a hash, so a link's target is
    /// not read.
    /// </summary>
    internal static Dictionary<string, string> Checksums(string root) =>
        Directory
            .GetFileSystemEntries(root, "*", SearchOption.AllDirectories)
            .ToDictionary(
                entry => entry,
                entry =>
                    File.Exists(entry) && new FileInfo(entry).LinkTarget is null
                        ? Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(entry)))
                        : "folder or link"
            );

    /// <summary>
    /// The arguments go to ln as a list and need no quoting. The exit code is checked so that a
    /// link that was not made fails here and does not let the test pass without one.
    /// </summary>
    internal static void HardLink(string existing, string name)
    {
        using var ln = System.Diagnostics.Process.Start("ln", [existing, name]);
        ln.WaitForExit();
        Assert.Equal(0, ln.ExitCode);
    }

    /// <summary>
    /// An unknown name falls through to SetAside, so a misspelt one would test that and raise no
    /// error.
    /// </summary>
    private void Run(string operation, string path)
    {
        switch (operation)
        {
            case "read":
                PlainFiles.ReadAll(path, largest: 100);
                break;
            case "write through":
                PlainFiles.WriteThrough(path, "ours"u8);
                break;
            case "append":
                CappedFile.Append(path, "ours"u8, largest: 100);
                break;
            case "lock":
                PlainFiles.TryLock(path)?.Dispose();
                break;
            case "replace":
                AtomicFile.Write(path, "ours");
                break;
            case "move out":
                PlainFiles.Move(path, path + ".moved");
                break;
            case "move in":
                PlainFiles.Move(_folder["mine.json"], path);
                break;
            case "delete":
                PlainFiles.Delete(path);
                break;
            case "make a folder":
                PlainFiles.CreateFolder(Path.Combine(path, "new"));
                break;
            default:
                PlainFiles.SetAside(path);
                break;
        }
    }
}
