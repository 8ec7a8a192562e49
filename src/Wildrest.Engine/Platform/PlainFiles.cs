using Microsoft.Win32.SafeHandles;

namespace Wildrest.Engine.Platform;

/// <summary>What stands at a name, without following a link.</summary>
public enum EntryKind
{
    None,
    Plain,
    Folder,

    /// <summary>A link, a pipe, a device or a socket; or anything behind a link on the way.</summary>
    Other,
}

/// <summary>
/// Opens only plain files, never through a link and never waiting: a pipe, a device, a folder or a link at the name
/// fails at once with <see cref="NotPlainFileException"/>. Inside a guarded folder (<see cref="GuardedFolders"/>)
/// every part of the path is resolved beneath that folder and a link in any part is refused, so that nothing outside
/// is read or touched. On Linux the system calls themselves refuse; elsewhere each part is looked at first.
/// </summary>
public static class PlainFiles
{
    private static bool Native => OperatingSystem.IsLinux();

    /// <summary>
    /// Asked with the name before each change that these calls make to the disk: a file written, renamed or removed,
    /// a folder made. When it answers false, nothing changes and the call fails as on a disk that has gone. Tests
    /// stop a game's writes with it at a chosen moment, as if its process had been killed there.
    /// </summary>
    internal static Func<string, bool>? MayChange { get; set; }

    public static EntryKind KindOf(string path)
    {
        if (Native)
            return LinuxFiles.Status(path).Kind;
        if (!ManagedFiles.FoldersAreReal(path))
            return EntryKind.Other;
        return ManagedFiles.KindAt(path);
    }

    /// <summary>The whole file, unless it is longer than the largest that its kind may be.</summary>
    /// <exception cref="TooLargeFileException">Longer: damage, like bytes that do not parse.</exception>
    public static byte[] ReadAll(string path, long largest)
    {
        using var handle = Open(path, LinuxFiles.ReadOnly, FileMode.Open, FileAccess.Read);
        var length = RandomAccess.GetLength(handle);
        if (length > largest)
            throw new TooLargeFileException(path, length, largest);
        var bytes = new byte[length];
        var read = 0;
        while (read < bytes.Length && RandomAccess.Read(handle, bytes.AsSpan(read), read) is var count and > 0)
            read += count;
        return read == bytes.Length ? bytes : bytes[..read];
    }

    /// <summary>Opens the file for reading and closes it again: throws as <see cref="ReadAll"/> would, reading nothing.</summary>
    public static void CheckReadable(string path) =>
        Open(path, LinuxFiles.ReadOnly, FileMode.Open, FileAccess.Read).Dispose();

    /// <summary>
    /// Makes the file new with these bytes, flushed to the disk: whatever stood at the name is removed first, so
    /// that nothing is written through a hard link into a file that also has another name.
    /// </summary>
    public static void WriteThrough(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        Delete(path);
        Changing(path);
        SafeFileHandle handle;
        if (Native)
            handle = LinuxFiles.Open(path, LinuxFiles.WriteOnly | LinuxFiles.Create | LinuxFiles.Exclusive, ownerOnly);
        else
        {
            ManagedFiles.CheckFolders(path);
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
            if (ownerOnly && !OperatingSystem.IsWindows())
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            handle = File.OpenHandle(path, options.Mode, options.Access, FileShare.Read, options.Options);
        }
        using var stream = new FileStream(handle, FileAccess.Write, 1);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>
    /// A stream that adds to the end of the file, which it creates when missing. A file that has another name too,
    /// a hard link, is set aside and a new one begun, so that nothing is added to a file outside.
    /// </summary>
    public static FileStream OpenAppend(string path) =>
        new(
            OpenOwn(path, LinuxFiles.WriteOnly | LinuxFiles.Append, FileMode.Append, FileAccess.Write),
            FileAccess.Write,
            1
        );

    /// <summary>
    /// Opens or creates the file and locks it, and the folder that holds it, for this process alone: deleting the
    /// file does not free the folder. Null when another holds either.
    /// </summary>
    public static IDisposable? TryLock(string path)
    {
        if (!Native)
        {
            Open(path, LinuxFiles.ReadOnly, FileMode.OpenOrCreate, FileAccess.Read).Dispose();
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException fault) when (fault is not FileNotFoundException)
            {
                return null;
            }
        }
        if (LinuxFiles.LockFolder(Path.GetDirectoryName(Path.GetFullPath(path))!) is not { } folder)
            return null;
        try
        {
            var file = OpenOwn(path, LinuxFiles.ReadWrite, FileMode.OpenOrCreate, FileAccess.ReadWrite);
            return LinuxFiles.Lock(file) ? new Held(folder, file) : Free(folder);
        }
        catch
        {
            folder.Dispose();
            throw;
        }
    }

