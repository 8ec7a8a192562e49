using System.Diagnostics;

namespace Wildrest.Tests.Game.Persistence;

/// <summary>A file system of its own, a few pages large, where the machine lets the tests mount one.</summary>
internal sealed class SmallDisk : IDisposable
{
    private const string Filler = ".filler";

    private SmallDisk(string root) => Root = root;

    public string Root { get; }

    /// <summary>Null where the tests may not mount a file system.</summary>
    public static SmallDisk? TryMount(int kilobytes)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var root = Directory.CreateTempSubdirectory("wildrest-disk-").FullName;
        if (Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", root) == 0)
            return new SmallDisk(root);
        Directory.Delete(root);
        return null;
    }

    /// <summary>Fills the disk but for that many bytes, in whole pages.</summary>
    public void LeaveFree(int bytes)
    {
        using var filler = new FileStream(Path.Combine(Root, Filler), FileMode.Create);
        var block = new byte[4096];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
        filler.SetLength(Math.Max(0, filler.Length / block.Length * block.Length - bytes));
    }

    public void Free() => File.Delete(Path.Combine(Root, Filler));

    public void Dispose()
    {
        Run("umount", Root);
        Directory.Delete(Root, recursive: true);
    }

    private static int Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
