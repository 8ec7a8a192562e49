using Wildrest.Engine.Assets;
using Wildrest.Engine.Audio.Synthesis;

namespace Wildrest.Engine.Audio;

/// <summary>A sound made from a recipe in content/sounds. Its samples are worked out only when something asks.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    private const string Folder = "sounds/";
    private const string Extension = ".yaml";

    private readonly Lazy<Task<float[]>> _samples;

    internal SoundClip(string path, Score score)
    {
        Path = path;
        Length = score.Length;
        _samples = new(() => Task.Run(score.Render));
    }

    /// <summary>The recipe's path below content/sounds, without the extension.</summary>
    public string Path { get; }

    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Mono samples between -1 and 1. The first call starts making them on a background thread.</summary>
    public Task<float[]> Samples => _samples.Value;

    /// <summary>The recipe's first variant.</summary>
    public static SoundClip Load(string path) => LoadVariants(path)[0];

    public static SoundClip? Find(string path) =>
        ContentFolder.Current.Exists(Folder + path + Extension) ? Load(path) : null;

    /// <summary>One clip for each of the recipe's variants.</summary>
    /// <exception cref="InvalidDataException">The recipe is missing or wrong.</exception>
    public static IReadOnlyList<SoundClip> LoadVariants(string path)
    {
        var content = ContentFolder.Current;
        return content.Cached(path, static given => Read(given.content, given.path), (content, path));
    }

    /// <summary>The paths of all recipes.</summary>
    public static IEnumerable<string> List() =>
        ContentFolder
            .Current.List(Folder, "*" + Extension)
            .Where(file => file != Instruments.File)
            .Select(file => file[Folder.Length..^Extension.Length]);

    private static SoundClip[] Read(ContentFolder content, string path)
    {
        var file = Folder + path + Extension;
        var recipe = content.ReadYaml<SoundRecipe>(file);
        try
        {
            return [.. Score.Arrange(recipe, new Instruments(content)).Select(score => new SoundClip(path, score))];
        }
        catch (FormatException fault)
        {
            throw new InvalidDataException($"{file}: {fault.Message}", fault);
        }
    }
}
