namespace Wildrest.Game.Persistence.Files;

/// <summary>How a file stands. A damaged file is set aside; an unreadable one is left as it is.</summary>
public enum FileState
{
    Missing,
    Good,

    /// <summary>It does not hold such a document, or it is no plain file.</summary>
    Damaged,

    /// <summary>The system refuses to read it: a permission or the disk.</summary>
    Unreadable,
}

/// <summary>How a file stands before anything looks at what it holds.</summary>
public static class FileStates
{
    /// <summary>The bytes, when the file reads; the state says why it does not, and the error how.</summary>
    public static (FileState State, byte[]? Bytes, Exception? Error) Read(string path)
    {
        try
        {
            return (FileState.Good, PlainFiles.ReadAll(path, SaveFolder.LargestFile), null);
        }
        catch (Exception fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
        {
            return (FileState.Missing, null, fault);
        }
        catch (Exception fault) when (fault.IsFileFailure() && fault is not DamagedFileException)
        {
            return (FileState.Unreadable, null, fault);
        }
        catch (Exception fault)
        {
            // Anything else that reading raises, as no memory for it, is a file that the game cannot take.
            return (FileState.Damaged, null, fault);
        }
    }

    /// <summary>Whether the system refuses to read the file, without reading it: unreadable, or missing otherwise.</summary>
    public static (FileState State, Exception? Error) Readability(string path)
    {
        try
        {
            PlainFiles.CheckReadable(path);
        }
        catch (Exception fault)
            when (fault.IsFileFailure()
                && fault is not (FileNotFoundException or DamagedFileException or DirectoryNotFoundException)
            )
        {
            return (FileState.Unreadable, fault);
        }
        catch (Exception fault) when (fault.IsFileFailure())
        {
            // Missing or no plain file: the rotation deals with it.
        }
        return default;
    }
}
