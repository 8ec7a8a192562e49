/*
 * Gives language, sign-in and banner news bases of their own beside WorldEvents; a handler must
 * register for a concrete class, as delivery ignores bases.
 */
namespace Wildrest.Game.Frame.Bus;

public abstract class SystemEvents : GameEvent
{
    public static void GPGSLogin(bool authenticated) => Raise(new EventGPGSLogin(authenticated));
}

public sealed class EventSetLang : SystemEvents;

public sealed class EventGPGSLogin(bool authenticated) : SystemEvents
{
    public readonly bool authenticated = authenticated;
}

public abstract class ZythEvents : GameEvent;

public sealed class EventsBannerError : ZythEvents;
