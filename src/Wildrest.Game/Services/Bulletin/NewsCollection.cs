using System.Xml.Serialization;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Services.Bulletin;

namespace Assets.Scripts.Parse.NewsCollection;

[XmlRoot("news_collection")]
public sealed class NewsCollection
{
    /// <summary>For how many days after its date an entry is listed.</summary>
    [XmlAttribute("shelf_life")]
    public int Shelf_life;

    [XmlArray("news"), XmlArrayItem("news")]
    public List<News> Entries = [];

    public static NewsCollection? LoadFromTextAsset(string path) => TextAsset.Xml<NewsCollection>(path);

    /// <summary>Writes a sample of the format into the data folder.</summary>
    public static void NewTestCollections(string path) =>
        new PlainFile<NewsCollection>(path, new XmlFormat<NewsCollection>(encipher: false)).Save(
            new() { Shelf_life = 7, Entries = [Sample("First"), Sample("Second")] }
        );

    public List<News> GetNews() => [.. Entries];

    public bool IsFresh(News news) => (Time.UtcNow - news.NewsDate).TotalDays <= Shelf_life;

    private static News Sample(string name) => new() { Name = name, NewsDate = Time.UtcNow };
}
