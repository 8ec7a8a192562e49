namespace Wildrest.Game.Player.Interaction;

/// <summary>A set of controls that says why a press did nothing.</summary>
public interface ISigns
{
    /// <summary>The key of the text to show.</summary>
    event Action<string>? Signalled;
}
