using System.Xml.Serialization;

namespace Wildrest.Game.Services.Bulletin;

/// <summary>One entry. Its name, title and text are keys of <see cref="NewsLocalization"/>.</summary>
[XmlType("news")]
public sealed class News
{
    [XmlAttribute("name")]
    public string Name = "";

    /// <summary>The tab of the game menu that its button opens, or empty.</summary>
    [XmlAttribute("link")]
    public string Link = "";

    [XmlAttribute("title")]
    public string Title = "";

    [XmlAttribute("text")]
    public string Text = "";

    [XmlAttribute("imagePath")]
    public string ImagePath = "";

    [XmlAttribute("is_new")]
    public bool IsNew = true;

    [XmlAttribute("date")]
    public DateTime NewsDate;

    public Sprite? GetIcon() => MyLoad.sprite("UI/News/" + ImagePath);
}
