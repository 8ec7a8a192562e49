/*
 * Saves onto a small mounted disk that is filled on purpose, to show that a write that does not
 * fit leaves the earlier files whole and no remains behind. One test goes through the background
 * writer with a set of two files, the other through AtomicFile directly.
 */
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Texts;
using static Wildrest.Tests.Game.Persistence.SaveSetTests;

namespace Wildrest.Tests.Game.Persistence;

public sealed class FullDiskTests
{
    [Fact]
    public void A_full_disk_loses_no_more_than_the_save_that_failed()
    {
        // Declared before the host, so it is disposed after it, once nothing uses the disk any
        // more.
        using var disk = SmallDisk.TryMount(kilobytes: 256);
        Assert.SkipWhen(disk is null, "The machine does not let the tests mount a small disk.");
        using var host = new SaveHost(disk.Root);
        SaveBoth(1);
        SaveBoth(2);
        SaveWriter.Current.WaitForAll();
        var messages = host.Record<EventBigSystemMsg>();

        // Room for each file of the set, but not for all of them at once.
        disk.LeaveFree(2 * 4096);
        SaveBoth(3);
        SaveWriter.Current.WaitForAll();
        Assert.Empty(Directory.GetFiles(disk.Root, "*Temp*", SearchOption.AllDirectories));
        disk.Free();

        // Neither file moved on to 3: the set is replaced as a whole or not at all.
        Assert.Equal((2, 2), (BagSize(Bag), BagSize(Other)));
        host.Step(2);
        Assert.Equal(Localization.GetText("#EventSaveToDiskError"), Assert.Single(messages).msg);
        SaveBoth(4);
        Assert.Equal((4, 4), (BagSize(Bag), BagSize(Other)));
        // The backups hold 2, the last good save, since the failed 3 never became current.
        Assert.Equal((2, 2), (BackupSize(host, Bag), BackupSize(host, Other)));
    }

    [Fact]
    public void A_file_replaced_at_once_that_does_not_fit_leaves_no_draft_to_take_the_room()
    {
        using var disk = SmallDisk.TryMount(kilobytes: 256);
        Assert.SkipWhen(disk is null, "The machine does not let the tests mount a small disk.");
        var path = Path.Combine(disk.Root, "timers.xml");
        AtomicFile.Write(path, "before");
        disk.LeaveFree(4096);

        // Three blocks are written where one is free.
        Assert.ThrowsAny<IOException>(() => AtomicFile.Write(path, new byte[3 * 4096]));

        Assert.Equal("before", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFiles(disk.Root).Where(file => !Path.GetFileName(file).StartsWith('.')));
    }
}
