using Wildrest.Engine.Tweens;
using Wildrest.Game.Player;
using Wildrest.Interface.Game;

namespace Wildrest.Game.Ui.Tutorial;

/// <summary>
/// Leads a new player from the gift to his first pet. Each step leaves one control usable, and that control moves the
/// tutorial on. A game that is left halfway does not resume it.
/// </summary>
public sealed class TutorialController(Spotlight spotlight) : Component
{
    public const string FinishedKey = "EndOfTutorial";

    /// <summary>For analytics: the gift's eggs have been granted.</summary>
    public const int GiftClaimedReport = 3;

    private const int StartReport = 1;

    // Degrees anticlockwise from pointing right.
    private const float PointsRight = 0;
    private const float PointsUpRight = 45;
    private const float PointsUp = 90;

    private static readonly Vector2 ShakeStrength = new(6, 0);

    private readonly List<Button> deactiveButton = [];
    private Widget? oldTransform;

    public enum TutorialSteps
    {
        None = -1,
        Gift,
        Inventory,
        DinoInventory,
        Tame,
        Close,
        End,
    }

    public static TutorialController instance => Singleton<TutorialController>.Required;

    public bool IsActive { get; private set; }
    public TutorialSteps TutorialStep { get; private set; } = TutorialSteps.None;

    private static PanelInteraction panelInteraction => SceneController.instance.panelInteraction;
    private static Widget Joystick => SceneController.instance.panelJoystick.joystick;
    private static PanelOption Menu => SceneOption.instance.panelOption;

    public static bool IsAt(TutorialSteps step) =>
        Singleton<TutorialController>.Current is { IsActive: true } tutorial && tutorial.TutorialStep == step;

    /// <summary>If the tutorial is at that step, reports it as done and enters the next.</summary>
    public static bool Finish(TutorialSteps step)
    {
        if (!IsAt(step))
            return false;
        MyAnalytics.Tutorial(
            step switch
            {
                TutorialSteps.Gift => 2,
                TutorialSteps.Inventory => 4,
                TutorialSteps.DinoInventory => 5,
                TutorialSteps.Tame => 6,
                _ => 7,
            }
        );
        instance.SetStep(step + 1);
        return true;
    }

    public void StartTutorial()
    {
        MyPlayer.instance.AddStartItemsTutorial();
        MyAnalytics.Tutorial(StartReport);
        IsActive = true;
        SetStep(TutorialSteps.Gift);
    }

    public void SetStep(TutorialSteps step)
    {
        TutorialStep = step;
        StopShaking();
        switch (step)
        {
            case TutorialSteps.Gift:
                EnterGift();
                break;
            case TutorialSteps.Inventory:
                Offer(panelInteraction.Inventory, PointsUpRight, "#Tutorial_Inventory");
                break;
            case TutorialSteps.DinoInventory:
                var petsTab = Menu.GroupBack[(int)OptionTabs.Pet]!;
                LockMenu();
                Offer(petsTab, PointsUp, "#Tutorial_Pets");
                AnimationShakeMove(petsTab.IconPicture);
                break;
            case TutorialSteps.Tame:
                var pets = SceneOption.instance.panelPet;
                pets.childObject.Find(row => row.id == 0)?.Click();
                LockMenu();
                Offer(pets.panelPetTame.TameButton, PointsRight, "#Tutorial_Tame");
                break;
            case TutorialSteps.Close:
                Preferences.SetInt(FinishedKey, 1);
                Offer(Menu.CloseButton, PointsUp, "#Tutorial_Close");
                break;
            case TutorialSteps.End:
                EnterEnd();
                break;
        }
    }

    /// <summary>
    /// A continued game does not take up a tutorial that was left, so it goes on as after the tutorial's end:
    /// the gift card may come and the shortcuts to offers are shown.
    /// </summary>
    public void GoOnWithout()
    {
        Preferences.SetInt(FinishedKey, 1);
        panelInteraction.SetIndicators();
    }

    protected override void OnCreate() => Singleton<TutorialController>.Current = this;

    private void EnterGift()
    {
        panelInteraction.Inventory.Interactable = false;
        foreach (var shortcut in panelInteraction.OfferPanel.Children)
            shortcut.Active = false;
        panelInteraction.GiftButton.Active = true;
        Joystick.Active = false;
        Offer(panelInteraction.GiftButton, PointsUp, "#Tutorial_Gift");
        AnimationShakeMove(panelInteraction.GiftImage);
    }

    private void EnterEnd()
    {
        deactiveButton.ForEach(button => button.Interactable = true);
        deactiveButton.Clear();
        Joystick.Active = true;
        panelInteraction.SetIndicators();
        IsActive = false;
        spotlight.Hide();
        SceneController.instance.controlsHint.Show();
    }

    private void Offer(Button control, float arrowDegrees, string textKey)
    {
        control.Interactable = true;
        spotlight.Show(control, arrowDegrees, Localization.GetText(textKey));
    }

    // What was locked for a reason of its own is left alone, so that the end does not unlock it.
    private void LockMenu()
    {
        foreach (var button in Menu.Entity.Subtree().OfType<Button>().Where(button => button.IsInteractable))
        {
            button.Interactable = false;
            deactiveButton.Add(button);
        }
    }

    private void AnimationShakeMove(Widget widget) => (oldTransform = widget).ShakeOffset(ShakeStrength, 1).Forever();

    private void StopShaking()
    {
        oldTransform?.KillTweens();
        oldTransform?.Offset = Vector2.Zero;
        oldTransform = null;
    }
}
