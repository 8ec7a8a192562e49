using System.Runtime.Versioning;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Texts;
using Wildrest.Save;

namespace Wildrest.Tests.Game.Persistence;

/// <summary>The documents of one save take effect together, or none does.</summary>
public sealed class SaveSetTests : IDisposable
{
    internal const string Bag = "data/items";
    internal const string Other = "user_data/items";

    private readonly SaveHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact, SupportedOSPlatform("linux")]
    public void When_one_document_cannot_be_written_none_of_the_set_is_and_nothing_is_left_behind()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs Linux's permissions.");
        SaveBoth(1);
        SaveBoth(2);
        var messages = _host.Record<EventBigSystemMsg>();
        var folder = new DirectoryInfo(_host["user_data"]);
        using (new FilePermissions())
        {
            folder.UnixFileMode &= ~UnixFileMode.UserWrite;
            try
            {
                SaveBoth(3);
                SaveWriter.Current.WaitForAll();
            }
            finally
            {
                folder.UnixFileMode |= UnixFileMode.UserWrite;
            }
        }

        Assert.Equal((2, 2), (BagSize(Bag), BagSize(Other)));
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
        var other = new[] { _host[Other + ".xml"], _host[Other + "Old.xml"] };
        using (new FilePermissions())
        {
            foreach (var file in other)
                File.SetUnixFileMode(file, UnixFileMode.None);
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
        var files = Stage(8);
        new SaveSetMarker(_host.Runtime).Write(files);
        files[0].Install(_ => true);
        _host.Restart();
        Assert.Equal((8, 8), (BagSize(Bag), BagSize(Other)));
        Assert.Equal((2, 2), (BackupSize(_host, Bag), BackupSize(_host, Other)));
        Assert.False(File.Exists(_host[SaveSetMarker.FileName]));
    }

    internal static void SaveBoth(int size)
    {
        using var together = SaveSet.Begin();
        LoadSaveHelper.SaveWithBackup(new SaveItems { bagSize = size }, Bag);
        LoadSaveHelper.SaveWithBackup(new SaveItems { bagSize = size }, Other);
    }

    private static SaveRotation[] Stage(int size)
    {
        SaveWriter.Current.WaitForAll();
        SaveRotation[] files = [Rotation(Bag), Rotation(Other)];
        var format = new XmlFormat<SaveItems>(encipher: true);
        foreach (var rotation in files)
            rotation.Stage(format.Seal(format.Serialize(new SaveItems { bagSize = size })), format.CheckData);
        return files;
    }

    private static SaveRotation Rotation(string basePath) => SaveRotation.Of(basePath, ".xml", keepsBackup: true);

    internal static int BagSize(string basePath) =>
        LoadSaveHelper.LoadOrCreate(basePath, path => LoadSaveHelper.Save(path, new SaveItems())).bagSize;

    internal static int BackupSize(SaveHost host, string basePath) =>
        LoadSaveHelper.Load<SaveItems>(host[basePath + "Old.xml"])?.bagSize ?? -1;
}
