/*
 * Stacks an animator's layers into one pose: each is mixed from its playbacks in a pose of its
 * own, then laid over the result of the layers before it.
 */
namespace Wildrest.Engine.Animation;

/// <summary>Turns what an animator's layers are playing into bone matrices.</summary>
internal sealed class Poser(Skeleton skeleton, MotionGraph graph)
{
    private readonly bool[]?[] _masks = [.. graph.Layers.Select(l => l.Mask is null ? null : skeleton.Below(l.Mask))];
    private readonly Pose _result = new(skeleton);
    private readonly Pose _layer = new(skeleton);
    private readonly Pose _state = new(skeleton);
    private readonly Pose _scratch = new(skeleton);

    public Matrix4x4[] Bones { get; } = new Matrix4x4[skeleton.Count];

    public void Refresh(LayerPlayer[] layers)
    {
        _result.Reset();
        for (var i = 0; i < layers.Length; i++)
        {
            var playing = layers[i].Playing;
            if (!playing[0].Sample(_layer, _scratch))
                _layer.BlendTo(_result, 1);
            // At weight 0.25 the mix goes a quarter of the way to this playback or, if that has no
            // motion, back towards the layers below.
            foreach (var playback in playing[1..])
                _layer.BlendTo(playback.Sample(_state, _scratch) ? _state : _result, playback.Weight);
            _result.BlendTo(_layer, 1, _masks[i]);
        }
        _result.WriteMatrices(Bones);
    }
}
