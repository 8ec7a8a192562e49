using System.Runtime.InteropServices;

namespace Wildrest.Tools.Soak.Damage;

/// <summary>What stands at a path, looked at without following a link and without opening it.</summary>
internal static class FileKind
{
    private const int CurrentFolder = -100;
    private const int DoNotFollow = 0x100;
    private const uint TypeOnly = 1;
    private const int ModeOffset = 28;
    private const int TypeMask = 0xF000;
    private const int Regular = 0x8000;
    private const int Fifo = 0x1000;

    /// <summary>Every file in a folder and the folders in it, reached without following a link.</summary>
    public static readonly EnumerationOptions WithoutLinks = new()
    {
        RecurseSubdirectories = true,
        AttributesToSkip = FileAttributes.ReparsePoint,
        IgnoreInaccessible = true,
    };

    /// <summary>A plain file: the only kind that can be read without blocking or leaving the folder.</summary>
    public static bool IsPlainFile(string path) => TypeOf(path) == Regular;

    /// <summary>Whether the system lets this process read the plain file.</summary>
    public static bool CanRead(string path)
    {
        try
        {
            File.OpenHandle(path).Dispose();
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    public static bool IsFifo(string path) => TypeOf(path) == Fifo;

    /// <exception cref="IOException">The system refused.</exception>
    public static void MakeFifo(string path)
    {
        if (mkfifo(path, Convert.ToUInt32("600", 8)) != 0)
            throw new IOException($"No FIFO at {path}: error {Marshal.GetLastPInvokeError()}.");
    }

    /// <summary>Zero when nothing is there.</summary>
    private static int TypeOf(string path)
    {
        var status = new byte[256];
        return statx(CurrentFolder, path, DoNotFollow, TypeOnly, status) == 0
            ? BitConverter.ToUInt16(status, ModeOffset) & TypeMask
            : 0;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, string path, int flags, uint mask, byte[] status);

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, uint mode);
}
