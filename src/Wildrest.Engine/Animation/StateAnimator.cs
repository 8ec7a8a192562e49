namespace Wildrest.Engine.Animation;

/// <summary>
/// Plays a <see cref="MotionGraph"/>. States, events and root motion run in every frame; the pose is only worked out
/// when something asks for <see cref="Bones"/>. Disabling it holds it still, and deactivating its entity starts it afresh.
/// </summary>
public sealed partial class StateAnimator : Component
{
    private readonly ParameterValues _values;
    private readonly LayerPlayer[] _layers;
    private Poser? _poser;
    private bool _posed;

    /// <param name="skeleton">Left out, it only keeps time and raises events.</param>
    public StateAnimator(MotionGraph graph, Skeleton? skeleton = null)
    {
        (Graph, Skeleton) = (graph, skeleton);
        _values = new ParameterValues(graph);
        _layers = [.. graph.Layers.Select(layer => new LayerPlayer(layer, _values, Raise))];
    }

    public MotionGraph Graph { get; }
    public Skeleton? Skeleton { get; }
    public float Speed { get; set; } = 1;

    /// <summary>It goes on while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Whether listeners are handed the root motion. The animator never moves its entity itself.</summary>
    public bool ReportsRootMotion { get; set; } = true;

    /// <summary>The first layer's root motion in the last frame, in the world.</summary>
    public Vector3 RootDelta { get; private set; }

    /// <summary>Each bone's move from rest. The array is reused.</summary>
    public Matrix4x4[] Bones
    {
        get
        {
            _poser ??= new Poser(Skeleton ?? throw new InvalidOperationException($"{Entity} has no skeleton."), Graph);
            if (!_posed)
                _poser.Refresh(_layers);
            _posed = true;
            return _poser.Bones;
        }
    }

    internal List<Socket> Sockets { get; } = [];
    internal bool IsInLoop { get; set; }

    /// <summary>During a fade, the state that is being left.</summary>
    public StateInfo Current(int layer = 0) => _layers[layer].Current.Info;

    /// <summary>The state that is fading in, or null.</summary>
    public StateInfo? Next(int layer = 0) => _layers[layer].Next?.Info;

    /// <summary>Cuts to the start of a state.</summary>
    public void Play(string state, int layer = 0) => Request(layer, Graph.Layers[layer][state], null);

    public void FadeTo(string state, float seconds, int layer = 0) =>
        Request(layer, Graph.Layers[layer][state], seconds);

    /// <summary>Fades for a share of the length of the state that is being left.</summary>
    public void FadeToNormalised(string state, float share, int layer = 0) =>
        FadeTo(state, share * _layers[layer].Playing[^1].Length, layer);

    protected override void OnEnable() => AnimatorLoop.Add(this);

    // Not in OnEnable, where it would wipe what was set just before, or by components that are enabled earlier.
    protected override void OnDisable()
    {
        RootDelta = default;
        if (Entity.IsActiveInScene)
            return;
        _values.Reset();
        for (var i = 0; i < _layers.Length; i++)
            Request(i, Graph.Layers[i].States[0], null);
    }

    internal void Advance()
    {
        var seconds = (UsesRealTime ? Time.RealDelta : Time.Delta) * Speed;
        var moved = _layers[0].Advance(seconds);
        for (var i = 1; i < _layers.Length && IsRunning; i++)
            _layers[i].Advance(seconds);
        _posed &= seconds <= 0;
        RootDelta = moved == default ? default : Vector3.TransformNormal(moved, Entity.Matrix);

        for (var i = 0; ReportsRootMotion && IsRunning && i < Entity.Components.Count; i++)
            (Entity.Components[i] as IRootMotionListener)?.OnRootMotion(RootDelta);
        foreach (var socket in Sockets)
            socket.Follow(Bones);
    }

    private void Request(int layer, MotionState state, float? fade)
    {
        _layers[layer].Request(state, fade);
        _posed = false;
    }

    private void Raise(string name)
    {
        for (var i = 0; IsRunning && i < Entity.Components.Count; i++)
            if (Entity.Components[i] is IClipListener listener)
                Log.Guard(static call => call.listener.OnClipEvent(call.name), (listener, name));
    }
}
