using System.Diagnostics.CodeAnalysis;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Persistence.Legacy;

namespace Wildrest.Game.Persistence;

// The one binary file for each slot that earlier versions wrote. The title screen shows their play time.
public static partial class SaveController
{
    public const string SAVE_PREFIX = "Save";

    private static readonly PerGame<bool> LogsPaths = new();

    public static bool isDebug
    {
        get => LogsPaths.Value;
        set => LogsPaths.Value = value;
    }

    public static string GetSlotName(int slot) => SAVE_PREFIX + slot;

    public static string GetPathData(int slot) => SaveFolder.FullPath(GetSlotName(slot) + ".bin");

    public static string GetPathOldData(int slot) => SaveFolder.FullPath(GetSlotName(slot) + "Old.bin");

    public static string GetPathPNG(int slot) => SaveFolder.FullPath(GetSlotName(slot) + "_Screen.png");

    public static bool IsOldDataExists() => PlainFiles.KindOf(GetPathOldData(CurrentSlot)) == EntryKind.Plain;

    public static bool LoadFromDisk(int slot, [NotNullWhen(true)] out SaveLoad? record) =>
        (record = ByteArrayObjectTo(ReadSlotFile(slot, GetPathData(slot)))) is not null;

    public static bool LoadFromDiskOld(int slot, [NotNullWhen(true)] out SaveLoad? record) =>
        (record = ByteArrayObjectTo(ReadSlotFile(slot, GetPathOldData(slot)))) is not null;

    /// <summary>Null when the file is missing or cannot be opened.</summary>
    public static byte[]? LoadByte(string path)
    {
        SaveWriter.Current.WaitForAll();
        var (state, bytes, error) = FileStates.Read(path);
        if (state is FileState.Damaged or FileState.Unreadable)
            Log.Error(error!.Message);
        return bytes;
    }

    /// <summary>
    /// As <see cref="LoadByte"/>. A record or backup that the system will not let the game read is kept as it is:
    /// the player is told its name, and the slot is not saved over it until the next start.
    /// </summary>
    private static byte[]? ReadSlotFile(int slot, string path)
    {
        SaveWriter.Current.WaitForAll();
        var (record, backup) = (GetPathData(slot), GetPathOldData(slot));
        var (state, bytes, error) = FileStates.Read(path);
        if (state == FileState.Unreadable)
            SaveWriter.Current.Hold(record, error!, path == record ? null : backup);
        else if (path == record && FileStates.Readability(backup) is (FileState.Unreadable, var fault))
            SaveWriter.Current.Hold(record, fault!, backup);
        else if (state == FileState.Damaged)
            Log.Error(error!.Message);
        return bytes;
    }

    public static SaveLoad? ByteArrayObjectTo(byte[]? bytes) => Decode(bytes, Runtime.Current.Log);

    [return: NotNullIfNotNull(nameof(record))]
    public static byte[]? ObjectToByteArray(SaveLoad? record) => record is null ? null : SlotFileFormat.Write(record);

    public static void Save(int slot, SaveLoad? record)
    {
        if (ObjectToByteArray(record) is not { } bytes)
            return;
        var files = new SaveRotation(SaveFolder.FullPath("tempSaveSlot.bin"), GetPathData(slot), GetPathOldData(slot));
        if (isDebug)
        {
            Log.Info("Save to data :" + files.Current);
            Log.Info("Save to png :" + GetPathPNG(slot));
        }
        var log = Runtime.Current.Log;
        var writer = SaveWriter.Current;
        writer.Enqueue(
            files.Current,
            () =>
            {
                writer.HoldIfUnreadable(files.Current, files.Backup);
                if (writer.IsHeld(files.Current))
                    log.Write(LogLevel.Warning, $"{files.Current} is not saved over, as it could not be read.");
                else
                    files.Write(
                        bytes,
                        path => Decode(PlainFiles.ReadAll(path, SaveFolder.LargestFile), log) is not null
                    );
            },
            ReportFailure
        );
    }

    public static void SaveByte(byte[] bytes, string path) =>
        SaveWriter.Current.WriteNow(path, () => SaveFolder.Write(path, bytes), ReportFailure);

    /// <summary>Deletes the record and the screenshot of every slot.</summary>
    public static void Clear()
    {
        for (var slot = 0; slot < SlotCount; slot++)
            SaveFolder.Delete(GetPathData(slot), GetPathPNG(slot));
    }

    private static SaveLoad? Decode(byte[]? bytes, Log log)
    {
        try
        {
            return bytes is null or [] ? null : SlotFileFormat.Read(bytes);
        }
        catch (Exception fault)
        {
            // A damaged stream fails in many ways, and all of them mean that there is no record.
            log.Write(LogLevel.Error, fault.Message);
            return null;
        }
    }

    private static void ReportFailure()
    {
        WorldEvents.BigSystemMsg(Localization.GetText("#FileSaveErrorMessage"));
        WorldEvents.SaveToDiskError();
    }
}
