using System.Globalization;
using Wildrest.Game.Persistence.Files;

namespace Wildrest.Game.Persistence;

/// <summary>The current save slot of each mode. A slot picks the current list inside the documents that keep several.</summary>
public static partial class SaveController
{
    public const int SlotCount = 3;
    public const int NoSlot = -1;

    private const string NormalSlotKey = "CurrentSlot";
    private const string PixelSlotKey = "CurrentPixelSlot";
    private const string CloudNameKey = "CloudFileName_";

    /// <summary>The active mode's slot, or <see cref="NoSlot"/> when it has no game.</summary>
    public static int CurrentSlot
    {
        get => ReadSlot(ActiveSlotKey);
        set
        {
            Preferences.SetInt(ActiveSlotKey, value);
            Preferences.Save();
        }
    }

    public static int CurrentNormalSlot => ReadSlot(NormalSlotKey);
    public static int CurrentPixelSlot => ReadSlot(PixelSlotKey);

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
    /// current file is set aside when the backup loads, and a save that failed may not have replaced it.
    /// </summary>
    private static void FindSlotOnDisk(string key)
    {
        var pixel = key == PixelSlotKey;
        var folder = "data" + (pixel ? QualityManager.LowSuffix : "");
        if (
            ((string[])["temp.xml", "tempOld.xml"]).Any(name =>
                PlainFiles.KindOf(SaveFolder.FullPath($"{folder}/{name}")) == EntryKind.Plain
            )
        )
            Preferences.SetInt(key, pixel ? SaveManager.PixelSlot : SaveManager.NormalSlot);
    }
}
