using Wildrest.Game.Ui.Title;

namespace Wildrest.Game.Scenes.Interface;

/// <summary>The on-screen controls and the windows that open from the world, back to front.</summary>
internal static class UiControllerScene
{
    private static readonly Sprite Vignette = new FileSprite("icons/vignette.svg");
    private static readonly Colour CaveGloom = Colour.Hex("#04050cc0");

    public static IEnumerable<Entity> Build()
    {
        var root = new SceneController();
        var canvas = new Canvas(SceneNames.UiController, CanvasOrder.Controls);
        root.caveEffect = canvas.Add(
            new Picture(Vignette, tint: CaveGloom) { Fit = PictureFit.Stretch, Active = false }
        );
        return [new Entity(nameof(SceneController)) { root }, canvas, SplashView.Spinner()];
    }
}
