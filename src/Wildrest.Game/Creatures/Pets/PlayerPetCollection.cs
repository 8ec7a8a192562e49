/*
 * Keeps the owned animals in a map from name to health and bought colours. Purchases come in
 * through Buy and BuyPet, CallPet hands an animal's stored health to the player's current pet, and
 * that pet's losses come back through SetHP. A dead animal stays in the map at zero health or less
 * until Resurrect fills it up.
 */
using Wildrest.Game.Player;
using Wildrest.Save;

namespace Wildrest.Game.Creatures;

/// <summary>The animals that the player has tamed, by name. Every change is saved, since most are paid for.</summary>
public sealed class PlayerPetCollection
{
    private const float CallDistance = 5;

    public XmlSerializableDictionary<string, TamePetsInfo> pets { get; init; } = [];

    public bool isTame(string name) => pets.ContainsKey(name);

    public bool isDie(string name) => isTame(name) && GetHP(name) <= 0;

    /// <summary>
    /// An animal that is not owned reads as 0 as well, so isDie asks isTame first to tell the two
    /// apart.
    /// </summary>
    public float GetHP(string name) => Find(name)?.HP ?? 0;

    public bool isBuyColor(string name, NPCColorEnum color) => Find(name)?.buyColor.Contains(color) == true;

    public void SetHP(string name, float value)
    {
        // An unchanged value ends here and costs no save.
        if (Find(name) is not { } pet || pet.HP == value)
            return;
        pet.HP = value;
        Save();
    }

    /// <summary>Tames an animal; one that is owned already stays as it is.</summary>
    public void BuyPet(NPCTemplate template, NPCColorEnum color)
    {
        if (isTame(template.name))
            return;
        MyAnalytics.DinoTame(template.name);
        // It starts at full health, and the colour it came in counts as bought.
        pets[template.name] = new TamePetsInfo { HP = template.stats.max_hp, buyColor = [color] };
        Save();
    }

    public void Buy(ShopTemplateActionsPet[]? newPets)
    {
        foreach (var line in newPets ?? [])
        {
            if (ParseObjects.instance.npcs.GetTemplateByName(line.name) is { } template)
                BuyPet(template, line.color);
            else
                MyDebug.LogError("Unknown pet: " + line.name);
        }
    }

    /// <summary>The caller has paid.</summary>
    public void BuyColor(string name, NPCColorEnum color)
    {
        if (Find(name) is not { } pet || pet.buyColor.Contains(color))
            return;
        pet.buyColor.Add(color);
        Save();
    }

    /// <summary>Makes a tamed animal the current pet, in front of the player.</summary>
    public void CallPet(string name, NPCColorEnum color)
    {
        if (!isTame(name))
            return;
        var player = UserControlPerson.instance.Entity;
        var ahead = player.Position + player.Forward * CallDistance;
        MyPlayer.instance.pet.SetPet(name, color, GetHP(name), ahead, player.Rotation);
    }

    public void Resurrect(NPCTemplate npc)
    {
        MyAnalytics.DinoResurrect(npc.name);
        // The health is stored before the event goes out, so a listener already finds the animal
        // alive.
        SetHP(npc.name, npc.stats.max_hp);
        WorldEvents.TamePetResurrect(npc);
    }

    public void Save() => ParseObjects.instance.Pets = new PetsData { PetCollection = new(pets) };

    private TamePetsInfo? Find(string name) => pets.GetValueOrDefault(name);
}
