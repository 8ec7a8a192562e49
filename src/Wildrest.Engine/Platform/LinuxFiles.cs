using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Wildrest.Engine.Platform;

/// <summary>
/// The system calls behind <see cref="PlainFiles"/> on Linux. A path inside a guarded folder is resolved from a
/// handle on that folder, beneath it and through real folders only; the last part is never followed either.
/// </summary>
internal static class LinuxFiles
{
    public const int ReadOnly = 0;
    public const int WriteOnly = 1;
    public const int ReadWrite = 2;
    public const int Create = 0x40;
    public const int Exclusive = 0x80;
    public const int Append = 0x400;

    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int PathOnly = 0x200000;

    // The two flags here whose values differ between processors: ARM's are not x86's.
    private static readonly bool Arm = RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm;
    private static readonly int NoFollow = Arm ? 0x8000 : 0x20000;
    private static readonly int FolderOnly = Arm ? 0x4000 : 0x10000;

    private const long OpenBeneathCall = 437;
    private const ulong NoMagicLinks = 0x02;
    private const ulong NoLinks = 0x04;
    private const ulong ResolveBeneath = 0x08;

    private const int NotPermitted = 1;
    private const int NoSuchFile = 2;
    private const int NoDevice = 6;
    private const int WouldBlock = 11;
    private const int AccessDenied = 13;
    private const int Exists = 17;
    private const int OtherDevice = 18;
    private const int NotAFolder = 20;
    private const int IsFolder = 21;
    private const int Invalid = 22;
    private const int NoSuchCall = 38;
    private const int TooManyLinks = 40;

    private const int LockExclusive = 2;
    private const int LockDoNotWait = 4;

    private const int CurrentFolder = -100;
    private const int EmptyPath = 0x1000;
    private const int DoNotFollow = 0x100;
    private const int TypeAndLinks = 1 | 4;
    private const int LinksOffset = 16;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int PlainType = 0x8000;
    private const int FolderType = 0x4000;

    private static volatile bool _noOpenBeneath;

    /// <summary>Walks the path a folder at a time, as a kernel without the one call must; tests set it.</summary>
    internal static bool Walk { get; set; }

