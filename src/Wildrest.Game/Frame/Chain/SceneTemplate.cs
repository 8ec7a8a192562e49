using System.Xml.Serialization;

namespace Wildrest.Game.Frame.Chain;

/// <summary>What a region allows.</summary>
public sealed class SceneTemplate
{
    /// <summary>Without the suffix of pixel mode.</summary>
    [XmlAttribute("name")]
    public string name = "";

    /// <summary>It lies under the open sky.</summary>
    [XmlAttribute("use_weather")]
    public bool useWeather;

    [XmlAttribute("use_pet")]
    public bool usePet = true;

    [XmlAttribute("can_build")]
    public bool canBuild = true;

    [XmlElement("additional_scene")]
    public List<AdditionalScene> additional_scene = [];

    public override string ToString() => $"{name}: weather {useWeather}, pets {usePet}, building {canBuild}";
}
