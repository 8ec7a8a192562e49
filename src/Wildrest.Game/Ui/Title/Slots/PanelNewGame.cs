using Wildrest.Game.Player;

namespace Wildrest.Interface.Menu;

/// <summary>The slot list for a new game, with its difficulty.</summary>
public sealed class PanelNewGame(PanelMenu panelMenu) : PanelLoad
{
    public Widget panelAccept = null!,
        panelCloudSave = null!,
        TutorialWindow = null!;

    public Difficult difficult { get; private set; }

    public override void Show()
    {
        base.Show();
        panelAccept.Active = panelCloudSave.Active = TutorialWindow.Active = false;
    }

    public void NewGame(int id, bool isNew)
    {
        // A mode has one set of documents, so even a free slot overwrites the game in progress.
        var overwrites = !isNew || SaveController.StoredSlot != SaveController.NoSlot;
        SaveController.CurrentSlot = id;
        (overwrites ? panelAccept : TutorialWindow).Active = true;
    }

    public void CreateNewGame() => TutorialShow();

    public void SetDifficult()
    {
        difficult = difficult == Difficult.EASY ? Difficult.HARD : Difficult.EASY;
        MyAnalytics.SetDifficult(difficult);
    }

    public void YesTutorial()
    {
        panelMenu.NewGame();
        MyPlayer.instance.difficult.difficult = difficult;
        TutorialHide();
        Singleton<SceneIsland>.Current?.saveManager.SaveGame();
    }

    public void NoTutorial() => YesTutorial();

    /// <summary>There is no cloud to choose a file from, so only turning it down changes anything.</summary>
    public void UseCloud(bool use)
    {
        if (!use)
            SaveController.SetCloudFileName(SaveController.CurrentSlot, "");
    }

    public void TutorialShow() => TutorialWindow.Active = true;

    public void TutorialHide() => TutorialWindow.Active = false;

    public void PanelAcceptShow() => panelAccept.Active = true;

    public void PanelAcceptHide() => panelAccept.Active = false;

    public void PanelCloudSaveShow() => panelCloudSave.Active = true;

    public void PanelCloudSaveHide() => panelCloudSave.Active = false;
}
