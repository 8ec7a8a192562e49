/*
 * Holds the pictures of the action and attack buttons and the two setters through which the
 * selection code changes them. Both setters first ask CheckDistance, which also passes when
 * nothing is selected or there is no player. ToolImage and PlaceImage turn a resource's tool or a
 * craft place's type into a picture for SetActionImage.
 */
namespace Wildrest.Game.Player.Interaction;

public sealed partial class PanelInteraction
{
    private readonly Sprite spHand = Icons.Hand;
    private readonly Sprite? spAxe = MyLoad.GetIcon("Primal_Axe");
    private readonly Sprite? spKirk = MyLoad.GetIcon("Primal_Pickaxe");
    private readonly Sprite? spSword = MyLoad.GetIcon("Iron_Sword");
    private readonly Sprite? spSwordAttack = MyLoad.sprite("hud/attack");
    private readonly Sprite? spBowShoot = MyLoad.GetIcon("Wooden_Bow");
    private readonly Sprite? spDropbox = MyLoad.GetIcon("SimpleDropBox");
    private readonly Sprite spSavePoint = Icons.Bed;
    private readonly Sprite? spPlayerChest = MyLoad.GetIcon("BigInteriorChest");
    private readonly Sprite? spCraftPlaceFire = MyLoad.GetIcon("Firecamp");
    private readonly Sprite? spCraftPlaceTannery = MyLoad.GetIcon("Tannery");
    private readonly Sprite? spCraftPlaceSmeltery = MyLoad.GetIcon("Smeltery");
    private readonly Sprite? spCraftPlaceSawmill = MyLoad.GetIcon("Sawmill");

    public required Button btnAction { get; init; }
    public required Picture imgAction { get; init; }
    public required Picture imgAttack { get; init; }

    /// <summary>
    /// Reads the state back from the picture itself, so it changes only when SetAttackImage
    /// replaces the sprite.
    /// </summary>
    public bool ShowsBow => imgAttack.Sprite == spBowShoot;

    private Sprite? ToolImage(WeaponType tool) =>
        tool switch
        {
            WeaponType.Axe => spAxe,
            WeaponType.Pickaxe => spKirk,
            _ => spHand,
        };

    /// <summary>
    /// Null means that the type has no picture of its own; CheckCraftPlace then leaves the action
    /// button as it is.
    /// </summary>
    private Sprite? PlaceImage(string type) =>
        type switch
        {
            "Sawmill" => spCraftPlaceSawmill,
            "Smeltery" => spCraftPlaceSmeltery,
            "Tannery" => spCraftPlaceTannery,
            "Firecamp" or "Bonfire" => spCraftPlaceFire,
            _ => null,
        };

    // A selection out of reach never changes the buttons.
    private void SetActionImage(Sprite? picture, bool enbl)
    {
        if (!CheckDistance())
            return;
        // Disabling the button also calls QuickReturnItem if there is a character, so passing
        // false does more than grey it out.
        btnAction.Interactable = enbl;
        if (!enbl && Character is not null)
            Model.QuickReturnItem();
        imgAction.Sprite = picture;
    }

    private void SetAttackImage(Sprite? picture)
    {
        if (CheckDistance())
            imgAttack.Sprite = picture;
    }
}
