/*
 * Gives the rest of the game static calls that forward to the current PlayerSound and do nothing
 * while there is none. OnCreate publishes the instance, after the field initialisers have added
 * the sounds to the voice entity. Most calls name one sound, while those for hurts, blows, swings
 * and equipping choose by swimming, by the weapon in hand or by chance. The choosing methods may
 * also end in silence, either by the roll or because no sound fits the weapon.
 */
using Wildrest.Game.Frame.Audio;

namespace Wildrest.Game.Player.Audio;

/// <summary>The one-shot sounds of what the player does. Outside a region there is no player, and they are silent.</summary>
public sealed class PlayerSound(Entity voice) : Component
{
    /// <summary>One hurt or blow in this many is voiced.</summary>
    private const int VoicedOneIn = 4;

    private readonly MySound sndCraft = voice.AddSound(Sounds.Craft);
    private readonly MySound sndDropItem = voice.AddSound(Sounds.DropItem);
    private readonly MySound sndTakeItem = voice.AddSound(Sounds.TakeItem);
    private readonly MySound sndDeleteItem = voice.AddSound(Sounds.DeleteItem);
    private readonly MySound sndBreakitem = voice.AddSound(Sounds.BreakItem);
    private readonly MySound sndBuyItem = voice.AddSound(Sounds.BuyItem);
    private readonly MySound sndEatItem = voice.AddSound(Sounds.Eat);
    private readonly MySound sndPlayerDeath = voice.AddSound(Sounds.Death);
    private readonly MySound sndHorseback = voice.AddSound(Sounds.Mount);
    private readonly MySound sndFoot = voice.AddSound(Sounds.Dismount);
    private readonly MySound sndSetBuilding = voice.AddSound(Sounds.Build);
    private readonly MySound sndEatingDino = voice.AddSound(Sounds.PetEat);
    private readonly MySound sndSwitchPlayerPetType = voice.AddSound(Sounds.PetMode);
    private readonly MySound sndGetDamage = voice.AddSound(Sounds.Hurt);
    private readonly MySound sndUnderwaterDamage = voice.AddSound(Sounds.HurtUnderwater);
    /// <summary>
    /// Open to callers, who reach it through the nullable instance and so need their own null
    /// check.
    /// </summary>
    public readonly MySound sndSwimDown = voice.AddSound(Sounds.Dive);
    private readonly MySound sndResourcesTake = voice.AddSound(Sounds.Pick);
    private readonly MySound sndAttackTree = voice.AddSound(Sounds.HitTree);
    private readonly MySound sndAttackOtherToTree = voice.AddSound(Sounds.HitTreeBlunt);
    private readonly MySound sndAttackStone = voice.AddSound(Sounds.HitStone);
    private readonly MySound sndAttackOtherToStone = voice.AddSound(Sounds.HitStoneBlunt);
    private readonly MySound sndAttacksStart = voice.AddSound(Sounds.Effort);
    private readonly MySound sndAttacksHand = voice.AddSound(Sounds.SwingHand);
    private readonly MySound sndAttacksSpear = voice.AddSound(Sounds.SwingSpear);
    private readonly MySound sndAttacksSword = voice.AddSound(Sounds.SwingSword);
    private readonly MySound sndAttacksBow = voice.AddSound(Sounds.Bow);
    private readonly MySound sndAttacksInWater = voice.AddSound(Sounds.SwingInWater);
    private readonly MySound sndMissed = voice.AddSound(Sounds.SwingMiss);
    private readonly MySound sndAttacksAnimalWeapon = voice.AddSound(Sounds.HitFlesh);
    private readonly MySound sndAttacksAnimalHand = voice.AddSound(Sounds.HitFleshBare);
    private readonly MySound sndEquipItemArmor = voice.AddSound(Sounds.EquipArmor);
    private readonly MySound sndEquipItemArrow = voice.AddSound(Sounds.EquipArrow);
    private readonly MySound sndEquipItemAxe = voice.AddSound(Sounds.EquipAxe);
    private readonly MySound sndEquipItemSpear = voice.AddSound(Sounds.EquipSpear);
    private readonly MySound sndEquipItemSword = voice.AddSound(Sounds.EquipSword);
    private readonly MySound sndEquipItemTorch = voice.AddSound(Sounds.EquipTorch);

    /// <summary>
    /// Null until OnCreate has run, which is why the calls below use "?.".
    /// </summary>
    public static PlayerSound? instance => Singleton<PlayerSound>.Current;

    /// <summary>
    /// Comparing with true turns a missing scene into false, so without one the sounds for dry land
    /// are chosen.
    /// </summary>
    private static bool IsSwimming => Singleton<SceneIsland>.Current?.thirdPersonCharacter.IsSwimming == true;
    /// <summary>
    /// Null means an empty hand, and the methods below rely on that to tell bare fists from a
    /// weapon.
    /// </summary>
    private static WeaponType? InMainHand => MyPlayer.instance.items.GetItemInMainArm()?.itemInfo.type;

