namespace Wildrest.Game.Persistence.Files;

/// <summary>What the writer knows of a document's format without its class: its name, and how to judge a file.</summary>
public interface ISavedFormat
{
    /// <summary>Names the format in the save set's marker, beside the files of the document.</summary>
    string Name { get; }

    string Extension { get; }

    FileState StateOf(string path);

    bool CheckData(string path);
}

public static class SavedFormats
{
    private const string Enciphered = "enciphered";
    private const string Plain = "plain";

    public static string NameOf<T>(string extension, bool encipher) =>
        $"{extension} {(encipher ? Enciphered : Plain)} {typeof(T).FullName}";
}
