using System.Text.Json;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Services.Reminders;

namespace Wildrest.Game.Services.Local;

/// <param name="Due">Its first time, in the device's zone.</param>
public sealed record Reminder(int Id, string Title, string Text, DateTime Due, int RepeatSeconds);

/// <summary>Keeps the schedule in the data folder. Nothing on the desktop delivers it.</summary>
public sealed class ReminderFile(string folder) : INotificationService
{
    public const string FileName = "reminders.json";

    private readonly SortedDictionary<int, Reminder> _schedule = [];
    private Routine? _writing;

    public void CancelAll()
    {
        _schedule.Clear();
        WriteSoon();
    }

    public void Schedule(int id, string title, string text, int seconds, int repeatSeconds)
    {
        _schedule[id] = new Reminder(id, title, text, Time.LocalNow.AddSeconds(seconds), repeatSeconds);
        WriteSoon();
    }

    // A whole schedule comes within one frame, and is worth one write.
    private void WriteSoon()
    {
        if (_writing is not { IsRunning: true })
            _writing = Routine.After(Wait.EndOfFrame, Write);
    }

    private void Write()
    {
        try
        {
            SaveFolder.Write(Path.Combine(folder, FileName), JsonSerializer.SerializeToUtf8Bytes(_schedule.Values));
        }
        catch (Exception fault) when (fault.IsFileFailure())
        {
            Log.Warning($"The reminders were not stored: {fault.Message}");
        }
    }
}
