using Wildrest.Game.Player;

namespace Wildrest.Game.Ui.Death;

/// <summary>Offers to make the bed that the player uses the place where he wakes.</summary>
public sealed class PanelSavePosition : Component
{
    private Vector3 bedRegisterPosition;

    /// <param name="owner">It listens for as long as this lives.</param>
    public void Init(Component owner) => Events.instance.AddListener<EventSaveBedPosition>(OnBedUsed, owner);

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SaveClick()
    {
        MyPlayer.instance.SetBedPosition(UserControlPerson.instance.position, bedRegisterPosition);
        SceneIsland.instance.saveManager.SaveGame();
        Hide();
    }

    public void CloseClick() => Hide();

    private void OnBedUsed(EventSaveBedPosition bed)
    {
        bedRegisterPosition = bed.bedRegisterPosition;
        Show();
    }

    private void SetShown(bool shown)
    {
        if (!IsDestroyed)
            Entity.Active = MApplication.fullMenu = shown;
    }
}
