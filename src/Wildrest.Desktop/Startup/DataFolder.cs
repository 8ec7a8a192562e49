using Wildrest.Engine.Platform;

namespace Wildrest.Desktop.Startup;

/// <summary>
/// The folder for saves, locked against a second copy of the game, and guarded: nothing in it is reached through a
/// link. The folder that the player names may itself be a link, or lie behind one, as when it is kept on another
/// disk: it is followed at start to the real folder, and the lock, the log and the game are all given that. The lock
/// dies with the process.
/// </summary>
internal sealed class DataFolder : IDisposable
{
    private readonly IDisposable _guard;
    private readonly IDisposable _lock;

    /// <exception cref="StartupException"/>
    public DataFolder(string path)
    {
        var real = Resolve(path);
        if (PlainFiles.KindOf(real) is EntryKind.Plain or EntryKind.Other)
            throw new StartupException(
                real == Path.TrimEndingDirectorySeparator(Path.GetFullPath(path))
                    ? $"The data folder '{path}' is a file, not a folder; choose a folder with --data-dir."
                    : $"The data folder '{path}' leads to '{real}', which is not a folder; choose a folder with --data-dir."
            );
        try
        {
            Root = Directory.CreateDirectory(real).FullName;
        }
        catch (Exception fault) when (fault.IsFileFailure() || fault is ArgumentException)
        {
            throw Unwritable(path);
        }
        _guard = GuardedFolders.Guard(Root);
        try
        {
            _lock = TakeLock();
        }
        catch (Exception fault) when (fault.IsFileFailure())
        {
            _guard.Dispose();
            throw Unwritable(path);
        }
        catch
        {
            _guard.Dispose();
            throw;
        }
        if (Device.IsStoredUnreadable(Root))
        {
            Dispose();
            throw new StartupException(
                $"'{Device.StoredIn(Root)}' cannot be read, and the saves depend on it; check its permissions."
            );
        }
    }

    /// <summary>Where the system keeps such things: on Linux, below XDG_DATA_HOME.</summary>
    public static string Usual =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            OperatingSystem.IsLinux() ? "wildrest" : "Wildrest"
        );

    public string Root { get; }

    public void Dispose()
    {
        _lock.Dispose();
        _guard.Dispose();
    }

    /// <summary>The real folder, once every link on the way is followed.</summary>
    private static string Resolve(string path)
    {
        try
        {
            return RealPath.Of(path);
        }
        catch (UnresolvedPathException fault)
        {
            throw new StartupException(
                $"The data folder '{path}' {fault.Message}; choose a real folder with --data-dir."
            );
        }
        catch (Exception fault) when (fault.IsFileFailure() || fault is ArgumentException)
        {
            throw Unwritable(path);
        }
    }

    private static StartupException Unwritable(string path) =>
        new($"The data folder '{path}' cannot be written; choose another with --data-dir.");

    private IDisposable TakeLock()
    {
        // The lock file may be left from a time when the folder could still be written.
        var probe = Path.Combine(Root, Path.GetRandomFileName());
        PlainFiles.WriteThrough(probe, []);
        PlainFiles.Delete(probe);
        var path = Path.Combine(Root, "lock");
        try
        {
            return PlainFiles.TryLock(path)
                ?? throw new StartupException($"Another copy of Wildrest is using the data folder '{Root}'.");
        }
        catch (NotPlainFileException)
        {
            throw new StartupException(
                $"'{path}' is not a plain file; remove it, or choose another folder with --data-dir."
            );
        }
    }
}
