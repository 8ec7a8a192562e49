namespace Wildrest.Game.Persistence.Files;

/// <summary>The JSON save documents. The calls that name one file pass errors on; those with a base path never do.</summary>
public static class JsonPersistentHelper
{
    /// <inheritdoc cref="DocumentFile{T}.Load"/>
    public static T LoadOrCreate<T>(string basePath, Func<string, T> newDefault, bool encipher)
        where T : class => Document<T>(basePath, encipher).Load(newDefault);

    /// <inheritdoc cref="DocumentFile{T}.SaveWithBackup"/>
    public static void SaveWithBackup<T>(T document, string basePath, bool encipher)
        where T : class => Document<T>(basePath, encipher).SaveWithBackup(document);

    public static void Save<T>(string path, T document, bool encipher)
        where T : class
    {
        SaveWriter.Current.WaitFor(path);
        SaveFolder.Prepare(path);
        new JsonFormat<T>(encipher).Write(path, document);
    }

    public static void Save<T>(string folder, string name, T document, bool encipher)
        where T : class => Save(FileIn(folder, name), document, encipher);

    /// <summary>A missing file is written with a new document first.</summary>
    public static T Load<T>(string path, bool encipher)
        where T : class, new()
    {
        SaveWriter.Current.WaitFor(path);
        if (PlainFiles.KindOf(path) == EntryKind.None)
            Save(path, new T(), encipher);
        return new JsonFormat<T>(encipher).Read(path);
    }

    public static T Load<T>(string folder, string name, bool encipher)
        where T : class, new() => Load<T>(FileIn(folder, name), encipher);

    /// <summary>Whether a copy is well-formed JSON of any shape. The path names it, or the current file when none is.</summary>
    public static bool CheckCurrentAndOld(string basePath, out string path, bool encipher) =>
        Document<object>(basePath, encipher).CheckCurrentAndOld(out path);

    public static bool CheckData(string path, bool encipher) => new JsonFormat<object>(encipher).CheckData(path);

    public static void Delete(string path) => SaveFolder.Delete(path);

    private static string FileIn(string folder, string name) => Path.Combine(folder, name + ".json");

    private static DocumentFile<T> Document<T>(string basePath, bool encipher)
        where T : class => new(basePath, new JsonFormat<T>(encipher));
}
