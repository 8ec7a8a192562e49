/*
 * Keeps the installation's shop group in an XML document, drawing and reporting the group when a
 * default is made.
 */
using System.Xml.Serialization;
using Wildrest.Game.Persistence.Files;

namespace Wildrest.Save;

/// <summary>The shop group, drawn once for each installation.</summary>
[XmlRoot("user_data")]
public sealed class SaveUserData
{
    /// <summary>
    /// A constant, unlike the paths that go by mode or region, so the group is the same in all of
    /// them.
    /// </summary>
    private const string BasePath = "user_data/user_data";

    [XmlElement("ABVersion")]
    public ABTestVersion AbTest;

    public static SaveUserData LoadFromPersistentData() => LoadSaveHelper.LoadOrCreate(BasePath, NewTestCollections);

    public static void SaveCurrentUserData(SaveUserData document) => LoadSaveHelper.SaveWithBackup(document, BasePath);

    public static SaveUserData NewTestCollections(string path)
    {
        // On iOS the group is fixed and nothing is drawn. Elsewhere the drawn number is cast, so
        // renumbering ABTestVersion would change which groups can come up.
        var group = BuildSettings.Market == TargetMarket.IOS ? ABTestVersion.IOS : (ABTestVersion)Chance.Range(0, 2);
        MyAnalytics.PlayerEnter(group);
        return LoadSaveHelper.Save(path, new SaveUserData { AbTest = group });
    }

    public static void DeleteUserData() => SaveFolder.Delete("user_data/user_data.xml");
}
