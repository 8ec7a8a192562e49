using System.Xml.Serialization;
using Newtonsoft.Json;

namespace Wildrest.Incendent;

/// <summary>A group of actions that starts or completes a quest.</summary>
public sealed class Condition
{
    /// <summary>How many of the actions must be met; 0 is all.</summary>
    [XmlAttribute("choice"), JsonProperty("choice")]
    public int Choice { get; set; }

    [XmlAttribute("alloted"), JsonProperty("alloted")]
    public bool Alloted { get; set; }

    [XmlElement("action"), JsonProperty("action")]
    public List<Action> Actions { get; set; } = [];

    [XmlIgnore, JsonIgnore]
    public int Needed => Choice == 0 ? Actions.Count : Choice;

    public void UpdateVersion(Condition other) =>
        (Choice, Alloted, Actions) = (other.Choice, other.Alloted, other.Actions);
}
