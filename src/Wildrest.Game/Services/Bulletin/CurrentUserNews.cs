/*
 * Keeps a list of news entries in an unenciphered XML file called currentNews. Loading may name
 * another folder, but saving and deleting use the default one.
 */
using System.Xml.Serialization;
using Wildrest.Game.Persistence.Files;

namespace Wildrest.Game.Services.Bulletin;

/// <summary>The entries that the player was last shown, kept for their read flags.</summary>
[XmlRoot("current_user_news")]
public sealed class CurrentUserNews : IRepairable
{
    private const string Folder = "data";

    [XmlArray("current_news"), XmlArrayItem("news")]
    public List<News> Entries = [];

    public static CurrentUserNews LoadFromPersistentData(string path = Folder) => FileIn(path).Load();

    public static void SaveCurrentUserNews(CurrentUserNews news) => FileIn(Folder).Save(news);

    public static void DeleteCurrentNews() => FileIn(Folder).Delete();

    /// <summary>
    /// The list is new but its News objects are shared: removing one leaves Entries alone, while
    /// changing a read flag shows there too.
    /// </summary>
    public List<News> GetNews() => [.. Entries];

    public void Repair() => Entries.RemoveAll(news => news is null);

    private static PlainFile<CurrentUserNews> FileIn(string folder) =>
        new(folder + "/currentNews", new XmlFormat<CurrentUserNews>(encipher: false));
}
