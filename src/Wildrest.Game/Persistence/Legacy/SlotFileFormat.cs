/*
 * Converts a SaveLoad to and from the bytes of a slot file. Read decodes the stream into records
 * and picks members by name through Member and Constant, which give a default for whatever is
 * absent or of another type. Write goes the other way: the Describe overloads turn each part into
 * an NrbfObject, and NrbfWriter lays the tree out as bytes. The names on both sides must agree,
 * because a mismatch raises no error and only reads as 0, false or null.
 */
using System.Formats.Nrbf;
using Wildrest.Game.Player;
using Wildrest.Game.World;

namespace Wildrest.Game.Persistence.Legacy;

/// <summary>A <see cref="SaveLoad"/> in MS-NRBF. The stream is read as plain records: no class that it names is made.</summary>
internal static class SlotFileFormat
{
    /// <summary>
    /// An enum is stored as an object with this one int member; Describe writes it and Constant
    /// reads it.
    /// </summary>
    private const string EnumValue = "value__";
    private const string ListItems = "_items";
    private const string ListSize = "_size";
    /// <summary>
    /// The list's type name spells out its element type and that type's assembly, which is the
    /// library name that NrbfWriter puts in the header.
    /// </summary>
    private const string DespawnList = "System.Collections.Generic.List`1[[ResourceDespawed, Wildrest]]";

    public static SaveLoad Read(byte[] bytes)
    {
        var slot = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
        // Only the simple name is compared, so a namespace in the file makes no difference.
        if (slot.TypeName.Name != nameof(SaveLoad))
            throw new InvalidDataException("The file holds no slot record.");
        // The result's playerStatistic is set to null on purpose, replacing the initial one, so
        // that GetStatistic builds it from the counters read here.
        return new SaveLoad
        {
            time = slot.Member<long>("time"),
            Cycle = slot.Member<long>("Cycle"),
            Weather = slot.Member<ClassRecord>("Weather") is { } weather ? ReadWeather(weather) : null,
            isFirst = slot.Member<bool>("isFirst"),
            Deads = slot.Member<int>("Deads"),
            Kills = slot.Member<int>("Kills"),
            Builds = slot.Member<int>("Builds"),
            DaysCount = slot.Member<int>("DaysCount"),
            CraftItem = slot.Member<int>("CraftItem"),
            despawnChest = ReadDespawns(slot.Member<ClassRecord>("despawnChest")),
            gameDifficult = slot.Member<ClassRecord>("gameDifficult") is { } level
                ? new SaveGameDifficult(new GameDifficult { difficult = (Difficult)level.Constant("difficult") })
                : null,
            playerStatistic = null,
        };
    }

    /// <summary>
    /// The members questProgress and interactChest are written as null, and Read does not look at
    /// them.
    /// </summary>
    public static byte[] Write(SaveLoad slot) =>
        NrbfWriter.Write(
            new NrbfObject(
                nameof(SaveLoad),
                ("time", slot.time),
                ("Cycle", slot.Cycle),
                ("Weather", slot.Weather is { } weather ? Describe(weather) : null),
                ("isFirst", slot.isFirst),
                ("Deads", slot.Deads),
                ("Kills", slot.Kills),
                ("Builds", slot.Builds),
                ("DaysCount", slot.DaysCount),
                ("CraftItem", slot.CraftItem),
                ("questProgress", null),
                ("despawnChest", Describe(slot.despawnChest)),
                ("interactChest", null),
                ("gameDifficult", slot.gameDifficult is { } level ? Describe(level) : null)
            )
        );

    /// <summary>
    /// A member that the file lacks becomes 0 or false, even the timer, whose initial 30 is
    /// overwritten.
    /// </summary>
    private static SaveWeather ReadWeather(ClassRecord weather) =>
        new()
        {
            Clouds = (CloudCover)weather.Constant("Clouds"),
            Weather = (WeatherKind)weather.Constant("Weather"),
            timer = weather.Member<float>("timer"),
            isRainNow = weather.Member<bool>("isRainNow"),
            changeWeather = weather.Member<bool>("changeWeather"),
            countWeather = weather.Member<int>("countWeather"),
            rainRangeIntensity = weather.Member<float>("rainRangeIntensity"),
            rainintensity = weather.Member<float>("rainintensity"),
            rainFogRange = weather.Member<float>("rainFogRange"),
        };

    private static List<ResourceDespawed> ReadDespawns(ClassRecord? list)
    {
        // A few bytes can claim an array of billions of nulls.
        const int LongestList = 100_000;
        // The claimed length is checked before GetArray allocates anything. A missing list, a null
        // array and one of 100,001 items all give an empty result; 100,000 is still accepted.
        if (list?.Member<SZArrayRecord<SerializationRecord?>>(ListItems) is not { Length: <= LongestList } items)
            return [];
        // A list's inner array may be longer than its content. With 4 slots and a size of 3, Take
        // keeps the first 3, and OfType then drops nulls among them. A missing size counts as 0
        // and yields nothing.
        return
        [
            .. items
                .GetArray()
                .Take(list.Member<int>(ListSize))
                .OfType<ClassRecord>()
                .Select(item => new ResourceDespawed { id = item.Member<int>("id"), time = item.Member<long>("time") }),
        ];
    }

    private static NrbfObject Describe(SaveWeather weather) =>
        new(
            nameof(SaveWeather),
            ("Clouds", Describe(weather.Clouds)),
            ("Weather", Describe(weather.Weather)),
            ("timer", weather.timer),
            ("isRainNow", weather.isRainNow),
            ("changeWeather", weather.changeWeather),
            ("countWeather", weather.countWeather),
            ("rainRangeIntensity", weather.rainRangeIntensity),
            ("rainintensity", weather.rainintensity),
            ("rainFogRange", weather.rainFogRange)
        );

    /// <summary>
    /// Mirrors a List's inner fields, with an array cut to the exact count. For an empty list the
    /// writer stores that array as null, which ReadDespawns turns back into an empty list.
    /// </summary>
    private static NrbfObject Describe(List<ResourceDespawed> despawns)
    {
        var items = despawns.Select(item => new NrbfObject(
            nameof(ResourceDespawed),
            ("id", item.id),
            ("time", item.time)
        ));
        return new(DespawnList, (ListItems, items.ToArray()), (ListSize, despawns.Count), ("_version", 0));
    }

    /// <summary>
    /// The difficulty is private to SaveGameDifficult, so it is fetched through the GameDifficult
    /// that it makes.
    /// </summary>
    private static NrbfObject Describe(SaveGameDifficult level) =>
        new(nameof(SaveGameDifficult), ("difficult", Describe(level.GetGameDifficult().difficult)));

    /// <summary>
    /// Converted to int whatever the enum's underlying type, since Constant accepts nothing but an
    /// int.
    /// </summary>
    private static NrbfObject Describe(Enum constant) =>
        new(constant.GetType().Name, (EnumValue, Convert.ToInt32(constant)));

    /// <summary>
    /// Gives 0 when the enum's record or its number is absent, and the caller casts that to the
    /// enum's member of value 0, if it has one.
    /// </summary>
    private static int Constant(this ClassRecord record, string name) =>
        record.Member<ClassRecord>(name)?.Member<int>(EnumValue) ?? 0;

    /// <summary>
    /// Asks HasMember first, as GetRawValue throws for an unknown name. The type must match
    /// exactly: an int in the file read as a long gives 0, not the number.
    /// </summary>
    private static T? Member<T>(this ClassRecord record, string name) =>
        record.HasMember(name) && record.GetRawValue(name) is T value ? value : default;
}
