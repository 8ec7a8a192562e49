using System.Collections.Concurrent;
using System.Reflection;
using System.Xml;
using System.Xml.Linq;
using System.Xml.Schema;
using System.Xml.Serialization;

namespace Wildrest.Incendent;

/// <summary>
/// An XML element that holds any kind of <typeparamref name="T"/>, named by its xsi:type. The serializer cannot do
/// this itself here, because it wants type names to be unique and "dino", for one, is a kind in three families.
/// </summary>
public sealed class KindElement<T> : IXmlSerializable
    where T : class
{
    private static readonly XName TypeAttribute = XName.Get("type", XmlSchema.InstanceNamespace);

    // Where two kinds share a name, it reads back as the first of them in the alphabet.
    private static readonly ILookup<string?, Type> Kinds = typeof(T)
        .Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .ToLookup(KindName);

    // A serializer with a root of its own is compiled anew every time that it is made.
    private static readonly ConcurrentDictionary<(Type Kind, string Element), XmlSerializer> Serializers = new();

    private static readonly XmlSerializerNamespaces NoNamespaces = new([XmlQualifiedName.Empty]);

    public T? Value { get; private set; }

    /// <summary>Null for nothing, so that the element is left out.</summary>
    public static KindElement<T>? Of(T? value) => value is null ? null : new() { Value = value };

    public static KindElement<T>[]? OfAll(IEnumerable<T>? values) =>
        values?.Select(Of).OfType<KindElement<T>>().ToArray();

    /// <summary>Null when there are no elements: XML cannot tell an empty list from none.</summary>
    public static T[]? Values(KindElement<T>[]? elements) =>
        elements is null or [] ? null : [.. elements.Select(element => element?.Value).OfType<T>()];

    XmlSchema? IXmlSerializable.GetSchema() => null;

    void IXmlSerializable.ReadXml(XmlReader reader)
    {
        reader.MoveToContent();
        var name = reader.GetAttribute(TypeAttribute.LocalName, TypeAttribute.NamespaceName);
        var kind = Kinds[name].FirstOrDefault() ?? throw new XmlException($"\"{name}\" is no kind of {reader.Name}.");
        Value = (T?)SerializerOf(kind, reader.LocalName).Deserialize(reader);
    }

    void IXmlSerializable.WriteXml(XmlWriter writer)
    {
        if (Value is null)
            return;
        if (KindName(Value.GetType()) is { } name)
            writer.WriteAttributeString("xsi", TypeAttribute.LocalName, TypeAttribute.NamespaceName, name);
        // Straight into this element: a log of thousands of records is written at every save.
        SerializerOf(Value.GetType(), nameof(Value)).Serialize(new InnerXmlWriter(writer), Value, NoNamespaces);
    }

    private static string? KindName(Type kind) => kind.GetCustomAttribute<XmlTypeAttribute>(inherit: false)?.TypeName;

    private static XmlSerializer SerializerOf(Type kind, string element) =>
        Serializers.GetOrAdd((kind, element), static key => new(key.Kind, new XmlRootAttribute(key.Element)));
}
