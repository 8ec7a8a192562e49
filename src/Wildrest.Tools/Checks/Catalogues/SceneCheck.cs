using Wildrest.Game;
using Wildrest.Game.Frame.Chain;

namespace Wildrest.Tools.Checks.Catalogues;

internal sealed class SceneCheck() : EntryCheck<SceneTemplate>("data/scenes.xml")
{
    protected override IReadOnlyList<SceneTemplate> Entries => Registry.scene.Scenes;

    protected override string NameOf(SceneTemplate region) => region.name;

    protected override IEnumerable<string> Problems(SceneTemplate region)
    {
        WildrestGame.Define();
        var scenes = region.additional_scene.Select(extra => extra.name).Append(region.name);
        return scenes.Where(name => !Stage.IsDefined(name)).Select(name => $"there is no scene '{name}'");
    }
}
