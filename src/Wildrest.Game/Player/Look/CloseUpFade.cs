using Wildrest.Engine.Rendering;

namespace Wildrest.Game.Player.Look;

/// <summary>Fades the player's body as the camera comes to his head, in first person or against a wall.</summary>
public sealed class CloseUpFade(Entity head, MeshRenderer[] body) : Component
{
    private const float GoneWithin = 0.6f;
    private const float WholeBeyond = 1;

    protected override void OnUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        var alpha = Scalar.InverseLerp(
            GoneWithin,
            WholeBeyond,
            Vector3.Distance(camera.Entity.Position, head.Position)
        );
        foreach (var part in body)
            part.Tint = part.Tint.WithAlpha(alpha);
    }
}
