using System.Collections;

namespace Wildrest.Engine.Scenes;

/// <summary>
/// An object of a scene: a place in the tree, a transform and components. A new entity is in no scene and nothing
/// on it runs, so it can be wired up first; it comes to life when added to a scene or to an entity that is in one.
/// </summary>
public partial class Entity(string name = "") : IDestroyable, IEnumerable
{
    private readonly List<Entity> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Scene? Scene { get; private set; }
    public Entity? Parent { get; private set; }
    public Entity Root => Parent?.Root ?? this;
    public IReadOnlyList<Entity> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public bool IsDestroyed { get; private set; }

    /// <summary>Its own switch. Enabling and disabling run inside the setter, for everything below it too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
            Parent?.OnChildrenChanged();
        }
    } = true;

    /// <summary>It is in a scene, and it and everything above it is switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Its place among its parent's children; widgets are drawn in this order.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { _children: var siblings })
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>Adopts a child, which keeps its local transform.</summary>
    public T Add<T>(T child)
        where T : Entity
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public void Add(Component component)
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Sync();
    }

    /// <summary>With no parent it becomes a root of the scene that it is in.</summary>
    public void SetParent(Entity? parent, bool keepWorldPose = true)
    {
        if (parent != Parent && !IsDestroyed)
            Relink(parent, parent is null ? Scene : parent.Scene, keepWorldPose);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Entity ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Disables and destroys it, and all below it, at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Scenes.Doom(this);

    // Only here so that an entity can be written as a collection initialiser.
    IEnumerator IEnumerable.GetEnumerator() => _children.GetEnumerator();

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>A child was added, removed, moved or switched.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void Relink(Entity? parent, Scene? scene, bool keepWorldPose)
    {
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put inside itself.");
        var world = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Parent = parent;
        (parent?._children ?? scene?.RootList)?.Add(this);
        Moved();
        if (keepWorldPose)
            KeepWorldPose(world.Position, world.Rotation, world.WorldScale);
        SetScene(scene);
        RefreshActivity();
        parent?.OnChildrenChanged();
    }

    internal void Remove(Component component) => _components.Remove(component);

    /// <summary>All are disabled, then all hear of their end, and only then do they read as absent.</summary>
    internal static void DestroyNow(IReadOnlyList<Entity> roots)
    {
        foreach (var root in roots)
            root.Active = false;
        var entities = roots.SelectMany(root => root.Subtree(includeInactive: true)).ToList();
        var components = entities.SelectMany(entity => entity._components).ToList();
        components.ForEach(component => component.NotifyDestroy());
        components.ForEach(component => component.MarkDestroyed());
        foreach (var root in roots)
        {
            root.Unlink();
            root.Parent = null;
            root.SetScene(null);
        }
        entities.ForEach(entity => entity.IsDestroyed = true);
    }

    private void Unlink()
    {
        (Parent?._children ?? Scene?.RootList)?.Remove(this);
        Parent?.OnChildrenChanged();
    }

    private void SetScene(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in _children)
            child.SetScene(scene);
    }

    // The flags settle before any callback runs, since a callback may switch or move the very entities being walked.
    internal void RefreshActivity()
    {
        if (ShouldBeActive == IsActiveInScene)
            return;
        var affected = Runtime.Current.Components.Scratch;
        var start = affected.Count;
        SpreadActivity(affected);
        for (int i = start, end = affected.Count; i < end; i++)
            affected[i].Sync();
        affected.RemoveRange(start, affected.Count - start);
    }

    private bool ShouldBeActive => Active && (Parent?.IsActiveInScene ?? Scene is { IsAwake: true });

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == IsActiveInScene)
            return;
        IsActiveInScene = !IsActiveInScene;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActivity(affected);
    }
}
