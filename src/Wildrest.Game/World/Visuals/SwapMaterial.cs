namespace Wildrest.Game.World.Visuals;

/// <summary>Gives one material to every solid picture of the interface that has no special one.</summary>
public sealed class SwapMaterial(PictureMaterial mat) : Component
{
    private const float FaintAlpha = 0.5f;

    public static IEnumerable<Entity> GetChilds(Entity parent) => parent.Subtree(includeInactive: true);

    public static IEnumerable<T> GetAll<T>() =>
        GetType<T>(Stage.Scenes.SelectMany(scene => scene.Roots).SelectMany(GetChilds));

    /// <summary>Widgets are entities, so the entities themselves count as well as their components.</summary>
    public static IEnumerable<T> GetType<T>(IEnumerable<Entity> listObjs) =>
        listObjs.SelectMany(entity => entity.Components.Prepend<object>(entity)).OfType<T>();

    public void Swap()
    {
        var images = GetAll<Picture>().ToList();
        var changed = images.FindAll(image => IsOrdinary(image.Material) && image.Colour.A > FaintAlpha);
        foreach (var image in changed)
        {
            var sized = image.Get<LowEffectUpdateSize>() is not null;
            image.Material = sized ? mat with { Size = image.Area.Size } : mat;
            if (!sized)
                image.Add(new LowEffectUpdateSize());
        }
        Log.Info($"{changed.Count}/{images.Count}");
    }

    private bool IsOrdinary(PictureMaterial? material) =>
        material is null || Array.Exists(["Default", "Fast", mat.Name], material.Name.Contains);
}
