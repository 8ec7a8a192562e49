using System.Runtime.InteropServices;

namespace Wildrest.Tools.Soak.Damage;

/// <summary>What stands at a path, looked at without following a link and without opening it.</summary>
internal static class FileKind
{
    private const int CurrentFolder = -100;
    private const int DoNotFollow = 0x100;
    private const uint BasicStatus = 0x7FF;
    private const int LinksOffset = 16;
    private const int ModeOffset = 28;
    private const int InodeOffset = 32;
    private const int LengthOffset = 40;
    private const int DeviceOffset = 136;
    private const int TypeMask = 0xF000;
    private const int Regular = 0x8000;
    private const int Fifo = 0x1000;
    private const int Folder = 0x4000;
    private const int Link = 0xA000;
    private const int NameTooLong = 36;

    /// <summary>Far above the largest file that the game writes; a larger one is no document that a start could lose.</summary>
    public const long MostRead = 64 << 20;

    /// <summary>Every file in a folder and the folders in it, reached without following a link.</summary>
    public static readonly EnumerationOptions WithoutLinks = new()
    {
        RecurseSubdirectories = true,
        AttributesToSkip = FileAttributes.ReparsePoint,
        IgnoreInaccessible = true,
    };

    /// <summary>What stands at a path, without following a link: its type, the file it is, its links and length.</summary>
    public readonly record struct Status(int Type, ulong Device, ulong Inode, uint Links, long Length, int Mode)
    {
        public bool IsPlainFile => Type == Regular;
        public bool IsFolder => Type == Folder;
        public bool IsLink => Type == Link;

        /// <summary>One file, under whichever of its names.</summary>
        public (ulong, ulong) Identity => (Device, Inode);
    }

    /// <summary>A plain file: the only kind that can be read without blocking or leaving the folder.</summary>
    public static bool IsPlainFile(string path) => TypeOf(path) == Regular;

    /// <summary>A plain file that is not too large to read whole.</summary>
    public static bool IsReadableSize(string path) => StatusOf(path) is { IsPlainFile: true, Length: <= MostRead };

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
        if (mkfifo(path, Convert.ToUInt32("600", 8)) == 0)
            return;
        var error = Marshal.GetLastPInvokeError();
        throw error == NameTooLong
            ? new PathTooLongException($"No FIFO at {path}: the name is too long.")
            : new IOException($"No FIFO at {path}: error {error}.");
    }

    /// <summary>A second name for a file, which may lie in another folder of the same filesystem.</summary>
    /// <exception cref="IOException">The system refused, as it does across filesystems.</exception>
    public static void MakeHardLink(string file, string name)
    {
        if (link(file, name) != 0)
            throw new IOException($"No hard link at {name}: error {Marshal.GetLastPInvokeError()}.");
    }

    /// <summary>Null when nothing is there.</summary>
    public static Status? StatusOf(string path)
    {
        var status = new byte[256];
        if (statx(CurrentFolder, path, DoNotFollow, BasicStatus, status) != 0)
            return null;
        var mode = BitConverter.ToUInt16(status, ModeOffset);
        return new Status(
            mode & TypeMask,
            ((ulong)BitConverter.ToUInt32(status, DeviceOffset) << 32)
                | BitConverter.ToUInt32(status, DeviceOffset + 4),
            BitConverter.ToUInt64(status, InodeOffset),
            BitConverter.ToUInt32(status, LinksOffset),
            BitConverter.ToInt64(status, LengthOffset),
            mode & ~TypeMask
        );
    }

    /// <summary>Zero when nothing is there.</summary>
    private static int TypeOf(string path) => StatusOf(path)?.Type ?? 0;

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, string path, int flags, uint mask, byte[] status);

    [DllImport("libc", SetLastError = true)]
    private static extern int link(string file, string name);

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, uint mode);
}
