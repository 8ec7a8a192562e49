namespace Wildrest.Building;

/// <summary>One placed building piece.</summary>
public sealed class BuildingTemplate
{
    public int buildingUniqueId;

    /// <summary>The id of the item that it was built from.</summary>
    public int buildingId;

    /// <summary>The piece that it was attached to; -1 is none.</summary>
    public int childId;
    public SerializableVector3 pos;

    /// <summary>Yaw in whole degrees.</summary>
    public int heading;
    public int currentHp;
}
