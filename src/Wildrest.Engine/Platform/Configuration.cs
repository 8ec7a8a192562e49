using Wildrest.Engine.Assets;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Wildrest.Engine.Platform;

/// <summary>The configuration is broken; the message is one sentence for the player.</summary>
public sealed class ConfigurationException(string message) : Exception(message);

/// <summary>
/// The shipped settings with the player's laid over them. Mappings merge key by key; a list or a single value
/// replaces the shipped one. A key that the shipped file lacks is a mistake, so it lists every setting.
/// </summary>
public sealed class Configuration
{
    public const string FileName = "config.yaml";

    /// <summary>A player's file sets a few dozen values.</summary>
    public const int LargestFile = 1 << 20;

    private readonly YamlMappingNode _root;
    private readonly string _source;

    /// <param name="overrides">The text of the player's file.</param>
    /// <param name="source">What messages call that file.</param>
    /// <exception cref="ConfigurationException"/>
    public Configuration(ContentFolder content, string overrides = "", string source = FileName)
    {
        _source = source;
        _root = Parse(content.ReadText(FileName) ?? "", FileName);
        Overlay(_root, Parse(overrides, source));
    }

    public static Configuration Current => Runtime.Current.Setup.Configuration;

    /// <summary>The game was started for debugging.</summary>
    public bool Debug { get; init; }

    /// <summary>Reads a top-level section afresh. Do so at start-up, where a mistake stops the game with a sentence.</summary>
    /// <exception cref="ConfigurationException"/>
    public T Section<T>(string name)
        where T : new()
    {
        if (!_root.Children.TryGetValue(name, out var section))
            return new T();
        var text = new StringWriter();
        new YamlStream(new YamlDocument(section)).Save(text, assignAnchors: false);
        try
        {
            return Yaml.Parse<T>(text.ToString(), name);
        }
        catch (InvalidDataException fault)
        {
            throw Mistake(name, fault.GetBaseException().Message);
        }
    }

    /// <summary>For a reader that finds a value of the right type but out of range.</summary>
    public ConfigurationException Mistake(string section, string reason) =>
        Broken(_source, $"under '{section}'", reason);

    private static ConfigurationException Broken(string source, string place, string reason) =>
        new($"The configuration file {source} has a mistake {place}: {reason.TrimEnd('.')}.");

    private static YamlMappingNode Parse(string text, string source)
    {
        var stream = new YamlStream();
        try
        {
            if (YamlNesting.TooDeepAt(text) is { } line)
                throw Broken(source, $"on line {line}", $"it nests deeper than {YamlNesting.Limit} levels");
            stream.Load(new StringReader(text));
        }
        catch (YamlException fault)
        {
            throw Broken(source, $"on line {fault.Start.Line}", fault.Message);
        }
        catch (Exception fault) when (fault is InvalidOperationException or ArgumentException)
        {
            // The scanner reports some unclosed brackets this way, without a position.
            throw Broken(source, "in its layout", "it is not valid YAML");
        }
        return stream.Documents.FirstOrDefault()?.RootNode switch
        {
            null or YamlScalarNode { Value: "" } => [],
            YamlMappingNode mapping => mapping,
            var other => throw Broken(source, $"on line {other.Start.Line}", "expected 'name: value'"),
        };
    }

    private void Overlay(YamlMappingNode shipped, YamlMappingNode given)
    {
        foreach (var (key, value) in given.Children)
        {
            var place = $"on line {key.Start.Line}";
            if (!shipped.Children.TryGetValue(key, out var old))
                throw Broken(_source, place, $"there is no setting '{key}'");
            if (old.NodeType != value.NodeType)
                throw Broken(_source, place, $"'{key}' takes {Describe(old)}");
            if (old is YamlMappingNode inner)
                Overlay(inner, (YamlMappingNode)value);
            else
                shipped.Children[key] = value;
        }
    }

    private static string Describe(YamlNode node) =>
        node switch
        {
            YamlMappingNode => "named settings",
            YamlSequenceNode => "a list in square brackets",
            _ => "a single value",
        };
}
