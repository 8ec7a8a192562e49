/*
 * Draws three bars from MyPlayer's numbers, once when enabled and again on events while it stays
 * enabled. A click on a bar's plus goes through Refill, which uses up a stack from the bag if it
 * finds one and otherwise opens the dialog. The dialog answers through BtnAddStatYes or
 * BtnAddStatNo, and the RewardVideo methods close it and fill the vital. selectSlider carries the
 * choice from the opening to the Yes click.
 */
using Wildrest.Game.Player;

namespace Wildrest.Game.Ui.Hud.Vitals;

/// <summary>Keeps the vitals' bars up to date, and refills one from the bag or else for a video.</summary>
public sealed class SlidersController(VitalBar HPBar, VitalBar FoodBar, VitalBar petHPBar) : Component
{
    private enumSelectSlider selectSlider;

    public enum enumSelectSlider
    {
        HP,
        FOOD,
        DINO_HP,
    }

    public static SlidersController Instance => Singleton<SlidersController>.Required;

    public required RefillDialog panelAddStat { get; init; }

    private static MyPlayer Model => MyPlayer.instance;

    public void UpdateHP() => HPBar.Show(Stat(StatEnum.HP), Stat(StatEnum.MAX_HP));

    public void UpdateFood() => FoodBar.Show(Stat(StatEnum.FOOD), Stat(StatEnum.MAX_FOOD));

    public void UpdatePetHP()
    {
        // Hides the whole row at 0 HP, and brings it back on the next update that finds more.
        petHPBar.Active = Model.pet.HP > 0;
        petHPBar.Show(Model.pet.HP, Model.pet.MAX_HP);
    }

    public void AddHPButton() => Refill(HPBar, StatEnum.HP, Model.UseItem, enumSelectSlider.HP);

    public void AddFoodButton() => Refill(FoodBar, StatEnum.FOOD, Model.UseItem, enumSelectSlider.FOOD);

    /// <summary>
    /// Searches by FOOD although the bar shows HP, and hands the stack to UseItemPet instead of
    /// UseItem.
    /// </summary>
    public void AddPetHPButton() => Refill(petHPBar, StatEnum.FOOD, Model.UseItemPet, enumSelectSlider.DINO_HP);

    public void ShowPanelAddStatFromReward(enumSelectSlider choice)
    {
        selectSlider = choice;
        panelAddStat.Show(choice);
    }

    /// <summary>The dialog stays until the reward comes or the player declines.</summary>
    public void BtnAddStatYes()
    {
        var place = selectSlider switch
        {
            enumSelectSlider.HP => "Add_HP",
            enumSelectSlider.FOOD => "Add_Food",
            _ => "Add_Dino_HP",
        };
        // On false the failure is announced and the dialog stays open, so the player can try again
        // or decline.
        if (!MyAppodeal.showRewardedVideo(place, ""))
            WorldEvents.VideoNotLoad(place);
    }

    public void BtnAddStatNo()
    {
        panelAddStat.Active = false;
        MyDebug.Log("Close window " + panelAddStat.Active);
    }

    public void RewardVideoAddHp()
    {
        panelAddStat.Active = false;
        // Passes the whole maximum, not what is missing: at 30 of 100 it still passes 100.
        Model.AddHP("reward_add", Stat(StatEnum.MAX_HP));
    }

    public void RewardVideoAddFood()
    {
        panelAddStat.Active = false;
        Model.AddFood(Stat(StatEnum.MAX_FOOD));
    }

    public void RewardVideoAddDinoHp()
    {
        panelAddStat.Active = false;
        Model.pet.AddHP(Model.pet.MAX_HP);
    }

    protected override void OnCreate() => Singleton<SlidersController>.Current = this;

    protected override void OnEnable()
    {
        Listen(true);
        // Changes made while disabled were not heard, so the bars are read afresh here.
        UpdateHP();
        UpdateFood();
        UpdatePetHP();
    }

    protected override void OnDisable() => Listen(false);

    private void Listen(bool heard)
    {
        Events.instance.Listen<EventUpdateHP>(OnHP, heard);
        Events.instance.Listen<EventUpdateFood>(OnFood, heard);
        Events.instance.Listen<EventTamePetUpdateHP>(OnPetHP, heard);
    }

    private static float Stat(StatEnum stat) => Model.stats.GetStatValue(stat);

    private void OnHP(EventUpdateHP _) => UpdateHP();

    private void OnFood(EventUpdateFood _) => UpdateFood();

    private void OnPetHP(EventTamePetUpdateHP _) => UpdatePetHP();

    private void Refill(VitalBar bar, StatEnum effect, Action<PlayerItemsTemplate> use, enumSelectSlider choice)
    {
        // The click methods are public, so this also stops a call that comes while the bar is full
        // enough to hide its button.
        if (!bar.AddButton.Active)
            return;
        if (Model.items.GetItemWithStat(effect) is { } stack)
            use(stack);
        else
            ShowPanelAddStatFromReward(choice);
    }
}
