using Wildrest.Engine.Assets;

namespace Wildrest.Engine.Audio.Synthesis;

/// <summary>The named sets of layers that tracks are played on.</summary>
internal sealed class Instruments(ContentFolder content)
{
    public const string File = "sounds/instruments.yaml";

    public Layer[] this[string name] =>
        content.Cached(File, () => content.ReadYaml<Dictionary<string, Layer[]>>(File)).GetValueOrDefault(name)
        ?? throw new FormatException($"There is no instrument '{name}'.");
}
