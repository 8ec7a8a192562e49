using Wildrest.Game.Creatures;
using Wildrest.Game.Ui.Hud.Food;
using Wildrest.Game.World;
using Wildrest.Game.World.Chests;
using Wildrest.Interface.Game.Inventory;

namespace Wildrest.Game.Player;

/// <summary>The player model: what the player has, and what the world remembers about them.</summary>
public sealed partial class MyPlayer
{
    public const string GiftSword = "Crystall_Sword";
    public const string GiftPet = "Lion";

    private static readonly PerGame<MyPlayer?> _instance = new();

    public readonly PlayerItemsColection items = new();
    public readonly PlayerSkills skills = new();
    public readonly Bag bag = new();
    public readonly ResourceManager resources = new();
    public readonly DropBoxManager dropBox = new();
    public readonly PlayerChestManager playerChest = new();
    public PlayerStats stats = new();
    public PlayerPet pet = new();
    public PlayerPetCollection petCollection = new();
    public PlayerStatistic statistic = new();
    public GameDifficult difficult = new();

    /// <summary>Where the player stood when the bed was registered; zero means no bed.</summary>
    public Vector3 bedPosition;

    /// <summary>Where the bed itself stands.</summary>
    public Vector3 bedRegisterPosition;
    public string bedRegion = SceneNames.FirstRegion;

    /// <summary>Where the player last died and went back to the bed; zero means never.</summary>
    public Vector3 diePosition;
    public string dieRegion = SceneNames.FirstRegion;

    public EnumInteractionAction actionType;

    private MyPlayer() { }

    public static MyPlayer instance
    {
        get
        {
            if (_instance.Value is { } model)
                return model;
            NewGame();
            _ = MApplication.instance;
            return instance;
        }
    }

    /// <summary>True until a region is in play, and while a screen takes the place of play.</summary>
    public bool inMenu
    {
        get;
        set
        {
            field = value;
            WorldEvents.PlayerRotate(!value);
        }
    } = true;

    private static ItemCollection Catalogue => ParseObjects.instance.items;

    // The model also works outside a region, where there is neither.
    private static ThirdPersonCharacter? Character => Singleton<SceneIsland>.Current?.thirdPersonCharacter.OrNull();
    private static PanelFood? QuickEat => Singleton<PanelFood>.Find();

    /// <summary>Replaces the model, so nobody may keep hold of one.</summary>
    public static void NewGame()
    {
        // In place first: those who hear of the new stats read them from the instance.
        var model = _instance.Value = new MyPlayer();
        model.UpdateStats();
        Singleton<PanelInventoryFastPanel>.Find()?.Clear();
    }

    /// <summary>Takes out of the region what the player has left in it.</summary>
    public void Clear()
    {
        dropBox.Clear();
        buildings.Clear();
    }

    public void AddStartItemsTutorial()
    {
        AddItemSilently("Primal_Pickaxe", 1);
        AddItemSilently("Primal_Axe", 1);
        AddItemSilently("Blue_Lychee", 15);
    }

    /// <summary>The gift that comes with pixel mode, made good at every start.</summary>
    public void AddPixelModItem()
    {
        if (items.GetItemWithName(GiftSword) is null)
            AddItemSilently(GiftSword, 1);
        if (ParseObjects.instance.npcs.GetTemplateByName(GiftPet) is { } lion)
            petCollection.BuyPet(lion, NPCColorEnum.NORMAL);
    }

    public void SetBedPosition(Vector3 pos, Vector3 bedPos) =>
        (bedPosition, bedRegisterPosition, bedRegion) = (pos, bedPos, SceneIsland.instance.Region);

    public void DeleteBedPosition() =>
        (bedPosition, bedRegisterPosition, bedRegion) = (Vector3.Zero, Vector3.Zero, SceneNames.FirstRegion);
}
