/*
 * Posts the device's description and stores the number that comes back as ownerId. A failed or
 * non-numeric answer leaves the id at 0, so the next run of Init tries again.
 */
using Kesto.Analytic.Events;
using Kesto.Analytic.Setting;

namespace Kesto.Analytic;

/// <summary>Registers this device as a user, once.</summary>
public static class ServerOwner
{
    public const string URL = "Corvel/user";

    public static IEnumerable<Wait> Init()
    {
        if (Settings.ownerId != 0)
            yield break;
        var call = DataSender.SendRequest(URL, new EventRequest { name = "user", value = OwnerEvent.Serialize() });
        yield return call.Done;
        if (call.Number is { } id)
            Settings.ownerId = id;
    }
}
