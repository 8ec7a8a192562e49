using Wildrest.Engine.Animation;
using Wildrest.Engine.Rendering;

namespace Wildrest.Building;

/// <summary>The flames of a piece, and the flicker of its light.</summary>
/// <param name="ac">Shares of the intensity, over one second.</param>
public sealed class FireObject(List<Entity> fires, PointLight point, (float At, float Value)[] ac) : Component
{
    private const int intensity = 2;

    private float timer;

    public bool isEnable { get; private set; }

    public void SetFireActive(bool flag)
    {
        isEnable = flag;
        fires.ForEach(fire => fire.Active = flag);
    }

    protected override void OnStart() => SetFireActive(isEnable);

    protected override void OnFixedUpdate()
    {
        if (!isEnable)
            return;
        timer = timer + Time.Delta < 1 ? timer + Time.Delta : 0;
        point.Intensity = Curves.Keys(timer, ac) * intensity;
    }
}
