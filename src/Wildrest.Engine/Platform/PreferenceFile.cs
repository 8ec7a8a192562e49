/*
 * Loads and saves a dictionary of preferences as JSON, reporting file failures through the log and
 * plain results. Reading gives an empty dictionary when there is no file or it cannot be used, and
 * the kind of failure decides whether the old file is set aside or left in place. If it is left, a
 * flag shared by both directions makes later writes through the same object return false at once,
 * so the read has to come before any write.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wildrest.Engine.Platform;

/// <summary>Exactly one of the three is set.</summary>
internal readonly record struct Preference(int? Int = null, float? Float = null, string? Text = null);

/// <summary>The preferences on disk. It may be written from a background thread.</summary>
internal sealed partial class PreferenceFile(string dataFolder, Log log)
{
    public const string Name = "preferences.json";

    // A few hundred entries at most are ever stored.
    private const int LargestFile = 1 << 20;

    private readonly string _path = Path.Combine(dataFolder, Name);

    // A file that the system would not let us read is kept from being saved over until the next start.
    private bool _unreadable;

    public Dictionary<string, Preference> Read()
    {
        if (PlainFiles.KindOf(_path) == EntryKind.None)
            return [];
        try
        {
            // A file that holds only the JSON word null deserializes to null, which counts as no
            // preferences.
            return JsonSerializer.Deserialize(PlainFiles.ReadAll(_path, LargestFile), Format.Default.Values) ?? [];
        }
        catch (Exception fault) when (fault is DamagedFileException || !fault.IsFileFailure())
        {
            // The same content would fail again at the next start, so it is set aside and saving
            // stays allowed. The filter names DamagedFileException first, so that it lands here
            // even if it also counts as a file failure.
            log.Write(LogLevel.Error, $"The preferences could not be read and start afresh: {fault.Message}");
            Try("set aside", () => PlainFiles.SetAside(_path));
            return [];
        }
        catch (Exception fault) when (fault.IsFileFailure())
        {
            log.Write(LogLevel.Error, $"The preferences cannot be read, and are left as they are: {fault.Message}");
            _unreadable = true;
            return [];
        }
    }

    public bool TryWrite(Dictionary<string, Preference> values) =>
        !_unreadable
        && Try(
            "saved",
            () =>
            {
                PlainFiles.SetAsideUnlessPlain(_path);
                AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(values, Format.Default.Values));
            }
        );

    /// <summary>
    /// Only file failures become false; any other exception reaches the caller. The argument what
    /// completes the logged sentence, as in "could not be saved".
    /// </summary>
    private bool Try(string what, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception fault) when (fault.IsFileFailure())
        {
            log.Write(LogLevel.Error, $"The preferences could not be {what}: {fault.Message}");
            return false;
        }
    }

    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals
    )]
    [JsonSerializable(typeof(Dictionary<string, Preference>), TypeInfoPropertyName = "Values")]
    private sealed partial class Format : JsonSerializerContext;
}
