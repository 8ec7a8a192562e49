/*
 * Holds the resource nodes' templates read from XML and finds them by id or by name. Both lookups
 * return the first match in file order, or null.
 */
using System.Xml.Serialization;

namespace Wildrest.Game.Catalogues.Resources;

[XmlRoot("resource_templates")]
public sealed class ResourcesCollection
{
    [XmlElement("resource_template")]
    public List<ResourcesTemplate> Resources { get; } = [];

    public static ResourcesCollection? LoadFromTextAsset(string path) => TextAsset.Xml<ResourcesCollection>(path);

    public ResourcesTemplate? GetResource(int id)
    {
        foreach (var resource in Resources)
            if (resource.resource_id == id)
                return resource;
        return null;
    }

    public ResourcesTemplate? GetResource(string ResourcesName) =>
        Resources.Find(resource => resource.name == ResourcesName);

    /// <summary>
    /// Does a full search, so a caller that needs the template too should call GetResource once and
    /// test for null.
    /// </summary>
    public bool IsResource(string ResourcesName) => GetResource(ResourcesName) is not null;

    public override string ToString() => string.Concat(Resources.Select(resource => $"{resource}\n"));
}
