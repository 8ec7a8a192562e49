namespace Wildrest.Game.World;

/// <summary>Despawn records are the same when they name the same object.</summary>
public sealed class DespawnResourcesNameComparer : IEqualityComparer<ResourceDespawed?>
{
    public bool Equals(ResourceDespawed? x, ResourceDespawed? y) => x is not null && y is not null && x.id == y.id;

    public int GetHashCode(ResourceDespawed? record) => record?.id.GetHashCode() ?? 0;
}
