namespace Wildrest.Engine.Rendering;

/// <summary>Lights what is within its range, in the dark. Only the few nearest to the camera shine.</summary>
public sealed class PointLight(Colour colour, float range) : Component
{
    public Colour Colour { get; set; } = colour;
    public float Range { get; set; } = range;
    public float Intensity { get; set; } = 1;

    /// <summary>The share by which it wavers like a flame.</summary>
    public float Flicker { get; set; }

    internal Colour Shine
    {
        get
        {
            var waver = Math.Sin(Time.Now * 11 + Range) * Math.Sin(Time.Now * 4.3);
            return Colour.Shade(Intensity * (1 + Flicker * (float)waver));
        }
    }

    protected override void OnEnable() => RenderWorld.Current.Lights.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Lights.Remove(this);
}
