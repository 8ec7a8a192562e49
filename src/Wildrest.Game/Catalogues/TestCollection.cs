using System.Xml.Serialization;

namespace Wildrest.Game.Catalogues;

/// <summary>Switches for trying the game out.</summary>
[XmlRoot("test")]
public sealed class TestCollection
{
    /// <summary>Shortens the waits for daily rewards to seconds.</summary>
    public bool DAILY_REWARD { get; set; }

    public static TestCollection? LoadFromTextAsset(string path) => TextAsset.Xml<TestCollection>(path);

    public override string ToString() => "TestCollection: ";
}
