namespace Wildrest.Interface.Game.AfterResurrect;

/// <summary>Tells the player who wakes on the hard difficulty where his things have gone.</summary>
public sealed class PanelAfterResurrect(Toggle toggleNotShow) : Component
{
    private const string NotShowKey = "NotShowPanelAfterResurrect";

    public void Show()
    {
        if (Preferences.GetInt(NotShowKey) != 1)
            Entity.Active = true;
    }

    public void Hide()
    {
        Preferences.SetInt(NotShowKey, toggleNotShow.IsOn ? 1 : 0);
        Entity.Active = false;
    }
}
