/*
 * Checks that quest documents come back from their XML as they should. One test writes the action
 * log and reads it again both as objects and as raw bytes; the other reads the current actions and
 * a quest collection from literal XML. The SteppedHost must exist first, since the static save and
 * load methods take no folder.
 */
using System.Text;
using Wildrest.Game.Catalogues;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Quests.Legacy;
using Wildrest.Incendent;

namespace Wildrest.Tests.Game.Quests;

public sealed class QuestFormatTests
{
    [Fact]
    public void The_log_keeps_its_slots_and_drops_time_records()
    {
        using var host = new SteppedHost();
        var log = AtomicActionsLog.LoadFromPersistentData();
        // Two records go into the middle slot, and just the AtomicGet comes back. The empty slots
        // must stay, or the record would move to another index.
        log.AtomicActionsSlot[1].AddRange(new AtomicTime(), new AtomicGet { What = new ActionEntityWhatDino() });

        AtomicActionsLog.SaveCurrentIncendents(log);

        var slots = AtomicActionsLog.LoadFromPersistentData().AtomicActionsSlot;
        Assert.Equal([0, 1, 0], slots.Select(records => records.Count));
        Assert.IsType<ActionEntityWhatDino>(Assert.IsType<AtomicGet>(slots[1][0]).What);
        // Written by a path of its own, the file is just what the document's format makes of it.
        var file = File.ReadAllBytes(SaveFolder.FullPath("data/atomicActionsLog.xml"));
        Assert.Equal(new XmlFormat<AtomicActionsLog>(encipher: false).Seal(XmlOf<AtomicActionsLog>.ToText(log)), file);
        // The bytes must be readable as plain UTF-8 text, in keeping with the unenciphered format
        // above.
        Assert.Contains("<AtomicAction ", Encoding.UTF8.GetString(file));
    }

    [Fact]
    public void The_older_documents_read()
    {
        using var host = new SteppedHost();
        CurrentActions<AtomicGet>.SaveCurrentActions(new() { Actions = [new() { Position = new(1, 2) }] });
        // Quest 1 pays 5 and leads to quest 2, which has no entry of its own; asking for its
        // reward therefore gives 0.
        var quests = TextAsset.ParseXml<QuestCollection>(
            """
            <quests><quest id="1" reward="5">
              <next_quests><next_quest id="2" /></next_quests><objective thing="TAME" />
            </quest></quests>
            """
        )!;

        Assert.Equal(new(1, 2), CurrentActions<AtomicGet>.LoadFromPersistentData().Actions.Single().Position);
        Assert.Equal((5, 0, 2), (quests.GetReward(1), quests.GetReward(2), quests.GetNextQuest(1)![0].id));
        Assert.Single(quests.GetTemplate(QuestsType.TAME));
    }
}
