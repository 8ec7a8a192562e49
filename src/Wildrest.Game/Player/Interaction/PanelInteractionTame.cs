/*
 * Runs the pet's buttons and swaps the controls on foot for those of riding. A timer asks twice a
 * second whether the pet can be fed, switched or saddled, since health, food and distance change
 * without telling this panel. Mounting and getting down first change the rider through
 * UserControlPerson, then switch the entity arrays and the flag behind OnTheMount. Losing the pet
 * takes the same way down before the manager removes it.
 */
using R3;
using Wildrest.Game.Creatures;
using Wildrest.Game.Creatures.Pets;
using Wildrest.Game.Ui.Outreach;

namespace Wildrest.Game.Player.Interaction;

/// <summary>The buttons that handle the pet: saddle, feed and behaviour. Mounting swaps the sets of controls.</summary>
public sealed class PanelInteractionTame(PanelInteraction panelInteraction) : Component
{
    private const float WAIT_TIME = 0.5f;

    // Squared, on the ground plan.
    private const float TAME_DIST = 1500;

    private static readonly PerGame<bool> Mounted = new();
    /// <summary>
    /// Indexed by the number of the PlayerPetType, so the order must match the enum; the length
    /// also sets where the cycle of types wraps.
    /// </summary>
    private static readonly Sprite[] spritePetType = [Icons.Sword, Icons.Paw, Icons.Shield];

    public Button btnSaddle = null!;
    public Button btnSwichPetType = null!;
    public Button btnNursePet = null!;
    public Label txtPetType = null!;
    public Entity[] objPlayer = [];
    public Entity[] objPlayerSwim = [];
    public Entity[] objRide = [];

    private IDisposable? _checks;

    public static bool OnTheMount => Mounted.Value;

    private static PlayerPet Pet => MyPlayer.instance.pet;
    private static TameManager? Manager => Singleton<SceneIsland>.Current?.tameManager;
    private static PlayerItemsTemplate? Food => MyPlayer.instance.items.GetItemType(WeaponType.Food);

    /// <summary>
    /// Gets the rider down first, while the manager still has the pet that SetUnRide is given.
    /// </summary>
    public void PetRemove()
    {
        BtnUnSaddleClick();
        Manager?.PetRemove();
    }

    /// <summary>
    /// Without a pet nothing changes, neither the rider nor the controls.
    /// </summary>
    public void BtnSaddleClick()
    {
        if (Manager?.Pet is not { } mount)
            return;
        UserControlPerson.instance.SetRide(mount);
        if (!PanelRateUs.RateUsDinoSaddle)
        {
            // Set before the prompt is shown, so later mounts skip it for as long as the flag
            // stays set.
            PanelRateUs.RateUsDinoSaddle = true;
            WorldEvents.ShowRateUs();
        }
        SetActiveArray(objRide, true);
        SetActiveArray(objPlayerSwim, false);
        SetActiveArray(objPlayer, false);
        Mounted.Value = true;
    }

    public void BtnUnSaddleClick()
    {
        // PetRemove calls this for a pet that nobody rides too, and then the controls must stay as
        // they are.
        if (!Pet.isRiding)
            return;
        Singleton<UserControlPerson>.Current?.SetUnRide(Manager?.Pet);
        SetActiveArray(objPlayer, true);
        SetActiveArray(objRide, false);
        Mounted.Value = false;
    }

    public void BtnSwithPetTypeClick()
    {
        // Steps to the next type and wraps: with three icons, type 2 gives (2 + 1) % 3 = 0.
        Pet.type = (PlayerPetType)(((int)Pet.type + 1) % spritePetType.Length);
        UpdateImgSwichPetType();
        PlayerSound.SwitchPlayerPetType((int)Pet.type);
    }

    public void AddPetHPButton()
    {
        if (Food is { } food)
            MyPlayer.instance.UseItemPet(food);
        // Feeding can change both health and the food left, so the buttons are refreshed now
        // instead of up to half a second later.
        CheckSaddleDistance();
    }

    // A game that was left in the saddle must not start the next one there.
    protected override void OnCreate() => Mounted.Value = false;

    protected override void OnEnable()
    {
        _checks = Streams.Interval(WAIT_TIME, realTime: false).Subscribe(_ => CheckSaddleDistance());
        Listen(true);
        UpdateImgSwichPetType();
    }

    protected override void OnDisable()
    {
        _checks?.Dispose();
        Listen(false);
    }

    private void Listen(bool heard)
    {
        Events.instance.Listen<EventTameNewPet>(TameNewPetListener, heard);
        Events.instance.Listen<EventTamePetRemove>(TamePetRemoveListener, heard);
    }

    private static void SetActiveArray(Entity[] objs, bool value)
    {
        foreach (var obj in objs)
            obj.Active = value;
    }

    private void TameNewPetListener(EventTameNewPet _)
    {
        panelInteraction.CheckAll();
        UpdateImgSwichPetType();
    }

    private void TamePetRemoveListener(EventTamePetRemove _) => PetRemove();

    private void CheckSaddleDistance()
    {
        // A null here, from a pet not yet set up or without a template, turns all three buttons
        // off.
        var tame = Pet.IsInit ? Pet.template?.tame : null;
        UpdateBtnNursePet(tame);
        UpdateBtnSwichPetType(tame);
        UpdateBtnSaddle(tame);
    }

    private void UpdateBtnNursePet(NPCTemplateTame? tame) =>
        btnNursePet.Interactable = tame is not null && Pet.HP < Pet.MAX_HP && Food is not null;

    private void UpdateBtnSwichPetType(NPCTemplateTame? tame) =>
        btnSwichPetType.Interactable = tame is { can_attack: true };

    /// <summary>
    /// The limit is a squared distance, so 1500 lets him mount from about 38.7 units away; a
    /// difference in height does not count.
    /// </summary>
    private void UpdateBtnSaddle(NPCTemplateTame? tame) =>
        btnSaddle.Interactable =
            tame is { can_ride: true }
            && Manager?.Pet is { } mount
            && MyUtils.getDistanceXZ(mount, SceneIsland.instance.player) <= TAME_DIST;

    private void UpdateImgSwichPetType()
    {
        var type = Pet.type;
        btnSwichPetType.Icon = spritePetType[(int)type];
        // The lambda holds the local copy, so the text names the same type as the icon even if it
        // is evaluated after the pet's type has changed.
        txtPetType.ShowLocalized(() => Localization.GetText($"#Pet_{type}"));
    }
}
