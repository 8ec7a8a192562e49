namespace Wildrest.Engine.Tweens;

/// <summary>Offsets over progress from 0 to 1, for <see cref="Tween.Offset"/>.</summary>
public static class Motions
{
    /// <summary>Swings out to <paramref name="punch"/> and to the other side by turns, dying away.</summary>
    public static Func<float, Vector3> Punch(Vector3 punch, float seconds, int swingsPerSecond)
    {
        var swings = Math.Max(2, (int)(swingsPerSecond * seconds));
        return t => punch * (1 - t) * MathF.Sin(t * swings * MathF.PI);
    }

    /// <summary>Trembles unevenly within <paramref name="strength"/> on each axis, dying away.</summary>
    public static Func<float, Vector3> Shake(Vector3 strength, float seconds, int swingsPerSecond)
    {
        // Unrelated rates look random and leave the game's chance alone.
        var rates = new Vector3(1, 1.37f, 0.83f) * swingsPerSecond * seconds * MathF.PI;
        return t => strength * (1 - t) * (0.75f * Vector3.Sin(rates * t) + 0.25f * Vector3.Sin(rates * t * 2.3f));
    }

    /// <summary>A Catmull-Rom curve through the points; it is a closed loop when the last repeats the first.</summary>
    public static Func<float, Vector3> Through(IReadOnlyList<Vector3> points)
    {
        var spans = points.Count - 1;
        var closed = spans > 1 && Vector3.Distance(points[0], points[spans]) < 0.01f;
        return t =>
        {
            var span = Math.Clamp((int)(t * spans), 0, Math.Max(spans - 1, 0));
            var (from, to) = (At(span), At(span + 1));
            var (leaving, arriving) = ((to - At(span - 1)) / 2, (At(span + 2) - from) / 2);
            var u = t * spans - span;
            return Vector3.Lerp(from, to, u * u * (3 - 2 * u)) + u * (1 - u) * (leaving * (1 - u) - arriving * u);
        };

        Vector3 At(int i) => points[closed ? (i + spans) % spans : Math.Clamp(i, 0, spans)];
    }
}
