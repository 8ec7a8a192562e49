/*
 * Adds components or children to an entity in the order given and returns the entity under its own
 * type, so that calls can be chained inside one expression.
 */
namespace Wildrest.Engine.Scenes;

/// <summary>For entities that need both an object initialiser and contents.</summary>
public static class EntityBuilding
{
    public static T With<T>(this T entity, params ReadOnlySpan<Component> components)
        where T : Entity
    {
        foreach (var component in components)
            entity.Add(component);
        return entity;
    }

    public static T With<T>(this T entity, params IEnumerable<Entity> children)
        where T : Entity
    {
        foreach (var child in children)
            entity.Add(child);
        return entity;
    }
}
