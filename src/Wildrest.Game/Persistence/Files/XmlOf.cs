using System.Xml;
using System.Xml.Serialization;

namespace Wildrest.Game.Persistence.Files;

/// <summary>The serialiser of one type. Building it generates code, so it is done once for the process.</summary>
public static class XmlOf<T>
{
    private static readonly XmlSerializer Serializer = new(typeof(T));
    private static readonly XmlSerializerNamespaces NoNamespaces = new([XmlQualifiedName.Empty]);

    public static T? Read(XmlReader reader) => (T?)Serializer.Deserialize(reader);

    public static void Write(XmlWriter writer, T value) => Serializer.Serialize(writer, value, NoNamespaces);

    public static string ToText(T value)
    {
        var text = new StringWriter();
        using (var writer = XmlWriter.Create(text, new XmlWriterSettings { OmitXmlDeclaration = true }))
            Write(writer, value);
        return text.ToString();
    }
}
