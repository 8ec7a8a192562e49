namespace Wildrest.Engine.Assets;

/// <summary>Builds a fresh entity that is in no scene yet.</summary>
public delegate Entity Template();

/// <summary>The object templates of the running game, by path.</summary>
public static class Templates
{
    private static readonly PerGame<Dictionary<string, Func<string, Template?>>> Folders = new(() => []);
    private static readonly PerGame<Dictionary<string, Template>> Single = new(() => []);

    public static void Register(string path, Template template) => Single.Value[path] = template;

    /// <summary>Serves every path that starts with <paramref name="folder"/>; the lookup is given the rest.</summary>
    public static void RegisterFolder(string folder, Func<string, Template?> lookup) => Folders.Value[folder] = lookup;

    public static Template? Find(string path)
    {
        if (Single.Value.TryGetValue(path, out var template))
            return template;
        var nameStart = path.LastIndexOf('/') + 1;
        return Folders.Value.GetValueOrDefault(path[..nameStart])?.Invoke(path[nameStart..]);
    }
}
