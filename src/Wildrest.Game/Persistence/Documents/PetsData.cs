/*
 * Loads, saves and deletes the player's pets as one XML document; the load is handed
 * NewTestCollections, which makes and saves the default.
 */
using System.Xml.Serialization;
using Wildrest.Game.Creatures;
using Wildrest.Game.Persistence.Files;

namespace Wildrest.Save;

/// <summary>The animals that the player owns.</summary>
[XmlRoot("pets_data")]
public sealed class PetsData
{
    /// <summary>
    /// The element name is part of the saved format and must keep this exact spelling: under
    /// another, the pets in existing files would not reach this field.
    /// </summary>
    [XmlElement("playet_pets_collection")]
    public SavePlayerPetCollection PetCollection = new();

    private static string BasePath => SaveFolder.InMode("pets_data");

    public static PetsData LoadFromPersistentData() => LoadSaveHelper.LoadOrCreate(BasePath, NewTestCollections);

    public static void SaveCurrentPets(PetsData document) => LoadSaveHelper.SaveWithBackup(document, BasePath);

    public static PetsData NewTestCollections(string path) => LoadSaveHelper.Save(path, new PetsData());

    public static void DeletePetsData() =>
        SaveFolder.Delete(
            "data/pets_data.xml",
            "data/pets_dataOld.xml",
            "data-Low/pets_data.xml",
            "data-Low/pets_dataOld.xml"
        );
}
