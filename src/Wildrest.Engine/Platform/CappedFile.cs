namespace Wildrest.Engine.Platform;

/// <summary>A file that grows at its end. A full file takes the place of the one before it, so two at most are kept.</summary>
public static class CappedFile
{
    /// <summary>Never through a link, or into a pipe that nobody reads: what is no plain file is set aside first.</summary>
    public static void Append(string path, ReadOnlySpan<byte> bytes, long largest)
    {
        PlainFiles.SetAsideUnlessPlain(path);
        var file = PlainFiles.OpenAppend(path);
        if (file.Length >= largest)
        {
            file.Dispose();
            PlainFiles.SetAsideUnlessPlain(path + ".old");
            PlainFiles.Move(path, path + ".old");
            file = PlainFiles.OpenAppend(path);
        }
        using (file)
            file.Write(bytes);
    }
}
