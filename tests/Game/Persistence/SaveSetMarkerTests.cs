/*
 * Checks what happens to a set of saves that belong together when the game dies between the
 * renames that install them: it is finished, taken back or left standing. CutShort builds that
 * state by hand with temporaries, a marker and one installed file; the tests then alter the
 * marker, the folder or what the disk allows, and restart the host. They touch SaveWriter.Current
 * or load a document after the restart, so that the writer is up before they look at the folder.
 * Snapshot compares a folder before and after, and _outside holds files beyond the data folder or
 * a second copy of it.
 */
using System.Runtime.Versioning;
using Wildrest.Game;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Texts;
using Wildrest.Interface.Game.Offer;
using Wildrest.Save;
using Wildrest.Tests.Engine.Platform;

namespace Wildrest.Tests.Game.Persistence;

/// <summary>A save set's marker names only the game's own documents, each at its own place, wherever the folder is.</summary>
public sealed class SaveSetMarkerTests : IDisposable
{
    /// <summary>
    /// Base paths without an ending: .xml gives the current file, Temp.xml the temporary and
    /// Old.xml the backup.
    /// </summary>
    private const string Bag = "data/items";
    private const string Balance = "data/balance";

    private readonly SaveHost _host = new();
    private readonly TemporaryFolder _outside = new();

    public void Dispose()
    {
        _host.Dispose();
        _outside.Dispose();
    }

    private string Root => _host.Runtime.Setup.DataFolder;

    public static TheoryData<string, bool> Hostile =>
        new()
        {
            // What the marker names beside the set cut short, and whether it names full paths, as it once did.
            { "a link on the way", false },
            { "a link on the way", true },
            { "a file of the user's", false },
            { "a file of the user's", true },
            { "a document at another document's place", false },
            { "a document at another document's place", true },
            { "a class that the game does not save", false },
            { "a class that the game does not save", true },
            { "another class that the game does not save", true },
            { "the build before, with three fields", true },
        };

    [Theory, MemberData(nameof(Hostile))]
    public void A_marker_that_names_anything_else_is_set_aside_and_nothing_it_names_is_touched(
        string line,
        bool fullNames
    )
    {
        CutShort(bagSize: 40, golds: 500);
        var marker = _host[SaveSetMarker.FileName];
        var lines = File.ReadAllText(marker).Split('\n');
        // The planted line goes in ahead of the last element of the split, so whatever ended the
        // marker still ends it. The case of the build before adds no line and only drops the
        // fourth field.
        string[] written = line.StartsWith("the build before")
            ? [.. lines.Select(WithoutFormat)]
            : [.. lines[..^1], Plant(line), lines[^1]];
        File.WriteAllText(marker, string.Join('\n', fullNames ? FullNames(written, Root) : written));
        // Taken after the marker is rewritten and the extra files are laid down, so that these
        // count as the state to be kept.
        var (inside, outside) = (Snapshot(Root), Snapshot(_outside.Root));

        _host.Restart();
        _ = SaveWriter.Current;

        // Doubles as the check that the marker was set aside: the move throws if the broken name
        // is missing or if a marker still stands at the old place. With the name restored, the
        // snapshots can be compared whole.
        File.Move(marker + ".broken-1", marker);
        Assert.Equal(inside, Snapshot(Root));
        Assert.Equal(outside, Snapshot(_outside.Root));
    }

    [Fact]
    public void A_data_folder_that_is_a_link_is_set_aside_before_the_marker_is_judged()
    {
        CutShort(bagSize: 40, golds: 500);
        // The real folder goes outside and a link takes its place, so that names under data still
        // resolve but lead out of the root.
        Directory.Move(_host["data"], _outside["data"]);
        Directory.CreateSymbolicLink(_host["data"], _outside["data"]);
        // A damaged temporary keeps the set from being finished. Settling it through the link
        // would then change files outside, which the snapshot would show.
        File.WriteAllText(_outside["data/balanceTemp.xml"], "damaged");
        var outside = Snapshot(_outside.Root);

        _host.Restart();
        _ = SaveWriter.Current;

        Assert.Equal(outside, Snapshot(_outside.Root));
        // The link itself is renamed, not the folder it points to, and a real folder takes its
        // place.
        Assert.Equal(EntryKind.Other, PlainFiles.KindOf(_host["data.broken-1"]));
        Assert.Equal(EntryKind.Folder, PlainFiles.KindOf(_host["data"]));
        Assert.False(File.Exists(_host[SaveSetMarker.FileName]));
    }

