/*
 * Turns parsed YAML nodes into typed objects by reflection, and words the complaint when a node
 * does not fit. Read chooses by the wanted type and calls itself for the values inside lists,
 * dictionaries and settings classes, lengthening the dotted key on the way down so that a message
 * can name the exact setting. Single values end the recursion: they are converted, then checked
 * against their enumeration or range. Mistakes are made by the delegate given to the constructor,
 * which receives the offending node, and the first one ends the reading.
 */
using System.ComponentModel;
using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Wildrest.Engine.Platform;

/// <summary>
/// Builds a section of the configuration from its nodes: named settings into a class's properties (camel-case, or
/// as <see cref="YamlMemberAttribute"/> names them) or a dictionary, lists into arrays. A single value is
/// converted as the YAML reader converts it, so that every form that it takes is taken. A value that does not fit
/// is a mistake that names the setting, what it must be and what was found. A property may bound its value with
/// <see cref="RangeAttribute"/>; an enumeration may say what its names are with <see cref="DescriptionAttribute"/>.
/// </summary>
internal sealed class SettingReader(Func<YamlNode, string, ConfigurationException> mistake)
{
    /// <summary>
    /// Counted in characters before the ellipsis, so a shortened text is 41 long.
    /// </summary>
    private const int LongestFound = 40;

    /// <summary>
    /// One deserializer for each thread, so that none is shared between threads.
    /// </summary>
    private static readonly ThreadLocal<IDeserializer> Scalars = new(() => new DeserializerBuilder().Build());

    public object Read(YamlNode node, Type type, string key, RangeAttribute? range = null)
    {
        if (type == typeof(string) || type.IsPrimitive || type.IsEnum)
            return Single(node, type, key, range);
        if (type.IsArray)
        {
            var items = Items(node, type, type.GetElementType()!, key);
            var array = Array.CreateInstance(type.GetElementType()!, items.Count);
            // The list holds boxed objects; copying through the non-generic interface unboxes each
            // into the element type, such as int.
            items.CopyTo(array, 0);
            return array;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            return Dictionary(node, type, key);
        return Settings(node, type, key);
    }

    /// <summary>What the node holds, in a few words on one line.</summary>
    public static string Found(YamlNode node) =>
        node switch
        {
            YamlMappingNode => "named settings",
            YamlSequenceNode => "a list",
            YamlScalarNode { Value: null or "" } => "nothing",
            YamlScalarNode scalar => Shortened(
                (scalar.Tag.IsEmpty || scalar.Tag.Value.StartsWith("tag:yaml.org", StringComparison.Ordinal))
                    ? scalar.Value
                    : $"{scalar.Tag.Value} {scalar.Value}"
            ),
            _ => "something else",
        };

    /// <summary>What a node of the shipped file's kind holds, as a player would write it.</summary>
    public static string Kind(YamlNode node) =>
        node switch
        {
            YamlMappingNode => "named settings",
            YamlSequenceNode => "a list in square brackets",
            _ => "a single value",
        };

    private System.Collections.IList Items(YamlNode node, Type listType, Type itemType, string key)
    {
        if (node is not YamlSequenceNode sequence)
            throw Wrong(node, listType, key, null);
        var items = new List<object>();
        // The key is worded to fit the start of the message, as in "each value in a.b must be true
        // or false".
        foreach (var item in sequence)
            items.Add(Read(item, itemType, $"each value in {key}"));
        return items;
    }

    private object Dictionary(YamlNode node, Type type, string key)
    {
        // Filled through the non-generic interface, which takes the names as they are, so the
        // dictionary's key type has to accept a string.
        var dictionary = (System.Collections.IDictionary)Activator.CreateInstance(type)!;
        var valueType = type.GetGenericArguments()[1];
        foreach (var (name, value) in Mapping(node, type, key))
            dictionary[name] = Read(value, valueType, $"{key}.{name}");
        return dictionary;
    }

    private object Settings(YamlNode node, Type type, string key)
    {
        // Needs a constructor without parameters. Properties that the node does not mention keep
        // the values that this constructor gives them.
        var settings = Activator.CreateInstance(type)!;
        foreach (var (name, value) in Mapping(node, type, key))
        {
            // Names must match exactly, including case: a property MaxSpeed without an alias is
            // set by maxSpeed, and MaxSpeed in the YAML is refused as unknown.
            var property =
                type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                    .FirstOrDefault(property => property.CanWrite && NameOf(property) == name)
                ?? throw mistake(value, $"there is no setting '{key}.{name}'");
            property.SetValue(
                settings,
                Read(value, property.PropertyType, $"{key}.{name}", property.GetCustomAttribute<RangeAttribute>())
            );
        }
        return settings;
    }

