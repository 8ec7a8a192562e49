/*
 * Sends one action record through XML and back to prove that each part keeps its concrete kind.
 * The record is wrapped in KindElement, serialized, parsed, and then unpacked with the cast
 * helpers and type assertions.
 */
using System.Xml.Serialization;
using Wildrest.Game.Catalogues;
using Wildrest.Game.Catalogues.Items;
using Wildrest.Incendent;

namespace Wildrest.Tests.Game.Quests;

public sealed class VocabularyTests
{
    [Fact]
    public void A_record_keeps_its_kinds_through_XML_although_they_share_names()
    {
        // From and With both hold a dino kind, so the short type name alone cannot tell them
        // apart; the element around it has to decide.
        var kill = new AtomicGet
        {
            Position = new(3, 4),
            What = new ActionEntityWhatItem
            {
                Name = "Hide",
                Amount = 2,
                Subtype = WeaponType.Resource,
            },
            From = new ActionEntityWhereFromDino { Name = "Boar" },
            With = new ActionEntityWhereWithDino(),
        };
        var text = new StringWriter();
        // The serializer is told only the general AtomicAction, so the text itself must carry the
        // kind.
        new XmlSerializer(typeof(KindElement<AtomicAction>)).Serialize(text, KindElement<AtomicAction>.Of(kill));

        var read = TextAsset.ParseXml<KindElement<AtomicAction>>(text.ToString())!.Value;

        Assert.Contains("""<wherefrom xsi:type="dino" name="Boar" />""", text.ToString());
        Assert.True(AtomicActionCastHelper.Cast(read, out AtomicGet? get));
        Assert.True(ActionEntityWhatCastHelper.Cast(get.What, out ActionEntityWhatItem? item));
        Assert.Equal(
            (kill.Position, "Hide", 2f, WeaponType.Resource),
            (get.Position, item.Name, item.Amount, item.Subtype)
        );
        Assert.Equal("Boar", Assert.IsType<ActionEntityWhereFromDino>(get.From).Name);
        // This part had no values set, yet it must return as its own kind and not be lost as
        // empty.
        Assert.IsType<ActionEntityWhereWithDino>(get.With);
    }
}
