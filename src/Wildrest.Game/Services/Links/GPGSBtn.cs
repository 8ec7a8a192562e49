namespace Wildrest.Game.Services.Links;

/// <summary>For a button that logs in to the store's game services, which the Amazon store lacks.</summary>
public sealed class GPGSBtn : Component
{
    public void SetActive(bool active) => Entity.Active = active;

    public void SetInteractable(bool interactable) => (Entity as Button)?.Interactable = interactable;

    protected override void OnCreate()
    {
        if (BuildSettings.Market == TargetMarket.AMAZON)
            SetActive(false);
    }
}
