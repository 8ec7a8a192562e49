using System.Xml;
using System.Xml.Serialization;
using Newtonsoft.Json;

namespace Wildrest.Game.Catalogues;

/// <summary>Reads shipped text by resource path: "data/items" is content/data/items.xml.</summary>
public static class TextAsset
{
    /// <summary>Null when the file is missing or has another root. Text that is not well-formed throws.</summary>
    public static T? Xml<T>(string path)
        where T : class => ContentFolder.Current.ReadText(path + ".xml") is { } text ? ParseXml<T>(text) : null;

    /// <summary>Null when the file is missing.</summary>
    public static T? Json<T>(string path)
        where T : class =>
        ContentFolder.Current.ReadText(path + ".json") is { } text ? JsonConvert.DeserializeObject<T>(text) : null;

    public static T? ParseXml<T>(string text)
        where T : class
    {
        var serializer = new XmlSerializer(typeof(T));
        using var reader = XmlReader.Create(new StringReader(text));
        return serializer.CanDeserialize(reader) ? serializer.Deserialize(reader) as T : null;
    }
}