    /// <summary>
    /// As an iterator it checks nothing until it is enumerated, so a node of the wrong kind is
    /// refused when the caller's loop begins.
    /// </summary>
    private IEnumerable<(string Name, YamlNode Value)> Mapping(YamlNode node, Type type, string key)
    {
        if (node is not YamlMappingNode mapping)
            throw Wrong(node, type, key, null);
        foreach (var (name, value) in mapping.Children)
        {
            // A list or a mapping can be a name in YAML too; such a name is refused, and the
            // mistake points at the name rather than at its value.
            if (name is not YamlScalarNode { Value: { } text })
                throw mistake(name, $"the name of a setting in {key} must be a single word; found {Found(name)}");
            yield return (text, value);
        }
    }

    private object Single(YamlNode node, Type type, string key, RangeAttribute? range)
    {
        // The reader would join names that a comma parts into one value that may mean another key.
        if (node is not YamlScalarNode scalar || (type.IsEnum && scalar.Value?.Contains(',') == true))
            throw Wrong(node, type, key, range);
        object? value;
        try
        {
            // The scalar is written out as a small document of its own and read back as the wanted
            // type, which leaves quoting, tags and number forms to the YAML library. Its
            // conversion failures are caught below and reworded to name the setting.
            var text = new StringWriter();
            new YamlStream(new YamlDocument(scalar)).Save(text, assignAnchors: false);
            value = Scalars.Value!.Deserialize(text.ToString(), type);
        }
        catch (Exception fault)
            when (fault is YamlException or FormatException or OverflowException or ArgumentException)
        {
            throw Wrong(node, type, key, range);
        }
        // This has to come before the range check, because RangeAttribute accepts null. A null for
        // an int becomes 0, which a range from 1 to 10 then refuses.
        value ??= type == typeof(string) ? "" : Activator.CreateInstance(type)!;
        // A number can convert to an enumeration without standing for any of its names: 7 is
        // refused where only 0 to 2 are defined.
        if ((type.IsEnum && !Enum.IsDefined(type, value)) || range?.IsValid(value) == false)
            throw Wrong(node, type, key, range);
        return value;
    }

    /// <summary>
    /// Only builds the exception; the caller throws it.
    /// </summary>
    private ConfigurationException Wrong(YamlNode node, Type type, string key, RangeAttribute? range) =>
        mistake(node, $"{key} must be {Allowed(type, range)}; found {Found(node)}");

    private static string Allowed(Type type, RangeAttribute? range)
    {
        var between = range is null ? "" : $" from {Invariant(range.Minimum)} to {Invariant(range.Maximum)}";
        // The types bool, float and double are primitive as well, so they are handled before the
        // general primitive case. There bool would fail, having no MinValue field to read.
        if (type == typeof(bool))
            return "true or false";
        if (type == typeof(float) || type == typeof(double))
            return "a number" + between;
        if (type.IsPrimitive)
        {
            // Without a range the type's own limits are given, so a byte must be "a whole number
            // from 0 to 255".
            var (least, most) = (type.GetField("MinValue")!.GetValue(null), type.GetField("MaxValue")!.GetValue(null));
            return "a whole number" + (range is null ? $" from {Invariant(least)} to {Invariant(most)}" : between);
        }
        if (type.IsEnum)
        {
            var names = Enum.GetNames(type);
            // A description on the enumeration replaces the list of names. Otherwise names Low,
            // Medium and High give "one of Low, Medium or High".
            return type.GetCustomAttribute<DescriptionAttribute>()?.Description
                ?? $"one of {string.Join(", ", names[..^1])} or {names[^1]}";
        }
        if (type == typeof(string))
            return "a single value";
        return type.IsArray ? "a list in square brackets" : "named settings";
    }

    /// <summary>
    /// An attribute that sets no alias falls through to the camel-case name.
    /// </summary>
    private static string NameOf(PropertyInfo property) =>
        property.GetCustomAttribute<YamlMemberAttribute>()?.Alias
        ?? CamelCaseNamingConvention.Instance.Apply(property.Name);

    /// <summary>
    /// Keeps the decimal point in messages whatever the system's culture: 0.5 does not become
    /// "0,5".
    /// </summary>
    private static string Invariant(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static string Shortened(string text)
    {
        // Splitting on white space and joining with single spaces puts a value of several lines on
        // one line. Control characters that are not white space survive this and become question
        // marks next.
        var words = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        var line = new string([.. string.Join(' ', words).Select(letter => char.IsControl(letter) ? '?' : letter)]);
        return line.Length <= LongestFound ? line : line[..LongestFound] + "…";
    }
}
