using Wildrest.Engine.Platform;

namespace Wildrest.Desktop.Startup;

/// <summary>The folder for saves, locked against a second copy of the game. The lock dies with the process.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    /// <exception cref="StartupException"/>
    public DataFolder(string path)
    {
        if (PlainFiles.KindOf(Path.TrimEndingDirectorySeparator(Path.GetFullPath(path))) == EntryKind.Other)
            throw new StartupException($"The data folder '{path}' is a link; choose a real folder with --data-dir.");
        try
        {
            Root = Directory.CreateDirectory(path).FullName;
            // The lock file may be left from a time when the folder could still be written.
            File.Create(Path.Combine(Root, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            _lock = TakeLock();
        }
        catch (Exception fault) when (fault.IsFileFailure() || fault is ArgumentException)
        {
            throw new StartupException($"The data folder '{path}' cannot be written; choose another with --data-dir.");
        }
        if (Device.IsStoredUnreadable(Root))
        {
            _lock.Dispose();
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

    public void Dispose() => _lock.Dispose();

    private FileStream TakeLock()
    {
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
