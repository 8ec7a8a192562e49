using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Wildrest.Engine.Assets;

/// <summary>Hand-written files nest a few levels; a file that nests deeper is refused before it is built into nodes.</summary>
public static class YamlNesting
{
    public const int Limit = 64;

    /// <summary>The line at which the text goes deeper than <see cref="Limit"/>; null when it does not.</summary>
    /// <exception cref="YamlException">The text is not YAML.</exception>
    public static long? TooDeepAt(string text)
    {
        var parser = new Parser(new StringReader(text));
        var depth = 0;
        while (parser.MoveNext())
        {
            switch (parser.Current)
            {
                case MappingStart or SequenceStart when ++depth > Limit:
                    return parser.Current.Start.Line;
                case MappingEnd or SequenceEnd:
                    depth--;
                    break;
            }
        }
        return null;
    }
}
