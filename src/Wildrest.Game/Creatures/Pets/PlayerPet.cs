using Wildrest.Engine.Navigation;
using Wildrest.Game.Creatures.Pets;
using Wildrest.Game.Player;
using Wildrest.Game.Ui.Admin;
using Wildrest.Game.World;

namespace Wildrest.Game.Creatures;

/// <summary>The one pet that is out with the player. Its body in the world follows this record's events.</summary>
public sealed class PlayerPet
{
    private const int PlacementTries = 10;

    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;
    public PlayerPetType type = PlayerPetType.GUARD;

    /// <summary>The species; 0 means that no pet is out.</summary>
    public int id;
    public NPCColorEnum color;
    public float HP;
    public NPCTemplate? template;
    public bool isRiding;

    public string name => template?.name ?? "";
    public float MAX_HP => template?.stats.max_hp ?? 0;

    /// <summary>A pet is out, and the region allows it.</summary>
    public bool IsInit => id != 0 && Singleton<SceneIsland>.Current?.CurrentScene.usePet == true;

    /// <summary>Calls a pet to somewhere near the position, in place of the present one.</summary>
    public void SetPet(string name, NPCColorEnum color, float hp, Vector3 position, Quaternion rotation)
    {
        if (ParseObjects.instance.npcs.GetTemplateByName(name) is not { } called)
            return;
        if (id != 0)
            NowPetRemove();
        if (!CanJoin(called.tame, UserControlPerson.instance.m_Character))
        {
            WorldEvents.SystemMsg(Localization.GetText("#CannotDoItHere"));
            return;
        }
        (template, id, HP) = (called, called.npc_id, hp);
        (this.color, this.position, this.rotation) = (color, PlaceNear(position, called), rotation);
        Announce();
        MyAnalytics.DinoTame(name);
    }

    /// <summary>Brings a loaded pet into the world.</summary>
    public void Load()
    {
        if (IsInit)
            Announce();
    }

    /// <summary>Takes over where its body now stands, if it has one.</summary>
    public void NotePose()
    {
        if (IsInit && TameManager.Current is { Entity: var body })
            (position, rotation) = (body.Position, body.Rotation);
    }

    public void AddHP(float count)
    {
        if (template is null || PanelAdmin.InfinityStat)
            return;
        HP = Math.Clamp(HP + count, 0, MAX_HP);
        MyPlayer.instance.petCollection.SetHP(name, HP);
        if (HP > 0)
        {
            WorldEvents.TamePetUpdateHP();
            return;
        }
        MyAnalytics.DinoDied(name);
        WorldEvents.TamePetDie(template);
        NowPetRemove();
    }

    /// <summary>Even a harmless bite costs a point.</summary>
    public void Attacked(UniqueObject obj, float damage)
    {
        AddHP(damage > 0 ? -damage : -1);
        WorldEvents.PetAttacked(obj);
    }

    public void PetRemove() => NowPetRemove();

    public void NowPetRemove()
    {
        if (template is not null)
            WorldEvents.TamePetRemove(template);
        PetDieClose();
        Singleton<SceneController>.Current?.EnableDinoButtons(false);
    }

    /// <summary>Forgets the pet without announcing that it has left.</summary>
    public void PetDieClose()
    {
        (template, id, HP) = (null, 0, 0);
        WorldEvents.TamePetUpdateHP();
        Singleton<SceneController>.Current?.panelInteractionTame.PetRemove();
    }

    public string GetMaterialName() => $"Materials/Dino/{name}_{color}";

    private static bool CanJoin(NPCTemplateTame pet, ThirdPersonCharacter player) =>
        (!player.inWater || pet.canUnderwater || pet.canBottom)
        && (!player.onWater || pet.canSwim || pet.canBottom)
        && (player.IsSwimming || !(pet.canUnderwater || pet.canSwim));

    private static Vector3 PlaceNear(Vector3 point, NPCTemplate pet)
    {
        var least = pet.properties.stopping_distance * pet.properties.stopping_distance;
        for (var i = 0; i < PlacementTries; i++)
        {
            var wanted = point + MyUtils.GetRandomPoint(least, 4 * least);
            if (Nav.TryNearest(wanted, pet.properties.spawn_radius, AnimalController.AreaOf(pet), out var place))
                return place;
        }
        return point;
    }

    private static void Announce()
    {
        WorldEvents.TameNewPet();
        WorldEvents.TamePetUpdateHP();
    }
}
