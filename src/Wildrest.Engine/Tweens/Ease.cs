namespace Wildrest.Engine.Tweens;

/// <summary>Maps the share of the time that has passed to the share of the way that is done.</summary>
public delegate float Easing(float t);

public static class Ease
{
    public static readonly Easing Linear = t => t;
    public static readonly Easing OutQuad = t => t * (2 - t);
    public static readonly Easing InCubic = t => t * t * t;
    public static readonly Easing InSine = t => 1 - MathF.Cos(t * MathF.PI / 2);
    public static readonly Easing OutSine = t => MathF.Sin(t * MathF.PI / 2);
    public static readonly Easing InOutSine = t => (1 - MathF.Cos(t * MathF.PI)) / 2;
    public static readonly Easing OutExpo = t => 1 - MathF.Pow(2, -10 * t);
    public static readonly Easing InOutExpo = t =>
        t < 0.5f ? (1 - OutExpo(1 - 2 * t)) / 2 : (1 + OutExpo(2 * t - 1)) / 2;

    /// <summary>A ball dropped on the end value; each hop lasts half as long as the one before.</summary>
    public static readonly Easing OutBounce = t =>
    {
        var (time, halfHop) = (t * 2.75f + 1, 1f);
        while (time > 2 * halfHop && halfHop > 0.125f)
            (time, halfHop) = (time - 2 * halfHop, halfHop / 2);
        return 1 - halfHop * halfHop + (time - halfHop) * (time - halfHop);
    };

    /// <param name="amplitude">How far it overshoots; anything under 1 counts as 1.</param>
    /// <param name="period">The length of one swing, as a share of the whole.</param>
    public static Easing OutElastic(float amplitude = 1, float period = 0.3f)
    {
        amplitude = MathF.Max(amplitude, 1);
        var phase = MathF.Asin(1 / amplitude);
        return t => 1 + amplitude * MathF.Pow(2, -10 * t) * MathF.Sin(t * MathF.Tau / period - phase);
    }
}
