/*
 * Queues scene loads, unloads and destructions, so that they happen when FinishNextLoad and
 * DestroyDoomed are called and not inside the request. Each FinishNextLoad runs at most one
 * request, while DestroyDoomed empties its queue. Persistent stays at index 0 of Scenes, and the
 * Skip(1) calls rely on that to leave it out of unloading.
 */
namespace Wildrest.Engine.Scenes;

/// <summary>The state behind <see cref="Stage"/>.</summary>
internal sealed class SceneSet
{
    private readonly Queue<Action> _requests = new();
    private readonly Queue<IDestroyable> _doomed = new();

    public SceneSet()
    {
        Active = Persistent;
        Scenes = [Persistent];
    }

    public event Action<Scene>? Loaded;
    public event Action<Scene>? Unloaded;

    public Dictionary<string, SceneRecipe> Recipes { get; } = [];
    public Scene Persistent { get; } = new("Persistent");
    public List<Scene> Scenes { get; }
    public Scene Active { get; set; }
    public bool HasRequests => _requests.Count > 0;

    public void RequestLoad(string name, bool additive)
    {
        // Looked up now, so an unknown name throws to the caller and a later redefinition does not
        // affect this request.
        var recipe = Recipes.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene '{name}'.");
        _requests.Enqueue(() => Load(name, recipe, additive));
    }

    public void RequestUnload(string name) =>
        _requests.Enqueue(() => Unload([.. Scenes.Skip(1).Where(scene => scene.Name == name).Take(1)]));

    public void FinishNextLoad()
    {
        if (_requests.TryDequeue(out var request))
            Log.Guard(request);
    }

    public void Doom(IDestroyable thing) => _doomed.Enqueue(thing);

    public void DestroyDoomed()
    {
        // Callbacks can doom more things, which this same loop then takes. One doomed twice, or
        // already gone with its parent, is passed over by the IsDestroyed tests.
        while (_doomed.TryDequeue(out var thing))
        {
            if (thing is Entity { IsDestroyed: false } entity)
                Entity.DestroyNow([entity]);
            else if (thing is Component { IsDestroyed: false } component)
            {
                component.NotifyDestroy();
                component.MarkDestroyed();
                component.Entity.Remove(component);
            }
        }
    }

    public void NotifySuspended(bool suspended) => Created().ForEach(component => component.NotifySuspend(suspended));

    public void NotifyQuit() => Created().ForEach(component => component.NotifyQuit());

    /// <summary>
    /// Persistent is first in the list, so reversing puts its entities last.
    /// </summary>
    public void DestroyAll() => Entity.DestroyNow([.. Scenes.AsEnumerable().Reverse().SelectMany(s => s.Roots)]);

    /// <summary>
    /// A copied list, since the callbacks may change the tree while it is walked.
    /// </summary>
    private static List<Component> Created() =>
        [.. Stage.FindAll<Component>(includeInactive: true).Where(component => component.IsCreated)];

    private void Load(string name, SceneRecipe recipe, bool additive)
    {
        if (!additive)
            Unload([.. Scenes.Skip(1)]);
        var roots = recipe().ToList();
        // Entities added to a scene that is not awake stay inactive, so scene.Add runs no OnCreate
        // or OnEnable; the RefreshActivity calls below do.
        var scene = new Scene(name) { IsAwake = false };
        Scenes.Add(scene);
        if (!additive)
            Active = scene;

        // Every root is in the scene before the first is created, so that one can find another.
        roots.ForEach(root => scene.Add(root));
        scene.IsAwake = true;
        roots.ForEach(root => root.RefreshActivity());
        Log.GuardEach(Loaded, scene);
    }

    private void Unload(List<Scene> scenes)
    {
        // Callbacks may spawn more as their scene goes down.
        while (scenes.Exists(scene => scene.Roots.Count > 0))
            Entity.DestroyNow([.. scenes.SelectMany(scene => scene.Roots)]);
        Scenes.RemoveAll(scenes.Contains);
        // Persistent is still in the list, so there is a last scene to fall back on.
        if (scenes.Contains(Active))
            Active = Scenes[^1];
        foreach (var scene in scenes)
            Log.GuardEach(Unloaded, scene);
    }
}
