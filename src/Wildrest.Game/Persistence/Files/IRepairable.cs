namespace Wildrest.Game.Persistence.Files;

/// <summary>A record that an edited file can leave with holes which its readers do not expect.</summary>
public interface IRepairable
{
    /// <summary>Drops or fills what is null. It runs after every read, on any thread, so it may not touch the game.</summary>
    void Repair();
}
