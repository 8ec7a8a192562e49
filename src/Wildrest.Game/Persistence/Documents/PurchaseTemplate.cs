using System.Xml.Serialization;

namespace Wildrest.Save;

/// <summary>The network time at which a shop good was last bought.</summary>
public sealed class PurchaseTemplate
{
    [XmlAttribute("name")]
    public string name = "";

    [XmlAttribute("datetime")]
    public DateTime dateTime;
}
