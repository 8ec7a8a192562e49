namespace Wildrest.Interface.Game.Offer;

/// <summary>Tells how an offer that pays by the day works.</summary>
public sealed class SubscriptionInfo : Component
{
    public void PanelShow() => Entity.Active = true;

    public void PanelHide() => Entity.Active = false;
}
