namespace Wildrest.Engine.Scenes;

/// <summary>A named set of entities that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    public string Name => name;
    public IReadOnlyList<Entity> Roots => RootList;

    internal List<Entity> RootList { get; } = [];
    internal bool IsAwake { get; set; } = true;

    /// <summary>Makes the entity a root of this scene, where it stands. A new one comes to life inside this call.</summary>
    public T Add<T>(T entity)
        where T : Entity
    {
        entity.Relink(parent: null, this, keepWorldPose: entity.Parent is not null);
        return entity;
    }

    public IEnumerable<T> FindAll<T>(bool includeInactive = false) =>
        RootList.SelectMany(root => root.GetBelow<T>(includeInactive));
}
