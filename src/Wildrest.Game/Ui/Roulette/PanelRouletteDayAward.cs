/*
 * Works out the state of one milestone from the count that UpdateCount receives and a stored flag
 * that tells whether its award was taken. The badge paints itself only in UpdateCount, so whoever
 * sets the flag must call that again, as the claim dialog does.
 */
using Wildrest.Game.Shop.Roulette;

namespace Wildrest.Game.Ui.Roulette;

/// <summary>The badge of one milestone.</summary>
public sealed class PanelRouletteDayAward(
    Currency currency,
    RouletteAwardsDaily milestone,
    PanelRouletteDayAwardInfo info
) : Component
{
    public Picture imgIcon = null!;
    public Widget imgShine = null!;

    public RouletteAwardsDaily day => milestone;

    /// <summary>The eggs cracked today.</summary>
    public int count { get; private set; }

    public bool isTaked
    {
        get => StoredFlag.Read(Key);
        set => StoredFlag.Write(Key, value);
    }

    public bool CanTake => count >= day.count && !isTaked;

    /// <summary>
    /// Currency and threshold form the key, so milestones of one currency need different counts to
    /// keep separate flags.
    /// </summary>
    private string Key => $"RouletteCountDayisTaked{currency}{day.count}";

    public void ShowAwardInfo() => info.Show(this);

    public void UpdateCount(int cracked)
    {
        count = cracked;
        imgShine.Active = CanTake;
        (imgIcon.Sprite, imgIcon.Colour) =
            count < day.count ? (Icons.Gift, Theme.MutedInk)
            : isTaked ? (Icons.Check, Theme.Go)
            : (Icons.Gift, Theme.Accent);
    }
}
