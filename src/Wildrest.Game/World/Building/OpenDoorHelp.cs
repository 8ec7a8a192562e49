/*
 * Opens a shut door when a body with a solid collider enters, and closes it when such a body
 * leaves the volume on the side that opened it.
 */
using Wildrest.Engine.Physics;

namespace Wildrest.Building;

/// <summary>One of the two volumes in which a body works a door.</summary>
public sealed class OpenDoorHelp(OpenDoorScript ODS) : Component, ITriggerListener
{
    private string Way => Entity.Name == "OpenDoorIn" ? OpenDoorScript.In : OpenDoorScript.Out;

    public void OnTriggerEnter(Entity other)
    {
        if (ODS.DoorOpen || !IsBody(other))
            return;
        // OpenDoor builds its animation name from InWhatWay, so the side goes in first.
        ODS.InWhatWay = Way;
        ODS.OpenDoor();
    }

    public void OnTriggerExit(Entity other)
    {
        if (ODS.DoorOpen && ODS.InWhatWay == Way && IsBody(other))
            ODS.CloseDoor();
    }

    private static bool IsBody(Entity other) => other.Get<Collider>() is { IsTrigger: false };
}
