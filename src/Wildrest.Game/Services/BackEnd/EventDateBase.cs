using System.Xml.Serialization;
using Wildrest.Game.Persistence.Files;

namespace Kesto.Analytic;

/// <summary>One field of a form. Its value is already escaped.</summary>
[XmlType("event")]
public sealed class EventRequest
{
    [XmlAttribute]
    public string name { get; set; } = "";

    [XmlAttribute]
    public string value { get; set; } = "";

    public override string ToString() => $"{name}={value}";
}

/// <summary>The events that the server has not accepted yet. Every change is written at once.</summary>
[XmlRoot("date_base")]
public sealed class EventDateBase
{
    public const string FILE_NAME = "KestoAnalytics.xml";

    [XmlElement("event")]
    public List<EventRequest> eventList { get; } = [];

    private static XmlFormat<EventDateBase> Format => new(encipher: false);

    /// <summary>An unreadable file is set aside.</summary>
    public static EventDateBase Load() =>
        new DocumentFile<EventDateBase>(Path.GetFileNameWithoutExtension(FILE_NAME), Format).Load(_ => new());

    public static void Clear() => SaveFolder.Delete(FILE_NAME);

    public void AddEvent(EventRequest request)
    {
        eventList.Add(request);
        Save();
    }

    public void Remove(EventRequest request)
    {
        eventList.Remove(request);
        Save();
    }

    public void RemoveAt(int index) => Remove(eventList[index]);

    private void Save()
    {
        try
        {
            Format.Write(SaveFolder.FullPath(FILE_NAME), this);
        }
        catch (Exception fault) when (fault.IsFileFailure())
        {
            // Not the player's concern, and the next change writes the whole queue again.
            Log.Warning($"{FILE_NAME} was not written: {fault.Message}");
        }
    }
}
