using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using Scalar = YamlDotNet.Core.Events.Scalar;

namespace Wildrest.Engine.Platform;

/// <summary>
/// Finds a name that one mapping gives twice, with the whole dotted name of the setting, and an alias that stands for
/// no anchor before it.
/// </summary>
internal static class YamlNames
{
    /// <summary>The line of the first such mistake, and what it is; null when there is none.</summary>
    /// <exception cref="YamlException">The text is not YAML.</exception>
    public static (long Line, string Reason)? FirstMistake(string text)
    {
        var parser = new Parser(new StringReader(text));
        var open = new Stack<Frame>();
        var anchors = new HashSet<string>(StringComparer.Ordinal);
        while (parser.MoveNext())
        {
            if (parser.Current is NodeEvent { Anchor.IsEmpty: false } anchored)
                anchors.Add(anchored.Anchor.Value);
            switch (parser.Current)
            {
                case MappingStart or SequenceStart:
                    open.Push(new Frame(parser.Current is MappingStart, PathBelow(open)));
                    break;
                case MappingEnd or SequenceEnd:
                    open.Pop();
                    Completed(open, null, 0);
                    break;
                case AnchorAlias alias when !anchors.Contains(alias.Value.Value):
                    var name = alias.Value.Value;
                    return (alias.Start.Line, $"*{name} stands for nothing, as no &{name} comes before it");
                case Scalar scalar when open.TryPeek(out var frame) && frame.IsMapping && frame.AwaitsName:
                    var key = frame.Path is "" ? scalar.Value : $"{frame.Path}.{scalar.Value}";
                    if (frame.Names.TryGetValue(scalar.Value, out var first))
                        return (scalar.Start.Line, $"{key} is set twice, here and on line {first}");
                    Completed(open, scalar.Value, scalar.Start.Line);
                    break;
                case Scalar or AnchorAlias:
                    Completed(open, null, 0);
                    break;
            }
        }
        return null;
    }

    /// <summary>The path of a collection that begins now, as the value of the name just given.</summary>
    private static string PathBelow(Stack<Frame> open)
    {
        if (!open.TryPeek(out var parent))
            return "";
        if (!parent.IsMapping || parent.Name is null)
            return parent.Path;
        return parent.Path is "" ? parent.Name : $"{parent.Path}.{parent.Name}";
    }

    /// <summary>A node has ended in the innermost collection: a name, when one is awaited there, or a value.</summary>
    private static void Completed(Stack<Frame> open, string? name, long line)
    {
        if (!open.TryPeek(out var frame) || !frame.IsMapping)
            return;
        if (frame.AwaitsName)
        {
            frame.Name = name;
            if (name is not null)
                frame.Names[name] = line;
        }
        frame.AwaitsName = !frame.AwaitsName;
    }

    private sealed class Frame(bool isMapping, string path)
    {
        public bool IsMapping { get; } = isMapping;
        public string Path { get; } = path;
        public Dictionary<string, long> Names { get; } = new(StringComparer.Ordinal);
        public bool AwaitsName { get; set; } = true;

        /// <summary>The name whose value comes next.</summary>
        public string? Name { get; set; }
    }
}
