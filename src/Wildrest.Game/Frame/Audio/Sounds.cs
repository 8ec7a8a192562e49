/*
 * Pairs each use of a sound with a path for the methods of SoundSlots. They load clips by the
 * whole path, and name the new child entity by the part after the last slash, which is the name
 * that MySound.stop and MyMusic.stop look for. As constants, the values are compiled into the code
 * that uses them, so another assembly must be rebuilt after a change.
 */
namespace Wildrest.Game.Frame.Audio;

/// <summary>The recipes in content/sounds, by what they are for. <see cref="Voices"/> names the animals'.</summary>
public static class Sounds
{
    public const string Click = "ui/click";
    public const string Click1 = "ui/click1";
    public const string Click2 = "ui/click2";
    public const string Click3 = "ui/click3";
    public const string Click4 = "ui/click4";
    public const string Click5 = "ui/click5";
    public const string BagOpen = "ui/bag-open";
    public const string BagClose = "ui/bag-close";
    public const string BuildMode = "ui/build-mode";
    public const string CraftOpen = "ui/craft-open";
    public const string PetShopOpen = "ui/pet-shop-open";
    public const string MapOpen = "ui/map-open";
    public const string NoteOpen = "ui/note-open";
    public const string ShopOpen = "ui/shop-open";
    public const string Screenshot = "ui/screenshot";
    public const string Roulette = "ui/roulette";
    public const string EggCrack = "ui/egg-crack";
    public const string FanfareStart = "ui/fanfare-start";
    public const string FanfareEnd = "ui/fanfare-end";
    public const string Prize = "ui/prize";

    public const string Craft = "item/craft";
    public const string DropItem = "item/drop";
    public const string TakeItem = "item/take";
    public const string DeleteItem = "item/delete";
    public const string BreakItem = "item/break";
    public const string BuyItem = "item/buy";
    public const string Eat = "item/eat";
    public const string PetEat = "item/pet-eat";

    public const string EquipArmor = "equip/armor";
    public const string EquipArrow = "equip/arrow";
    public const string EquipAxe = "equip/axe";
    /// <summary>
    /// Its entity is called spear, and so is that of SwingSpear; EquipSword and SwingSword share a
    /// name likewise. MySound.stop by such a name reaches whichever was created first.
    /// </summary>
    public const string EquipSpear = "equip/spear";
    public const string EquipSword = "equip/sword";
    public const string EquipTorch = "equip/torch";

    public const string Hurt = "player/hurt";
    /// <summary>
    /// Names are compared whole, so stopping hurt does not stop hurt-underwater.
    /// </summary>
    public const string HurtUnderwater = "player/hurt-underwater";
    public const string Death = "player/death";
    public const string Effort = "player/effort";
    public const string Mount = "player/mount";
    public const string Dismount = "player/dismount";
    public const string PetMode = "player/pet-mode";

    public const string Jump = "move/jump";
    public const string Land = "move/land";
    /// <summary>
    /// StepSurface swaps these four as the ground changes. It starts out assuming StepGrass, the
    /// recipe AddFootsteps loads, and reloads only when the path differs, so those two must stay
    /// the same.
    /// </summary>
    public const string StepGrass = "move/step-grass";
    public const string StepSand = "move/step-sand";
    public const string StepStone = "move/step-stone";
    public const string StepWood = "move/step-wood";
    public const string Swim = "move/swim";
    public const string SwimUnderwater = "move/swim-underwater";
    public const string Dive = "move/dive";

    public const string SwingHand = "swing/hand";
    public const string SwingSpear = "swing/spear";
    public const string SwingSword = "swing/sword";
    public const string SwingInWater = "swing/in-water";
    public const string SwingMiss = "swing/miss";
    public const string Bow = "swing/bow";

    public const string HitTree = "hit/tree";
    public const string HitTreeBlunt = "hit/tree-blunt";
    public const string HitStone = "hit/stone";
    public const string HitStoneBlunt = "hit/stone-blunt";
    public const string Pick = "hit/pick";
    public const string HitFlesh = "hit/flesh";
    public const string HitFleshBare = "hit/flesh-bare";

    public const string Build = "world/build";
    public const string Door = "world/door";
    public const string Chest = "world/chest";
    public const string Fire = "world/fire";

    /// <summary>
    /// A path given to AddLoop is loaded as a single clip, where AddSound takes the variants of the
    /// recipe.
    /// </summary>
    public const string Surf = "ambience/surf";
    public const string Wind = "ambience/wind";
    public const string Rain = "ambience/rain";
    public const string Birds = "ambience/birds";
    public const string Crickets = "ambience/crickets";
    public const string Cave = "ambience/cave";
    public const string Underwater = "ambience/underwater";

    /// <summary>
    /// AddMusic names the entities day, night and battle from these, and MyMusic registers the
    /// first of each name. A second track with the same last part would be left out of the
    /// register, and so out of reach of volume, stopAll and pauseAll.
    /// </summary>
    public const string DayTune = "music/day";
    public const string NightTune = "music/night";
    public const string BattleTune = "music/battle";
}
