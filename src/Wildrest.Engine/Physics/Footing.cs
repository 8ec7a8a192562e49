namespace Wildrest.Engine.Physics;

/// <summary>What something on foot can get over.</summary>
/// <param name="SlopeLimit">The steepest ground that it stands on, in degrees.</param>
public sealed record Footing(float StepHeight = 0.4f, float SlopeLimit = 50)
{
    internal float LeastRise => MathF.Cos(float.DegreesToRadians(SlopeLimit));
}
