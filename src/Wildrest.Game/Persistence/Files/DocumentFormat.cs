using System.Text;

namespace Wildrest.Game.Persistence.Files;

/// <summary>How a document is laid down in a file. Make it on the main thread; any thread may then read and write with it.</summary>
public abstract class DocumentFormat<T>(string extension, bool encipher, string endOfCipherText)
    where T : class
{
    private readonly SaveCipher? _cipher = encipher ? SaveCipher.Current : null;

    public string Extension => extension;

    public abstract string Serialize(T document);

    /// <summary>The contents of the file for a serialised document.</summary>
    public byte[] Seal(string text) =>
        Encoding.UTF8.GetBytes(_cipher is null ? text : _cipher.Encrypt(text) + endOfCipherText);

    /// <summary>Throws when the file does not hold such a document.</summary>
    public T Read(string path)
    {
        var contents = File.ReadAllText(path);
        var document =
            Parse(_cipher?.Decrypt(contents) ?? contents) ?? throw new InvalidDataException($"{path} holds nothing.");
        (document as IRepairable)?.Repair();
        return document;
    }

    /// <summary>Null when the file is missing or does not hold such a document.</summary>
    public T? TryRead(string path)
    {
        try
        {
            return File.Exists(path) ? Read(path) : null;
        }
        catch (Exception)
        {
            // The disk, the cipher, the parser and the records' setters each fail in ways of their own.
            return null;
        }
    }

    public bool CheckData(string path) => TryRead(path) is not null;

    /// <summary>Replaces exactly that file in one step, or throws.</summary>
    public void Write(string path, T document) => AtomicFile.Write(path, Seal(Serialize(document)));

    /// <summary>As <see cref="Write"/>, for the main thread: a failure is logged and shown, not thrown.</summary>
    public T SaveNow(string path, T document)
    {
        SaveWriter.Current.WriteNow(path, () => Write(path, document));
        return document;
    }

    protected abstract T? Parse(string text);
}
