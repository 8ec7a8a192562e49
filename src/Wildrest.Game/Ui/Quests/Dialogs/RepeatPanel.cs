namespace Wildrest.Incendent;

/// <summary>Sells another run of a quest that is done and claimed.</summary>
public sealed class RepeatPanel : QuestBuyPanel
{
    public void RepeatQuest()
    {
        Checker.AddRepeat(Offered);
        Hide();
    }

    protected override (float?, Currency) Price(IncendentProperties properties) =>
        (properties.Repeats!.Cost, properties.Repeats.Currency);
}
