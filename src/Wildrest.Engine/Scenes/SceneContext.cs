namespace Wildrest.Engine.Scenes;

/// <summary>A component that is handed its scene's services.</summary>
public interface IInjectable
{
    void Inject(SceneContext context);
}

/// <summary>Binds the services of one scene and hands them to its components, active or not.</summary>
/// <param name="install">Makes the bindings.</param>
/// <param name="runOnStart">Otherwise it waits for <see cref="Run"/>.</param>
public sealed class SceneContext(Action<SceneContext> install, bool runOnStart = true) : Component
{
    private readonly Dictionary<Type, Lazy<object>> _bindings = [];
    private bool _hasRun;

    /// <summary>One instance for the scene, made when first asked for.</summary>
    public void Bind<T>(Func<T> create)
        where T : class => _bindings[typeof(T)] = new Lazy<object>(create, LazyThreadSafetyMode.None);

    public T Resolve<T>()
        where T : class =>
        _bindings.TryGetValue(typeof(T), out var bound)
            ? (T)bound.Value
            : throw new InvalidOperationException($"{Entity} binds no {typeof(T).Name}.");

    /// <summary>Installs and injects, once.</summary>
    public void Run()
    {
        if (_hasRun)
            return;
        _hasRun = true;
        install(this);
        foreach (var target in Entity.Scene!.FindAll<IInjectable>(includeInactive: true).ToList())
            Log.Guard(target.Inject, this);
    }

    protected override void OnStart()
    {
        if (runOnStart)
            Run();
    }
}
