using Wildrest.Game.Persistence.Files;

namespace Wildrest.Game.Services.Promotion.Banners;

/// <summary>A cache that fails only costs a download, so failures are just logged.</summary>
public static class CrossbillIO
{
    /// <summary>Null when the file is missing or cannot be opened.</summary>
    public static byte[]? LoadByte(string path) => SaveController.LoadByte(path);

    /// <returns>Whether it was written.</returns>
    public static bool SaveByte(byte[] data, string path)
    {
        try
        {
            SaveFolder.Write(path, data);
            return true;
        }
        catch (Exception fault) when (fault.IsFileFailure())
        {
            MyDebug.Log($"A banner was not cached: {fault.Message}");
            return false;
        }
    }
}
