using System.Text;

namespace Wildrest.Game.Persistence.Files;

/// <summary>How a document is laid down in a file. Make it on the main thread; any thread may then read and write with it.</summary>
public abstract class DocumentFormat<T>(string extension, bool encipher, string endOfCipherText) : ISavedFormat
    where T : class
{
    private readonly SaveCipher? _cipher = encipher ? SaveCipher.Current : null;

    public string Extension => extension;

    public string Name { get; } = SavedFormats.NameOf<T>(extension, encipher);

    public abstract string Serialize(T document);

    /// <summary>The contents of the file for a serialised document.</summary>
    public byte[] Seal(string text) =>
        Encoding.UTF8.GetBytes(_cipher is null ? text : _cipher.Encrypt(text) + endOfCipherText);

    /// <summary>Throws when the file does not hold such a document.</summary>
    public T Read(string path) => Open(PlainFiles.ReadAll(path, SaveFolder.LargestFile), path);

    /// <summary>The document, when the state is good; the error says why it is not.</summary>
    public (FileState State, T? Document, Exception? Error) Inspect(string path)
    {
        var (state, bytes, error) = FileStates.Read(path);
        if (state != FileState.Good)
            return (state, null, error);
        try
        {
            return (FileState.Good, Open(bytes!, path), null);
        }
        catch (Exception fault)
        {
            // The cipher, the parser and the records' setters each fail in ways of their own.
            return (FileState.Damaged, null, fault);
        }
    }

    public FileState StateOf(string path) => Inspect(path).State;

    /// <summary>Null when the file is missing or does not hold such a document.</summary>
    public T? TryRead(string path) => Inspect(path).Document;

    public bool CheckData(string path) => TryRead(path) is not null;

    /// <summary>Replaces exactly that file in one step, or throws. A file that could not be read is kept.</summary>
    public void Write(string path, T document)
    {
        if (SaveWriter.Current.Stands(path))
            throw new IOException($"{path} belongs to a save that could not be finished, and is not written over.");
        SaveWriter.Current.HoldIfUnreadable(path);
        if (SaveWriter.Current.IsHeld(path))
            return;
        PlainFiles.SetAsideUnlessPlain(path);
        AtomicFile.Write(path, Seal(Serialize(document)));
    }

    /// <summary>As <see cref="Write"/>, for the main thread: a failure is logged and shown, not thrown.</summary>
    public T SaveNow(string path, T document)
    {
        SaveFolder.Prepare(path);
        SaveWriter.Current.WriteNow(path, () => Write(path, document));
        return document;
    }

    protected abstract T? Parse(string text);

    private T Open(byte[] bytes, string path)
    {
        var contents = new StreamReader(new MemoryStream(bytes), Encoding.UTF8).ReadToEnd();
        var document =
            Parse(_cipher?.Decrypt(contents) ?? contents) ?? throw new InvalidDataException($"{path} holds nothing.");
        (document as IRepairable)?.Repair();
        return document;
    }
}
