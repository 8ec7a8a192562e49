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
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        PlainFiles.CreateFolder(folder);
        var draft = path + ".new";
        PlainFiles.SetAsideUnlessPlain(draft);
        try
        {
            // Made new, so that a draft left by a crash keeps neither its permissions nor another name.
            PlainFiles.WriteThrough(draft, bytes, ownerOnly);
            PlainFiles.Move(draft, path);
            PlainFiles.FlushFolder(folder);
        }
        catch
        {
            // Left behind, a draft that did not fit would take the room that the next file needs.
            if (PlainFiles.KindOf(draft) == EntryKind.Plain)
                PlainFiles.Delete(draft);
            throw;
        }
    }

    /// <summary>Whether the system refused a file operation, as opposed to a bug in the caller.</summary>
    public static bool IsFileFailure(this Exception fault) => fault is IOException or UnauthorizedAccessException;
}
