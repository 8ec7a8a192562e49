using System.Xml.Serialization;
using Wildrest.Game.Persistence.Files;

namespace Wildrest.Timer;

public sealed class TimerDataModel
{
    [XmlAttribute("start_time")]
    public DateTime StartTime { get; set; }

    /// <summary>The seconds counted so far.</summary>
    [XmlAttribute("ticks")]
    public float Ticks { get; set; }

    [XmlAttribute("guid")]
    public Guid Guid { get; set; }
}

/// <summary>The game timers of each save slot.</summary>
[XmlRoot("timers_collection")]
public sealed class TimerCollection : IRepairable
{
    private static readonly PlainFile<TimerCollection> Stored = new(
        "data/timers",
        new XmlFormat<TimerCollection>(encipher: false)
    );

    // The serialiser cannot generate its code for an array of lists.
    [XmlArray("collection")]
    public List<List<TimerDataModel>> Timers { get; set; } = [];

    /// <summary>The key of the timer that counts each slot's whole game; empty while there is none.</summary>
    [XmlElement("game_start_timers")]
    public Guid[] GamestartTimers { get; set; } = [];

    public static TimerCollection LoadFromPersistentData() => Stored.Load();

    public static void SaveTimers(TimerCollection collection) => Stored.Save(collection);

    public static void DeleteCurrentOffers() => Stored.Delete();

    public void Repair()
    {
        (Timers, GamestartTimers) = ([.. PerSlot.Filled(Timers?.ToArray())], PerSlot.Filled(GamestartTimers));
        foreach (var list in Timers)
            list.RemoveAll(timer => timer is null);
    }
}
