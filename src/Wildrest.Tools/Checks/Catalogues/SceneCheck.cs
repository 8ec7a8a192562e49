/*
 * Reports regions whose own scene or additional scenes are not defined.
 */
using Wildrest.Game;
using Wildrest.Game.Persistence;

namespace Wildrest.Tools.Checks.Catalogues;

internal sealed class SceneCheck : IContentCheck
{
    public IEnumerable<Finding> Run()
    {
        // The scenes must be defined before the query asks for them, or they would be reported as
        // missing.
        WildrestGame.Define();
        return from region in ParseObjects.instance.scene.Scenes
            from name in region.additional_scene.Select(extra => extra.name).Append(region.name)
            where !Stage.IsDefined(name)
            select new Finding("data/scenes.xml", region.name, $"there is no scene '{name}'");
    }
}