    /// <summary>Keeps what stands at the name under a new one, which it returns. A rename needs no room on the disk.</summary>
    public static string SetAside(string path)
    {
        // Behind a link every name looks taken.
        if (KindOf(Path.GetDirectoryName(Path.GetFullPath(path))!) != EntryKind.Folder)
            throw new NotPlainFileException(path);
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
            MakeFolder(folder);
        }
    }

    /// <summary>Makes the folder and those above it that are missing. One that is a link is refused, not followed.</summary>
    public static void CreateFolder(string path)
    {
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        if (GuardedFolders.Find(full) is not var (root, parts))
        {
            Directory.CreateDirectory(full);
            return;
        }
        var folder = root;
        foreach (var part in parts)
        {
            folder = Path.Combine(folder, part);
            if (KindOf(folder) != EntryKind.Folder)
                MakeFolder(folder);
        }
    }

    /// <summary>Renames whatever stands at the name, a link itself rather than what it points to.</summary>
    public static void Move(string from, string to)
    {
        Changing(to);
        if (Native)
        {
            LinuxFiles.Move(from, to);
            return;
        }
        ManagedFiles.CheckFolders(from);
        ManagedFiles.CheckFolders(to);
        if (KindOf(from) == EntryKind.Folder)
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    /// <summary>Removes what stands at the name, a link itself and not what it points to; a folder is refused.</summary>
    public static void Delete(string path)
    {
        Changing(path);
        if (Native)
        {
            LinuxFiles.Delete(path);
            return;
        }
        ManagedFiles.CheckFolders(path);
        if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
            throw new NotPlainFileException(path);
        File.Delete(path);
    }

    /// <summary>
    /// Makes the renames and removals in the folder last through a power cut, as the files' own bytes do once
    /// flushed. Where the system cannot flush a folder, it does nothing.
    /// </summary>
    public static void FlushFolder(string folder)
    {
        if (Native)
            LinuxFiles.Flush(folder);
    }

    private static void MakeFolder(string path)
    {
        Changing(path);
        if (Native)
            LinuxFiles.MakeFolder(path);
        else
        {
            ManagedFiles.CheckFolders(path);
            Directory.CreateDirectory(path);
        }
    }

    private static void Changing(string path)
    {
        if (MayChange is { } may && !may(path))
            throw new IOException($"{path} cannot be changed now.");
    }

    /// <summary>Opens a file that only this game writes; one that has another name too is set aside first.</summary>
    private static SafeFileHandle OpenOwn(string path, int flags, FileMode mode, FileAccess access)
    {
        if (!Native)
            return Open(path, flags, mode, access);
        var handle = LinuxFiles.Open(path, flags | LinuxFiles.Create);
        if (LinuxFiles.Links(handle, path) <= 1)
            return handle;
        handle.Dispose();
        SetAside(path);
        return LinuxFiles.Open(path, flags | LinuxFiles.Create | LinuxFiles.Exclusive);
    }

    private static SafeFileHandle Open(string path, int flags, FileMode mode, FileAccess access)
    {
        if (Native)
            return LinuxFiles.Open(path, flags | (mode == FileMode.Open ? 0 : LinuxFiles.Create));
        ManagedFiles.CheckFolders(path);
        return ManagedFiles.KindAt(path) is EntryKind.Folder or EntryKind.Other
            ? throw new NotPlainFileException(path)
            : File.OpenHandle(path, mode, access, FileShare.ReadWrite);
    }

    private static IDisposable? Free(IDisposable folder)
    {
        folder.Dispose();
        return null;
    }

    private sealed class Held(SafeFileHandle folder, SafeFileHandle file) : IDisposable
    {
        public void Dispose()
        {
            file.Dispose();
            folder.Dispose();
        }
    }
}
