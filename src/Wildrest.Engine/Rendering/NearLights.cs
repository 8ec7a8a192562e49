using System.Runtime.InteropServices;

namespace Wildrest.Engine.Rendering;

/// <summary>The point lights that matter most to a picture, as the shaders read them.</summary>
public sealed class NearLights
{
    public const int Most = 6;

    private const float Reach = 70;

    private readonly List<float> _distances = [];
    private readonly List<PointLight> _lights = [];

    public int Count { get; private set; }

    /// <summary>The position, and one over the range.</summary>
    public Vector4[] Places { get; } = new Vector4[Most];

    public Colour[] Colours { get; } = new Colour[Most];

    public void Collect(in Sight sight, float darkness)
    {
        _distances.Clear();
        _lights.Clear();
        foreach (var light in RenderWorld.Current.Lights)
        {
            var distance = Vector3.Distance(light.Entity.Position, sight.Eye);
            if (darkness <= 0 || distance > Reach || !sight.Frustum.Touches(light.Entity.Position, light.Range))
                continue;
            _distances.Add(distance);
            _lights.Add(light);
        }
        CollectionsMarshal.AsSpan(_distances).Sort(CollectionsMarshal.AsSpan(_lights));

        // Each fades out as it nears the first that is left out, so none is seen to switch.
        var limit = _lights.Count > Most ? _distances[Most] + 0.1f : Reach;
        Count = Math.Min(_lights.Count, Most);
        for (var i = 0; i < Count; i++)
        {
            Places[i] = new Vector4(_lights[i].Entity.Position, 1 / _lights[i].Range);
            Colours[i] = _lights[i].Shine.Shade(darkness * Scalar.InverseLerp(limit, limit * 0.8f, _distances[i]));
        }
    }
}
