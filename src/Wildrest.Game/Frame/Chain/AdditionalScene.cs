/*
 * Takes its quality levels from an XML attribute as comma-separated text. ConvertQualityLevels
 * must run after loading to turn them into numbers; until then ContainQualityLevel is false for
 * every level.
 */
using System.Globalization;
using System.Xml.Serialization;

namespace Wildrest.Game.Frame.Chain;

/// <summary>Scenery of a region that is loaded at some quality levels only.</summary>
public sealed class AdditionalScene
{
    [XmlAttribute("name")]
    public string name = "";

    [XmlAttribute("quality_levels_string")]
    public string quality_levels_string = "";

    [XmlIgnore]
    public int[] quality_levels = [];

    /// <summary>
    /// The text "0,2" becomes 0 and 2; an empty or non-numeric part makes int.Parse throw a
    /// FormatException.
    /// </summary>
    public void ConvertQualityLevels() =>
        quality_levels = [
            .. quality_levels_string.Split(',').Select(part => int.Parse(part, CultureInfo.InvariantCulture)),
        ];

    public bool ContainQualityLevel(int level) => quality_levels.Contains(level);
}
