using System.Xml;

namespace Wildrest.Game.Persistence.Files;

/// <summary>XML under the root element that the class itself names.</summary>
public sealed class XmlFormat<T>(bool encipher) : DocumentFormat<T>(".xml", encipher, endOfCipherText: "\n")
    where T : class
{
    public override string Serialize(T document) => XmlOf<T>.ToText(document);

    protected override T? Parse(string text)
    {
        using var reader = XmlReader.Create(new StringReader(text));
        return XmlOf<T>.Read(reader);
    }
}
