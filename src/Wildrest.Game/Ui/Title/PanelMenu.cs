/*
 * Drives the title menu, from its first showing to the start of a game. Init subscribes to
 * EventUILoaded, which calls Show. The mode is kept in QualityManager.isLow, and a new game takes
 * its save slot from it. NewGame and Load prepare the data and then call StartGame, which hides
 * the menu and changes the scene; StartGameComplete ends the menu state.
 */
using Wildrest.Engine.Rendering;
using Wildrest.Engine.Tweens;
using Wildrest.Game.Frame.Chain;
using Wildrest.Game.Player;
using Wildrest.Game.Services.Promotion.Banners;
using Wildrest.Game.Ui.Gifts;
using Wildrest.Game.Ui.Tutorial;

namespace Wildrest.Interface.Menu;

/// <summary>The title screen: the choice of mode, and continuing or starting a game in it.</summary>
public sealed partial class PanelMenu : Component
{
    private const int NormalSlot = 0;
    private const int PixelSlot = 1;
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 1.5f;
    private const float RightArrowDelay = 0.8f;

    public Button btnNormalContinue = null!,
        btnPixelContinue = null!,
        LeftArrow = null!,
        RightArrow = null!;
    public Widget panelAccept = null!,
        TutorialWindow = null!;
    public Widget PixelLogo = null!,
        NormalLogo = null!,
        NormalType = null!,
        PixelType = null!;

    public void Init() => Events.instance.AddListener<EventUILoaded>(UILoadedListener, this);

    public void Show()
    {
        Entity.Active = true;
        TutorialHide();
        PanelAcceptHide();
        // With no saved game the normal button disappears, while the pixel one stays in view but
        // cannot be pressed.
        btnNormalContinue.Active = SaveController.CurrentNormalSlot != SaveController.NoSlot;
        btnPixelContinue.Interactable = SaveController.CurrentPixelSlot != SaveController.NoSlot;
        // Stays set through the loading of the scene, until StartGameComplete clears it.
        MyPlayer.instance.inMenu = true;
        ResetType();
        Crossbill.Show();
    }

    public void Hide()
    {
        Crossbill.Hide();
        Entity.Active = false;
    }

    /// <summary>Shows the normal mode without choosing it, which is why every start button chooses its own first.</summary>
    public void ResetType() => ShowType(pixel: false);

    /// <summary>
    /// The assignment yields the value assigned, so one expression stores the mode and shows it.
    /// </summary>
    public void ChooseNormalType() => ShowType(QualityManager.isLow = false);

    public void ChoosePixelType() => ShowType(QualityManager.isLow = true);

    public void StartGame(bool IsNew)
    {
        Hide();
        ParseObjects.Reset();
        SceneLoading.instance.setLoadingNode();
        // A new game opens in the first region. Otherwise the region comes from ParseObjects, so
        // the saved game has to be loaded before this is called.
        SceneLoader.GoTo(
            SceneLoading.SceneOf(IsNew ? SceneNames.FirstRegion : ParseObjects.instance.Temp.playerRegion)
        );
    }

    public void NewGame()
    {
        SceneLoadManager.IsNewGame = true;
        // The mode decides the slot, 1 for pixel and 0 for normal, so it must have been chosen by
        // now; ResetType changes only what is shown.
        SaveController.CurrentSlot = QualityManager.isLow ? PixelSlot : NormalSlot;
        ParseObjects.Clear();
        StartGame(IsNew: true);
    }

    public void NewGame(int id, bool isNew)
    {
        // If the game then starts, NewGame() sets the slot again from the mode.
        SaveController.CurrentSlot = id;
        if (isNew)
            CreateNewGame();
        else
            PanelAcceptShow();
    }

    /// <summary>Asks first, if that would overwrite a game on disk.</summary>
    public void CreateNewGame()
    {
        if (SaveController.StoredSlot == SaveController.NoSlot)
            NoTutorial();
        else
            PanelAcceptShow();
    }

    public void YesTutorial()
    {
        NewGame();
        TutorialHide();
    }

    public void NoTutorial()
    {
        YesTutorial();
        Preferences.SetInt(TutorialController.FinishedKey, 0);
    }

    public void Load(int i)
    {
        // The order matters: the slot is chosen before the load, and the load comes before
        // StartGame, which reads the player's region. Without a current SceneIsland the load is
        // skipped.
        SaveController.CurrentSlot = i;
        Singleton<SceneIsland>.Current?.saveManager.LoadGame();
        StartGame(IsNew: false);
    }

    public void StartGameComplete()
    {
        MyPlayer.instance.inMenu = false;
        // The panel and the chest timer are started only if their singletons exist.
        Singleton<SceneController>.Current?.panelController.Show();
        Singleton<RewardedVideoChecker>.Current?.StartChestTimer();
    }

    public void TutorialShow() => TutorialWindow.Active = true;

    public void TutorialHide() => TutorialWindow.Active = false;

    public void PanelAcceptShow() => panelAccept.Active = true;

    public void PanelAcceptHide() => panelAccept.Active = false;

    protected override void OnStart()
    {
        MyAnalytics.LaunchApp();
        MyAnalytics.FirstLaunchBegin();
        Pulse(LeftArrow, delay: 0);
        // Starts 0.8 seconds after the left arrow, so that the two pulse out of step.
        Pulse(RightArrow, RightArrowDelay);
        btnMoreGame.Active = SDK.isOpenMoreGame;
    }

    private static void Pulse(Button arrow, float delay)
    {
        // Size and alpha share one duration and delay, which keeps them together in each pulse.
        arrow.TweenScale(PulseScale, PulseSeconds).Delayed(delay).Forever(LoopMode.BackAndForth);
        arrow.IconPicture.TweenAlpha(1, PulseSeconds).Delayed(delay).Forever(LoopMode.BackAndForth);
    }

    private void UILoadedListener(EventUILoaded _) => Show();

    private void ShowType(bool pixel)
    {
        PixelLogo.Active = PixelType.Active = pixel;
        NormalLogo.Active = NormalType.Active = !pixel;
        // The renderer's look changes along with the logos, so the scene behind the menu previews
        // the mode. QualityManager.isLow is left to the callers.
        RenderWorld.Current.PixelLook = pixel;
    }
}
