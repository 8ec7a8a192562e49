namespace Wildrest.Interface.Game;

/// <summary>The on-screen controls as a whole.</summary>
public sealed class PanelController : Component
{
    public void Show() => Entity.Active = true;

    public void Hide() => Entity.Active = false;

    /// <summary>They go on running unseen, so that they do not show around the edges of the game menu.</summary>
    public void SetVisible(bool visible) => ((Widget)Entity).Alpha = visible ? 1 : 0;
}
