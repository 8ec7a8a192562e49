/*
 * Puts links, pipes, folders and unreadable files where the game keeps its saves, then loads and
 * saves through SaveItems. The bag size serves as a serial number: each test saves 1 and then 2,
 * so the current file holds 2, the backup 1, and the number loaded tells which file was used.
 * Things that are no plain files must be renamed out of the way, while plain files that cannot be
 * read must stay untouched, block the save and be named to the player in a message.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Texts;
using Wildrest.Save;

namespace Wildrest.Tests.Game.Persistence;

/// <summary>Whatever stands in the data folder, the game reads and writes plain files inside it, and never waits.</summary>
public sealed class HostileFolderTests : IDisposable
{
    private const string Current = "data/items.xml";
    private const string Backup = "data/itemsOld.xml";

    private readonly SaveHost _host = new();
    /// <summary>
    /// Stands for everything beyond the data folder; its contents are compared after the saves to
    /// show that no link was followed.
    /// </summary>
    private readonly TemporaryFolder _outside = new();

    public void Dispose()
    {
        _host.Dispose();
        _outside.Dispose();
    }

    /// <summary>
    /// A load gives 2 while the current file is intact, and 1 when the plant has taken its place
    /// and the backup has to serve.
    /// </summary>
    public static TheoryData<string, string, int> Plants =>
        new()
        {
            // Where, what, and the bag size that the load finds.
            { "data/itemsTemp.xml", "link outside", 2 },
            { "data/itemsTemp.xml", "pipe", 2 },
            { "data/itemsTemp.xml", "folder", 2 },
            { "data/itemsTemp.xml", "link to the backup", 2 },
            { Current, "link outside", 1 },
            { Current, "pipe", 1 },
            { Current, "folder", 1 },
            { Current, "link to the backup", 1 },
            { Backup, "link outside", 2 },
            { Backup, "folder", 2 },
        };

    [Theory, MemberData(nameof(Plants))]
    public void What_is_no_plain_file_is_set_aside_and_saving_goes_on(string where, string what, int loaded)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes need Linux.");
        SaveBagSizes(1, 2);
        var outside = _outside["save.xml"];
        File.WriteAllText(outside, "not the game's");
        var path = _host[where];
        // Taken before anything is planted, as the plant may replace the backup itself.
        var backupBefore = File.ReadAllText(_host[Backup]);
        // Frees the name, since a link or a pipe cannot be made over an existing file. Deleting
        // the temporary, which is not there, does nothing.
        File.Delete(path);
        Plant(path, what, outside);

        // Opening a pipe that has no writer blocks on Linux, so the time limit covers both the
        // load and the save.
        var watch = Stopwatch.StartNew();
        Assert.Equal(loaded, LoadBagSize());
        SaveBagSizes(3);
        Assert.Equal(3, LoadBagSize());

        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(5), "A pipe or a link made the game wait.");
        Assert.Equal("not the game's", File.ReadAllText(outside));
        Assert.Equal(EntryKind.Plain, PlainFiles.KindOf(_host[Current]));
        Assert.NotEqual(EntryKind.None, PlainFiles.KindOf(path + ".broken-1"));
        if (where != Backup)
        {
            // The backup is the copy before the last save, or the one the load fell back on.
            var expected = where == Current ? backupBefore : null;
            // With the temporary planted, the current 2 becomes the backup when 3 is saved. With
            // the current file planted, 2 is lost and there is no good file to move, so the backup
            // with 1 must remain letter for letter.
            Assert.Equal(EntryKind.Plain, PlainFiles.KindOf(_host[Backup]));
            if (expected is not null)
                Assert.Equal(expected, File.ReadAllText(_host[Backup]));
            else
                Assert.Equal(2, LoadSaveHelper.Load<SaveItems>(_host[Backup])?.bagSize);
        }
    }

    [Fact]
    public void A_linked_folder_is_set_aside_and_nothing_is_written_through_it()
    {
        SaveBagSizes(1, 2);
        var data = _host["data"];
        var moved = _outside["data"];
        // The saves themselves stay valid and reachable through the link; only the way to them is
        // wrong.
        Directory.Move(data, moved);
        Directory.CreateSymbolicLink(data, moved);
        var before = Directory.GetFiles(moved).ToDictionary(file => file, File.ReadAllText);

        // The folder is set aside together with its saves, so the load finds nothing and starts
        // from an empty bag instead of 2.
        Assert.Equal(0, LoadBagSize());
        SaveBagSizes(3);

        Assert.Equal(3, LoadBagSize());
        Assert.Equal(before, Directory.GetFiles(moved).ToDictionary(file => file, File.ReadAllText));
        // The link itself was renamed, not the folder it points to.
        Assert.Equal(EntryKind.Other, PlainFiles.KindOf(data + ".broken-1"));
    }

    [Fact, SupportedOSPlatform("linux")]
    public void A_file_that_cannot_be_read_is_named_to_the_player_and_kept_as_it_is()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs Linux's permissions.");
        SaveBagSizes(1, 2);
        var files = new[] { _host[Current], _host[Backup] };
        var contents = files.Select(File.ReadAllText).ToList();
        // Root reads files whatever their mode, so without this the modes set below would have no
        // effect in a run as root.
        using (new FilePermissions())
        {
            foreach (var file in files)
                File.SetUnixFileMode(file, UnixFileMode.None);

            // Neither file can be read, so the load gives 0. The save of 3 must then be refused,
            // or it would replace a save that may still be good, and the second load shows that it
            // was.
            Assert.Equal(0, LoadBagSize());
            SaveBagSizes(3);
            Assert.Equal(0, LoadBagSize());
        }
        // Permissions come back before the contents are compared, as the test has to read the
        // files itself.
        foreach (var file in files)
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);

        Assert.Equal(contents, files.Select(File.ReadAllText));
        // Just the two files: no temporary was left, and nothing was renamed.
        Assert.Equal(2, Directory.GetFiles(_host["data"]).Length);
        _host.Step(2);
        // Raised before the interface was there to show it.
        var messages = _host.Record<EventBigSystemMsg>();
        _host.Step(2);
        var notice = Assert.Single(messages).msg;
        Assert.Equal(string.Format(Localization.GetText("#FileUnreadable"), "data/items.xml"), notice);
    }

    [Fact, SupportedOSPlatform("linux")]
    public void A_backup_that_cannot_be_read_is_not_saved_over_behind_a_good_file()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs Linux's permissions.");
        SaveBagSizes(1, 2);
        var before = File.ReadAllText(_host[Backup]);
        var messages = _host.Record<EventBigSystemMsg>();
        using (new FilePermissions())
        {
            File.SetUnixFileMode(_host[Backup], UnixFileMode.None);
            Assert.Equal(2, LoadBagSize());
            // The load still succeeds with 2, but saving 3 would move that file over the
            // unreadable backup. The save is therefore given up, and 2 stays current.
            SaveBagSizes(3);
            _ = _host[Current];
        }
        File.SetUnixFileMode(_host[Backup], UnixFileMode.UserRead | UnixFileMode.UserWrite);

        Assert.Equal(before, File.ReadAllText(_host[Backup]));
        Assert.Equal(2, LoadSaveHelper.Load<SaveItems>(_host[Current])?.bagSize);
        _host.Step(2);
        var notice = Assert.Single(messages).msg;
        Assert.Equal(string.Format(Localization.GetText("#FileUnreadable"), "data/itemsOld.xml"), notice);
    }

    /// <summary>
    /// Here no load comes first to discover the trouble, so the save has to notice by itself that a
    /// file it is about to move or replace cannot be read.
    /// </summary>
    [Theory, SupportedOSPlatform("linux")]
    [InlineData(Current)]
    [InlineData(Backup)]
    public void A_file_that_cannot_be_read_when_a_save_would_move_it_is_kept_though_nothing_loaded_it(string where)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs Linux's permissions.");
        SaveBagSizes(1, 2);
        var files = new[] { _host[Current], _host[Backup] };
        var contents = files.Select(File.ReadAllText).ToList();
        var messages = _host.Record<EventBigSystemMsg>();
        using (new FilePermissions())
        {
            File.SetUnixFileMode(_host[where], UnixFileMode.None);
            // A new game saves over the files of the last one without reading them first.
            SaveBagSizes(3);
            _ = _host[Current];
        }
        File.SetUnixFileMode(_host[where], UnixFileMode.UserRead | UnixFileMode.UserWrite);

        Assert.Equal(contents, files.Select(File.ReadAllText));
        Assert.Equal(2, Directory.GetFiles(_host["data"]).Length);
        _host.Step(2);
        var notice = Assert.Single(messages).msg;
        Assert.Equal(string.Format(Localization.GetText("#FileUnreadable"), where), notice);
    }

    private static void Plant(string path, string what, string outside)
    {
        switch (what)
        {
            case "link outside":
                File.CreateSymbolicLink(path, outside);
                break;
            case "link to the backup":
                // The target is relative and so resolves in the link's own folder, which makes
                // this a link that stays inside the data folder.
                File.CreateSymbolicLink(path, "itemsOld.xml");
                break;
            case "pipe":
                TemporaryFolder.MakePipe(path);
                break;
            default:
                Directory.CreateDirectory(path);
                break;
        }
    }

    /// <summary>
    /// Gives 0 when no file could be used, the size of an empty save.
    /// </summary>
    private static int LoadBagSize() => SaveItems.LoadFromPersistentData().bagSize;

    /// <summary>
    /// Each save turns the previous current file into the backup: after 1 and 2 the current file
    /// holds 2 and the backup 1.
    /// </summary>
    private static void SaveBagSizes(params int[] sizes)
    {
        foreach (var size in sizes)
            SaveItems.SaveCurrentItems(new SaveItems { bagSize = size });
    }
}
