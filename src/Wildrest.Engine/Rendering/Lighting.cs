namespace Wildrest.Engine.Rendering;

/// <summary>The light that falls on everything, and the colours of the distance.</summary>
public readonly record struct Lighting
{
    /// <summary>A dim blue fill, so that shapes still show where no torch or crystal shines.</summary>
    public static readonly Lighting Cave = new()
    {
        ToLight = Vector3.Normalize(new Vector3(0.4f, 0.8f, 0.3f)),
        Light = Colour.Hex("#1e2238"),
        SkyFill = Colour.Hex("#3a4266"),
        GroundFill = Colour.Hex("#2e2c4a"),
        Zenith = Colour.Hex("#06070f"),
        Horizon = Colour.Hex("#06070f"),
    };

    /// <summary>The direction to the sun, or by night to the moon.</summary>
    public Vector3 ToLight { get; init; }

    public Colour Light { get; init; }
    public Colour SkyFill { get; init; }
    public Colour GroundFill { get; init; }
    public Colour Zenith { get; init; }
    public Colour Horizon { get; init; }

    /// <summary>Added to the sky around <see cref="ToSun"/>.</summary>
    public Colour SunGlow { get; init; }

    public Vector3 ToSun { get; init; }
    public Colour Clouds { get; init; }

    /// <summary>How much the stars and the moon show, from 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>How much haze hides the sun and the moon, from 0 to 1.</summary>
    public float Haze { get; init; }

    /// <summary>0 in daylight, in which lamps make no difference, and 1 at night.</summary>
    public float Darkness => Scalar.InverseLerp(0.85f, 0.55f, SkyFill.G + Light.G * ToLight.Y);

    /// <summary>Bright, even light from over the viewer's left shoulder, for icons and previews.</summary>
    public static Lighting Studio(Quaternion view) =>
        new()
        {
            ToLight = view.Rotate(Vector3.Normalize(new Vector3(-0.5f, 0.65f, -0.6f))),
            Light = Colour.Hex("#8c8270"),
            SkyFill = Colour.Hex("#a8b0bd"),
            GroundFill = Colour.Hex("#85807d"),
        };
}
