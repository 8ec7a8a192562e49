/*
 * Carries messages, settings and loading steps to whoever listens. The raisers either wrap their
 * arguments in an event of their own or, for a failed cloud load or video, send a localized text
 * as an EventBigSystemMsg.
 */
namespace Wildrest.Game.Frame.Bus;

/// <summary>The interface scenes of the title screen or of a region are in place.</summary>
public sealed class EventUILoaded : WorldEvents;

public sealed class EventSystemMsg(string msg) : WorldEvents
{
    public readonly string msg = msg;
}

/// <summary>
/// A class apart from EventSystemMsg, so a listener to one kind of message does not hear the other.
/// </summary>
public sealed class EventBigSystemMsg(string msg) : WorldEvents
{
    public readonly string msg = msg;
}

public sealed class EventCameraSesitivity(int sesitivity) : WorldEvents
{
    public readonly int sesitivity = sesitivity;
}

public sealed class EventChangeCameraDistance(int distance) : WorldEvents
{
    public readonly int Distance = distance;
}

public sealed class EventShowRateUs : WorldEvents;

public sealed class EventShowShare : WorldEvents;

public sealed class EventStartLoading : WorldEvents;

public abstract partial class WorldEvents
{
    public static void UIIsLoaded() => Raise(new EventUILoaded());

    public static void SystemMsg(string msg) => Raise(new EventSystemMsg(msg));

    public static void BigSystemMsg(string msg) => Raise(new EventBigSystemMsg(msg));

    public static void SetCameraSesitivity(int sesitivity) => Raise(new EventCameraSesitivity(sesitivity));

    /// <summary>
    /// AverageFPS raises this after it has set the camera and the shadows, so handlers find both up
    /// to date.
    /// </summary>
    public static void UpdateCameraDistance(int distance) => Raise(new EventChangeCameraDistance(distance));

    public static void ShowRateUs() => Raise(new EventShowRateUs());

    public static void ShowShare() => Raise(new EventShowShare());

    /// <summary>
    /// The method shares its name with the event class; after new the compiler looks for a type, so
    /// the class is meant there.
    /// </summary>
    public static void EventStartLoading() => Raise(new EventStartLoading());

    public static void LoadfromCloudError() => BigSystemMsg(Localization.GetText("#LoadingErrorCloudService"));

    /// <summary>
    /// The type goes only to the analytics, not into the message. The message is raised first, so
    /// an exception in one of its handlers keeps the report from being made.
    /// </summary>
    public static void VideoNotLoad(string type)
    {
        BigSystemMsg(Localization.GetText("#VideoNotLoading"));
        MyAnalytics.ErrorAds(type);
    }
}
