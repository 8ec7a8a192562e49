/*
 * Reads the region list from XML and looks regions up by exact, case-sensitive name; the existence
 * test goes through the same lookup.
 */
using System.Xml.Serialization;

namespace Wildrest.Game.Frame.Chain;

/// <summary>The catalogue of regions.</summary>
[XmlRoot("scene_templates")]
public sealed class SceneCollection
{
    [XmlElement("scene_template")]
    public List<SceneTemplate> Scenes = [];

    public static SceneCollection? LoadFromTextAsset(string path) => TextAsset.Xml<SceneCollection>(path);

    /// <summary>
    /// Null for an unknown name; of duplicates, the first wins.
    /// </summary>
    public SceneTemplate? GetScene(string? name) => Scenes.Find(scene => scene.name == name);

    public bool IsResource(string? name) => GetScene(name) is not null;

    public override string ToString() => string.Concat(Scenes.Select(scene => $"{scene}\n"));
}
