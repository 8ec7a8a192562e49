using Wildrest.Engine.Rendering;

namespace Wildrest.Engine.Effects;

/// <summary>The fading ribbon that an edge of its entity sweeps out, such as a blade from hilt to tip.</summary>
public sealed class Trail(Vector3 inner, Vector3 outer) : Component, IEffectSource
{
    private const float ShortestStep = 0.02f;

    // The ribbon is fainter at the inner end of the edge.
    private const float InnerAlpha = 0.15f;

    private readonly List<(Vector3 Inner, Vector3 Outer, double Time)> _sections = new(32);

    public float Life { get; init; } = 0.18f;
    public Colour Colour { get; set; } = Colour.White.WithAlpha(0.6f);
    public EffectBlend Blend { get; init; }

    /// <summary>While false it grows no longer, and what there is fades.</summary>
    public bool IsEmitting { get; set; } = true;

    public void Draw(EffectBatch batch)
    {
        for (var i = 1; i < _sections.Count; i++)
        {
            var (older, newer) = (Edge(i - 1), Edge(i));
            batch.Triangle(older.Inner, older.Outer, newer.Outer, Blend);
            batch.Triangle(older.Inner, newer.Outer, newer.Inner, Blend);
        }
    }

    protected override void OnEnable() => EffectBatch.Show(this);

    protected override void OnDisable()
    {
        EffectBatch.Hide(this);
        _sections.Clear();
    }

    protected override void OnLateUpdate()
    {
        while (_sections.Count > 0 && Time.Now - _sections[0].Time > Life)
            _sections.RemoveAt(0);
        var tip = Entity.ToWorld(outer);
        if (IsEmitting && (_sections.Count == 0 || Vector3.Distance(_sections[^1].Outer, tip) > ShortestStep))
            _sections.Add((Entity.ToWorld(inner), tip, Time.Now));
    }

    private (EffectVertex Inner, EffectVertex Outer) Edge(int index)
    {
        var section = _sections[index];
        var alpha = Colour.A * Scalar.InverseLerp(Life, 0, (float)(Time.Now - section.Time));
        return (new(section.Inner, Colour.WithAlpha(alpha * InnerAlpha)), new(section.Outer, Colour.WithAlpha(alpha)));
    }
}
