using System.Text;

namespace Wildrest.Engine.Platform;

/// <summary>Replaces a file so that a crash or a power cut leaves the old contents or the new, never a part.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text, bool ownerOnly = false) =>
        Write(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <summary>Makes the folder if need be. Only one thread may write a given path at a time.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        // A draft left by a crash would keep its old permissions.
        PlainFiles.SetAsideUnlessPlain(draft);
        File.Delete(draft);
        try
        {
            using (var stream = new FileStream(draft, options))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            // Left behind, a draft that did not fit would take the room that the next file needs.
            if (PlainFiles.KindOf(draft) == EntryKind.Plain)
                File.Delete(draft);
            throw;
        }
    }

    /// <summary>Whether the system refused a file operation, as opposed to a bug in the caller.</summary>
    public static bool IsFileFailure(this Exception fault) => fault is IOException or UnauthorizedAccessException;
}
