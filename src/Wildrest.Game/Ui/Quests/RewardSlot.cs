/*
 * Shows a quest's rewards in a fixed set of squares: Many builds them once, and Show refills the
 * same ones for each quest it is given.
 */
namespace Wildrest.Incendent;

/// <summary>One line of a quest's reward, on a dark square.</summary>
public sealed class RewardSlot : Box
{
    private readonly Picture _image = new();
    private readonly Label _amount = new(Theme.Overlay) { Anchor = Anchor.BottomRight, Wraps = false };

    private RewardSlot(float size, bool counted)
        : base(Theme.Panel, radius: size / 6, padding: size / 12)
    {
        (Size, BlocksPointer, _amount.Active) = (new(size), false, counted);
        this.With(_image, _amount);
    }

    public static RewardSlot[] Many(int count, float size, bool counted) =>
        [.. Enumerable.Range(0, count).Select(_ => new RewardSlot(size, counted))];

    /// <summary>Lines beyond the last slot are not shown.</summary>
    public static void Show(RewardSlot[] slots, Incendent quest)
    {
        // With 3 lines and 8 slots, slots 0 to 2 are filled and 3 to 7 switched off; those keep
        // their old content, unseen, until a later quest needs them.
        var lines = quest.Rewards();
        foreach (var (i, slot) in slots.Index())
            if (slot.Active = i < lines.Count)
                (slot._image.Sprite, slot._amount.Text) = (QuestDisplay.Icon(lines[i].Name), $"{lines[i].Amount}");
    }
}
