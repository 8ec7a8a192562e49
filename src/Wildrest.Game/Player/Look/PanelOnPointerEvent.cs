/*
 * Takes presses on the world and shares them between the panels that select things and the input
 * that turns the camera. The movement stick also forwards its presses and releases of other
 * buttons than the left here, so a look can begin on top of it.
 */
using Wildrest.Engine.Input;

namespace Wildrest.Game.Player.Look;

/// <summary>The world's touch surface, under every button. A left press also selects; a right one only looks.</summary>
public sealed class PanelOnPointerEvent : Component
{
    public ToucheInputDelta toucheInputDeltaMy { get; } = new();
    public bool onPointerDown { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        onPointerDown = true;
        // Each panel is asked separately whether it is shown, and a hidden one gets no press.
        if (pointer.Button == PointerButton.Left && SceneController.instance.panelInteraction is { isShow: true } panel)
            panel.OnPointerDown(pointer);
        if (
            pointer.Button == PointerButton.Left
            && SceneController.instance.panelInteractionRide is { isShow: true } ride
        )
            ride.OnPointerDown(pointer);
        // Reached for either button, after any selecting, so a left drag looks around as well.
        toucheInputDeltaMy.TouchStart();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        onPointerDown = false;
        toucheInputDeltaMy.TouchEnd();
    }

    protected override void OnCreate()
    {
        var area = (PointerArea)Entity;
        area.CapturesWith = PointerButton.Right;
        area.PointerDown += OnPointerDown;
        area.PointerUp += OnPointerUp;
    }

    protected override void OnStart()
    {
        // Starts from the current setting; the listener then applies each later change at once.
        toucheInputDeltaMy.Init(MyGameManager.cameraSesitivity);
        Events.instance.AddListener<EventCameraSesitivity>(raised => toucheInputDeltaMy.Init(raised.sesitivity), this);
    }
}
