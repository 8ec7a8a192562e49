/*
 * Stores the tutorial's progress as two attributes of one small XML document.
 */
using System.Xml.Serialization;
using Wildrest.Game.Persistence.Files;

namespace Wildrest.Save;

/// <summary>How far the tutorial has come.</summary>
[XmlRoot("tutorial")]
public sealed class SaveTutorial
{
    /// <summary>
    /// The initialisers also serve files that lack an attribute, since the serialiser sets only
    /// what it finds: without "step", a loaded document has TutorialStep at -1.
    /// </summary>
    [XmlAttribute("tutorial_quest")]
    public bool TutorialQuest = true;

    [XmlAttribute("step")]
    public int TutorialStep = -1;

    private static string BasePath => SaveFolder.InMode("tutorial");

    public static SaveTutorial LoadFromPersistentData() => LoadSaveHelper.LoadOrCreate(BasePath, NewTestCollections);

    public static void SaveCurrentTutorial(SaveTutorial document) => LoadSaveHelper.SaveWithBackup(document, BasePath);

    public static SaveTutorial NewTestCollections(string path) => LoadSaveHelper.Save(path, new SaveTutorial());
}
