namespace Wildrest.Game.Persistence.Files;

/// <summary>A document in plain text that both modes share. It is written at once and has no backup.</summary>
public sealed class PlainFile<T>(string basePath, DocumentFormat<T> format)
    where T : class, new()
{
    /// <summary>A missing file is written with a new document; an unreadable one is set aside first.</summary>
    public T Load()
    {
        var document = new DocumentFile<T>(basePath, format).Load(path => format.SaveNow(path, new T()));
        (document as IRepairable)?.Repair();
        return document;
    }

    public void Save(T document) => new DocumentFile<T>(basePath, format).SaveNow(document);

    public void Delete() => SaveFolder.Delete(basePath + format.Extension);
}
