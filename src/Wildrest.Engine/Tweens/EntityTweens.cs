/*
 * Builds tweens that write to an entity's transform, by two routes. Tween.Of goes from the value
 * found at the start to a fixed end, while Tween.Offset adds a function of progress to that
 * starting value. Either way the start is read once, when the tween begins, and each update
 * overwrites the property, so two tweens on the same property do not add up. With the entity as
 * target, KillTweens reaches them all.
 */
namespace Wildrest.Engine.Tweens;

/// <summary>Tweens of an entity's transform. The entity is their target.</summary>
public static class EntityTweens
{
    public static void KillTweens(this Entity entity) => Tween.KillAll(entity);

    public static Tween TweenPosition(this Entity entity, Vector3 to, float seconds) =>
        Tween.Of(entity, () => entity.Position, value => entity.Position = value, to, seconds);

    public static Tween TweenLocalPosition(this Entity entity, Vector3 to, float seconds) =>
        Tween.Of(entity, () => entity.LocalPosition, value => entity.LocalPosition = value, to, seconds);

    /// <summary>Leaves x and z to whatever else moves the entity.</summary>
    public static Tween TweenHeight(this Entity entity, float to, float seconds) =>
        Tween.Of(entity, () => entity.Position.Y, y => entity.Position = entity.Position with { Y = y }, to, seconds);

    /// <summary>
    /// Eased replaces the linear easing that Offset sets. Since the start is read only once, a
    /// looped move returns to the same spot and does not travel further with each loop.
    /// </summary>
    public static Tween TweenMoveBy(this Entity entity, Vector3 move, float seconds) =>
        Tween
            .Offset(entity, () => entity.Position, value => entity.Position = value, seconds, t => move * t)
            .Eased(Ease.OutQuad);

    /// <summary>By the shortest way.</summary>
    public static Tween TweenRotation(this Entity entity, Quaternion to, float seconds) =>
        Tween.Of(entity, () => entity.Rotation, value => entity.Rotation = value, to, seconds, Quaternion.Slerp);

    /// <summary>By the shortest way.</summary>
    public static Tween TweenLocalAngles(this Entity entity, Vector3 to, float seconds) =>
        Tween.Of(
            entity,
            () => entity.LocalRotation,
            value => entity.LocalRotation = value,
            Rotations.Euler(to),
            seconds,
            Quaternion.Slerp
        );

    /// <summary>Adds to the local angles, whole turns included.</summary>
    public static Tween TweenSpin(this Entity entity, Vector3 degrees, float seconds) =>
        entity.OffsetAngles(seconds, t => degrees * t);

    public static Tween TweenScale(this Entity entity, Vector3 to, float seconds) =>
        Tween.Of(entity, () => entity.LocalScale, value => entity.LocalScale = value, to, seconds);

    public static Tween TweenScale(this Entity entity, float to, float seconds) =>
        entity.TweenScale(new Vector3(to), seconds);

    /// <summary>Along a smooth curve through the points, facing the way it goes.</summary>
    public static Tween TweenPath(
        this Entity entity,
        IReadOnlyList<Vector3> points,
        float seconds,
        float lookAhead = 0.001f
    )
    {
        var curve = Motions.Through(points);
        // Running from 0 to 1 with linear easing makes the tweened value the progress itself. The
        // entity's own position is not read, so it jumps to the first point when the tween begins.
        return Tween.Of(entity, () => 0, Place, 1, seconds).Eased(Ease.Linear);

        void Place(float t)
        {
            entity.Position = curve(t);
            // At the end this asks for a point just past 1. The curve runs on a little beyond its
            // last point there, so the entity still has something ahead to face.
            entity.LookAt(curve(t + lookAhead));
        }
    }

    /// <summary>
    /// Punch fades to nothing at progress 1, so the entity ends at the angles it began with. Half a
    /// second at 10 swings gives 5, to alternate sides; there are never fewer than 2.
    /// </summary>
    public static Tween PunchRotation(this Entity entity, Vector3 degrees, float seconds, int swingsPerSecond = 10) =>
        entity.OffsetAngles(seconds, Motions.Punch(degrees, seconds, swingsPerSecond));

    /// <summary>
    /// Works on angles rather than quaternions, because a slerp would take a turn of 360 degrees
    /// for no turn at all. Each offset is added to the starting angles, not the current ones, so
    /// errors do not pile up.
    /// </summary>
    private static Tween OffsetAngles(this Entity entity, float seconds, Func<float, Vector3> offset) =>
        Tween.Offset(entity, () => entity.LocalAngles, value => entity.LocalAngles = value, seconds, offset);
}