    public static void DropItems() => instance?.sndDropItem.play();

    public static void DeleteItems() => instance?.sndDeleteItem.play();

    public static void TakeItem() => instance?.sndTakeItem.play();

    public static void Breakitem() => instance?.sndBreakitem.play();

    public static void BuyItem() => instance?.sndBuyItem.play();

    public static void EatItem() => instance?.sndEatItem.play();

    public static void CraftItem() => instance?.sndCraft.playRandom();

    public static void PlayerDeath() => instance?.sndPlayerDeath.play();

    public static void SetBuilding() => instance?.sndSetBuilding.play();

    public static void EatingDino() => instance?.sndEatingDino.play();

    public static void PlayerResourcesTake() => instance?.sndResourcesTake.play();

    public static void PlayerAttackStart() => instance?.sndAttacksStart.playRandom();

    /// <summary>A blow that met nothing swishes on through the air.</summary>
    public static void PlayerMissed() => instance?.sndMissed.playRandom();

    public static void PlayerAttackBow() => instance?.sndAttacksBow.playRandom();

    public static void SwitchPlayerPetType(int index) => instance?.sndSwitchPlayerPetType.playArray(index);

    /// <summary>
    /// The choice is made before the null check, so a missing instance gives null on either branch
    /// and nothing plays.
    /// </summary>
    public static void SetRide(bool mounted) => (mounted ? instance?.sndHorseback : instance?.sndFoot)?.play();

    /// <summary>
    /// Only an empty hand gives the bare sound. Anything held counts as a weapon here, whatever its
    /// type.
    /// </summary>
    public static void PlayerAttackAnimal() =>
        (InMainHand is null ? instance?.sndAttacksAnimalHand : instance?.sndAttacksAnimalWeapon)?.playRandom();

    public static void GetDamage()
    {
        // Rolled before the sound is chosen, so hurts under water are thinned out as much as those
        // on land.
        if (IsVoiced())
            (IsSwimming ? instance?.sndUnderwaterDamage : instance?.sndGetDamage)?.playRandom();
    }

    /// <summary>
    /// EquipSound has a fallback for every type, so only the instance can be null here.
    /// </summary>
    public static void EquipItem(WeaponType type) => instance?.EquipSound(type).playRandom();

    /// <param name="tool">What the node is best worked with.</param>
    public static void PlayerResourcesAction(WeaponType tool)
    {
        // Looks at the right arm alone, unlike InMainHand. An empty slot gives null, which equals
        // no tool, so bare hands make the blunt sound; so does an axe on a node that wants a
        // pickaxe.
        var suits = MyPlayer.instance.items.GetItemInSlot(EquipedSlot.RightArm)?.itemInfo.type == tool;
        // Nodes that want any other tool make no sound here.
        if (tool == WeaponType.Pickaxe)
            (suits ? instance?.sndAttackStone : instance?.sndAttackOtherToStone)?.playRandom();
        else if (tool == WeaponType.Axe)
            (suits ? instance?.sndAttackTree : instance?.sndAttackOtherToTree)?.playRandom();
    }

    public static void PlayerAttack()
    {
        // The cry of effort is left out in the water and is otherwise voiced for one blow in four,
        // while the swing below is tried for every blow.
        if (!IsSwimming && IsVoiced())
            PlayerAttackStart();
        instance?.SwingSound()?.playRandom();
    }

    protected override void OnCreate() => Singleton<PlayerSound>.Current = this;

    /// <summary>
    /// The roll can give 0 to 3, and only 0 is voiced.
    /// </summary>
    private static bool IsVoiced() => Chance.Range(0, VoicedOneIn) == 0;

    /// <summary>
    /// Arms are tried from the top, so swimming overrides every type. It must stay first, or an axe
    /// equipped in the water would sound as on land. A club shares the spear's sound here, but
    /// swings with the sword's in SwingSound.
    /// </summary>
    private MySound EquipSound(WeaponType type) =>
        type switch
        {
            _ when IsSwimming => sndAttacksInWater,
            WeaponType.Axe or WeaponType.Pickaxe => sndEquipItemAxe,
            WeaponType.Lance or WeaponType.Club => sndEquipItemSpear,
            WeaponType.Sword => sndEquipItemSword,
            WeaponType.Ammunition => sndEquipItemArrow,
            WeaponType.Special => sndEquipItemTorch,
            _ => sndEquipItemArmor,
        };

    /// <summary>
    /// The two nulls differ: a null in hand is a bare fist and has a sound, while a null result
    /// means that the held type, such as Special, swings in silence. Swimming comes first and
    /// covers both.
    /// </summary>
    private MySound? SwingSound() =>
        InMainHand switch
        {
            _ when IsSwimming => sndAttacksInWater,
            null => sndAttacksHand,
            WeaponType.Lance => sndAttacksSpear,
            WeaponType.Axe or WeaponType.Pickaxe or WeaponType.Sword or WeaponType.Club => sndAttacksSword,
            _ => null,
        };
}
