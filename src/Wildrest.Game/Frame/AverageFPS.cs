using Wildrest.Engine.Rendering;

namespace Wildrest.Game.Frame;

/// <summary>Applies the view distance to a region's camera, shadows and fog.</summary>
public sealed class AverageFPS : Component
{
    private const float ShadowShare = 0.25f;

    private Camera? mainCamera;

    public int cameraDistance { get; private set; }

    public void SetCameraDistance(int camDistance)
    {
        MyGameManager.cameraDistance = camDistance;
        cameraDistance = MyGameManager.cameraDistance;
        SetMainCameraFarClipPlane(cameraDistance);
        RenderWorld.Current.ShadowDistance = cameraDistance * ShadowShare;
        WorldEvents.UpdateCameraDistance(cameraDistance);
    }

    public void SetMainCameraFarClipPlane(float cameraDistance)
    {
        if (mainCamera is not { IsRunning: true })
            mainCamera = Camera.Main;
        mainCamera?.Far = MathF.Min(cameraDistance, MyGameManager.MaxCameraSKY);
    }

    protected override void OnStart() => cameraDistance = MyGameManager.cameraDistance;
}
