/*
 * Gathers the styles of all YAML files in the folder into one dictionary, got through the content
 * folder's cache. Names share one space across the files, and a single bad entry fails the whole
 * read.
 */
using Wildrest.Engine.Assets;

namespace Wildrest.Engine.Effects;

/// <summary>The styles in the content's "effects" folder, where each file maps names to styles.</summary>
public static class EmitterStyles
{
    public static EmitterStyle Named(string name) =>
        Of(ContentFolder.Current).GetValueOrDefault(name)
        ?? throw new InvalidDataException($"There is no effect '{name}'.");

    public static IReadOnlyDictionary<string, EmitterStyle> Of(ContentFolder content) =>
        content.Cached("effects", () => Read(content));

    private static Dictionary<string, EmitterStyle> Read(ContentFolder content)
    {
        var styles = new Dictionary<string, EmitterStyle>();
        foreach (var path in content.List("effects", "*.yaml"))
        foreach (var (name, style) in content.ReadYaml<Dictionary<string, EmitterStyle>>(path))
        {
            // Emitter divides by Duration, and Particle divides by its life and reads the first
            // key of both lists. A null style fails the pattern too.
            if (style is not { Duration: > 0, MaxParticles: > 0, Life.X: > 0, Colours: [_, ..], SizeOverLife: [_, ..] })
                throw new InvalidDataException($"{path}, {name}: a time, count or list is zero or empty.");
            if (!styles.TryAdd(name, style))
                throw new InvalidDataException($"{path}, {name}: the name is taken.");
        }
        return styles;
    }
}
