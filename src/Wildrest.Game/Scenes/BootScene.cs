/*
 * Builds the root entities of the boot scene, from the logo canvas to the loading overlay and the
 * service objects.
 */
using Wildrest.Game.Frame.Chain;
using Wildrest.Game.Services.Promotion.Banners;
using Wildrest.Game.Services.Reminders;
using Wildrest.Game.Ui.Title;

namespace Wildrest.Game.Scenes;

/// <summary>The logo, and the objects that stay for the rest of the run.</summary>
internal static class BootScene
{
    /// <summary>
    /// The entities are made during the call, in this order, and a second call would make a second
    /// set.
    /// </summary>
    public static IEnumerable<Entity> Build() =>
        [
            new Entity(nameof(DoOnMainThread)) { new DoOnMainThread() },
            new Entity { new LumbraSdk() },
            new Canvas(SceneNames.Boot) { SplashView.Boot(), new Logo() },
            SplashView.LoadingOverlay(),
            new Entity(nameof(PushController)) { new PushController() },
            new Entity(nameof(Crossbill)) { new Crossbill(), CrossbillCanvas.Build() },
        ];
}
