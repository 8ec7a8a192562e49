namespace Wildrest.Game.Services.Ads;

/// <summary>A button that plays a rewarded video, and shows the time left while none can be watched.</summary>
public sealed class AdsRewardBtn(Button btn) : Component
{
    /// <summary>Without it, the whole button hides while it cools down.</summary>
    public Label? textTime { get; init; }
    public Entity[] ItemForTimer { get; init; } = [];
    public Entity[] ItemForActive { get; init; } = [];

    public void Show() => Entity.Active = true;

    public void Hide() => Entity.Active = false;

    public void UpdateTimer(string time)
    {
        btn.Interactable = false;
        if (textTime is null)
        {
            Hide();
            return;
        }
        ShowItems(coolingDown: true);
        textTime.Text = time;
    }

    public void AdsAvailable()
    {
        Show();
        btn.Interactable = true;
        ShowItems(coolingDown: false);
    }

    private void ShowItems(bool coolingDown)
    {
        foreach (var item in ItemForTimer)
            item.Active = coolingDown;
        foreach (var item in ItemForActive)
            item.Active = !coolingDown;
    }
}
