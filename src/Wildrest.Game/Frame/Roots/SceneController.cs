using Wildrest.Game.Ui.Hud.Overlays;
using Wildrest.Game.Ui.Loot;
using Wildrest.Interface.Game;

namespace Wildrest.Game.Frame.Roots;

/// <summary>The root of the game's interface scene, which stays loaded from region to region.</summary>
public sealed class SceneController : Component
{
    /// <summary>Darkens the edges of the screen under ground.</summary>
    public Widget caveEffect = null!;
    public PanelController panelController = new();
    public PanelInteraction panelInteraction = null!;
    public PanelInteractionRide panelInteractionRide = null!;
    public PanelUnderwater UnderwaterPanel = null!;
    public PanelOnPointerEvent panelOnPointerEvent = null!;
    public PanelJoystick panelJoystick = null!;
    public PanelLoot panelLoot = null!;

    public static SceneController instance => Singleton<SceneController>.Required;

    protected override void OnCreate()
    {
        Singleton<SceneController>.Current = this;
        panelLoot.Init(this);
    }
}
