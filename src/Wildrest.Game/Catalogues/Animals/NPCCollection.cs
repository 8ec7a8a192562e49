/*
 * Holds the animal catalogue read from XML and answers lookups by id or by name with a linear
 * search. The first match in file order wins, and a miss gives null.
 */
using System.Xml.Serialization;

namespace Wildrest.Game.Catalogues.Animals;

[XmlRoot("npc_templates")]
public sealed class NPCCollection
{
    [XmlElement("npc_template")]
    public List<NPCTemplate> NPCs { get; } = [];

    /// <summary>
    /// The result is nullable, so callers must allow for a catalogue that did not load.
    /// </summary>
    public static NPCCollection? LoadFromTextAsset(string path) => TextAsset.Xml<NPCCollection>(path);

    public NPCTemplate? GetTemplateById(int id) => NPCs.Find(npc => npc.npc_id == id);

    public NPCTemplate? GetTemplateByName(string name) => NPCs.Find(npc => npc.name == name);

    /// <summary>A new list of the animals that have a taming record, which all do.</summary>
    public List<NPCTemplate> GetTame() => [.. NPCs];

    public void PrintArray()
    {
        MyDebug.Log($"NPCCollection Count:{NPCs.Count}");
        foreach (var npc in NPCs)
            MyDebug.Log(npc.ToString());
    }
}
