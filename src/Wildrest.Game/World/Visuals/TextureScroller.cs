using Wildrest.Engine.Rendering;

namespace Wildrest.Game.World.Visuals;

/// <summary>Slides or swings up to two patterns of a material, and puts them back when it stops.</summary>
public sealed class TextureScroller(Material? _material) : Component
{
    private Vector2 _shift1;
    private Vector2 _shift2;
    private bool _started;

    public Layer First { get; init; } = new();
    public Layer Second { get; init; } = new();

    /// <summary>Wraps once into 0 to 1; exactly 1 stays.</summary>
    public static Vector2 CycleVector(Vector2 v)
    {
        return new Vector2(Cycle(v.X), Cycle(v.Y));

        static float Cycle(float phase) => phase > 1 ? phase - 1 : phase + (phase < 0 ? 1 : 0);
    }

    protected override void OnStart() => _started = true;

    protected override void OnFixedUpdate()
    {
        Advance(First, ref _shift1);
        Advance(Second, ref _shift2);
    }

    protected override void OnDisable()
    {
        Place(First, Vector2.Zero);
        Place(Second, Vector2.Zero);
    }

    protected override void OnQuit() => OnDisable();

    private void Advance(Layer layer, ref Vector2 shift)
    {
        shift = CycleVector(shift + layer.TextureShift * Time.Delta);
        Place(layer, layer.PingPong ? Vector2.Sin(shift * MathF.Tau) * layer.PingPongAmplitude : shift);
    }

    private void Place(Layer layer, Vector2 value)
    {
        if (!_started || _material?.Find(layer.TextureName) is not { } pattern)
            return;
        if (layer.UseTiling)
            pattern.Tiling = layer.TextureOffset + value;
        else
            pattern.Offset = layer.TextureOffset + value;
        if (_material.Find(layer.TextureAlphaName) is { } mask)
            (mask.Tiling, mask.Offset) = (pattern.Tiling, pattern.Offset);
    }

    public sealed record Layer
    {
        public string TextureName { get; init; } = "";

        /// <summary>A second pattern that is kept in step with it.</summary>
        public string TextureAlphaName { get; init; } = "";

        /// <summary>The value at rest.</summary>
        public Vector2 TextureOffset { get; init; }

        /// <summary>Rounds a second.</summary>
        public Vector2 TextureShift { get; init; }

        public bool PingPong { get; init; }
        public float PingPongAmplitude { get; init; } = 1;

        /// <summary>It stretches the pattern in place of moving it.</summary>
        public bool UseTiling { get; init; }
    }
}
