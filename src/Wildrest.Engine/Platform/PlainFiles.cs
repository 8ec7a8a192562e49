using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Wildrest.Engine.Platform;

/// <summary>What stands at a name, without following a link.</summary>
public enum EntryKind
{
    None,
    Plain,
    Folder,

    /// <summary>A link, a pipe, a device or a socket.</summary>
    Other,
}

/// <summary>Something other than a plain file stands where one should be. It is damage, not a failing disk.</summary>
public sealed class NotPlainFileException(string path) : IOException($"{path} is not a plain file.");

/// <summary>
/// Opens only plain files, never through a link and never waiting: a pipe, a device, a folder or a link at the name
/// fails at once with <see cref="NotPlainFileException"/>. On Linux the open itself refuses; elsewhere the name is
/// looked at first.
/// </summary>
public static class PlainFiles
{
    private const int ReadOnly = 0;
    private const int WriteOnly = 1;
    private const int ReadWrite = 2;
    private const int Create = 0x40;
    private const int Truncate = 0x200;
    private const int Append = 0x400;
    private const int NonBlocking = 0x800;

    // The one flag here whose value differs between processors: ARM's is not x86's.
    private static readonly int NoFollow = RuntimeInformation.ProcessArchitecture
        is Architecture.Arm64
            or Architecture.Arm
        ? 0x8000
        : 0x20000;
    private const int CloseOnExec = 0x80000;

    private const int NoSuchFile = 2;
    private const int NoDevice = 6;
    private const int AccessDenied = 13;
    private const int NotPermitted = 1;
    private const int NotAFolder = 20;
    private const int IsFolder = 21;
    private const int TooManyLinks = 40;

    private const int Exclusive = 2;
    private const int DoNotWait = 4;

    private const int CurrentFolder = -100;
    private const int EmptyPath = 0x1000;
    private const int DoNotFollow = 0x100;
    private const int TypeOnly = 1;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int PlainType = 0x8000;
    private const int FolderType = 0x4000;

    private static bool Native => OperatingSystem.IsLinux();

    public static EntryKind KindOf(string path)
    {
        if (Native)
            return KindOf(CurrentFolder, path, DoNotFollow);
        var info = new FileInfo(path);
        if (info.LinkTarget is not null)
            return EntryKind.Other;
        if (Directory.Exists(path))
            return EntryKind.Folder;
        return info.Exists ? EntryKind.Plain : EntryKind.None;
    }

    public static byte[] ReadAll(string path)
    {
        using var handle = Open(path, ReadOnly, FileMode.Open, FileAccess.Read);
        var bytes = new byte[RandomAccess.GetLength(handle)];
        var read = 0;
        while (read < bytes.Length && RandomAccess.Read(handle, bytes.AsSpan(read), read) is var count and > 0)
            read += count;
        return read == bytes.Length ? bytes : bytes[..read];
    }

    /// <summary>Opens the file for reading and closes it again: throws as <see cref="ReadAll"/> would, reading nothing.</summary>
    public static void CheckReadable(string path) => Open(path, ReadOnly, FileMode.Open, FileAccess.Read).Dispose();

    /// <summary>Creates or empties the file, writes the bytes and flushes them to the disk.</summary>
    public static void WriteThrough(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(
            Open(path, WriteOnly | Create | Truncate, FileMode.Create, FileAccess.Write),
            FileAccess.Write,
            1
        );
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>A stream that adds to the end of the file, which it creates when missing.</summary>
    public static FileStream OpenAppend(string path) =>
        new(Open(path, WriteOnly | Create | Append, FileMode.Append, FileAccess.Write), FileAccess.Write, 1);

    /// <summary>Opens or creates the file and locks it for this process alone; null when another holds it.</summary>
    public static FileStream? TryLock(string path)
    {
        if (!Native)
        {
            Open(path, ReadOnly, FileMode.OpenOrCreate, FileAccess.Read).Dispose();
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException fault) when (fault is not FileNotFoundException)
            {
                return null;
            }
        }
        var handle = Open(path, ReadWrite | Create, FileMode.OpenOrCreate, FileAccess.ReadWrite);
        if (flock((int)handle.DangerousGetHandle(), Exclusive | DoNotWait) == 0)
            return new FileStream(handle, FileAccess.ReadWrite, 1);
        handle.Dispose();
        return null;
    }

