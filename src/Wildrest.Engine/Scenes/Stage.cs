namespace Wildrest.Engine.Scenes;

/// <summary>Builds the root entities of a scene, wired to each other and in no scene yet.</summary>
public delegate IEnumerable<Entity> SceneRecipe();

/// <summary>
/// The loaded scenes of the running game. Loads and unloads finish one a frame, in the order asked for, and never
/// inside the request.
/// </summary>
public static class Stage
{
    /// <summary>Raised when the scene's components are created and enabled, before they start.</summary>
    public static event Action<Scene> Loaded
    {
        add => Set.Loaded += value;
        remove => Set.Loaded -= value;
    }

    public static event Action<Scene> Unloaded
    {
        add => Set.Unloaded += value;
        remove => Set.Unloaded -= value;
    }

    /// <summary>The scene that is never unloaded.</summary>
    public static Scene Persistent => Set.Persistent;

    /// <summary>Where <see cref="Spawn"/> puts things: the scene last loaded alone, unless set.</summary>
    public static Scene ActiveScene
    {
        get => Set.Active;
        set => Set.Active = value;
    }

    public static IReadOnlyList<Scene> Scenes => Set.Scenes;
    public static bool IsLoading => Set.HasRequests;

    private static SceneSet Set => Runtime.Current.Scenes;

    public static void Define(string name, SceneRecipe recipe) => Set.Recipes[name] = recipe;

    public static bool IsDefined(string name) => Set.Recipes.ContainsKey(name);

    public static bool IsLoaded(string name) => Set.Scenes.Exists(scene => scene.Name == name);

    /// <summary>Loads a scene in place of all others.</summary>
    public static void Load(string name) => Set.RequestLoad(name, additive: false);

    public static void LoadAdditive(string name) => Set.RequestLoad(name, additive: true);

    /// <summary>Does nothing if no such scene is loaded when its turn comes.</summary>
    public static void Unload(string name) => Set.RequestUnload(name);

    public static T Spawn<T>(T entity)
        where T : Entity => ActiveScene.Add(entity);

    /// <summary>Walks every loaded scene: not for each frame.</summary>
    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) =>
        Set.Scenes.SelectMany(scene => scene.FindAll<T>(includeInactive));

    /// <summary>Walks every loaded scene: not for each frame.</summary>
    public static IEnumerable<Entity> Entities(bool includeInactive = false) =>
        Entity.Subtrees(Set.Scenes.SelectMany(scene => scene.Roots), includeInactive);
}
