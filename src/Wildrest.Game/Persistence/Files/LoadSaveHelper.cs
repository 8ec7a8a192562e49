using System.Security.Cryptography;
using Wildrest.Game.Persistence.Files;

namespace Wildrest;

/// <summary>The XML save documents, which are enciphered unless said otherwise. Each class names its own root element.</summary>
public static class LoadSaveHelper
{
    /// <inheritdoc cref="DocumentFile{T}.Load"/>
    public static T LoadOrCreate<T>(string basePath, Func<string, T> newDefault, bool encipher = true)
        where T : class => Document<T>(basePath, encipher).Load(newDefault);

    /// <inheritdoc cref="DocumentFile{T}.SaveWithBackup"/>
    public static void SaveWithBackup<T>(T document, string basePath, bool encipher = true)
        where T : class => Document<T>(basePath, encipher).SaveWithBackup(document);

    /// <summary>Writes exactly that file at once, and hands the document back.</summary>
    public static T Save<T>(string path, T document, bool encipher = true)
        where T : class => new XmlFormat<T>(encipher).SaveNow(path, document);

    /// <summary>Null when the file is missing or unreadable.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        SaveWriter.Current.WaitFor(path);
        if (PlainFiles.KindOf(path) == EntryKind.None)
            Log.Warning($"File {path} does not exist!");
        return new XmlFormat<T>(encipher: true).TryRead(path);
    }

    /// <inheritdoc cref="DocumentFile{T}.CheckCurrentAndOld"/>
    public static bool CheckCurrentAndOld<T>(string basePath, out string path, bool encipher = true)
        where T : class => Document<T>(basePath, encipher).CheckCurrentAndOld(out path);

    public static bool CheckData<T>(string path, bool encipher = true)
        where T : class => new XmlFormat<T>(encipher).CheckData(path);

    public static string EncryptData(string text) => SaveCipher.Current.Encrypt(text);

    public static string DecryptData(string base64) => SaveCipher.Current.Decrypt(base64);

    public static Aes CreateRijndaelManaged() => SaveCipher.Current.CreateAes();

    private static DocumentFile<T> Document<T>(string basePath, bool encipher)
        where T : class => new(basePath, new XmlFormat<T>(encipher));
}
