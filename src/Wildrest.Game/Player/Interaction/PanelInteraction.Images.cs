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

    public required Button btnAction { get; init; }
    public required Picture imgAction { get; init; }
    public required Picture imgAttack { get; init; }

    public bool ShowsBow => imgAttack.Sprite == spBowShoot;

    private Sprite? ToolImage(WeaponType tool) =>
        tool switch
        {
            WeaponType.Axe => spAxe,
            WeaponType.Pickaxe => spKirk,
            _ => spHand,
        };

    // A selection out of reach never changes the buttons.
    private void SetActionImage(Sprite? picture, bool enbl)
    {
        if (!CheckDistance())
            return;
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
