/*
 * Describes the XML shape of one numbered quest: its links to earlier and later quests, and its
 * objective. QuestCollection reads these and searches them by id or by the type of the objective.
 */
using System.Xml.Serialization;

namespace Wildrest.Game.Quests.Legacy;

/// <summary>
/// The names are the texts in the XML, so renaming one breaks reading. An objective without the
/// attribute gets the first, ITEM.
/// </summary>
public enum QuestsType
{
    ITEM,
    NPC,
    SURVIVE,
    TAME,
}

[XmlType("quest")]
public sealed class QuestsTemplate
{
    [XmlAttribute]
    public int id { get; set; }

    [XmlAttribute]
    public string text { get; set; } = "";

    [XmlAttribute]
    public int reward { get; set; }

    [XmlArray("prev_quests"), XmlArrayItem("prev_quest")]
    public PrevQuest[]? prevQuests { get; set; }

    [XmlArray("next_quests"), XmlArrayItem("next_quest")]
    public NextQuest[]? nextQuests { get; set; }

    /// <summary>
    /// Null when the quest has no such element, so readers must check.
    /// </summary>
    public Objective? objective { get; set; }
}

public sealed class PrevQuest
{
    [XmlAttribute]
    public int id { get; set; }
}

public sealed class NextQuest
{
    [XmlAttribute]
    public int id { get; set; }
}

public sealed class Objective
{
    [XmlAttribute]
    public QuestsType thing { get; set; }

    [XmlAttribute]
    public string template_name { get; set; } = "";

    [XmlAttribute]
    public int count { get; set; }
}
