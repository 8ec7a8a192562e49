namespace Wildrest.Engine.Physics;

/// <summary>A square of water surface at its entity's height: it stops nothing, and casts hit it from either side.</summary>
public sealed class WaterSheet : BoxCollider
{
    public WaterSheet(float width)
    {
        Kind = ColliderKind.Trigger;
        Size = new Vector3(width, 0, width);
    }
}
