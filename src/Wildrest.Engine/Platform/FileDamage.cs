namespace Wildrest.Engine.Platform;

/// <summary>The file is no such file as the game reads. It is damage, not a failing disk: set aside, not kept.</summary>
public abstract class DamagedFileException(string message) : IOException(message);

/// <summary>Something other than a plain file stands where one should be, or a link lies on the way to it.</summary>
public sealed class NotPlainFileException(string path) : DamagedFileException($"{path} is not a plain file.");

/// <summary>The file is far longer than the game ever writes such a file, and is not read.</summary>
public sealed class TooLargeFileException(string path, long length, long largest)
    : DamagedFileException($"{path} holds {length} bytes, more than the {largest} that such a file may.");
