namespace Wildrest.Engine.Scenes;

public partial class Entity
{
    /// <summary>Its first component of that class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                return match;
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on it or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every such component on it or below it.</summary>
    public IEnumerable<T> GetBelow<T>(bool includeInactive = false) =>
        Subtree(includeInactive).SelectMany(entity => entity._components).OfType<T>();

    /// <summary>The first entity of that name below it, active or not.</summary>
    public Entity? Find(string name) =>
        Subtree(includeInactive: true).Skip(1).FirstOrDefault(entity => entity.Name == name);

    /// <summary>Itself and everything below it, parents first.</summary>
    public IEnumerable<Entity> Subtree(bool includeInactive = false) => Subtrees([this], includeInactive);

    internal static IEnumerable<Entity> Subtrees(IEnumerable<Entity> roots, bool includeInactive)
    {
        var pending = new Stack<Entity>();
        foreach (var root in roots)
        {
            pending.Push(root);
            while (pending.TryPop(out var entity))
            {
                if (!includeInactive && !entity.Active)
                    continue;
                yield return entity;
                for (var i = entity._children.Count - 1; i >= 0; i--)
                    pending.Push(entity._children[i]);
            }
        }
    }
}
