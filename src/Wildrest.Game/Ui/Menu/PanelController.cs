namespace Wildrest.Interface.Game;

/// <summary>The on-screen controls as a whole.</summary>
public sealed class PanelController : Component
{
    public void Show() => Entity.Active = true;

    public void Hide() => Entity.Active = false;
}
