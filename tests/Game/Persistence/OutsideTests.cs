/*
 * Prepares a data folder with two finished saves, plants links or huge files in it, and restarts
 * the host on top. Each case then loads, saves and restarts once more, while checksums of a second
 * folder show whether a write escaped through a link. Saves go in pairs, one in "data" and one in
 * "data-Low", so that the tests can see how each half of a set fares.
 */
using Wildrest.Game.Persistence.Files;
using static Wildrest.Tests.Engine.Platform.BeneathTests;
using static Wildrest.Tests.Game.Persistence.SaveSetTests;

namespace Wildrest.Tests.Game.Persistence;

/// <summary>
/// Attacks through the data folder, at the next start or the next save: no file outside changes, the game loads,
/// and what it saves next comes back whole.
/// </summary>
public sealed class OutsideTests : IDisposable
{
    private readonly SaveHost _host = new();
    private readonly TemporaryFolder _outside = new();

    public void Dispose()
    {
        _host.Dispose();
        _outside.Dispose();
    }

    /// <summary>
    /// Bag sizes tell the copies apart: 2 is the current save, 1 its backup, 8 the set staged
    /// behind the marker, and 0 means that nothing was found.
    /// </summary>
    public static TheoryData<string, int, int> Attacks =>
        new()
        {
            // The attack, and the bag sizes that the next load finds in "data" and "data-Low". A folder that is a link is
            // set aside with what it holds, and the rest of the set behind the marker is finished.
            { "data is a link, with a marker through it", 0, 8 },
            { "a subfolder is a link, with a marker through it", 8, 0 },
            { "hard links at the temporaries and the marker's draft", 2, 2 },
            { "a hard link at a draft", 2, 2 },
            { "an oversized marker", 2, 2 },
            { "an oversized current file", 1, 2 },
            { "an oversized backup", 2, 2 },
            { "an oversized temporary", 2, 2 },
            { "oversized preferences and device identifier", 2, 2 },
        };

    [Theory, MemberData(nameof(Attacks))]
    public void Nothing_outside_changes_and_the_game_goes_on_saving(string attack, int bag, int other)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Links and sparse files are made the Linux way.");
        SaveBoth(1);
        SaveBoth(2);
        SaveWriter.Current.WaitForAll();
        Plant(attack);
        var before = Checksums(_outside.Root);
        // Counts what this thread allocates, so it catches a huge file read into memory by the
        // calls below.
        var allocated = GC.GetAllocatedBytesForCurrentThread();

        _host.Restart();
        // Touches the writer, the preferences and the device identifier in turn, as their files
        // are among those planted.
        _ = SaveWriter.Current;
        _ = Preferences.GetInt("CurrentSlot");
        _ = Device.Identifier;
        Assert.Equal((bag, other), (BagSize(Bag), BagSize(Other)));
        // No such save exists; loading it involves the name whose draft is a hard link in one of
        // the cases.
        _ = BagSize("data/fresh");

        // The limit is 256 MiB, an eighth of an oversized file, so ordinary loading fits easily
        // and one full read does not.
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - allocated < 256 << 20, "An oversized file was read.");
        SaveBoth(3);
        _host.Restart();
        // Loaded after another restart, so the sizes come from the disk and not from memory.
        Assert.Equal((3, 3), (BagSize(Bag), BagSize(Other)));
        Assert.Equal(before, Checksums(_outside.Root));
        Assert.False(File.Exists(_host[SaveSetMarker.FileName]));
    }

    private void Plant(string attack)
    {
        var root = _host.Runtime.Setup.DataFolder;
        switch (attack)
        {
            case "data is a link, with a marker through it":
            case "a subfolder is a link, with a marker through it":
                // Staged and marked while the folder is still real. The move then carries the
                // staged files outside, and the marker leads to them through the link.
                var saves = Stage(8);
                new SaveSetMarker(_host.Runtime).Write(saves);
                var folder = attack.StartsWith("data", StringComparison.Ordinal) ? "data" : "data-Low";
                Directory.Move(_host[folder], _outside[folder]);
                Directory.CreateSymbolicLink(Path.Combine(root, folder), _outside[folder]);
                break;
            case "hard links at the temporaries and the marker's draft":
                foreach (var name in (string[])["data/itemsTemp.xml", "data-Low/itemsTemp.xml", "saving.set.new"])
                    LinkOutside(name);
                break;
            case "a hard link at a draft":
                LinkOutside("data/fresh.xml.new");
                break;
            case "an oversized marker":
                Oversized(SaveSetMarker.FileName);
                break;
            case "an oversized current file":
                Oversized("data/items.xml");
                break;
            case "an oversized backup":
                Oversized("data/itemsOld.xml");
                break;
            case "an oversized temporary":
                Oversized("data/itemsTemp.xml");
                break;
            default:
                Oversized(PreferenceFile.Name);
                Oversized("device-id");
                break;
        }
    }

    private void LinkOutside(string name)
    {
        // Uses the file name alone, so the two itemsTemp.xml links share one file outside. Writing
        // it twice changes nothing, as the text is the same.
        var outside = _outside[Path.GetFileName(name)];
        File.WriteAllText(outside, "theirs");
        HardLink(outside, Path.Combine(_host.Runtime.Setup.DataFolder, name));
    }

    /// <summary>Two gigabytes that take no room on the disk.</summary>
    private void Oversized(string name)
    {
        using var file = File.Create(Path.Combine(_host.Runtime.Setup.DataFolder, name));
        // The long literal matters: 2 shifted by 30 is 2147483648, one more than an int can hold.
        file.SetLength(2L << 30);
    }
}
