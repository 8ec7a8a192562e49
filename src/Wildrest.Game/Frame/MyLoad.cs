using Wildrest.Engine.Models;
using Wildrest.Engine.Rendering;
using Wildrest.Game.Creatures.Bodies;

namespace Wildrest.Game.Frame;

/// <summary>Finds meshes and sprites by the paths that catalogues use. What is missing comes back as null.</summary>
public static class MyLoad
{
    private const string IconFolder = "icon/";
    private const string ShopFolder = "UI/Shop/";
    private const string NewsFolder = "UI/News/";
    private const string PetFolder = "UI/Dinosaurs/";

    private static readonly PerGame<Dictionary<string, Mesh?>> meshs = new(() => []);
    private static readonly PerGame<Dictionary<string, Sprite?>> sprites = new(() => []);

    /// <summary>The mesh of the model that the path ends in.</summary>
    public static Mesh? mesh(string key, bool useCache = true) =>
        Load(meshs, key, useCache, path => FindModel(path)?.Mesh);

    /// <summary>"icon/Name" is a picture of that model; any other path is an SVG under content/icons.</summary>
    public static Sprite? sprite(string key, bool useCache = true) => Load(sprites, key, useCache, FindSprite);

    /// <summary>The icon of an item, a recipe or an animal.</summary>
    public static Sprite? GetIcon(string key, bool useCache = true) => sprite(IconFolder + key, useCache);

    /// <summary>Null for real money, which has no icon.</summary>
    public static Sprite? GetIcon(Currency currency) =>
        currency switch
        {
            Currency.GOLD => FindSprite("UI/Shop/Icon_Gold"),
            Currency.SAPPHIRE => FindSprite("UI/Shop/sapphire"),
            Currency.ADS => FindSprite("UI/Shop/ui_video"),
            Currency.ANCILLARY => FindSprite("UI/Shop/ancillary"),
            _ => null,
        };

    private static T? Load<T>(PerGame<Dictionary<string, T?>> cache, string key, bool useCache, Func<string, T?> find)
    {
        if (!useCache)
            return find(key);
        return cache.Value.TryGetValue(key, out var known) ? known : cache.Value[key] = find(key);
    }

    private static Model? FindModel(string path) => ModelLibrary.Current.Find(path[(path.LastIndexOf('/') + 1)..]);

    // The path ends in a species and a colour: "Dodo_BLUE".
    private static ModelSprite? FindDyed(string path) =>
        path.Split('_') is [var species, var dye]
        && FindModel(species) is { } model
        && Enum.TryParse(dye, out NPCColorEnum colour)
            ? new ModelSprite(Hides.Dyed(model, colour).Icon)
            : null;

    private static Sprite? FindSprite(string path) =>
        path switch
        {
            "UI/Shop/Icon_Gold" => Icons.Coin,
            "UI/Shop/sapphire" => Icons.Sapphire,
            "UI/Shop/ui_video" => Icons.Video,
            "UI/Shop/ancillary" => FindSprite(IconFolder + "ANCILLARY"),
            _ when path.StartsWith(IconFolder, StringComparison.Ordinal) => FindModel(path) is { } found
                ? new ModelSprite(found.Icon)
                : null,
            _ when path.StartsWith(ShopFolder, StringComparison.Ordinal) => FindSprite(
                IconFolder + path[ShopFolder.Length..]
            ),
            _ when path.StartsWith(NewsFolder, StringComparison.Ordinal) => FindSprite(
                IconFolder + path[NewsFolder.Length..]
            ),
            _ when path.StartsWith(PetFolder, StringComparison.Ordinal) => FindDyed(path),
            _ => ContentFolder.Current.Exists($"icons/{path}.svg") ? new FileSprite($"icons/{path}.svg") : null,
        };
}
