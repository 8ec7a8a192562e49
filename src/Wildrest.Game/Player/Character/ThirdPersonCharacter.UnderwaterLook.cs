/*
 * Switches the overlay, fog and camera clip layers as the camera crosses the water line. Move
 * calls UpdateUnderwaterEffect on each step, whether he swims or walks, and isFog lets only a real
 * change through. The camera's height decides, not inWater, so the two can differ.
 */
using Wildrest.Engine.Rendering;
using Wildrest.Game.World.ViewDistance;

namespace Wildrest.Game.Player.Character;

public sealed partial class ThirdPersonCharacter
{
    public const float LensClearance = 0.1f;
    private const float UnderwaterFogDensity = 0.005f;

    private static readonly Fog UnderwaterFog = new(0, 1 / UnderwaterFogDensity, new Colour(0, 0.4f, 0.5f, 0.2f));

    private Fog? _defaultFog;
    private bool _fogSaved;

    /// <summary>The underwater look is on.</summary>
    public bool isFog { get; private set; }

    private static CameraClipLayer? ClipLayers => SceneIsland.instance.averageFPS?.cameraClipLayer;

    public void AddUnderwaterEffect()
    {
        if (isFog)
            return;
        isFog = true;
        Overlay?.SetUnderwaterEffect(true);
        // Remembers whether the fog was replaced, so that a change of quality under water cannot
        // make the removal skip the old fog or restore one that was not saved.
        _fogSaved = IsTopQuality;
        if (_fogSaved)
            (_defaultFog, RenderWorld.Current.Fog) = (RenderWorld.Current.Fog, UnderwaterFog);
        ClipLayers?.UnderwaterClipLayer();
    }

    public void RemoveUnderwaterEffect()
    {
        if (!isFog)
            return;
        isFog = false;
        Camera.Main?.ScreenFog = null;
        ClipLayers?.DefaultClipLayer();
        if (_fogSaved)
            RenderWorld.Current.Fog = _defaultFog;
        Overlay?.SetUnderwaterEffect(false);
    }

    // The interface outlives the region, which one who drowns may leave for a bed in another.
    protected override void OnDestroy()
    {
        if (isFog)
            Overlay?.SetUnderwaterEffect(false);
    }

    private void UpdateUnderwaterEffect()
    {
        // With no water known, _waterLine is float.MinValue and the clearance is lost in rounding,
        // so the look is taken off.
        if (m_Cam.Position.Y < _waterLine + LensClearance)
            AddUnderwaterEffect();
        else
            RemoveUnderwaterEffect();
    }
}