    public static (EntryKind Kind, int Links) Status(string path)
    {
        try
        {
            using var at = Locate(path);
            return Status(at.Folder, at.Name, DoNotFollow, path);
        }
        catch (Exception fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
        {
            return (EntryKind.None, 0);
        }
        catch (NotPlainFileException)
        {
            // A link on the way: whatever lies behind it is not reached from here.
            return (EntryKind.Other, 0);
        }
    }

    /// <summary>Opens a plain file, never waiting; anything else at the name is refused.</summary>
    public static SafeFileHandle Open(string path, int flags, bool ownerOnly = false)
    {
        using var at = Locate(path);
        var handle = openat(
            at.Folder,
            at.Name,
            flags | NonBlocking | NoFollow | CloseOnExec,
            ownerOnly ? 0b110_000_000 : 0b110_110_110
        );
        if (handle.IsInvalid)
            throw Failure(path, Marshal.GetLastPInvokeError());
        if (Status(Fd(handle), "", EmptyPath, path).Kind != EntryKind.Plain)
        {
            handle.Dispose();
            throw new NotPlainFileException(path);
        }
        return handle;
    }

    public static int Links(SafeFileHandle file, string path) => Status(Fd(file), "", EmptyPath, path).Links;

    public static void Move(string from, string to)
    {
        using var source = Locate(from);
        using var target = Locate(to);
        if (renameat(source.Folder, source.Name, target.Folder, target.Name) != 0)
            throw Failure(from, Marshal.GetLastPInvokeError());
    }

    /// <summary>Removes the name; a link goes, not what it points to. Missing is done.</summary>
    public static void Delete(string path)
    {
        using var at = Locate(path);
        if (unlinkat(at.Folder, at.Name, 0) != 0 && Marshal.GetLastPInvokeError() is var error and not NoSuchFile)
            throw Failure(path, error);
    }

    /// <summary>Makes the folder unless one is there.</summary>
    public static void MakeFolder(string path)
    {
        using var at = Locate(path);
        if (mkdirat(at.Folder, at.Name, 0b111_111_111) == 0)
            return;
        var error = Marshal.GetLastPInvokeError();
        if (error != Exists)
            throw Failure(path, error);
        if (Status(at.Folder, at.Name, DoNotFollow, path).Kind != EntryKind.Folder)
            throw new NotPlainFileException(path);
    }

    /// <summary>Makes what the folder holds, its names and renames, as lasting as the files in it.</summary>
    public static void Flush(string folder)
    {
        using var handle = OpenFolder(folder, ReadOnly);
        // Some file systems cannot flush a folder, and say so.
        if (fsync(Fd(handle)) != 0 && Marshal.GetLastPInvokeError() is var error and not Invalid)
            throw Failure(folder, error);
    }

    /// <summary>Locks the folder itself for this process alone, so that deleting a lock file in it frees nothing.</summary>
    public static SafeFileHandle? LockFolder(string folder)
    {
        var handle = OpenFolder(folder, ReadOnly);
        return Lock(handle) ? handle : null;
    }

    public static bool Lock(SafeFileHandle handle)
    {
        if (flock(Fd(handle), LockExclusive | LockDoNotWait) == 0)
            return true;
        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return error == WouldBlock ? false : throw new IOException(Marshal.GetPInvokeErrorMessage(error), error);
    }

    private static SafeFileHandle OpenFolder(string folder, int flags)
    {
        if (GuardedFolders.Find(folder) is not var (root, parts))
        {
            var handle = open(Path.GetFullPath(folder), flags | FolderOnly | NoFollow | CloseOnExec, 0);
            return handle.IsInvalid ? throw Failure(folder, Marshal.GetLastPInvokeError()) : handle;
        }
        return Beneath(root, parts, flags, folder);
    }

    /// <summary>The handle of the folder that holds the last part of the path, and that part.</summary>
    private static Location Locate(string path)
    {
        if (GuardedFolders.Find(path) is not var (root, parts))
            return new Location(null, CurrentFolder, Path.GetFullPath(path));
        var folder = Beneath(root, parts[..^1], PathOnly, path);
        return new Location(folder, Fd(folder), parts[^1]);
    }

    /// <summary>Opens the folder that the parts name below the root: beneath it, and through no link.</summary>
    private static SafeFileHandle Beneath(string root, string[] parts, int flags, string path)
    {
        var handle = open(root, PathOnly | FolderOnly | NoFollow | CloseOnExec, 0);
        if (handle.IsInvalid)
            throw Failure(root, Marshal.GetLastPInvokeError());
        if (parts.Length == 0 && flags == PathOnly)
            return handle;
        using (handle)
        {
            if (!Walk && !_noOpenBeneath)
            {
                var how = new OpenHow
                {
                    Flags = (ulong)(flags | FolderOnly | CloseOnExec),
                    Resolve = ResolveBeneath | NoLinks | NoMagicLinks,
                };
                var relative = parts.Length == 0 ? "." : string.Join('/', parts);
                var opened = syscall(OpenBeneathCall, Fd(handle), relative, ref how, 24);
                if (opened >= 0)
                    return new SafeFileHandle((nint)opened, ownsHandle: true);
                // A sandbox that does not know the call may refuse it instead of saying that it is missing.
                var error = Marshal.GetLastPInvokeError();
                if (error is not (NoSuchCall or NotPermitted))
                    throw Failure(path, error);
                _noOpenBeneath = true;
            }
            return WalkDown(handle, parts, flags, path);
        }
    }

    private static SafeFileHandle WalkDown(SafeFileHandle root, string[] parts, int flags, string path)
    {
        var current = openat(Fd(root), ".", (parts.Length == 0 ? flags : PathOnly) | FolderOnly | CloseOnExec, 0);
        for (var i = 0; i < parts.Length && !current.IsInvalid; i++)
        {
            using var folder = current;
            if (parts[i] is "." or "..")
                throw new NotPlainFileException(path);
            var step = i == parts.Length - 1 ? flags : PathOnly;
            current = openat(Fd(folder), parts[i], step | FolderOnly | NoFollow | CloseOnExec, 0);
            if (current.IsInvalid)
            {
                // As the one call does, a link says so where a file would say that it is no folder.
                var error = Marshal.GetLastPInvokeError();
                throw error == NotAFolder && Status(Fd(folder), parts[i], DoNotFollow, path).Kind == EntryKind.Other
                    ? new NotPlainFileException(path)
                    : Failure(path, error);
            }
            // Opened as a path only, a link itself may come back.
            if (Status(Fd(current), "", EmptyPath, path).Kind != EntryKind.Folder)
            {
                current.Dispose();
                throw new NotPlainFileException(path);
            }
        }
        return current.IsInvalid ? throw Failure(path, Marshal.GetLastPInvokeError()) : current;
    }

    private static int Fd(SafeFileHandle handle) => (int)handle.DangerousGetHandle();

    private static (EntryKind Kind, int Links) Status(int folder, string name, int flags, string path)
    {
        var status = new byte[256];
        if (statx(folder, name, flags, TypeAndLinks, status) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            return error is NoSuchFile or NotAFolder ? (EntryKind.None, 0) : throw Failure(path, error);
        }
        var kind = (BitConverter.ToUInt16(status, ModeOffset) & TypeBits) switch
        {
            PlainType => EntryKind.Plain,
            FolderType => EntryKind.Folder,
            _ => EntryKind.Other,
        };
        return (kind, (int)BitConverter.ToUInt32(status, LinksOffset));
    }

    private static Exception Failure(string path, int error) =>
        error switch
        {
            NoSuchFile => new FileNotFoundException($"{path} does not exist.", path),
            NotAFolder => new DirectoryNotFoundException($"{path} does not exist."),
            TooManyLinks or IsFolder or NoDevice or OtherDevice => new NotPlainFileException(path),
            AccessDenied or NotPermitted => new UnauthorizedAccessException(
                $"{path}: {Marshal.GetPInvokeErrorMessage(error)}"
            ),
            _ => new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}", error),
        };

    private readonly struct Location(SafeFileHandle? owned, int folder, string name) : IDisposable
    {
        public int Folder => folder;
        public string Name => name;

        public void Dispose() => owned?.Dispose();
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct OpenHow
    {
        public ulong Flags;
        public ulong Mode;
        public ulong Resolve;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern SafeFileHandle open(string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern SafeFileHandle openat(int folder, string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern long syscall(long number, int folder, string path, ref OpenHow how, nuint size);

    [DllImport("libc", SetLastError = true)]
    private static extern int renameat(int fromFolder, string from, int toFolder, string to);

    [DllImport("libc", SetLastError = true)]
    private static extern int unlinkat(int folder, string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int mkdirat(int folder, string path, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int handle, int operation);

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, string path, int flags, int mask, byte[] status);
}
