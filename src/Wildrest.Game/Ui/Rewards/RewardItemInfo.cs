/*
 * Turns the name of a reward into a title, a description and an icon, and shows them on a card.
 * Describe tries the name as an item, an animal and a currency; Show puts what it finds on the
 * card, and OfferRewardBox takes a tile's caption from it.
 */
using System.Diagnostics.CodeAnalysis;
using Wildrest.Game.Shop;

namespace Wildrest.Game.Ui.Rewards;

/// <summary>A card that says what one reward is.</summary>
public sealed class RewardItemInfo(Picture imgIcon, Label textItemName, Label textItemDescr, Label textItemCount)
    : Component
{
    public static bool IsItem(string itemName, [NotNullWhen(true)] out RewardItemInfoData? info)
    {
        var item = ParseObjects.instance.items.GetTemplate(itemName);
        info = item is null ? null : new(item.GetNameLocalization(), item.GetInfoLocalization(), item.GetIcon());
        return info is not null;
    }

    public static bool IsNPC(string itemName, [NotNullWhen(true)] out RewardItemInfoData? info)
    {
        var animal = ParseObjects.instance.npcs.GetTemplateByName(itemName);
        info = animal is null ? null : new(animal.GetNameLocalization(), "", animal.GetIcon());
        return info is not null;
    }

    public static bool IsCurrency(string itemName, [NotNullWhen(true)] out RewardItemInfoData? info)
    {
        // TryParse also accepts digits, so IsDefined is needed to turn away a number that matches
        // no member. The match is case-sensitive.
        info =
            Enum.TryParse(itemName, out Currency money) && Enum.IsDefined(money)
                ? new(
                    Balance.GetNameLocalization(money),
                    Balance.GetDescriptionLocalization(money),
                    MyLoad.GetIcon(money)
                )
                : null;
        return info is not null;
    }

    /// <summary>
    /// The first match wins, so a name shared by an item and an animal describes the item. Null
    /// means that none of the three knows the name.
    /// </summary>
    public static RewardItemInfoData? Describe(string itemName) =>
        IsItem(itemName, out var info) || IsNPC(itemName, out info) || IsCurrency(itemName, out info) ? info : null;

    public void SetInfo(RewardItemInfoData info, int count)
    {
        textItemCount.Text = $"{count}";
        (textItemName.Text, textItemDescr.Text, imgIcon.Sprite) = info;
    }

    /// <summary>
    /// An unknown name leaves the card as it was, neither filled nor opened.
    /// </summary>
    public void Show(string itemName, int itemCount)
    {
        if (Describe(itemName) is not { } info)
            return;
        SetInfo(info, itemCount);
        Entity.Active = true;
    }

    public void Hide() => Entity.Active = false;

    /// <summary>
    /// SetInfo deconstructs this by position, so swapping the two strings would still compile but
    /// would swap the texts on the card.
    /// </summary>
    public sealed record RewardItemInfoData(string name, string description, Sprite? icon);
}
