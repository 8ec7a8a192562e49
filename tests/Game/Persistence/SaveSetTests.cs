/*
 * Checks that two bag documents, one under data and one under data-Low, change together or stay as
 * they were when a write fails, a file is unreadable or the renames are interrupted. Tests save
 * size 1 and then size 2, which leaves 2 in the current files and 1 in the backups, then disturb a
 * further set and read the sizes back. SaveBoth takes the normal save path; Stage builds the same
 * pair by hand and stops before the marker and the renames, so that a test can pick the point of
 * the cut. Work queued on the writer must be waited for before file modes are changed or restored.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Texts;
using Wildrest.Incendent;
using Wildrest.Interface.Game.Offer;
using Wildrest.Save;
using Wildrest.Timer;

namespace Wildrest.Tests.Game.Persistence;

/// <summary>The documents of one save take effect together, or none does.</summary>
public sealed class SaveSetTests : IDisposable
{
    /// <summary>
    /// Both are base paths without extension, to which ".xml", "Old.xml" or "Temp.xml" is added.
    /// They lie in different folders, so one can be blocked while the other stays writable.
    /// </summary>
    internal const string Bag = "data/items";
    internal const string Other = "data-Low/items";

    private readonly SaveHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact, SupportedOSPlatform("linux")]
    public void When_one_document_cannot_be_written_none_of_the_set_is_and_nothing_is_left_behind()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs Linux's permissions.");
        SaveBoth(1);
        SaveBoth(2);
        // Recording starts before the failing save, or its message would be missed.
        var messages = _host.Record<EventBigSystemMsg>();
        var folder = new DirectoryInfo(_host["data-Low"]);
        using (new FilePermissions())
        {
            // Without write permission on the folder no entry can be created or renamed in it,
            // while the files already there stay readable.
            folder.UnixFileMode &= ~UnixFileMode.UserWrite;
            try
            {
                SaveBoth(3);
                // The wait belongs inside the try: if the permission came back first, a late write
                // could still succeed.
                SaveWriter.Current.WaitForAll();
            }
            finally
            {
                folder.UnixFileMode |= UnixFileMode.UserWrite;
            }
        }

        Assert.Equal((2, 2), (BagSize(Bag), BagSize(Other)));
        // Backups of 1 show that no rotation took place either; a bag installed alone would have
        // left 3 with a backup of 2.
        Assert.Equal((1, 1), (BackupSize(_host, Bag), BackupSize(_host, Other)));
        Assert.Empty(Directory.GetFiles(_host.Runtime.Setup.DataFolder, "*Temp*", SearchOption.AllDirectories));
        _host.Step(2);
        Assert.Equal(Localization.GetText("#EventSaveToDiskError"), Assert.Single(messages).msg);
    }

    [Fact, SupportedOSPlatform("linux")]
    public void A_set_with_a_document_that_could_not_be_read_is_not_written_in_part()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs Linux's permissions.");
        SaveBoth(1);
        SaveBoth(2);
        SaveWriter.Current.WaitForAll();
        // Current file and backup are both locked, so that the load has no readable copy to fall
        // back on.
        var other = new[] { _host[Other + ".xml"], _host[Other + "Old.xml"] };
        using (new FilePermissions())
        {
            foreach (var file in other)
                File.SetUnixFileMode(file, UnixFileMode.None);
            // The size is dropped; the call is there so that a read meets the locked files before
            // the save.
            BagSize(Other);
            SaveBoth(3);
            SaveWriter.Current.WaitForAll();
        }
        foreach (var file in other)
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);

        Assert.Equal((2, 2), (BagSize(Bag), BagSize(Other)));
    }

    [Fact]
    public void A_set_cut_short_between_two_renames_is_finished_at_the_next_start_and_one_never_marked_is_dropped()
    {
        SaveBoth(1);
        SaveBoth(2);
        // Killed before the set was marked as written: the last whole save stands.
        Stage(7);
        _host.Restart();
        Assert.Equal((2, 2), (BagSize(Bag), BagSize(Other)));

        // Killed after the first of the renames.
        var saves = Stage(8);
        // The marker goes down after both temporary files are staged. From here the set counts as
        // written, so the restart completes it with 8 instead of keeping 2.
        new SaveSetMarker(_host.Runtime).Write(saves);
        // Only the bag is renamed; the other document still waits in its temporary file.
        saves[0].Files.Install(saves[0].Format.CheckData);
        _host.Restart();
        Assert.Equal((8, 8), (BagSize(Bag), BagSize(Other)));
        // Backups of 2 show one rotation for each document. Rotating the bag again while finishing
        // would have put 8 into its backup.
        Assert.Equal((2, 2), (BackupSize(_host, Bag), BackupSize(_host, Other)));
        Assert.False(File.Exists(_host[SaveSetMarker.FileName]));
    }

    [Fact, SupportedOSPlatform("linux")]
    public void A_set_whose_renames_failed_part_way_is_finished_before_the_next_save_marks_its_own()
    {
        SaveBoth(1);
        SaveBoth(2);
        var other = _host[Other + ".xml"];
        Assert.SkipUnless(Immutable(other, true), "Making a file immutable needs root and a disk that can.");
        try
        {
            // Both are written; the bag is renamed, the other refused.
            SaveBoth(8);
            // The renames have to be tried while the file is still immutable.
            SaveWriter.Current.WaitForAll();
        }
        finally
        {
            // An immutable file cannot be deleted, so the flag has to come off even when the save
            // throws.
            Immutable(other, false);
        }
        // Until the set is finished, it is read as it stands for: no load mixes it with the one before.
        Assert.Equal((8, 8), (BagSize(Bag), BagSize(Other)));
        // The 8 is still in the temporary file, so the sizes above were read from a set whose
        // renames are not finished.
        Assert.Equal(8, LoadSaveHelper.Load<SaveItems>(_host[Other + "Temp.xml"])!.bagSize);

        // Saving an unrelated document must complete the pending pair first. After the restart all
        // three values stand: 8 and 8 from the old set, 9 from this one.
        BalanceDataCollection.SaveCurrentBalance(new BalanceDataCollection { Golds = 9 });
        _host.Restart();

        Assert.Equal((8, 8, 9f), (BagSize(Bag), BagSize(Other), BalanceDataCollection.LoadFromPersistentData().Golds));
        Assert.Equal((2, 2), (BackupSize(_host, Bag), BackupSize(_host, Other)));
    }

    /// <summary>
    /// Both cases have a marker and a renamed bag; only the damaged file of the other document
    /// differs. With its current file damaged the staged 8 is still good, so the set is finished.
    /// With its temporary file damaged the set cannot be completed, so the bag has to go back to 2.
    /// </summary>
    [Theory]
    [InlineData("a damaged current file", 8)]
    [InlineData("a damaged temporary file", 2)]
    public void A_set_cut_short_is_judged_before_it_is_finished(string damage, int loaded)
    {
        SaveBoth(1);
        SaveBoth(2);
        var saves = Stage(8);
        new SaveSetMarker(_host.Runtime).Write(saves);
        saves[0].Files.Install(saves[0].Format.CheckData);
        var damaged = damage == "a damaged current file" ? saves[1].Files.Current : saves[1].Files.Temporary;
        // Replacing the first four characters keeps the file present and of the same length, but
        // no longer valid.
        File.WriteAllText(damaged, "AAAA" + File.ReadAllText(damaged)[4..]);
        _host.Restart();

        // Finished, the damaged file is set aside and the backup outlives it. Dropped, the set before stands whole.
        Assert.Equal((loaded, loaded), (BagSize(Bag), BagSize(Other)));
        // The backup stays 1 in both cases: a damaged current file must not be rotated over it,
        // and a dropped set rotates nothing here.
        Assert.Equal(1, BackupSize(_host, Other));
        Assert.Empty(Directory.GetFiles(_host.Runtime.Setup.DataFolder, "*Temp*", SearchOption.AllDirectories));
        Assert.False(File.Exists(_host[SaveSetMarker.FileName]));
        // When finished, the damaged current file of the other document is set aside. When
        // dropped, it is the bag's file, which already held 8.
        Assert.True(File.Exists(saves[damage == "a damaged current file" ? 1 : 0].Files.Current + ".broken-1"));
    }

    [Fact, SupportedOSPlatform("linux")]
    public void A_set_cut_short_that_would_replace_a_file_which_cannot_be_read_is_dropped_and_the_file_kept()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs Linux's permissions.");
        SaveBoth(1);
        SaveBoth(2);
        var saves = Stage(8);
        new SaveSetMarker(_host.Runtime).Write(saves);
        // Finishing the set would rotate the current file over this backup, which is why locking
        // it alone is enough to have the set dropped.
        var backup = saves[1].Files.Backup!;
        var before = File.ReadAllBytes(backup);
        using (new FilePermissions())
        {
            File.SetUnixFileMode(backup, UnixFileMode.None);
            _host.Restart();
            // The value is not used; the access happens here so that the writer is obtained while
            // the backup is still locked.
            _ = SaveWriter.Current;
        }
        File.SetUnixFileMode(backup, UnixFileMode.UserRead | UnixFileMode.UserWrite);

        Assert.Equal(before, File.ReadAllBytes(backup));
        Assert.Equal((2, 2), (BagSize(Bag), BagSize(Other)));
    }

    /// <summary>
    /// The set closes when the method returns, after both documents have joined it. The writes may
    /// still be pending then, so callers that touch the files wait for the writer.
    /// </summary>
    internal static void SaveBoth(int size)
    {
        using var together = SaveSet.Begin();
        LoadSaveHelper.SaveWithBackup(new SaveItems { bagSize = size }, Bag);
        LoadSaveHelper.SaveWithBackup(new SaveItems { bagSize = size }, Other);
    }

    internal static PendingSave[] Stage(int size)
    {
        // Earlier saves must be done first, since they work on the same files.
        SaveWriter.Current.WaitForAll();
        var format = new XmlFormat<SaveItems>(encipher: true);
        var contents = format.Seal(format.Serialize(new SaveItems { bagSize = size }));
        PendingSave[] saves =
        [
            new(Rotation(Bag), () => contents, format),
            new(Rotation(Other), () => contents, format),
        ];
        // This writes the temporary files only; marking the set and installing it are left to the
        // caller.
        foreach (var save in saves)
            save.Files.Stage(save.Contents(), save.Format.CheckData);
        return saves;
    }

    /// <summary>Whether the file is now as asked: a rename of an immutable file fails, even for root.</summary>
    private static bool Immutable(string path, bool immutable)
    {
        try
        {
            using var chattr = Process.Start(
                new ProcessStartInfo("chattr", [immutable ? "+i" : "-i", path]) { RedirectStandardError = true }
            )!;
            chattr.WaitForExit();
            // A refusal, for lack of rights or of support on the disk, shows as a nonzero exit
            // code; a missing program throws instead and is caught below.
            return chattr.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    private static SaveRotation Rotation(string basePath) => SaveRotation.Of(basePath, ".xml", keepsBackup: true);

    /// <summary>
    /// This can write as well as read: the callback handed to LoadOrCreate saves a default bag.
    /// </summary>
    internal static int BagSize(string basePath) =>
        LoadSaveHelper.LoadOrCreate(basePath, path => LoadSaveHelper.Save(path, new SaveItems())).bagSize;

    /// <summary>
    /// Reads the backup file directly, without any fallback; -1 stands for no record, which no test
    /// saves as a size.
    /// </summary>
    internal static int BackupSize(SaveHost host, string basePath) =>
        LoadSaveHelper.Load<SaveItems>(host[basePath + "Old.xml"])?.bagSize ?? -1;
}
