/*
 * Stores banner pictures as JPEG files and records their keys and paths in a separate XML index.
 * Saving writes the picture first and its index entry second. Loading a picture works its path out
 * from the key and does not consult the index, which only GetCache searches.
 */
using System.Xml.Serialization;
using Wildrest.Game.Persistence.Files;

namespace Wildrest.Game.Services.Promotion.Banners;

public sealed class ImageCacheDataModel
{
    public string key = "";
    public string path = "";
}

[XmlRoot("cached_banners_collection")]
public sealed class ImageCacheCollection : IRepairable
{
    public List<ImageCacheDataModel> cached_banners = [];

    private static PlainFile<ImageCacheCollection> Index =>
        new("Crossbill/data/cachedBanners", new XmlFormat<ImageCacheCollection>(encipher: false));

    public static ImageCacheCollection Load() => Index.Load();

    public static void DeleteCurrentCachedBanners() => Index.Delete();

    public void Save() => Index.Save(this);

    /// <summary>
    /// Null entries must go, because GetCache reads the key of each entry it passes.
    /// </summary>
    public void Repair() => cached_banners.RemoveAll(entry => entry is null);
}

/// <summary>Banner pictures on disk.</summary>
public static class CrossbillImageCache
{
    public static ImageCacheDataModel? GetCache(string key) =>
        ImageCacheCollection.Load().cached_banners.Find(entry => entry.key == key);

    /// <summary>
    /// Null when the key is refused or the file cannot be read, so a caller needs one check for
    /// both.
    /// </summary>
    public static Sprite? LoadCachedImage(string key) =>
        PathOf(key) is { } path && CrossbillIO.LoadByte(path) is { } bytes ? SaveController.ByteToSprite(bytes) : null;

    public static void SaveCachedImage(string key, PixelSprite image)
    {
        // The steps run in this order and stop at the first failure, so the index gains no entry
        // for a picture that was not written.
        if (
            PathOf(key) is not { } path
            || SaveController.TexToByteArraJPG(image) is not { } jpeg
            || !CrossbillIO.SaveByte(jpeg, path)
        )
            return;
        var index = ImageCacheCollection.Load();
        index.cached_banners.Add(new() { key = key, path = path });
        index.Save();
    }

    // The key comes from the service, and must not choose the folder.
    private static string? PathOf(string key) =>
        key == "" || key.Contains("..") || key.AsSpan().ContainsAny("/\\:\0")
            ? null
            : SaveFolder.FullPath($"Crossbill/banners/{key}.jpg");
}
