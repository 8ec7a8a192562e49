namespace Wildrest.Game.Services.Reminders;

/// <summary>Keeps the game's reminders between its runs.</summary>
public interface INotificationService
{
    void CancelAll();

    /// <param name="repeatSeconds">0 for a reminder that comes once.</param>
    void Schedule(int id, string title, string text, int seconds, int repeatSeconds);
}
