/*
 * Folds a column of shortcut buttons in and out, and forwards each shortcut to a panel reached
 * through SceneOption.instance. BtnClick, Show and Hide all end in Fold, which sets isShow at once
 * and lets a short tween catch up. imgBtn and buttons must be assigned before the first fold.
 */
using Wildrest.Engine.Tweens;

namespace Wildrest.Interface.Game;

/// <summary>The heads-up display's fold-out column of shortcuts into the game menu.</summary>
public sealed class PanelSliderMenu : Component
{
    private const float FoldSeconds = 0.15f;

    public Button imgBtn = null!;

    /// <summary>The part that folds away.</summary>
    public Widget buttons = null!;

    public bool isShow { get; private set; } = true;

    public void BtnClick() => Fold(!isShow);

    public void Show() => Fold(true);

    public void Hide() => Fold(false);

    public void OpenPet() => Open(OptionTabs.Pet);

    public void OpenCraft() => Open(OptionTabs.Craft);

    public void OpenShop() => SceneOption.instance.panelShop.Open("OTHER_TAB");

    public void OpenInventory() => Open(OptionTabs.Bag);

    public void OpenMap() => Open(OptionTabs.Map);

    public void OpenSettings() => Open(OptionTabs.Settings);

    private static void Open(OptionTabs tab) => SceneOption.instance.panelOption.ShowGroup(tab);

    private void Fold(bool open)
    {
        isShow = open;
        imgBtn.Icon = open ? Icons.Up : Icons.Down;
        // Two quick clicks would otherwise leave two tweens pulling the same scale towards 0 and
        // 1.
        buttons.KillTweens();
        // Switched on first so that unfolding can be seen; when folding, it stays on until
        // OnComplete clears it.
        buttons.Active = true;
        buttons
            .TweenScale(new Vector3(1, open ? 1 : 0, 1), FoldSeconds)
            .InRealTime()
            .OnComplete(() => buttons.Active = open);
    }
}
