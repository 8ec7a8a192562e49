using System.Globalization;
using YamlDotNet.RepresentationModel;

namespace Wildrest.Engine.Models;

/// <summary>
/// A value in a model file that knows where it stands. Models are read through this and not into classes, because
/// many of their keys take several forms and because it is several times faster on long tables of numbers.
/// </summary>
internal sealed class Entry(YamlNode node, string file, string model)
{
    public bool IsList => node is YamlSequenceNode;
    public string Text => (node as YamlScalarNode)?.Value ?? throw Fault("a single value is expected");
    public bool Flag => bool.TryParse(Text, out var flag) ? flag : throw Fault($"'{Text}' is not true or false");

    public float Number =>
        float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Fault($"'{Text}' is not a number");

    public float[] Numbers => Array.ConvertAll(Items, item => item.Number);
    public Vector2 Pair => Numbers is [var x, var y] ? new(x, y) : throw Fault("two numbers are expected");
    public Vector3 Vector => Numbers is [var x, var y, var z] ? new(x, y, z) : throw Fault("[x, y, z] is expected");

    /// <summary>A vector, or one number for all three axes.</summary>
    public Vector3 Size => IsList ? Vector : new Vector3(Number);

    /// <summary>The items of a list; anything else counts as a list of one.</summary>
    public Entry[] Items => node is YamlSequenceNode list ? [.. list.Children.Select(Child)] : [this];

    public IEnumerable<(string Key, Entry Value)> Fields =>
        Map.Children.Select(pair => (Child(pair.Key).Text, Child(pair.Value)));

    private YamlMappingNode Map => node as YamlMappingNode ?? throw Fault("keys and values are expected");

    public Entry? this[string key]
    {
        get
        {
            var fields = Map.Children;
            for (var i = 0; i < fields.Count; i++)
                if (fields[i].Key is YamlScalarNode name && name.Value == key)
                    return Child(fields[i].Value);
            return null;
        }
    }

    public Entry Need(string key) => this[key] ?? throw Fault($"'{key}' is missing");

    public int Whole(int min, int max) =>
        int.TryParse(Text, CultureInfo.InvariantCulture, out var number) && number >= min && number <= max
            ? number
            : throw Fault($"'{Text}' is not a whole number from {min} to {max}");

    public void Allow(params ReadOnlySpan<string> keys)
    {
        foreach (var (key, value) in Fields)
            if (!keys.Contains(key))
                throw value.Fault($"'{key}' is not a key here");
    }

    public Entry Named(string name) => new(node, file, name);

    public InvalidDataException Fault(string reason) => new($"{file}, line {node.Start.Line}, {model}: {reason}.");

    private Entry Child(YamlNode child) => new(child, file, model);
}
