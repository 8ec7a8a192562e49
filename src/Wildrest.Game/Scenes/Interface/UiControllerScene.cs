/*
 * Assembles the in-game HUD on one canvas and hands the resulting panels to a SceneController.
 * Most views are built by helpers that add themselves to a slot of the HudLayout and return the
 * panel that the controller keeps. The order matters twice over: layers are added back to front,
 * and some views take objects made by earlier ones, such as the action sign and the interaction
 * panel.
 */
using Wildrest.Game.Ui.Building;
using Wildrest.Game.Ui.Chest;
using Wildrest.Game.Ui.Death;
using Wildrest.Game.Ui.Hud;
using Wildrest.Game.Ui.Hud.Food;
using Wildrest.Game.Ui.Hud.Indicators;
using Wildrest.Game.Ui.Hud.Messages;
using Wildrest.Game.Ui.Hud.Overlays;
using Wildrest.Game.Ui.Hud.Vitals;
using Wildrest.Game.Ui.Inventory;
using Wildrest.Game.Ui.Loot;
using Wildrest.Game.Ui.Menu;
using Wildrest.Game.Ui.Quests.Strip;
using Wildrest.Game.Ui.Title;
using Wildrest.Game.Ui.Tutorial;
using Wildrest.Interface.Game;

namespace Wildrest.Game.Scenes.Interface;

/// <summary>The on-screen controls and the windows that open from the world, back to front.</summary>
internal static class UiControllerScene
{
    private static readonly Sprite Vignette = new FileSprite("icons/vignette.svg");
    private static readonly Colour CaveGloom = Colour.Hex("#04050cc0");

    public static IEnumerable<Entity> Build()
    {
        var root = new SceneController();
        var canvas = new Canvas(SceneNames.UiController, CanvasOrder.Controls);
        // The panel goes on the layout itself because UiRewardedChestScene reaches the HUD by
        // casting panelController.Entity to HudLayout; on another entity that cast would fail.
        var hud = canvas.Add(new HudLayout().With(root.panelController));

        TouchControls.AddTo(hud, root);
        // Starts hidden; the controller keeps the picture in caveEffect so that it can be shown
        // later.
        root.caveEffect = hud.Overlays.Add(
            new Picture(Vignette, tint: CaveGloom) { Fit = PictureFit.Stretch, Active = false }
        );
        hud.Overlays.Add(new Widget("AnimalIndicators") { new AnimalIndicatorLayer(hud.Edges) });
        root.UnderwaterPanel = OverlaysView.Underwater();
        hud.Overlays.With(root.UnderwaterPanel.Entity, OverlaysView.LowHealth(), OverlaysView.HitFlashes());
        root.targetUI = TargetUI.AddTo(hud.Overlays, hud.Edges, hud.Gifts);
        hud.Target.Add(TargetHP.Build());
        hud.Toasts.Add(MessagesView.Toasts());
        hud.Messages.Add(MessagesView.SystemMessage());
        var sign = ActionSign.AddTo(hud);
        var unanswered = new UnansweredKeys();
        hud.Add(unanswered);
        // The link runs both ways: the sign hears the unanswered keys, and their Withdrawn event
        // calls the sign's Withdraw.
        sign.Hear(unanswered);
        unanswered.Withdrawn += sign.Withdraw;
        // This must be set before the building view, the slider menu and the shortcuts are made,
        // since each is passed the panel and would otherwise get whatever the field held before.
        root.panelInteraction = ActionsView.AddTo(hud, sign);
        root.panelBuilding = BuildView.AddTo(hud, root.panelInteraction);
        root.panelInteractionRide = RidingView.AddTo(hud, sign);
        PetButtonsView.AddTo(hud, root);
        FoodView.AddTo(hud);
        VitalsView.AddTo(hud);
        hud.Balances.With(BalanceView.Build(Currency.GOLD, 116), BalanceView.Build(Currency.SAPPHIRE, 92));
        hud.Menu.Add(SliderMenuView.Build(root.panelInteraction));
        ShortcutsView.AddTo(hud, root.panelInteraction);
        hud.QuickSlots.Add(QuickBarView.Build());
        root.questStrip = QuestStripView.AddTo(hud);
        hud.Windows.Add(ShortcutsView.AdCountdown());
        root.controlsHint = ControlsHint.AddTo(hud.Windows);
        root.altarControl = new AltarControl(hud.Windows);
        root.panelPlayerChest = ChestView.AddTo(hud.Windows);
        root.panelLoot = LootView.AddTo(hud.Windows);
        root.panelSavePosition = BedViews.AddBedDialog(hud.Windows);
        root.panelAfterResurrect = BedViews.AddWakingHint(hud.Windows);
        root.panelDie = DeathView.AddTo(hud.Windows);

        // The message canvas belongs to the layout but is returned beside the main canvas, as an
        // entity of its own.
        return [new Entity(nameof(SceneController)) { root, canvas }, hud.MessageCanvas, SplashView.Spinner()];
    }
}
