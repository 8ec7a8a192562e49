namespace Wildrest.Game.Ui.Outreach;

/// <summary>Asks for one to five stars. There is no store page to go on to, so nothing in the game opens it.</summary>
public sealed class PanelRateUs : Component
{
    public const int StarCount = 5;
    private const int HighestLowRating = 3;

    public readonly List<Widget> stars = [];
    public Widget ThanksPanel = null!;
    public Button RateButton = null!;
    public Label StarsDescription = null!;

    private int count;

    /// <summary>The player has ridden a pet, which is the moment to ask.</summary>
    public static bool RateUsDinoSaddle
    {
        get => StoredFlag.Read(nameof(RateUsDinoSaddle));
        set => StoredFlag.Write(nameof(RateUsDinoSaddle), value);
    }

    /// <param name="num">0 for the first star.</param>
    public void StarButtonClick(int num)
    {
        count = num;
        foreach (var (i, star) in stars.Index())
            star.Active = i <= count;
        var key = $"#Rate_Stars{count + 1}";
        StarsDescription.ShowLocalized(() => Localization.GetText(key));
        RateButton.Interactable = true;
    }

    public void RateButtonClick()
    {
        var rating = MyGameManager.rateUs = count + 1;
        MyAnalytics.RateUs(rating);
        if (BuildSettings.Market != TargetMarket.IOS && rating <= HighestLowRating)
            ThanksPanel.Active = true;
        else
            GoToMarket();
    }

    public void GoToMarket() => HidePanel();

    public void ThanksButtonClick()
    {
        ThanksPanel.Active = false;
        HidePanel();
        MyAnalytics.RateUsClosed();
    }

    public void HidePanel() => Entity.Active = false;
}
