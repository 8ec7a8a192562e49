/*
 * Sends the fish round a closed path through four points, while its head and tail swing without
 * end. OnCreate sets the starting place and pose at once; movement begins after a random wait of
 * up to two seconds, so fish created together do not all move in step.
 */
using Wildrest.Engine.Tweens;

namespace Wildrest.Game.World.Visuals;

/// <summary>Swims for ever in a wide circle about the place where it was put.</summary>
public sealed class FishForce(Entity Head, Entity Tail) : Component
{
    public const float Radius = 60;

    private const float LapSeconds = 40;
    private const float StrokeSeconds = 1;
    private const float LongestWait = 2;
    private const float LookAhead = 0.01f;

    public float HeadAngle { get; init; } = 20;
    public float TailAngle { get; init; } = 40;

    protected override void OnCreate()
    {
        var centre = Entity.Position;
        var (east, north) = (Vector3.UnitX * Radius, Vector3.UnitZ * Radius);
        // The last point repeats the first, so that a lap ends where the next begins.
        Vector3[] path = [centre + east, centre + north, centre - east, centre - north, centre + east];
        Entity.Position = path[0];
        Head.LocalAngles = Vector3.UnitY * HeadAngle;
        Tail.LocalAngles = Vector3.UnitY * TailAngle;
        StartRoutine(Swim(path));
    }

    /// <summary>
    /// Only the far end is given, so the part must already stand at the positive angle: the head
    /// goes from 20 to -20 and back.
    /// </summary>
    private static void Wag(Entity part, float angle) =>
        part.TweenLocalAngles(Vector3.UnitY * -angle, StrokeSeconds)
            .Eased(Ease.InOutSine)
            .Forever(LoopMode.BackAndForth);

    private IEnumerable<Wait> Swim(Vector3[] path)
    {
        yield return Wait.Seconds(Chance.Range(0, LongestWait));
        Wag(Head, HeadAngle);
        Wag(Tail, TailAngle);
        Entity.TweenPath(path, LapSeconds, LookAhead).Forever();
    }
}
