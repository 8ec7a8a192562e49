/*
 * Turns the current pet into plain fields for the save, and those fields back into a live record.
 * GetPet carries over pose, colour and behaviour in any case, but species, health and riding only
 * for an animal that can still be out.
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

    public SavePlayerPet() { }

    public SavePlayerPet(PlayerPet pet)
    {
        // Must precede the copies below, or they would take an older pose than the body's present
        // one.
        pet.NotePose();
        (id, color, type, HP, isRiding) = (pet.id, pet.color, pet.type, pet.HP, pet.isRiding);
        (position, rotation) = (pet.position, pet.rotation);
    }

    /// <summary>An unknown or dead animal reads as no pet.</summary>
    public PlayerPet GetPet()
    {
        var pet = new PlayerPet
        {
            position = position.OrZero(),
            rotation = rotation.OrIdentity(),
            type = type,
            color = color,
        };
        // Otherwise id stays 0, which PlayerPet reads as no pet. Saved health of 120 against a
        // maximum of 100 loads as 100.
        if (HP > 0 && ParseObjects.instance.npcs.GetTemplateById(id) is { } template)
            (pet.template, pet.id, pet.HP, pet.isRiding) = (
                template,
                id,
                MathF.Min(HP, template.stats.max_hp),
                isRiding
            );
        return pet;
    }
}
