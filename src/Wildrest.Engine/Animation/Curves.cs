namespace Wildrest.Engine.Animation;

/// <summary>Shapes for pose functions. A phase runs from 0 to 1 through a clip.</summary>
public static class Curves
{
    /// <summary>A sine of the phase, from -1 to 1. A lag of a tenth for each bone makes a tail follow through.</summary>
    public static float Wave(float phase, float lag = 0) => MathF.Sin((phase - lag) * MathF.Tau);

    /// <summary>Eases from key to key, and holds the first and the last.</summary>
    public static float Keys(float phase, params ReadOnlySpan<(float At, float Value)> keys)
    {
        var value = keys[0].Value;
        for (var i = 1; i < keys.Length && phase > keys[i - 1].At; i++)
            value =
                phase >= keys[i].At
                    ? keys[i].Value
                    : float.Lerp(value, keys[i].Value, Scalar.SmoothStep(keys[i - 1].At, keys[i].At, phase));
        return value;
    }

    /// <summary>A foot's offset from rest. While it is down it moves back exactly as fast as the ground does.</summary>
    /// <param name="phase">The foot lands at 0; add a half for the other foot.</param>
    /// <param name="stride">Metres that the body covers in one cycle: the clip's speed times its length.</param>
    /// <param name="contact">The share of the cycle spent on the ground: over a half walks, under it runs.</param>
    public static Vector3 Step(float phase, float stride, float lift, float contact = 0.5f)
    {
        phase = Scalar.Repeat(phase, 1);
        var reach = stride * contact / 2;
        if (phase < contact)
            return new Vector3(0, 0, reach - stride * phase);
        var swing = (phase - contact) / (1 - contact);
        return new Vector3(0, lift * MathF.Sin(swing * MathF.PI), reach * (2 * Scalar.SmoothStep(0, 1, swing) - 1));
    }
}
