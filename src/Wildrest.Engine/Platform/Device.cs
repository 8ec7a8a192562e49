using System.Security.Cryptography;
using System.Text;

namespace Wildrest.Engine.Platform;

public static class Device
{
    private const string FileName = "device-id";
    private const int Digits = 32;

    // What is stored is the identifier alone.
    private const int LargestFile = 4096;

    private static readonly PerGame<string> Known = new(() =>
        Identify(Runtime.Current.Setup.MachineId, Runtime.Current.Setup.DataFolder)
    );

    /// <summary>32 hexadecimal digits that are the same in every run on this machine.</summary>
    public static string Identifier => Known.Value;

    internal static string Identify(string? machineId, string dataFolder)
    {
        // One that was made up stays in force even if the machine gains an identifier: stored data may depend on it.
        var file = StoredIn(dataFolder);
        if (ReadStored(file)?.Trim() is { Length: Digits } stored)
            return stored;

        // Salted, so that it cannot be matched with what other programs derive from the same machine.
        if (!string.IsNullOrWhiteSpace(machineId))
            return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes("wildrest:" + machineId)))[..Digits];

        var made = RandomNumberGenerator.GetHexString(Digits, lowercase: true);
        PlainFiles.SetAsideUnlessPlain(file);
        AtomicFile.Write(file, made, ownerOnly: true);
        return made;
    }

    /// <summary>
    /// Whether an identifier is stored in the folder but the system will not let the game read it: the saves are
    /// enciphered with it, so without it every one of them would look damaged.
    /// </summary>
    public static bool IsStoredUnreadable(string dataFolder)
    {
        try
        {
            PlainFiles.CheckReadable(StoredIn(dataFolder));
            return false;
        }
        catch (Exception fault) when (fault.IsFileFailure())
        {
            return fault is not (FileNotFoundException or DirectoryNotFoundException or DamagedFileException);
        }
    }

    public static string StoredIn(string dataFolder) => Path.Combine(dataFolder, FileName);

    private static string? ReadStored(string file)
    {
        try
        {
            return Encoding.UTF8.GetString(PlainFiles.ReadAll(file, LargestFile));
        }
        catch (IOException fault) when (fault is FileNotFoundException or DamagedFileException)
        {
            return null;
        }
    }
}
