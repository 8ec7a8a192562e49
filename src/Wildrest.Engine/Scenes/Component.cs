namespace Wildrest.Engine.Scenes;

/// <summary>
/// Behaviour on an entity. It is created when its entity is first active in a scene, then enabled, then started
/// before its first update; it is disabled before it is destroyed. A fault in one callback is logged and the rest run.
/// </summary>
public abstract partial class Component : IDestroyable
{
    private Entity? _entity;
    private bool _destroying;

    public Entity Entity => _entity ?? throw new InvalidOperationException($"{GetType().Name} is on no entity yet.");
    public bool IsDestroyed { get; private set; }

    /// <summary>Its own switch; see <see cref="IsRunning"/>.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>It is enabled, on an entity that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; set; }
    internal Hooks Listed { get; set; }

    /// <summary>Disables it and takes it off its entity at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Scenes.Doom(this);

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>After every update, tween and animation of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised (true) or restored (false).</summary>
    protected virtual void OnSuspend(bool suspended) { }

    /// <summary>The game is quitting; nothing has been destroyed yet.</summary>
    protected virtual void OnQuit() { }

    /// <summary>The entity's world pose changed, for the first time since it was last read. Only set a flag here.</summary>
    internal virtual void OnMoved() { }

    internal void AttachTo(Entity entity) =>
        _entity = _entity is null ? entity : throw new InvalidOperationException($"It is already on {_entity}.");

    /// <summary>Runs whatever callbacks lie between its last state and its present one.</summary>
    internal void Sync()
    {
        if (_entity is null || _destroying)
            return;
        if (!_entity.IsActiveInScene)
            StopRoutines();
        else if (!IsCreated)
        {
            IsCreated = true;
            Log.Guard(static self => self.OnCreate(), this);
        }

        if (IsRunning == (Enabled && _entity.IsActiveInScene))
            return;
        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Runtime.Current.Components.Add(this);
            Log.Guard(static self => self.OnEnable(), this);
        }
        else
            Log.Guard(static self => self.OnDisable(), this);
    }

    internal void Call(Hooks hook)
    {
        try
        {
            if (hook == Hooks.Update)
                OnUpdate();
            else if (hook == Hooks.FixedUpdate)
                OnFixedUpdate();
            else if (hook == Hooks.LateUpdate)
                OnLateUpdate();
            else
                OnStart();
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
        }
    }

    /// <summary>The hooks that its class overrides. Most components have none, and cost nothing in a frame.</summary>
    internal Hooks FindHooks()
    {
        return If(OnStart, Hooks.Start)
            | If(OnFixedUpdate, Hooks.FixedUpdate)
            | If(OnUpdate, Hooks.Update)
            | If(OnLateUpdate, Hooks.LateUpdate);

        static Hooks If(Action method, Hooks hook) => method.Method.DeclaringType == typeof(Component) ? 0 : hook;
    }

    internal void NotifySuspend(bool suspended) => Log.Guard(OnSuspend, suspended);

    internal void NotifyQuit() => Log.Guard(OnQuit);

    internal void NotifyDestroy()
    {
        if (_destroying)
            return;
        Enabled = false;
        _destroying = true;
        if (IsCreated)
            Log.Guard(static self => self.OnDestroy(), this);
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        EndPendingWork();
    }
}
