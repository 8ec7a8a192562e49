namespace Wildrest.Game.Persistence.Files;

/// <summary>The three files of a save, by full path. Wherever the process dies, the last good save is still there.</summary>
public sealed record SaveRotation(string Temporary, string Current, string Backup)
{
    /// <summary>Writes a whole file through to the disk.</summary>
    public static void WriteThrough(string path, byte[] contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(contents);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Makes these contents the current file, or throws and leaves the save as it was.</summary>
    public void Write(byte[] contents, Func<string, bool> isValid)
    {
        WriteThrough(Temporary, contents);
        MoveTempSave(isValid);
    }

    /// <summary>A valid temporary file becomes current and the current one the backup; an invalid one is deleted.</summary>
    public void MoveTempSave(Func<string, bool> isValid)
    {
        if (!isValid(Temporary))
        {
            File.Delete(Temporary);
            throw new InvalidDataException("What was written does not read back.");
        }
        if (!File.Exists(Current))
        {
            File.Move(Temporary, Current);
            return;
        }

        // The backup goes last: when the current file is damaged, it is the only good copy until the new one is in.
        var replaced = Backup + ".new";
        File.Replace(Temporary, Current, replaced);
        File.Move(replaced, Backup, overwrite: true);
    }
}
