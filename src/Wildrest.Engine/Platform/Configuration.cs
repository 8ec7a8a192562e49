using System.Text;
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

    private static readonly Encoding Utf8 = new UTF8Encoding(
        encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: true
    );

    private readonly YamlMappingNode _root;
    private readonly string _source;

    /// <param name="overrides">The text of the player's file.</param>
    /// <param name="source">What messages call that file.</param>
    /// <exception cref="ConfigurationException"/>
    public Configuration(ContentFolder content, string overrides = "", string source = FileName)
    {
        _source = source;
        _root = Parse(content.ReadText(FileName) ?? "", FileName);
        Overlay(_root, Parse(overrides, source), "");
    }

    public static Configuration Current => Runtime.Current.Setup.Configuration;

    /// <summary>The game was started for debugging.</summary>
    public bool Debug { get; init; }

    /// <summary>
    /// The text of a player's file: UTF-8, or what a byte-order mark names. Bytes that are no UTF-8 are a mistake.
    /// </summary>
    /// <exception cref="ConfigurationException"/>
    public static string Decode(byte[] bytes, string source)
    {
        try
        {
            return new StreamReader(new MemoryStream(bytes), Utf8, detectEncodingFromByteOrderMarks: true).ReadToEnd();
        }
        catch (DecoderFallbackException)
        {
            var (line, bad) = FirstNonUtf8(bytes);
            throw Broken(
                source,
                $"on line {line}",
                $"it holds the byte 0x{bad:X2}, which is not UTF-8 text; save the file as UTF-8"
            );
        }
    }

    /// <summary>Reads a top-level section afresh. Do so at start-up, where a mistake stops the game with a sentence.</summary>
    /// <exception cref="ConfigurationException"/>
    public T Section<T>(string name)
        where T : new()
    {
        if (!_root.Children.TryGetValue(name, out var section))
            return new T();
        return (T)
            new SettingReader((node, reason) => Broken(_source, $"on line {node.Start.Line}", reason)).Read(
                section,
                typeof(T),
                name
            );
    }

    private static ConfigurationException Broken(string source, string place, string reason) =>
        new($"The configuration file {source} has a mistake {place}: {reason.TrimEnd('.')}.");

    private static YamlMappingNode Parse(string text, string source)
    {
        var stream = new YamlStream();
        try
        {
            if (YamlNesting.TooDeepAt(text) is { } line)
                throw Broken(source, $"on line {line}", $"it nests deeper than {YamlNesting.Limit} levels");
            if (YamlNames.FirstMistake(text) is var (at, reason))
                throw Broken(source, $"on line {at}", reason);
            stream.Load(new StringReader(text));
        }
        catch (YamlException fault)
        {
            if (IndentedWithTab(text) is { } tabbed)
                throw Broken(source, $"on line {tabbed}", "it is indented with a tab; indent with spaces");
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
            var other => throw Broken(
                source,
                $"on line {other.Start.Line}",
                $"it must hold settings, each as 'name: value'; found {SettingReader.Found(other)}"
            ),
        };
    }

    private void Overlay(YamlMappingNode shipped, YamlMappingNode given, string within)
    {
        foreach (var (key, value) in given.Children)
        {
            var place = $"on line {key.Start.Line}";
            if (key is not YamlScalarNode { Value: { } name })
                throw Broken(
                    _source,
                    place,
                    $"the name of a setting must be a single word; found {SettingReader.Found(key)}"
                );
            var path = within + name;
            if (!shipped.Children.TryGetValue(key, out var old))
                throw Broken(_source, place, $"there is no setting '{path}'");
            if (old.NodeType != value.NodeType)
                throw Broken(
                    _source,
                    place,
                    $"{path} must be {SettingReader.Kind(old)}; found {SettingReader.Found(value)}"
                );
            if (old is YamlMappingNode inner)
                Overlay(inner, (YamlMappingNode)value, path + ".");
            else
                shipped.Children[key] = value;
        }
    }

    /// <summary>The first line whose indentation holds a tab, which YAML does not allow.</summary>
    private static int? IndentedWithTab(string text)
    {
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            if (lines[i].TrimStart(' ').StartsWith('\t') && lines[i].Trim().Length > 0)
                return i + 1;
        }
        return null;
    }

    private static (int Line, byte Byte) FirstNonUtf8(byte[] bytes)
    {
        var line = 1;
        for (var at = 0; at < bytes.Length; )
        {
            if (Rune.DecodeFromUtf8(bytes.AsSpan(at), out _, out var used) != System.Buffers.OperationStatus.Done)
                return (line, bytes[at]);
            if (bytes[at] == '\n')
                line++;
            at += used;
        }
        return (line, 0);
    }
}
