using Wildrest.Engine.Platform;

namespace Wildrest.Desktop.Startup;

/// <summary>
/// The log in the data folder. A full file takes the place of the one before it, so two at most are kept. An entry
/// that comes again and again, as a fault in every frame does, is written once.
/// </summary>
/// <param name="verbose">The terminal gets every entry, not just the first line of warnings and worse.</param>
internal sealed class FileLog(string folder, TextWriter terminal, bool verbose = false) : ILogSink
{
    public const string FileName = "wildrest.log";
    public const int LargestFile = 1 << 20;

    private const int RememberedFaults = 200;

    private readonly Lock _gate = new();
    private readonly HashSet<string> _faults = [];

    public string FilePath { get; } = Path.Combine(folder, FileName);

    public void Write(LogEntry entry)
    {
        lock (_gate)
        {
            if (_faults.Count > RememberedFaults)
                _faults.Clear();
            if (entry.Level == LogLevel.Fault && !_faults.Add(entry.Message))
                return;
            if (verbose)
                terminal.WriteLine(entry.Message);
            else if (entry.Level > LogLevel.Info)
                terminal.WriteLine(entry.Message.Split('\n')[0]);
            Append($"{DateTime.Now:s} {entry.Level}: {entry.Message}\n");
        }
    }

    private void Append(string line)
    {
        try
        {
            CappedFile.Append(FilePath, System.Text.Encoding.UTF8.GetBytes(line), LargestFile);
        }
        catch (Exception fault) when (fault.IsFileFailure())
        {
            // There is nowhere left to report it, and a full disk is no reason to end the game.
        }
    }
}
