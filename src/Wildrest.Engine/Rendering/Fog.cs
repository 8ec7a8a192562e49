namespace Wildrest.Engine.Rendering;

/// <summary>Haze that grows from nothing at <paramref name="Start"/> until it hides all at <paramref name="End"/>.</summary>
/// <param name="Colour">It then hides the sky too. Left out, the haze takes the colour of the sky behind it.</param>
public readonly record struct Fog(float Start, float End, Colour? Colour = null)
{
    private const float ClearShare = 0.3f;

    /// <summary>The fog to draw: complete by the far clip, and never one without depth, which would hide the world.</summary>
    public static Fog Within(Fog? wanted, float far)
    {
        if (wanted is not { } fog || fog.End <= MathF.Max(fog.Start, 0))
            return new Fog(far * ClearShare, far);
        var squeeze = MathF.Min(1, far / fog.End);
        return fog with { Start = fog.Start * squeeze * squeeze, End = fog.End * squeeze };
    }
}
