namespace Wildrest.Incendent;

/// <summary>For a quest whose time ran out: buy more, or give it up.</summary>
public sealed class AddTimePanel : QuestBuyPanel
{
    // The game may run on behind the dialog, and the quest be finished meanwhile.
    private bool IsStillOpen => !Offered.IsCompleted;

    public void AddTime()
    {
        if (IsStillOpen)
            Checker.AddTime(Offered);
        Hide();
    }

    public void Fail()
    {
        if (IsStillOpen)
            Checker.FailIncendent(Offered);
        Hide();
    }

    protected override (float?, Currency) Price(IncendentProperties properties) =>
        (properties.Timer!.Cost, properties.Timer.Currency);
}
