using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Xml;
using Wildrest.Game.Persistence.Files;

namespace Wildrest.Tools.Soak.Damage;

/// <summary>The save and preference files of a data folder, by path, and whether each can be read.</summary>
internal sealed class Contents
{
    private readonly Dictionary<string, (string Hash, bool Readable)> _files = [];
    private readonly HashSet<string> _hashes = [];

    public Contents(string folder, SaveCipher cipher)
    {
        // A FIFO would block the reader, and a file that cannot be read, or is too large to, is no loss that a
        // start could make.
        foreach (var path in Directory.EnumerateFiles(folder, "*", FileKind.WithoutLinks).Where(FileKind.IsPlainFile))
        {
            SetAside += path.Contains(".broken-", StringComparison.Ordinal) ? 1 : 0;
            if (!FileKind.IsReadableSize(path) || ReadOrNull(path) is not { } bytes)
                continue;
            var hash = Convert.ToHexString(SHA256.HashData(bytes));
            _hashes.Add(hash);
            if (Path.GetExtension(path) is ".xml" or ".json")
                _files[Path.GetRelativePath(folder, path)] = (hash, Reads(path, bytes, cipher));
        }
    }

    public int SetAside { get; }

    /// <summary>
    /// Each file that could be read is still there, under any name, unless a readable document has taken its place,
    /// as a newer save takes the place of its backup.
    /// </summary>
    public IEnumerable<string> Destroyed(Contents before) =>
        before
            ._files.Where(file => file.Value.Readable && !_hashes.Contains(file.Value.Hash))
            .Where(file => !(_files.TryGetValue(file.Key, out var now) && now.Readable))
            .Select(file => file.Key);

    private static byte[]? ReadOrNull(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Whether it is well-formed XML or JSON, as it stands or deciphered.</summary>
    private static bool Reads(string path, byte[] bytes, SaveCipher cipher)
    {
        var text = Encoding.UTF8.GetString(bytes);
        return Parses(path, text) || (Decipher(cipher, text) is { } plain && Parses(path, plain));
    }

    private static string? Decipher(SaveCipher cipher, string text)
    {
        try
        {
            return cipher.Decrypt(text);
        }
        catch (Exception fault) when (fault is FormatException or CryptographicException)
        {
            return null;
        }
    }

    private static bool Parses(string path, string text)
    {
        try
        {
            if (Path.GetExtension(path) == ".json")
                JsonDocument.Parse(text).Dispose();
            else
            {
                using var reader = XmlReader.Create(new StringReader(text));
                while (reader.Read()) { }
            }
            return text.Trim().Length > 0;
        }
        catch (Exception fault) when (fault is JsonException or XmlException)
        {
            return false;
        }
    }
}
