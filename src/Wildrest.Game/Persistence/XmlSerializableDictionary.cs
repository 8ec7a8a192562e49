using System.Xml;
using System.Xml.Schema;
using System.Xml.Serialization;
using Wildrest.Game.Persistence.Files;

namespace Wildrest.Game.Persistence;

/// <summary>A map that save documents can hold: one "item" for each entry, with a "key" and a "value".</summary>
[XmlRoot("Dictionary")]
public sealed class XmlSerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>, IXmlSerializable
    where TKey : notnull
{
    public XmlSerializableDictionary() { }

    private XmlSerializableDictionary(Dictionary<TKey, TValue> source)
        : base(source) { }

    /// <summary>A new map that shares the values.</summary>
    public XmlSerializableDictionary<TKey, TValue> Clone() => new(this);

    public XmlSchema? GetSchema() => null;

    public void WriteXml(XmlWriter writer)
    {
        foreach (var (key, value) in this)
        {
            writer.WriteStartElement("item");
            WritePart(writer, "key", key);
            WritePart(writer, "value", value);
            writer.WriteEndElement();
        }
    }

    public void ReadXml(XmlReader reader)
    {
        var isEmpty = reader.IsEmptyElement;
        reader.Read();
        if (isEmpty)
            return;
        while (reader.MoveToContent() != XmlNodeType.EndElement)
        {
            reader.ReadStartElement("item");
            var key = ReadPart<TKey>(reader, "key");
            var value = ReadPart<TValue>(reader, "value");
            reader.ReadEndElement();

            // An entry marked as nil holds nothing, and is no reason to give up the others.
            if (key is null || value is null)
                continue;
            (value as IRepairable)?.Repair();
            Add(key, value);
        }
        reader.ReadEndElement();
    }

    private static void WritePart<T>(XmlWriter writer, string name, T part)
    {
        writer.WriteStartElement(name);
        XmlOf<T>.Write(writer, part);
        writer.WriteEndElement();
    }

    private static T? ReadPart<T>(XmlReader reader, string name)
    {
        reader.ReadStartElement(name);
        var part = XmlOf<T>.Read(reader);
        reader.ReadEndElement();
        return part;
    }
}