    [Theory]
    [InlineData("names relative to the folder")]
    [InlineData("full names, as markers were written before")]
    public void A_folder_moved_while_a_set_was_cut_short_finishes_the_set(string form)
    {
        SaveBoth(bagSize: 1, golds: 10);
        CutShort(bagSize: 40, golds: 500);
        var marker = _host[SaveSetMarker.FileName];
        // Full names still point into the first folder. The copy can be finished only if they are
        // understood by their place below the root and not followed as they stand.
        if (form.StartsWith("full names"))
            File.WriteAllText(marker, string.Join('\n', FullNames(File.ReadAllText(marker).Split('\n'), Root)));
        var moved = _outside["moved"];
        // A copy and not a move, so that the first game's files remain and can be checked for
        // changes at the end.
        Copy(Root, moved);

        using (new SaveHost(moved))
        {
            // Before the title looks for a game to continue.
            WildrestGame.Start();
            Assert.False(File.Exists(Path.Combine(moved, SaveSetMarker.FileName)));
            Assert.Equal((40, 500f), (BagSize(), Golds()));
            // 10 was the current balance when the set was cut short, so finding it in the backup
            // shows that finishing also made up for the rotation that had not happened.
            Assert.Equal(
                10f,
                LoadSaveHelper.Load<BalanceDataCollection>(SaveFolder.FullPath(Balance + "Old.xml"))!.Golds
            );
        }
        // The folder it was copied from is the other game's.
        Assert.True(File.Exists(marker));
    }

    [Theory]
    [InlineData("the balance cannot be renamed to its backup", 200, 9999f)]
    [InlineData("a temporary is damaged and the bag cannot be taken back", 40, 1777f)]
    public void A_set_that_the_disk_keeps_from_being_settled_stands_whole_and_unwritten_until_it_can_be(
        string fault,
        int bagSize,
        float golds
    )
    {
        SaveBoth(bagSize: 1, golds: 10);
        SaveBoth(bagSize: 40, golds: 1777);
        // The saves before leave 40 and 1777 in the current files, 1 and 10 in the backups. This
        // installs the bag, so its current file holds 200 and its backup 40, while the balance is
        // still 1777 with 9999 in the temporary.
        CutShort(bagSize: 200, golds: 9999);
        // Picks the one file whose change blocks the way. In the first case the set cannot be
        // finished, yet 200 and 9999 can both be read, the latter from the temporary. In the
        // second the set has to be taken back, but the bag's current file cannot be replaced, so
        // the right answer is 40 from before the set, with 1777.
        var refused = fault.StartsWith("the balance") ? _host[Balance + "Old.xml"] : _host[Bag + ".xml"];
        if (fault.StartsWith("a temporary"))
            File.WriteAllText(_host[Balance + "Temp.xml"], "damaged");
        var before = Snapshot(Root);

        // Matching by prefix also refuses names made by adding to the path, such as a broken copy
        // of it.
        using (new ChangesAllowed(path => !path.StartsWith(refused, StringComparison.Ordinal)))
        {
            _host.Restart();
            // Recorded after the restart, so that the list holds what the restarted game raises.
            var messages = _host.Record<EventBigSystemMsg>();
            // Read whole as the set stands for; a save is dropped rather than written over it.
            Assert.Equal((bagSize, golds), (BagSize(), Golds()));
            // Taking a set back begins with its marker, which then says so, and the temporaries that it drops.
            if (fault.StartsWith("a temporary"))
                before = Snapshot(Root);
            SaveBoth(bagSize: 300, golds: 5);
            SaveWriter.Current.WaitForAll();
            Assert.Equal(before, Snapshot(Root));
            _host.Step(2);
            Assert.Contains(Localization.GetText("#SaveNotFinished"), messages.Select(message => message.msg));
        }

        // The next save settles the set first, and is then a set of its own.
        SaveBoth(bagSize: 300, golds: 5);
        Assert.Equal((300, 5f), (BagSize(), Golds()));
        Assert.False(File.Exists(_host[SaveSetMarker.FileName]));
        // The backups prove the order: the new save pushed out 200 and 9999 in the first case, 40
        // and 1777 in the second, so the old set had been settled before the new one was
        // installed.
        var backups = (
            LoadSaveHelper.Load<SaveItems>(_host[Bag + "Old.xml"])!.bagSize,
            LoadSaveHelper.Load<BalanceDataCollection>(_host[Balance + "Old.xml"])!.Golds
        );
        Assert.Equal((bagSize, golds), backups);
    }

