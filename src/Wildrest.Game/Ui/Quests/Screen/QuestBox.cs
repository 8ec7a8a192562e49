/*
 * Extends the shared row with a percentage, reward squares and a claim button that trades places
 * with the progress.
 */
namespace Wildrest.Incendent;

/// <summary>A card of the quest screen.</summary>
public sealed class QuestBox(PanelQuest screen) : QuestRow
{
    private const int RewardsShown = 8;

    public Label ProgressPercent { get; } = new(Theme.Caption with { Size = 14 }) { Wraps = false };
    public Widget ProgressContainer { get; } = new Row();
    public Button ClaimButton { get; set; } = null!;
    public RewardSlot[] RewardImages { get; } = RewardSlot.Many(RewardsShown, size: 28, counted: false);

    public override void Fill(Incendent quest, QuestPresenter list)
    {
        // Must run first, because the percentage below is read from the bar that it fills.
        base.Fill(quest, list);
        ProgressPercent.Text = QuestDisplay.Percent(ProgressBar.Fill);
        ClaimButton.Active = quest.IsRewardWaiting;
        ProgressContainer.Active = !ClaimButton.Active;
        ((Button)Entity).Selected = quest == screen.SelectedQuest;
        RewardSlot.Show(RewardImages, quest);
    }

    /// <summary>
    /// The claim button calls this too, so it opens a dialog or the info panel and pays nothing out
    /// itself.
    /// </summary>
    public void Selection() => screen.Select(Incendent);
}
