/*
 * Swaps a page about one animal with the card. Show sets the name, lets the subclass's Fill write
 * the rest, then hides the card's window and activates the page, and Hide does the reverse.
 * PetsView assigns the labels and pictures, and these and card.panelPetWindow must be set before
 * the first Show.
 */
namespace Wildrest.Game.Ui.Pets;

/// <summary>A page about one animal, which takes the card's place.</summary>
public abstract class PetPage(PanelPetTame card) : Component
{
    public Label textName = null!;
    public Label textInfo = null!;
    public Picture picture = null!;

    public void Show(NPCTemplate npc)
    {
        textName.Text = npc.GetNameLocalization();
        Fill(npc);
        (card.panelPetWindow.Active, Entity.Active) = (false, true);
    }

    public void Hide() => (Entity.Active, card.panelPetWindow.Active) = (false, true);

    protected abstract void Fill(NPCTemplate npc);
}

/// <summary>The encyclopaedia's page.</summary>
public sealed class PanelPetInfo(PanelPetTame card) : PetPage(card)
{
    public Label textTimeExistence = null!;
    public Label textLenght = null!;
    public Label textHeight = null!;
    public Label textWeight = null!;

    protected override void Fill(NPCTemplate npc)
    {
        picture.Sprite = npc.GetIcon();
        textTimeExistence.Text = Entry("TimeExistence");
        textLenght.Text = Entry("Length");
        textHeight.Text = Entry("Height");
        textWeight.Text = Entry("Weight");
        textInfo.Text = Entry("Info");

        // The key joins the animal's name and the topic: for a name of "rex", the topic "Length"
        // looks up "#rexLength".
        string Entry(string topic) => DinoBase.GetText($"#{npc.name}{topic}");
    }
}

/// <summary>Where to find an animal's eggs.</summary>
public sealed class PanelPetInfoPlace(PanelPetTame card) : PetPage(card)
{
    protected override void Fill(NPCTemplate npc) =>
        (picture.Sprite, textInfo.Text) = (MyLoad.GetIcon(npc.tame.item), EggPrice.SourceOf(npc));
}
