/*
 * Carries out the calls a game makes to its host by method name: clips, tip cards, toasts and
 * dialogs. At most one dialog and one toast of its own are up at a time. Only a clip sends an
 * answer back, through SDK.ADCallBackCS; an unknown name throws.
 */
using Wildrest.Game.Shop;

namespace Wildrest.Game.Services.Local;

/// <summary>The host's part, played by the game's own windows.</summary>
public sealed class LocalHost(VideoPlayer videos, TipCards tips) : IGameHost
{
    private Canvas? _dialog;
    private Canvas? _toast;
    /// <summary>
    /// True from the request for a clip until its end. VideoPlayer.IsPlaying wouldn't do, as
    /// LocalAdService plays clips on the same player.
    /// </summary>
    private bool _owesAnswer;

    public void Call(string method)
    {
        switch (method)
        {
            case nameof(ADType.AD_Video):
                PlayVideo();
                break;
            case nameof(ADType.AD_Inter):
                if (Balance.showAds)
                    tips.Show();
                break;
            case nameof(ADType.AD_MoreGame):
                Toast(Localization.GetText("#NoMoreGames"));
                break;
            case nameof(ADType.AD_QuitGame):
                Open(AskToQuit);
                break;
            case "AD_Privacy":
                Open(() => HostWindows.Notice("#PrivacyTitle", "#PrivacyText", "#PrivacyTimeText"));
                break;
            case "AD_AgeNotice":
                Open(() => HostWindows.Notice("#AgeNoticeTitle", "#AgeNoticeText", "#AgeNoticeMoneyText"));
                break;
            default:
                throw new MissingMethodException(nameof(LocalHost), method);
        }
    }

    /// <summary>There is no page of other games.</summary>
    public int Ask(string method) =>
        method == nameof(SDK.getSwitch) ? 0 : throw new MissingMethodException(nameof(LocalHost), method);

    public void Toast(string text)
    {
        _toast?.Destroy();
        _toast = HostWindows.Toast(text);
    }

    // Nothing may eat the player while they make up their mind.
    private static Canvas AskToQuit()
    {
        var scale = Time.Scale;
        Time.Scale = 0;
        return HostWindows.Quit(
            Runtime.Current.RequestQuit,
            closed: () =>
            {
                // If something else has set the scale meanwhile, that value stands. Otherwise the
                // old one returns: 1 goes to 0 and back to 1.
                if (Time.Scale == 0)
                    Time.Scale = scale;
            }
        );
    }

    private void Open(Func<Canvas> dialog)
    {
        // The dialog is built only when none is up. A second AskToQuit would otherwise save the 0
        // set by the first as the scale to restore.
        if (_dialog is not { Active: true })
            _dialog = dialog();
    }

    // One answer settles every request made so far, so a second clip would be watched for nothing.
    private void PlayVideo()
    {
        if (_owesAnswer)
            return;
        _owesAnswer = true;
        videos.Play(watched =>
        {
            // Cleared before the answer goes out, so that whoever receives it can ask for another
            // clip at once.
            _owesAnswer = false;
            SDK.Instance.ADCallBackCS(watched ? SDK.Watched : SDK.NotWatched);
        });
    }
}
