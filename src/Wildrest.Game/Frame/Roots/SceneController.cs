/*
 * Gives other code one place to reach the panels of the interface scene, through the static
 * instance. Apart from panelController, the fields start as null and are filled from outside. The
 * four panels that OnCreate initialises must therefore be assigned before it runs.
 */
using Wildrest.Game.Ui.Death;
using Wildrest.Game.Ui.Hud;
using Wildrest.Game.Ui.Hud.Overlays;
using Wildrest.Game.Ui.Loot;
using Wildrest.Game.Ui.Tutorial;
using Wildrest.Incendent;
using Wildrest.Interface.Game;
using Wildrest.Interface.Game.AfterResurrect;
using Wildrest.Interface.Game.Building;
using Wildrest.Interface.Game.Die;
using Wildrest.Interface.Game.PlayerChest;

namespace Wildrest.Game.Frame.Roots;

/// <summary>The root of the game's interface scene, which stays loaded from region to region.</summary>
public sealed class SceneController : Component
{
    /// <summary>Darkens the edges of the screen under ground.</summary>
    public Widget caveEffect = null!;
    public PanelController panelController = new();
    public PanelInteraction panelInteraction = null!;
    public PanelInteractionRide panelInteractionRide = null!;
    public PanelBuilding panelBuilding = null!;
    public PanelDie panelDie = null!;
    public PanelAfterResurrect panelAfterResurrect = null!;
    public PanelSavePosition panelSavePosition = null!;
    public PanelInteractionTame panelInteractionTame = null!;
    public Widget dinoButtons = null!;
    public PanelUnderwater UnderwaterPanel = null!;
    public PanelOnPointerEvent panelOnPointerEvent = null!;
    public PanelJoystick panelJoystick = null!;
    public ControlsHint controlsHint = null!;
    public PanelLoot panelLoot = null!;
    public PanelPlayerChest panelPlayerChest = null!;
    public AltarControl altarControl = null!;
    public MenuQuestContainer questStrip = null!;
    public TargetUI targetUI = null!;

    public static SceneController instance => Singleton<SceneController>.Required;

    /// <summary>They are not shown in build mode.</summary>
    public void EnableDinoButtons(bool b)
    {
        // Hiding goes through in either mode, but a request to show is dropped while isBuild is
        // set. It is not remembered: after build mode ends, the buttons stay as they were until
        // someone calls this with true again.
        if (!b || !panelInteraction.joystick.isBuild)
            dinoButtons.Active = b;
    }

    protected override void OnCreate()
    {
        // Set before the panels are initialised, so that code reached from their Init can already
        // use instance.
        Singleton<SceneController>.Current = this;
        panelDie.Init(this);
        panelPlayerChest.Init(this);
        panelLoot.Init(this);
        panelSavePosition.Init(this);
    }
}
