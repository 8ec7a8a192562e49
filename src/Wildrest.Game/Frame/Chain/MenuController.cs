using Wildrest.Game.Services.Promotion.Banners;

namespace Wildrest.Game.Frame.Chain;

/// <summary>Loads the title screen's interface scenes, and shows it as soon as the first is there.</summary>
public sealed class MenuController : Component
{
    protected override void OnStart()
    {
        Stage.LoadAdditive(SceneNames.UiMenu);
        Stage.LoadAdditive(SceneNames.UiOther);
        Stage.LoadAdditive(SceneNames.UiOffer);
        Stage.Loaded += SceneLoaded;
        Crossbill.Show();
    }

    protected override void OnDestroy() => Stage.Loaded -= SceneLoaded;

    private void SceneLoaded(Scene scene)
    {
        Stage.Loaded -= SceneLoaded;
        WorldEvents.UIIsLoaded();
    }
}
