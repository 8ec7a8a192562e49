namespace Wildrest.Engine.Physics;

/// <summary>How far a point lies from a surface; negative inside.</summary>
/// <param name="Normal">The way from the surface out to the point.</param>
/// <param name="Rise">Y of the normal of the most level face that meets there: the tread, on the edge of a step.</param>
internal readonly record struct Gap(float Distance, Vector3 Normal, float Rise)
{
    public static readonly Gap None = new(float.PositiveInfinity, Vector3.UnitY, 1);
}
