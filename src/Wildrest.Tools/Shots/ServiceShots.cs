/*
 * Photographs the local versions of the video, the tip card and the privacy page, calling the
 * service layer directly from the title.
 */
using Wildrest.Engine.Input;
using Wildrest.Game.Services.Ads;
using Wildrest.Game.Services.Local;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Shots;

internal static class ServiceShots
{
    [Shot("video", "video-watched", "tip-card", "privacy")]
    private static void Services(ShotStage stage)
    {
        stage.Boot();
        stage.WaitForTitle();

        SDK.Instance.ShowADVideo(() => { }, () => { });
        stage.Run(0.6f);
        stage.Take("video");
        // With the 0.6 seconds already run, this passes the clip's full length, so the picture
        // shows it as watched.
        stage.Run(VideoClip.Seconds);
        stage.Take("video-watched");
        stage.WatchVideo();

        // Waits out the gap kept between tip cards, so that the next request can show one.
        stage.Run(TipCards.SecondsApart);
        SDK.ShowAD(ADType.AD_Inter);
        stage.Take("tip-card");
        stage.Press(Key.Escape);

        SDK.CallAndroid("AD_Privacy");
        stage.Take("privacy");
    }
}
