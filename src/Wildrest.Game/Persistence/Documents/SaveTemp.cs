using System.Xml.Serialization;
using Wildrest.Game.Creatures;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.World;

namespace Wildrest.Save;

/// <summary>Where the player died, slept and was, with the weather, the sky clock and the current pet.</summary>
[XmlRoot("temp")]
public sealed class SaveTemp
{
    [XmlElement("die_position")]
    public SerializableVector3 diePosition;

    [XmlElement("die_region")]
    public string dieRegion = "";

    /// <summary>Zero means that there is no bed.</summary>
    [XmlElement("bed_position")]
    public SerializableVector3 bedPosition;

    /// <summary>Where the bed itself stands. Zero in a save that does not say.</summary>
    [XmlElement("bed_register_position")]
    public SerializableVector3 bedRegisterPosition;

    [XmlElement("bed_region")]
    public string? bedRegion;

    [XmlElement("player_region")]
    public string? playerRegion;

    [XmlAttribute("nasatoceratops_egg_collection_count")]
    public int NasatoceratopsEggCollectionCount;

    [XmlAttribute("clouds")]
    public CloudCover Clouds;

    [XmlAttribute("weather")]
    public WeatherKind Weather;

    /// <summary>Seconds on the weather timer.</summary>
    [XmlAttribute("timer")]
    public float timer = 30;

    [XmlAttribute("is_rain")]
    public bool isRainNow;

    [XmlAttribute("change_weather")]
    public bool changeWeather;

    [XmlAttribute("count_weather")]
    public int countWeather;

    [XmlAttribute("gift_end_time")]
    public DateTime giftEndTime;

    [XmlAttribute("rain_range_intensity")]
    public float rainRangeIntensity;

    [XmlAttribute("rain_intensity")]
    public float rainintensity;

    [XmlAttribute("fog_range")]
    public float rainFogRange;

    /// <summary>The date and time of the sky clock.</summary>
    [XmlAttribute("cycle")]
    public DateTime Cycle;

    /// <summary>The item that the eat button uses.</summary>
    [XmlAttribute("fast_food")]
    public string? fast_food;

    [XmlElement("player_pet")]
    public SavePlayerPet? PlayerPet;

    private static string BasePath => SaveFolder.InMode("temp");

    public static SaveTemp LoadFromPersistentData() => LoadSaveHelper.LoadOrCreate(BasePath, NewTestCollections);

    public static void SaveCurrentTemp(SaveTemp document) => LoadSaveHelper.SaveWithBackup(document, BasePath);

    public static SaveTemp NewTestCollections(string path) => LoadSaveHelper.Save(path, new SaveTemp());

    public static void DeletePetsData() => SaveFolder.Delete("data/temp.xml", "data-Low/temp.xml");
}
