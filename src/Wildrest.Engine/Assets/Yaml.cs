/*
 * Turns YAML text, or a content file, into a typed object and reports bad input as
 * InvalidDataException. Parse checks the nesting depth, then hands the text to the calling
 * thread's own deserializer, which uses the nested converter for vectors and colours. What the
 * converter throws comes back wrapped in a YamlException, which Parse rewords with the source and
 * line.
 */
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Wildrest.Engine.Assets;

/// <summary>Reads hand-written data: camel-case keys, vectors as [x, y, z], colours as "#rrggbb". An unknown key is an error.</summary>
public static class Yaml
{
    private static readonly ThreadLocal<IDeserializer> Reader = new(() =>
        new DeserializerBuilder()
            .WithNamingConvention(CamelCaseNamingConvention.Instance)
            .WithDuplicateKeyChecking()
            .WithTypeConverter(new ValueConverter())
            .Build()
    );

    /// <exception cref="InvalidDataException">Names the source and the line.</exception>
    public static T Parse<T>(string text, string source)
    {
        try
        {
            // Comes before the deserializer, which recurses into nested nodes: a stack overflow
            // would end the process, out of reach of the catch below.
            if (YamlNesting.TooDeepAt(text) is { } line)
                throw new InvalidDataException(
                    $"{source}, line {line}: it nests deeper than {YamlNesting.Limit} levels."
                );
            return Reader.Value!.Deserialize<T>(text) ?? throw new InvalidDataException($"{source}: it is empty.");
        }
        catch (YamlException fault)
        {
            // The innermost message tells what was wrong with the value, while the line comes from
            // the outer exception.
            var reason = fault.GetBaseException().Message;
            throw new InvalidDataException($"{source}, line {fault.Start.Line}: {reason}", fault);
        }
    }

    public static T ReadYaml<T>(this ContentFolder content, string path) =>
        Parse<T>(content.ReadText(path) ?? throw new InvalidDataException($"{path}: there is no such file."), path);

    private sealed class ValueConverter : IYamlTypeConverter
    {
        public bool Accepts(Type type)
        {
            // A Vector3? member arrives as its nullable type, which would equal none of the three.
            type = Nullable.GetUnderlyingType(type) ?? type;
            return type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Colour);
        }

        public object ReadYaml(IParser parser, Type type, ObjectDeserializer read)
        {
            type = Nullable.GetUnderlyingType(type) ?? type;
            if (type == typeof(Colour))
                return Colour.Hex((string?)read(typeof(string)) ?? "");
            // Length and type must agree: [1, 2] makes a Vector2 but throws for a Vector3, as a
            // null list does.
            return read(typeof(float[])) switch
            {
                float[] and [var x, var y] when type == typeof(Vector2) => (object)new Vector2(x, y),
                float[] and [var x, var y, var z] when type == typeof(Vector3) => new Vector3(x, y, z),
                _ => throw new FormatException($"A {type.Name} has the wrong number of values."),
            };
        }

        public void WriteYaml(IEmitter emitter, object? value, Type type, ObjectSerializer serializer) =>
            throw new NotSupportedException("Hand-written data is only read.");
    }
}