    [Theory]
    [InlineData("found at start")]
    [InlineData("cut short in play")]
    public void A_set_that_stands_tells_once_that_saves_are_dropped_and_again_only_for_a_set_that_stands_later(
        string when
    )
    {
        SaveBoth(bagSize: 40, golds: 1777);
        // In the other case no marker exists yet, and the first save under the refusal is the one
        // that gets stuck.
        if (when == "found at start")
            CutShort(bagSize: 200, golds: 9999);
        var refused = _host[Balance + "Old.xml"];
        var dropped = Localization.GetText("#EventSaveToDiskError");
        var messages = _host.Record<EventBigSystemMsg>();

        // Waits for the writer and steps the host after each save, so that a notice belonging to
        // one save would be raised before the next. Queued together, four notices could not be
        // told from one that was merged.
        void SaveTimes(int count)
        {
            for (var save = 0; save < count; save++)
            {
                SaveBoth(bagSize: 300 + save, golds: 5);
                SaveWriter.Current.WaitForAll();
                _host.Step(2);
            }
        }

        using (new ChangesAllowed(path => !path.StartsWith(refused, StringComparison.Ordinal)))
        {
            // The list is recorded anew after the restart, and the later counts go on with this
            // one.
            if (when == "found at start")
            {
                _host.Restart();
                messages = _host.Record<EventBigSystemMsg>();
            }
            SaveTimes(4);
            Assert.Single(messages, message => message.msg == dropped);
        }
        // With the disk willing again, this save settles the standing set and removes its marker,
        // so that the next set to get stuck is a new one.
        SaveTimes(1);
        Assert.False(File.Exists(_host[SaveSetMarker.FileName]));

        using (new ChangesAllowed(path => !path.StartsWith(refused, StringComparison.Ordinal)))
            SaveTimes(3);
        // One notice from each of the two refusals: the list has run on since the first.
        Assert.Equal(2, messages.Count(message => message.msg == dropped));
    }

    [Fact, SupportedOSPlatform("linux")]
    public void A_marker_that_cannot_be_read_keeps_every_save_back_until_a_start_that_reads_it_finishes_its_set()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs Linux's permissions.");
        SaveBoth(bagSize: 40, golds: 1777);
        CutShort(bagSize: 200, golds: 9999);
        var marker = _host[SaveSetMarker.FileName];
        // The marker is there but cannot be read, so the game cannot tell which files are part of
        // an unfinished set.
        File.SetUnixFileMode(marker, UnixFileMode.None);
        var before = Snapshot(Root);

        using (new FilePermissions())
        {
            _host.Restart();
            var messages = _host.Record<EventBigSystemMsg>();
            _ = SaveWriter.Current;
            SaveBoth(bagSize: 300, golds: 5);
            SaveWriter.Current.WaitForAll();
            _host.Step(2);
            // A single message in all: the notice about the marker, with none added for the
            // dropped save.
            var notice = Assert.Single(messages).msg;
            Assert.Equal(string.Format(Localization.GetText("#FileUnreadable"), SaveSetMarker.FileName), notice);
        }
        File.SetUnixFileMode(marker, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        // The bytes are as they were, the marker's included, so the save of 300 and 5 left no
        // trace.
        Assert.Equal(before, Snapshot(Root));

        // The new start can read the marker and finishes its set: 200 and 9999, not the values of
        // the dropped save.
        _host.Restart();
        Assert.Equal((200, 9999f), (BagSize(), Golds()));
        Assert.False(File.Exists(marker));
    }

