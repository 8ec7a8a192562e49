/*
 * Photographs the screens that reach beyond the game itself: news, sharing, the start-up banner,
 * rating, other apps and consent. Panels with a button within reach are opened by clicks, the
 * others directly through their scene singletons. Each script boots its own game, to play or to
 * the title, and closes one panel before opening the next.
 */
using Wildrest.Engine.Input;
using Wildrest.Engine.Scenes;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Services.Consent;
using Wildrest.Game.Services.Promotion.Startup;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Shots;

internal static class OutreachShots
{
    [Shot("news", "news-entry", "screenshot", "share")]
    private static void InGame(ShotStage stage)
    {
        stage.BootToNewGame();
        stage.Press(Key.I);
        stage.Click("TabNews");
        stage.Run(1.3f);
        stage.Take("news");
        stage.Click("Item_2");
        stage.Run(1.2f);
        stage.Take("news-entry");
        stage.Click("NewsLink");
        stage.CloseMenu();

        // Opened in code, whereas the screenshot panel below is reached by its own button.
        SceneOther.instance.panelShare.Show();
        stage.Take("share");
        stage.Press(Key.Escape);

        stage.Click("Screenshot");
        stage.Run(0.5f);
        stage.Take("screenshot");
    }

    [Shot("banner", "banner-big")]
    private static void StartUpBanner(ShotStage stage)
    {
        stage.BootToTitle();
        // Marked as ready by hand and given a single icon as its banner, so that nothing has to be
        // fetched.
        var banners = new BannerManager { isInit = true, Banners = { new(Icons.Star) } };
        var loader = BannerView.Build(banners, showBanner: true, nextScene: "");
        Stage.Spawn(loader.Entity);
        stage.Run(1.5f);
        // The loader must have been spawned and run for a while before it is asked to show its
        // banner in the menu.
        loader.ShowInMenu();
        stage.Take("banner");
        stage.Click("Banner");
        stage.Take("banner-big");
    }

    [Shot("rate", "other-apps", "consent")]
    private static void AtTitle(ShotStage stage)
    {
        stage.BootToTitle();
        // The panel is switched on directly, without waiting for the game to decide that it is
        // time to ask.
        SceneOther.instance.panelRateUs.Entity.Active = true;
        stage.Click("Star3");
        stage.Take("rate");
        stage.Press(Key.Escape);

        SceneMenu.instance.panelMenu.panelOtherApps.Show();
        stage.Take("other-apps");
        stage.Press(Key.Escape);

        // Its start step would close it.
        GDPRCanvas.instance.Enabled = false;
        GDPRCanvas.instance.Show(force: true, null);
        stage.Take("consent");
    }
}
