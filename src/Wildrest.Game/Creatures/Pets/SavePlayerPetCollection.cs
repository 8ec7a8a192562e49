using System.Xml.Serialization;

namespace Wildrest.Game.Creatures;

/// <summary>The owned animals by name, as they are saved. It takes the map over and does not copy it.</summary>
public sealed class SavePlayerPetCollection(XmlSerializableDictionary<string, TamePetsInfo> pets)
{
    [XmlElement("kills_dict")]
    public XmlSerializableDictionary<string, TamePetsInfo> pets = pets;

    public SavePlayerPetCollection()
        : this([]) { }

    public PlayerPetCollection GetCollection() => new() { pets = pets };
}
