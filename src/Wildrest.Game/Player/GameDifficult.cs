using System.Xml.Serialization;

namespace Wildrest.Game.Player;

/// <summary>The difficulty of a game.</summary>
public sealed class GameDifficult
{
    [XmlAttribute("difficult")]
    public Difficult difficult;
}
