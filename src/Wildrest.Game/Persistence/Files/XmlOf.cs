using System.Xml;
using System.Xml.Serialization;

namespace Wildrest.Game.Persistence.Files;

/// <summary>The serialiser of one type. Building it generates code, so it is done once for the process.</summary>
public static class XmlOf<T>
{
    private static readonly XmlSerializer Serializer = new(typeof(T));
    private static readonly XmlSerializerNamespaces NoNamespaces = new([XmlQualifiedName.Empty]);

    private const string InstanceNamespace = "http://www.w3.org/2001/XMLSchema-instance";

    // Whatever the class does not know was not written by the game. The serialiser leaves its own type and nil marks
    // to the reader of a derived class, which reports them without having used them.
    private static readonly XmlDeserializationEvents Strict = new()
    {
        OnUnknownNode = (_, node) =>
        {
            if (node.NodeType != XmlNodeType.Attribute || node.NamespaceURI != InstanceNamespace)
                throw new InvalidDataException(
                    $"Line {node.LineNumber} holds '{node.Name}', which a {typeof(T).Name} lacks."
                );
        },
    };

    public static T? Read(XmlReader reader) => (T?)Serializer.Deserialize(reader, Strict);

    public static void Write(XmlWriter writer, T value) => Serializer.Serialize(writer, value, NoNamespaces);

    public static string ToText(T value)
    {
        var text = new StringWriter();
        using (var writer = XmlWriter.Create(text, new XmlWriterSettings { OmitXmlDeclaration = true }))
            Write(writer, value);
        return text.ToString();
    }
}
