namespace Wildrest.Game.Frame.Bus;

public abstract class GameEvent
{
    protected static void Raise(GameEvent raised) => Events.instance.Raise(raised);
}

/// <summary>The base of the game world's events. Each feature's file adds the raisers of its own.</summary>
public abstract partial class WorldEvents : GameEvent;
