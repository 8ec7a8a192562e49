/*
 * Holds the current pet's species, colour, pose, behaviour, health and riding state as plain
 * fields, a guard with DodoId by default.
 */
namespace Wildrest.Game.Creatures;

/// <summary>The current pet as it is saved.</summary>
public sealed class SavePlayerPet
{
    private const int DodoId = 1007;

    public int id = DodoId;
    public NPCColorEnum color;
    public SerializableVector3 position;
    public SerializableQuaternion rotation;
    public PlayerPetType type = PlayerPetType.GUARD;
    public float HP;
    public bool isRiding;
}
