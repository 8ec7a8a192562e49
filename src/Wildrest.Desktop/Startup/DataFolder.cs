using Wildrest.Engine.Platform;

namespace Wildrest.Desktop.Startup;

/// <summary>The folder for saves, locked against a second copy of the game. The lock dies with the process.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    /// <exception cref="StartupException"/>
    public DataFolder(string path)
    {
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
        try
        {
            return new FileStream(Path.Combine(Root, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"Another copy of Wildrest is using the data folder '{Root}'.");
        }
    }
}
