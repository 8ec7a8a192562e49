using System.Diagnostics;

namespace Wildrest.Tools.Soak.Damage;

/// <summary>
/// A filesystem of its own for one data folder, nearly full: a small memory filesystem mounted at the folder, with a
/// filler that leaves a few kilobytes. Only root may mount one; elsewhere there is none.
/// </summary>
internal sealed class SmallDisk : IDisposable
{
    private const string Size = "8m";
    private const int FillChunk = 64 << 10;
    private readonly string _folder;
    private readonly string _filler;

    private SmallDisk(string folder)
    {
        _folder = folder;
        _filler = Path.Combine(folder, "filler");
    }

    /// <summary>Null, with the reason, when the machine does not allow it.</summary>
    public static SmallDisk? MountAt(string folder, out string? reason)
    {
        reason = null;
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
        {
            reason = "only root on Linux may mount a small filesystem";
            return null;
        }
        var (code, said) = Run("mount", "-t", "tmpfs", "-o", $"size={Size},mode=700", "tmpfs", folder);
        if (code == 0)
            return new SmallDisk(folder);
        reason = $"mount failed: {said.Trim()}";
        return null;
    }

    /// <summary>Fills it up to the given number of bytes left free.</summary>
    public string Fill(long free)
    {
        var room = Math.Max(1, new DriveInfo(_folder).AvailableFreeSpace - free);
        // Reserved, not sparse, so that the room is taken.
        File.OpenHandle(_filler, FileMode.CreateNew, FileAccess.Write, preallocationSize: room).Dispose();
        return $"{new DriveInfo(_folder).AvailableFreeSpace} bytes free";
    }

    /// <summary>Takes all the room that is left, however much a game writing beside it takes meanwhile.</summary>
    public void FillUp()
    {
        var chunk = new byte[FillChunk];
        using var filler = new FileStream(_filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            while (true)
                filler.Write(chunk);
        }
        catch (IOException) when (new DriveInfo(_folder).AvailableFreeSpace < FillChunk) { }
    }

    public void Free() => File.Delete(_filler);

    public void Dispose() => Run("umount", "-l", _folder);

    private static (int Code, string Said) Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        var said = process.StandardError.ReadToEnd() + process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, said);
    }
}
