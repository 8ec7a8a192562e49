using System.Xml;

namespace Wildrest.Game.Persistence.Files;

/// <summary>
/// XML under the root element that the class itself names. The root must carry every attribute that the class always
/// writes, and nothing in the file may be unknown to the class.
/// </summary>
public sealed class XmlFormat<T>(bool encipher) : DocumentFormat<T>(".xml", encipher, endOfCipherText: "\n")
    where T : class
{
    private static readonly Lazy<string[]> RequiredAttributes = new(() =>
        AttributesOfRoot(XmlOf<T>.ToText(Activator.CreateInstance<T>()))
    );

    public override string Serialize(T document) => XmlOf<T>.ToText(document);

    protected override T? Parse(string text)
    {
        var missing = RequiredAttributes.Value.Except(AttributesOfRoot(text)).FirstOrDefault();
        if (missing is not null)
            throw new InvalidDataException($"The document lacks its '{missing}'.");
        using var reader = XmlReader.Create(new StringReader(text));
        return XmlOf<T>.Read(reader);
    }

    private static string[] AttributesOfRoot(string text)
    {
        using var reader = XmlReader.Create(new StringReader(text));
        reader.MoveToContent();
        var names = new List<string>();
        for (var more = reader.MoveToFirstAttribute(); more; more = reader.MoveToNextAttribute())
            if (reader.NamespaceURI == "")
                names.Add(reader.LocalName);
        return [.. names];
    }
}
