/*
 * Holds one row of the pets list and draws its state. Refresh asks Status for a glyph, a colour
 * and words, worked out anew from the player's data each time, and PanelPet calls it for each row.
 * Click passes the row's id back to PanelPet.SelectSlot.
 */
using Wildrest.Game.Player;

namespace Wildrest.Game.Ui.Pets;

/// <summary>One animal's row: whether it is owned, or else how many of its eggs are collected.</summary>
public sealed class PanelPetTemplate(PanelPet panelPet, int id, NPCTemplate npc) : Component
{
    public const string UnlockedKey = "IsWatchPetADs";
    /// <summary>
    /// Ids count from 0, so this is the third row. A change in the order of the animals moves the
    /// lock to another one.
    /// </summary>
    private const int LockedRow = 2;

    public readonly int id = id;
    public readonly NPCTemplate npc = npc;
    public Button button = null!;
    public Picture imgIcon = null!;
    public Picture imgStatus = null!;
    public Label txtName = null!;
    public Label txtStatus = null!;

    /// <summary>Its pet cannot be called until a video has been watched.</summary>
    public bool Isshishou => id == LockedRow && !StoredFlag.Read(UnlockedKey);

    public void Click() => panelPet.SelectSlot(id);

    public void Refresh()
    {
        // A locked row swaps only the glyph for the lock; the colour and words still tell its
        // state.
        var (glyph, colour, words) = Status();
        txtName.Text = npc.GetNameLocalization();
        (txtStatus.Text, txtStatus.Colour) = (words, colour);
        (imgStatus.Sprite, imgStatus.Colour) = (Isshishou ? Icons.Lock : glyph, colour);
    }

    private (Sprite Glyph, Colour Colour, string Words) Status()
    {
        var player = MyPlayer.instance;
        if (!player.petCollection.isTame(npc.name))
        {
            // Not tamed here, so the price is the taming count: 3/10 is muted, and 10/10 takes the
            // accent colour.
            var price = EggPrice.Of(npc);
            var eggs = $"{Localization.GetText("#Pet_Eggs")} {price}";
            return (Icons.Egg, price.IsMet ? Theme.Accent : Theme.MutedInk, eggs);
        }
        // Tested before the pet that is out, so a current pet that has died reads as dead.
        if (player.petCollection.isDie(npc.name))
            return (Icons.Clock, Theme.Danger, Localization.GetText("#Pet_Dead"));
        return player.pet.id == npc.npc_id
            ? (Icons.Paw, Theme.Go, Localization.GetText("#Pet_WithYou"))
            : (Icons.Check, Theme.Go, Localization.GetText("#Pet_Tamed"));
    }
}
