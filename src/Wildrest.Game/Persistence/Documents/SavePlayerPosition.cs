/*
 * Stores a single pose for the player as an XML document that is found by mode, not by region.
 */
using System.Xml.Serialization;
using Wildrest.Game.Persistence.Files;

namespace Wildrest.Save;

/// <summary>The player's pose at the last save, in whichever region that was.</summary>
[XmlRoot("player_position")]
public sealed class SavePlayerPosition
{
    /// <summary>
    /// The root element has this name too, so the position is nested as player_position inside
    /// player_position. The pose does not say which region it belongs to; SaveTemp has a field for
    /// that.
    /// </summary>
    [XmlElement("player_position")]
    public SerializableVector3 playerPosition;

    [XmlElement("player_rotation")]
    public SerializableQuaternion playerRotation;

    private static string BasePath => SaveFolder.InMode("player_position");

    public static SavePlayerPosition LoadFromPersistentData() =>
        LoadSaveHelper.LoadOrCreate(BasePath, NewTestCollections);

    public static void SaveCurrentPosition(SavePlayerPosition document) =>
        LoadSaveHelper.SaveWithBackup(document, BasePath);

    public static SavePlayerPosition NewTestCollections(string path) =>
        LoadSaveHelper.Save(path, new SavePlayerPosition());
}
