using System.Globalization;
using Wildrest.Game.Persistence.Files;
using Wildrest.Save;

namespace Wildrest.Game.Persistence;

/// <summary>The current save slot of each mode. A slot picks the current list inside the documents that keep several.</summary>
public static partial class SaveController
{
    public const int SlotCount = 3;
    public const int NoSlot = -1;

    private const string NormalSlotKey = "CurrentSlot";
    private const string PixelSlotKey = "CurrentPixelSlot";
    private const string CloudNameKey = "CloudFileName_";

    // A slot taken in each mode, by its preference, that no whole save of that mode's game has yet stored.
    private static readonly PerGame<Dictionary<string, int>> Taken = new(() => []);

    /// <summary>
    /// The active mode's slot, or <see cref="NoSlot"/> when it has no game. A slot that is set is the current one at
    /// once, but it is stored, and so offered to continue, only once a whole save of the game in it is on disk: a
    /// new game cut short before then leaves the title as it was.
    /// </summary>
    public static int CurrentSlot
    {
        get => Taken.Value.TryGetValue(ActiveSlotKey, out var slot) ? slot : ReadSlot(ActiveSlotKey);
        set => Taken.Value[ActiveSlotKey] = value;
    }

    /// <summary>The stored slots: the games that the title offers to continue.</summary>
    public static int CurrentNormalSlot => ReadSlot(NormalSlotKey);
    public static int CurrentPixelSlot => ReadSlot(PixelSlotKey);

    /// <summary>The active mode's stored slot: the game on disk that a new one would replace.</summary>
    public static int StoredSlot => ReadSlot(ActiveSlotKey);

    /// <summary>
    /// A save set has taken effect. One that holds a mode's bag and its place in the world is a whole save of the
    /// game there, so the slot taken in that mode is stored. Main thread.
    /// </summary>
    /// <param name="currentFiles">The full paths of the files that the set made current.</param>
    internal static void Saved(IReadOnlySet<string> currentFiles)
    {
        foreach (var (key, slot) in Taken.Value.ToList())
        {
            var folder = FolderOf(key);
            if (!currentFiles.Contains(SaveFolder.FullPath($"{folder}/items.xml")))
                continue;
            if (!currentFiles.Contains(SaveFolder.FullPath($"{folder}/temp.xml")))
                continue;
            Taken.Value.Remove(key);
            Preferences.SetInt(key, slot);
            Preferences.Save();
        }
    }

    private static string ActiveSlotKey => QualityManager.isLow ? PixelSlotKey : NormalSlotKey;

    public static string GetCloudFileName(int slot) => Preferences.GetString(CloudNameKey + slot);

    public static void SetCloudFileName(int slot, string name)
    {
        MyDebug.Log($"SetCloudFileName {slot} {name}");
        Preferences.SetString(CloudNameKey + slot, name);
        Preferences.Save();
    }

    /// <summary>The local date and time, fit for a file name.</summary>
    public static string GetDataTimeToString() =>
        Time.LocalNow.ToString(CultureInfo.CurrentCulture).Replace(' ', '_').Replace('/', '.').Replace(':', '.');

    // What a missing slot, or one of another type, reads as.
    private const int NotANumber = int.MinValue;

    // Slots index lists, so one that is out of range counts as no game. The game itself writes none such, so that
    // is damage too, and the game on disk is looked for.
    private static int ReadSlot(string key)
    {
        if (Preferences.GetInt(key, NotANumber) is not (>= NoSlot and < SlotCount))
            FindSlotOnDisk(key);
        return Preferences.GetInt(key, NoSlot) is >= 0 and < SlotCount and var slot ? slot : NoSlot;
    }

    /// <summary>
    /// Lost or damaged preferences must not hide a game that is still on disk, or New game would be the only way on
    /// and would write over it. It is in the slot that a new game takes in that mode. The backup counts too: a damaged
    /// current file is set aside when the backup loads, and a save that failed may not have replaced it. Only a file
    /// that a save in play wrote names the region that the player was in: the default that loading writes, as a new
    /// game does before its first save, names none, and so brings back no game that was never saved whole. One that
    /// the system will not let the game read may be either, and counts, so as to hide nothing.
    /// </summary>
    private static void FindSlotOnDisk(string key)
    {
        var folder = FolderOf(key);
        var format = new XmlFormat<SaveTemp>(encipher: true);
        if (((string[])["temp.xml", "tempOld.xml"]).Any(name => IsSaveInPlay(SaveFolder.FullPath($"{folder}/{name}"))))
            Preferences.SetInt(key, key == PixelSlotKey ? SaveManager.PixelSlot : SaveManager.NormalSlot);

        bool IsSaveInPlay(string path) =>
            format.Inspect(path) switch
            {
                (FileState.Good, { } temp, _) => temp.playerRegion is not null,
                (var state, _, _) => state == FileState.Unreadable,
            };
    }

    private static string FolderOf(string key) => "data" + (key == PixelSlotKey ? QualityManager.LowSuffix : "");
}
