using System.Runtime.InteropServices;

namespace Wildrest.Game.Frame;

/// <summary>Keeps a list of vectors in one text preference, as the Base64 of their coordinates.</summary>
public static class VectorPreferences
{
    /// <summary>A missing or damaged list is empty.</summary>
    public static Vector3[] Get(string key)
    {
        var text = Preferences.GetString(key);
        var bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out var length)
            ? MemoryMarshal.Cast<byte, Vector3>(bytes.AsSpan(0, length)).ToArray()
            : [];
    }

    public static void Set(string key, IEnumerable<Vector3> vectors) =>
        Preferences.SetString(key, Convert.ToBase64String(MemoryMarshal.AsBytes(vectors.ToArray().AsSpan())));
}