    /// <summary>Keeps what stands at the name under a new one, which it returns. A rename needs no room on the disk.</summary>
    public static string SetAside(string path)
    {
        for (var number = 1; ; number++)
        {
            var kept = $"{path}.broken-{number}";
            if (KindOf(kept) != EntryKind.None)
                continue;
            Move(path, kept);
            return kept;
        }
    }

    /// <summary>Sets aside whatever stands at the name unless it is a plain file or nothing.</summary>
    public static void SetAsideUnlessPlain(string path)
    {
        if (KindOf(path) is EntryKind.Folder or EntryKind.Other)
            SetAside(path);
    }

    /// <summary>
    /// Makes every folder between the root and the file a real folder: a link, or anything else that stands where
    /// one should be, is set aside, so that nothing is read or written outside. Paths outside the root are left alone.
    /// </summary>
    public static void PrepareFolders(string root, string fullPath, Log log)
    {
        if (!fullPath.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            return;
        var folder = root;
        foreach (var name in Path.GetRelativePath(root, fullPath).Split(Path.DirectorySeparatorChar)[..^1])
        {
            folder = Path.Combine(folder, name);
            var kind = KindOf(folder);
            if (kind == EntryKind.Folder)
                continue;
            if (kind != EntryKind.None)
                log.Write(LogLevel.Warning, $"{folder} is not a folder, and is kept as {SetAside(folder)}.");
            Directory.CreateDirectory(folder);
        }
    }

    /// <summary>Renames whatever stands at the name, a link itself rather than what it points to.</summary>
    public static void Move(string from, string to)
    {
        if (Native)
        {
            if (rename(from, to) != 0)
                throw Failure(from, Marshal.GetLastPInvokeError());
            return;
        }
        if (KindOf(from) == EntryKind.Folder)
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    private static SafeFileHandle Open(string path, int flags, FileMode mode, FileAccess access)
    {
        if (!Native)
            return KindOf(path) is EntryKind.Folder or EntryKind.Other
                ? throw new NotPlainFileException(path)
                : File.OpenHandle(path, mode, access, FileShare.ReadWrite);

        var handle = open(path, flags | NonBlocking | NoFollow | CloseOnExec, 0b110_110_110);
        if (handle.IsInvalid)
            throw Failure(path, Marshal.GetLastPInvokeError());
        if (KindOf((int)handle.DangerousGetHandle(), "", EmptyPath) != EntryKind.Plain)
        {
            handle.Dispose();
            throw new NotPlainFileException(path);
        }
        return handle;
    }

    private static EntryKind KindOf(int folder, string path, int flags)
    {
        var status = new byte[256];
        if (statx(folder, path, flags, TypeOnly, status) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            return error is NoSuchFile or NotAFolder ? EntryKind.None : throw Failure(path, error);
        }
        return (BitConverter.ToUInt16(status, ModeOffset) & TypeBits) switch
        {
            PlainType => EntryKind.Plain,
            FolderType => EntryKind.Folder,
            _ => EntryKind.Other,
        };
    }

    private static Exception Failure(string path, int error) =>
        error switch
        {
            NoSuchFile => new FileNotFoundException($"{path} does not exist.", path),
            TooManyLinks or IsFolder or NoDevice => new NotPlainFileException(path),
            AccessDenied or NotPermitted => new UnauthorizedAccessException(
                $"{path}: {Marshal.GetPInvokeErrorMessage(error)}"
            ),
            _ => new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}", error),
        };

    [DllImport("libc", SetLastError = true)]
    private static extern SafeFileHandle open(string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int rename(string from, string to);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int handle, int operation);

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, string path, int flags, int mask, byte[] status);
}
