/*
 * Reads the quest list from XML and answers lookups by scanning the array. Lookups by id give the
 * first match, and those for next quests and rewards build on that, so an unknown id yields null
 * or 0.
 */
using System.Xml.Serialization;

namespace Wildrest.Game.Quests.Legacy;

/// <summary>The older catalogue of numbered quests, each with one objective.</summary>
[XmlRoot("quests")]
public sealed class QuestCollection
{
    [XmlElement("quest")]
    public QuestsTemplate[] QuestsTemplate
    {
        get;
        set => field = value ?? [];
    } = [];

    public static QuestCollection? LoadFromTextAsset(string path) => TextAsset.Xml<QuestCollection>(path);

    /// <summary>
    /// A quest without an objective matches no type, since null equals none of them.
    /// </summary>
    public QuestsTemplate[] GetTemplate(QuestsType thing) =>
        Array.FindAll(QuestsTemplate, quest => quest.objective?.thing == thing);

    public QuestsTemplate? GetTemplate(int id) => Array.Find(QuestsTemplate, quest => quest.id == id);

    public NextQuest[]? GetNextQuest(int qt_id) => GetTemplate(qt_id)?.nextQuests;

    public int GetReward(int id) => GetTemplate(id)?.reward ?? 0;
}
