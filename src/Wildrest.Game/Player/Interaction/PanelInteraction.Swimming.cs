using Wildrest.Engine.Input;

namespace Wildrest.Game.Player.Interaction;

public sealed partial class PanelInteraction
{
    private const string SWIMMING_AXIS_NAME = ThirdPersonCharacter.SwimmingVirtualAxis;

    /// <summary>The first of them only works under water.</summary>
    public required List<Widget> SwimmingActive { get; init; }
    public required List<Widget> GroundAvtive { get; init; }

    public void OnWaterEnter() => ShowControls(swimming: true);

    public void OnGroundEnter() => ShowControls(swimming: false);

    public void OnWaterSwimming() => AllowRising(false);

    public void UnderWaterSwimming() => AllowRising(true);

    public void BtnMoveUpPointerDown() => SetSwimAxis(1);

    public void BtnMoveDownPointerDown() => SetSwimAxis(-1);

    public void BtnMovePointerUp() => SetSwimAxis(0);

    // An axis exists from its first use, and one that nobody writes reads 0.
    private void CreateVirtualAxes() => SetSwimAxis(0);

    private static void DestroyVirtualAxes() => Controls.SetAxis(SWIMMING_AXIS_NAME, 0);

    private void SetSwimAxis(float value)
    {
        if (isShow)
            Controls.SetAxis(SWIMMING_AXIS_NAME, value);
    }

    private void ShowControls(bool swimming)
    {
        foreach (var control in SwimmingActive)
            control.Active = swimming;
        foreach (var control in GroundAvtive)
            control.Active = !swimming;

        // Water ends build mode at the next step, so the way into it is locked there, and its key says so.
        bntbuild?.Interactable = !swimming;
    }

    private void AllowRising(bool allowed) =>
        (SwimmingActive[0].Interactable, SwimmingActive[0].Alpha) = (allowed, allowed ? 1 : 0);
}
