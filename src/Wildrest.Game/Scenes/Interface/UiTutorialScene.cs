/*
 * Builds the tutorial canvas from one spotlight, which is both shown on it and passed to the
 * TutorialController that directs it.
 */
using Wildrest.Game.Ui.Tutorial;

namespace Wildrest.Game.Scenes.Interface;

/// <summary>The first-play tutorial.</summary>
internal static class UiTutorialScene
{
    public static IEnumerable<Entity> Build()
    {
        var spotlight = Spotlight.Build();
        return
        [
            new Canvas(SceneNames.UiTutorial, CanvasOrder.Tutorial)
            {
                spotlight.Entity,
                new TutorialController(spotlight),
            },
        ];
    }
}
