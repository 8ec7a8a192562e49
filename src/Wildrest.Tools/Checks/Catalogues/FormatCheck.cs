using System.Xml;
using System.Xml.Schema;
using System.Xml.Serialization;
using Wildrest.Engine.Assets;
using Wildrest.Game.Catalogues;

namespace Wildrest.Tools.Checks.Catalogues;

/// <summary>
/// Every XML file in the data folder reads as the class that bears its root's name, with nothing left over: the game
/// itself skips a misspelt field in silence.
/// </summary>
internal sealed class FormatCheck : IContentCheck
{
    private static readonly ILookup<string?, Type> TypesByRoot = typeof(TextAsset)
        .Assembly.GetTypes()
        .ToLookup(type => type.GetCustomAttributes(false).OfType<XmlRootAttribute>().FirstOrDefault()?.ElementName);

    public IEnumerable<Finding> Run() => ContentFolder.Current.List("data", "*.xml").SelectMany(Read);

    private static List<Finding> Read(string file)
    {
        var findings = new List<Finding>();
        void Refuse(int line, string problem) => findings.Add(new(file, $"line {line}", problem));

        var events = new XmlDeserializationEvents
        {
            OnUnknownAttribute = (_, found) =>
            {
                // The serializer reports the xsi:type that it has just followed.
                if (found.Attr.NamespaceURI != XmlSchema.InstanceNamespace)
                    Refuse(found.LineNumber, $"unknown attribute '{found.Attr.Name}'");
            },
            OnUnknownElement = (_, found) => Refuse(found.LineNumber, $"unknown element '{found.Element.Name}'"),
        };
        using var reader = new XmlTextReader(new StringReader(ContentFolder.Current.ReadText(file)!));
        try
        {
            reader.MoveToContent();
            if (TypesByRoot[reader.Name].FirstOrDefault() is { } type)
                new XmlSerializer(type).Deserialize(reader, events);
            else
                Refuse(reader.LineNumber, $"no catalogue has the root '{reader.Name}'");
        }
        catch (Exception fault) when (fault is InvalidOperationException or XmlException)
        {
            Refuse(reader.LineNumber, fault.GetBaseException().Message);
        }
        return findings;
    }
}
