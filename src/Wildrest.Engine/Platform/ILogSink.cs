namespace Wildrest.Engine.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Fault,
}

public sealed record LogEntry(LogLevel Level, string Message, Exception? Fault = null);

/// <summary>Where the host keeps the log. It is written from any thread.</summary>
public interface ILogSink
{
    void Write(LogEntry entry);
}