    [Fact, SupportedOSPlatform("linux")]
    public void A_taking_back_that_the_disk_stops_part_way_goes_on_once_the_file_that_stopped_the_set_reads_again()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs Linux's permissions.");
        // Two rounds, so that the three documents have a backup as well as a current file, both
        // with the same values.
        for (var round = 0; round < 2; round++)
        {
            // Disposed at the end of each round, which closes one set before the next begins.
            using var together = SaveSet.Begin();
            SaveItems.SaveCurrentItems(new SaveItems { bagSize = 40 });
            SaveChest.SaveCurrentChest(new SaveChest());
            BalanceDataCollection.SaveCurrentBalance(new BalanceDataCollection { Golds = 1777 });
        }
        SaveWriter.Current.WaitForAll();
        PendingSave[] saves =
        [
            Pending(Bag, new SaveItems { bagSize = 200 }),
            Pending("data/chests", new SaveChest()),
            Pending(Balance, new BalanceDataCollection { Golds = 9999 }),
        ];
        // The order matters: the temporaries exist before the marker names them, and the marker
        // exists before the first rename. Installing two of the three leaves the balance as the
        // unfinished one.
        foreach (var save in saves)
            save.Files.Stage(save.Contents(), save.Format.CheckData);
        new SaveSetMarker(_host.Runtime).Write(saves);
        saves[0].Files.Install(saves[0].Format.CheckData);
        saves[1].Files.Install(saves[1].Format.CheckData);
        // The balance that the set would replace cannot be read, so the set is taken back; the disk lets the bag go
        // back, but not the chests.
        var current = _host[Balance + ".xml"];
        var chests = _host["data/chests.xml"];
        // Takes away the right to read the balance's current file but leaves its contents, so that
        // the cause can be lifted again below.
        File.SetUnixFileMode(current, UnixFileMode.None);
        using (new FilePermissions())
        using (new ChangesAllowed(path => path != chests))
        {
            _host.Restart();
            _ = SaveWriter.Current;
        }
        File.SetUnixFileMode(current, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        _host.Restart();
        // The taking back goes on and does not turn into a finish, although the balance can be
        // read again. The bag had already gone back to 40, and installing 9999 beside it would mix
        // two sets.
        Assert.Equal((40, 1777f), (BagSize(), Golds()));
        Assert.False(File.Exists(_host[SaveSetMarker.FileName]));
    }

    /// <summary>Killed between the renames: the bag is installed, the balance still a temporary.</summary>
    private void CutShort(int bagSize, float golds)
    {
        // The files are handled directly from here on, past the queue, so earlier saves must have
        // landed.
        SaveWriter.Current.WaitForAll();
        PendingSave[] saves =
        [
            Pending(Bag, new SaveItems { bagSize = bagSize }),
            Pending(Balance, new BalanceDataCollection { Golds = golds }),
        ];
        foreach (var save in saves)
            save.Files.Stage(save.Contents(), save.Format.CheckData);
        // Written after the temporaries are staged and before the first install: a marker without
        // its temporaries could not be finished, and an install without a marker would leave no
        // sign of the set.
        new SaveSetMarker(_host.Runtime).Write(saves);
        // Only the bag; the rename that is left out for the balance is the point of the kill.
        saves[0].Files.Install(saves[0].Format.CheckData);
    }

