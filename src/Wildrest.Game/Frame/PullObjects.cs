/*
 * Hands out copies of templates by name and takes them back for reuse. Get looks for an inactive
 * copy and builds one from the template only when it finds none; Return parks a copy, inactive,
 * under the holder of its name. The dictionaries of templates, holders and copies all use that
 * name as their key. Being inactive is what marks a copy as free, so a caller must activate the
 * one it got before asking for the same name again, or it gets the same copy twice.
 */
namespace Wildrest.Game.Frame;

/// <summary>The pool of objects that are spawned again and again. A copy belongs to it while it keeps its name.</summary>
public sealed class PullObjects : Component
{
    public const string TemplateRoot = "Templates/";

    private const string PreloadedName = "palm2";
    private const int PreloadedCount = 7;

    private static readonly string[] templateFolders =
    [
        "Static/Stones/",
        "Static/stvol/",
        "Static/Grass/",
        "Static/",
        "Resources/",
        "Weapon/",
        "Buildings/",
        "Bullet/",
        "Dinos/",
        "Effects/",
    ];

    private readonly Dictionary<string, Template> loadedTemplates = [];
    private readonly Dictionary<string, Entity> parents = [];
    private readonly Dictionary<string, List<Entity>> child = [];

    public static PullObjects instance => Singleton<PullObjects>.Find() ?? Singleton<PullObjects>.Required;

    /// <summary>An inactive copy for the caller to place and activate, or null when there is no such template.</summary>
    public static Entity? Get(string name) => instance.GetObject(name);

    public static void Return(Entity obj, bool destroy = false)
    {
        if (destroy)
        {
            instance.Forget(obj);
            obj.Destroy();
            return;
        }
        obj.SetParent(instance.HolderOf(obj.Name));
        obj.Active = false;
    }

    /// <summary>The template of that name in the first folder that has one; in pixel mode its simple variant wins.</summary>
    public static Template? Search(string name) =>
        templateFolders
            .Select(folder => TemplateRoot + folder + name)
            .Select(path => Templates.Find(path + QualityManager.prefixScene) ?? Templates.Find(path))
            .FirstOrDefault(template => template is not null);

    /// <summary>
    /// Adds that many new copies even when free ones are already there.
    /// </summary>
    public void PreLoad(string name = PreloadedName, int count = PreloadedCount)
    {
        for (var i = 0; i < count; i++)
            AddObject(name);
    }

    public void PrintStat()
    {
        MyDebug.Log($"Load item: {child.Count}");
        foreach (var (name, copies) in child)
            MyDebug.Log($"{name} {copies.Count}");
    }

    /// <summary>
    /// Copies can be destroyed without passing through Return and then stay in the list, so Exists
    /// is checked first.
    /// </summary>
    private Entity? GetObject(string name) =>
        child.GetValueOrDefault(name)?.Find(static copy => copy.Exists() && !copy.Active) ?? AddObject(name);

    private Entity? AddObject(string name)
    {
        if (FindTemplate(name) is not { } template)
            return null;
        var copy = template();
        copy.Active = false;
        copy.Name = name;
        child.TryAdd(name, []);
        child[name].Add(copy);
        return HolderOf(name).Add(copy);
    }

    private Template? FindTemplate(string name)
    {
        // A template that was found is kept, so later copies skip the folder search. A failed
        // search is not kept and runs again on the next request.
        if ((loadedTemplates.GetValueOrDefault(name) ?? Search(name)) is { } template)
            return loadedTemplates[name] = template;
        Log.Info("Can't load " + name);
        return null;
    }

    private Entity HolderOf(string name) =>
        parents.GetValueOrDefault(name) ?? (parents[name] = Entity.Add(new Entity("_" + name)));

    private void Forget(Entity copy)
    {
        // Removing the last copy also drops the list and the template, so the next request
        // searches the folders again. The holder stays. A copy that was renamed is not found under
        // its new name, and nothing is dropped.
        if (!child.TryGetValue(copy.Name, out var copies) || !copies.Remove(copy) || copies.Count > 0)
            return;
        child.Remove(copy.Name);
        loadedTemplates.Remove(copy.Name);
    }
}
