using Wildrest.Engine.Platform;

namespace Wildrest.Engine;

/// <summary>The game's log. The instance may be handed to a background thread; the static calls may not be used there.</summary>
public sealed class Log(ILogSink sink)
{
    /// <summary>Raised on the thread that wrote.</summary>
    public event Action<LogEntry>? Written;

    public static void Info(string message) => Runtime.Current.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => Runtime.Current.Log.Write(LogLevel.Warning, message);

    /// <summary>Something went wrong and was dealt with.</summary>
    public static void Error(string message) => Runtime.Current.Log.Write(LogLevel.Error, message);

    /// <summary>An exception that nobody expected. The frame goes on; a test fails.</summary>
    public static void Fault(Exception fault) => Runtime.Current.Log.Write(fault);

    /// <summary>Runs a callback so that its failure cannot end the frame.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception fault)
        {
            Fault(fault);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception fault)
        {
            Fault(fault);
        }
    }

    /// <summary>Raises an event so that one failing handler does not silence the rest.</summary>
    public static void GuardEach(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Guard(handler);
    }

    /// <inheritdoc cref="GuardEach(Action)"/>
    public static void GuardEach<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Guard(handler, argument);
    }

    public void Write(LogLevel level, string message) => Write(new LogEntry(level, message));

    public void Write(Exception fault) => Write(new LogEntry(LogLevel.Fault, fault.ToString(), fault));

    private void Write(LogEntry entry)
    {
        sink.Write(entry);
        Written?.Invoke(entry);
    }
}