    /// <summary>Lays down what the line names, and returns the line.</summary>
    private string Plant(string line)
    {
        // The planted files are mostly sealed in a format the game uses, so that their contents
        // alone give no reason to turn them away; their place has to.
        var offers = new JsonFormat<CurrentUserOffers>(encipher: false);
        var bag = new XmlFormat<SaveItems>(encipher: true);
        switch (line)
        {
            case "a link on the way":
                foreach (var name in new[] { "notesTemp.json", "notes.json", "notesOld.json" })
                    File.WriteAllBytes(_outside[name], offers.Seal(offers.Serialize(new CurrentUserOffers())));
                // By their text the names lie below the root, but the link leads them into the
                // outside folder.
                Directory.CreateSymbolicLink(Path.Combine(Root, "evil"), _outside.Root);
                return $"evil/notesTemp.json\tevil/notes.json\tevil/notesOld.json\t{offers.Name}";
            case "a file of the user's":
                Directory.CreateDirectory(Path.Combine(Root, "mine"));
                foreach (var name in new[] { "mine/photoTemp.xml", "mine/photo.xml" })
                    File.WriteAllBytes(Path.Combine(Root, name), bag.Seal(bag.Serialize(new SaveItems())));
                // The third name has no file behind it: a backup created there would show in the
                // snapshot.
                return $"mine/photoTemp.xml\tmine/photo.xml\tmine/photoOld.xml\t{bag.Name}";
            case "a document at another document's place":
                SaveChest.SaveCurrentChest(new SaveChest());
                // The indexer waits for the chest save, so this temporary is planted once that
                // save has finished with the same name. It holds a bag, and the line gives the
                // bag's format for the chests' place.
                File.WriteAllBytes(_host["data/chestsTemp.xml"], bag.Seal(bag.Serialize(new SaveItems())));
                return $"data/chestsTemp.xml\tdata/chests.xml\tdata/chestsOld.xml\t{bag.Name}";
            default:
                // Both names are classes that no save document uses, so the fourth field has to be
                // checked and not just resolved to a type.
                var type = line.StartsWith("another")
                    ? "Wildrest.Game.Player.Figure.PlayerFigure"
                    : "Wildrest.Game.Frame.Roots.SceneOffer";
                File.WriteAllText(_host["data/currentOffersTemp.json"], "{}");
                return $"data/currentOffersTemp.json\tdata/currentOffers.json\tdata/currentOffersOld.json\t.json plain {type}";
        }
    }

    private static PendingSave Pending<T>(string basePath, T document)
        where T : class
    {
        var format = new XmlFormat<T>(encipher: true);
        // Sealed at once and captured, so the bytes that are staged do not depend on later changes
        // to the document.
        var contents = format.Seal(format.Serialize(document));
        return new(SaveRotation.Of(basePath, format.Extension, keepsBackup: true), () => contents, format);
    }

    private static void SaveBoth(int bagSize, float golds)
    {
        // The set stays open to the end of the method, so both saves are queued as part of it. The
        // files may still be pending on return.
        using var together = SaveSet.Begin();
        SaveItems.SaveCurrentItems(new SaveItems { bagSize = bagSize });
        BalanceDataCollection.SaveCurrentBalance(new BalanceDataCollection { Golds = golds });
    }

    private static int BagSize() => SaveItems.LoadFromPersistentData().bagSize;

    private static float Golds() => BalanceDataCollection.LoadFromPersistentData().Golds;

    /// <summary>The lines with each of their files by its full name in the folder, as markers were once written.</summary>
    private static string[] FullNames(string[] lines, string root)
    {
        // A field of "-" names no file and stays as it is. A name that is already rooted also
        // comes back unchanged from Path.Combine.
        string Full(string name) => name == "-" ? name : Path.Combine(root, name);
        return
        [
            .. lines.Select(line =>
                line.Split('\t') is [var temporary, var current, var backup, .. var format]
                    ? string.Join('\t', [Full(temporary), Full(current), Full(backup), .. format])
                    : line
            ),
        ];
    }

    /// <summary>
    /// Shortens lines of exactly four fields and leaves others alone.
    /// </summary>
    private static string WithoutFormat(string line) =>
        line.Split('\t') is [var temporary, var current, var backup, _]
            ? string.Join('\t', temporary, current, backup)
            : line;

    /// <summary>Every entry below the folder, and what each file holds, without following a link.</summary>
    private static SortedDictionary<string, string> Snapshot(string folder)
    {
        var entries = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos())
        {
            var name = Path.GetRelativePath(folder, entry.FullName);
            // Asked before the folder test, because a link to a folder is a DirectoryInfo too and
            // the recursion would follow it. A folder shows up only through what it holds, so an
            // empty one leaves no entry.
            if (entry.LinkTarget is { } target)
                entries[name] = "link to " + target;
            else if (entry is DirectoryInfo)
                foreach (var (inner, held) in Snapshot(entry.FullName))
                    entries[Path.Combine(name, inner)] = held;
            else
                entries[name] = Convert.ToBase64String(File.ReadAllBytes(entry.FullName));
        }
        return entries;
    }

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        // Goes by files, so empty folders are not copied. File.Copy throws on an existing file, so
        // the target must not hold the same names yet.
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
