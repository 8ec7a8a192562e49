using Wildrest.Engine.Rendering;

namespace Wildrest.Game.World.Visuals;

/// <param name="point">On the lower edge, in the world.</param>
public readonly record struct MeshTrailSection(Vector3 point, Vector3 upDir, double time);

/// <summary>A ribbon behind a moving entity, such as a swung blade. It fades towards its tail.</summary>
public sealed class MeshTrail : Component, IEffectSource
{
    // Newest first.
    private readonly List<MeshTrailSection> sections = new(32);

    public float height { get; init; } = 2;

    /// <summary>Seconds that a section lives.</summary>
    public float time { get; init; } = 2;

    public bool alwaysUp { get; init; }
    public float minDistance { get; init; } = 0.1f;

    /// <summary>Of the lower edge.</summary>
    public Colour startColor { get; init; } = Colour.White;

    /// <summary>Of the upper edge.</summary>
    public Colour endColor { get; init; } = Colour.White.WithAlpha(0);

    public void Draw(EffectBatch batch)
    {
        for (var i = 1; i < sections.Count; i++)
        {
            var (newer, older) = (Edge(i - 1), Edge(i));
            batch.Triangle(newer.Lower, newer.Upper, older.Lower, EffectBlend.Alpha);
            batch.Triangle(older.Lower, newer.Upper, older.Upper, EffectBlend.Alpha);
        }
    }

    protected override void OnEnable() => EffectBatch.Show(this);

    protected override void OnDisable()
    {
        EffectBatch.Hide(this);
        // A pooled arrow would otherwise draw a ribbon from where it last flew.
        sections.Clear();
    }

    protected override void OnLateUpdate()
    {
        while (sections.Count > 0 && Time.Now > sections[^1].time + time)
            sections.RemoveAt(sections.Count - 1);
        var point = Entity.Position - Vector3.UnitY * (height / 2);
        if (sections.Count == 0 || Vector3.DistanceSquared(sections[0].point, point) > minDistance * minDistance)
            sections.Insert(0, new(point, alwaysUp ? Vector3.UnitY : Entity.Up, Time.Now));
    }

    private (EffectVertex Lower, EffectVertex Upper) Edge(int index)
    {
        var (point, upDir, _) = sections[index];
        var fade = Colour.White.WithAlpha(1 - index / (float)sections.Count);
        return (new(point, startColor * fade), new(point + upDir * height, endColor * fade));
    }
}
