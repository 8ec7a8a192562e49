using Wildrest.Engine.Animation;
using Wildrest.Engine.Rendering;

namespace Wildrest.Game.Player.Equipment;

/// <summary>Keeps a held torch burning, and its light flickering.</summary>
public sealed class Torch(PointLight point, Entity ps) : Component
{
    private const float CurveSeconds = 3;

    private float timer;

    /// <summary>Intensities, by seconds into the loop.</summary>
    public required (float At, float Value)[] ac { get; init; }

    protected override void OnFixedUpdate()
    {
        ps.Active = true;
        timer = timer + Time.Delta < CurveSeconds ? timer + Time.Delta : 0;
        point.Intensity = Curves.Keys(timer, ac);
    }
}
