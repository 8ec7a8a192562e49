/*
 * Turns one view distance into the main camera's far plane, the shadow distance and the range of
 * the fog. SetCameraDistance stores a new distance in MyGameManager, applies it to camera and
 * shadows and then raises EventChangeCameraDistance; the fog follows at the next UpdateFog.
 * OnStart takes over the stored distance for the shadows and for later fog updates.
 */
using Wildrest.Engine.Rendering;
using Wildrest.Game.World;
using Wildrest.Game.World.ViewDistance;
using Wildrest.Game.World.Weather;

namespace Wildrest.Game.Frame;

/// <summary>Applies the view distance to a region's camera, shadows and fog.</summary>
public sealed class AverageFPS : Component
{
    private const float ShadowShare = 0.25f;
    private const float ClearFogStart = 0.6f;
    private const float ClearFogEnd = 1.2f;

    private Camera? mainCamera;

    public int cameraDistance { get; private set; }
    public CameraClipLayer? cameraClipLayer { get; init; }

    public SkyWeather? weater { get; set; }

    /// <summary>How far one sees in clear weather, as a share of the view distance.</summary>
    public float RangeFog { get; set; } = 1;

    public void SetCameraDistance(int camDistance)
    {
        // Read back after the write, so that this component keeps the value MyGameManager holds.
        MyGameManager.cameraDistance = camDistance;
        cameraDistance = MyGameManager.cameraDistance;
        SetMainCameraFarClipPlane(cameraDistance);
        UpdateShadowDistance();
        WorldEvents.UpdateCameraDistance(cameraDistance);
    }

    public void SetMainCameraFarClipPlane(float cameraDistance)
    {
        // The camera is kept between calls and looked up again once it no longer runs; with no
        // main camera the call changes nothing.
        if (mainCamera is not { IsRunning: true })
            mainCamera = Camera.Main;
        mainCamera?.Far = MathF.Min(cameraDistance, MyGameManager.MaxCameraSKY);
    }

    public void UpdateFog()
    {
        var world = RenderWorld.Current;
        if (!MyGameManager.fog)
            world.Fog = null;
        if (world.Fog is not { } fog || weater is null)
            return;

        // With a RangeFog of 1 and a distance of 200, clear weather aims at a fog from 120 to 240.
        var range = RangeFog * cameraDistance;
        var (start, end) = weater.Weather switch
        {
            WeatherKind.Clear => (range * ClearFogStart, range * ClearFogEnd),
            WeatherKind.Dust => (150, 400),
            WeatherKind.Fog => (50, 300),
            // A fog without depth is drawn as the usual haze at the rim of the view.
            _ => (0f, 0f),
        };
        // The blend starts from the fog's present values, so the effect of repeated calls adds up.
        world.Fog = fog with
        {
            Start = Scalar.Lerp(fog.Start, start, weater.FadeTime),
            End = Scalar.Lerp(fog.End, end, weater.FadeTime),
        };
    }

    public void ChechFPSRepeating() => UpdateFog();

    protected override void OnStart()
    {
        cameraDistance = MyGameManager.cameraDistance;
        UpdateShadowDistance();
    }

    /// <summary>
    /// A distance of 200 gives shadows up to 50, as long as MaxCameraDistance is no smaller.
    /// </summary>
    private void UpdateShadowDistance() =>
        RenderWorld.Current.ShadowDistance = Math.Min(cameraDistance, MyGameManager.MaxCameraDistance) * ShadowShare;
}
