using Wildrest.Game.Player;
using Wildrest.Game.Shop;

namespace Wildrest.Game.Ui.Admin;

// What the player has: items, pets, skills, vitals and money.
public sealed partial class PanelAdmin
{
    private List<ItemTemplate> _items = [];
    private List<NPCTemplate> _pets = [];

    public Dropdown itemDropDown { get; } = new();
    public InputField itemInputField { get; } = new() { DigitsOnly = true, MaxLength = 4 };
    public Dropdown petDropDown { get; } = new();
    public Switch ToggleInfinitySkill { get; } = new();
    public Switch ToggleSkillFireboll { get; } = new();
    public Switch ToggleSkillHeal { get; } = new();
    public Switch ToggleSkillSpeed { get; } = new();
    public Switch ToggleInfinityStat { get; } = new();
    public Slider sliderHP { get; } = new() { Colour = Theme.Danger };
    public Slider sliderFood { get; } = new() { Colour = Theme.Food };

    /// <summary>The pet's health.</summary>
    public Slider sliderEnergy { get; } = new() { Colour = Theme.Go };
    public InputField goldInputField { get; } = new() { DigitsOnly = true, MaxLength = 7 };

    /// <summary>Sapphires.</summary>
    public InputField eggInputField { get; } = new() { DigitsOnly = true, MaxLength = 7 };
    public InputField bagSizeInputField { get; } = new() { DigitsOnly = true, MaxLength = 3 };

    public static void BtnDropAll() => Model.DropAll();

    public static void BtnRemoveAll() => Model.DeleteItems();

    public static void ResetSkillCD()
    {
        for (var skill = 0; skill < PlayerSkills.SKILL_COUNT; skill++)
            Model.skills.ResetSkillTime((SkillsEnum)skill);
    }

    public void ItemDropDownOnValueChanged() => itemInputField.Text = $"{_items[itemDropDown.Value].max_stack}";

    public void BtnAddItem()
    {
        if (!int.TryParse(itemInputField.Text, out var count) || count <= 0)
            return;
        var item = _items[itemDropDown.Value];
        Model.AddItem(PlayerItemsColection.ItemFoSave(item.itemName, count), "Admin");
        if (
            item.is_for_equip
            && !Model.items.GetItemInSlotEqiped(item.slot)
            && Model.items.GetItemWithName(item.itemName) is { } stack
        )
            Model.EquipItem(stack, true);
    }

    public void BtnAddPet()
    {
        var (animal, owned) = (_pets[petDropDown.Value], Model.petCollection);
        if (owned.isDie(animal.name))
            owned.Resurrect(animal);
        owned.BuyPet(animal, NPCColorEnum.NORMAL);
        owned.CallPet(animal.name, NPCColorEnum.NORMAL);
        UpdatePetSlider();
    }

    public void ToggleSkillFirebollOnValueChanged() => SetSkill(SkillsEnum.Fireboll, ToggleSkillFireboll.IsOn);

    public void ToggleSkillHealOnValueChanged() => SetSkill(SkillsEnum.Heal, ToggleSkillHeal.IsOn);

    public void ToggleSkillSpeedOnValueChanged() => SetSkill(SkillsEnum.Speed, ToggleSkillSpeed.IsOn);

    public void ToggleInfinitySkillOnValueChanged() => InfinitySkill = ToggleInfinitySkill.IsOn;

    public void ToggleInfinityStatOnValueChanged() => InfinityStat = ToggleInfinityStat.IsOn;

    // Each slider ends with a change of nothing, which raises the events.
    public void SliderHPOnValueChanged()
    {
        SetShare(StatEnum.HP, sliderHP.Value);
        Model.AddHP("admin", 0);
    }

    public void SliderFoodOnValueChanged()
    {
        SetShare(StatEnum.FOOD, sliderFood.Value);
        Model.AddFood(0);
    }

    public void SliderEnergyOnValueChanged()
    {
        if (!Model.pet.IsInit)
            return;
        Model.pet.HP = sliderEnergy.Value * Model.pet.MAX_HP;
        Model.pet.AddHP(0);
    }

    public void BtnSetGold()
    {
        if (int.TryParse(goldInputField.Text, out var gold))
            Balance.golds = gold;
    }

    public void BtnSetEgg()
    {
        if (int.TryParse(eggInputField.Text, out var sapphires))
            Balance.crystalEgg = sapphires;
    }

    public void BtnBagSize()
    {
        if (int.TryParse(bagSizeInputField.Text, out var cells))
            Model.bag.size = cells;
    }

    private static void SetSkill(SkillsEnum skill, bool active)
    {
        Model.skills.SetSkillActive(skill, active);
        WorldEvents.NewSkill(skill);
    }

    private static float ShareOf(StatEnum vital) => Model.stats.GetStatValue(vital) / Model.stats.MaximumOf(vital);

    private static void SetShare(StatEnum vital, float share) =>
        Model.stats.SetStatValue(vital, share * Model.stats.MaximumOf(vital));

    private void FillItemDropDown()
    {
        if (_items.Count > 0)
            return;
        _items = ParseObjects.instance.items.Items;
        itemDropDown.Pictures = _items.ConvertAll(item => item.GetIcon());
        itemDropDown.Options = _items.ConvertAll(item => item.GetNameLocalization());
        ItemDropDownOnValueChanged();
    }

    private void FillPetDropDown()
    {
        if (_pets.Count > 0)
            return;
        _pets = ParseObjects.instance.npcs.GetTame();
        petDropDown.Pictures = _pets.ConvertAll(animal => animal.GetIcon());
        petDropDown.Options = _pets.ConvertAll(animal => animal.GetNameLocalization());
    }

    private void UpdatePlayer()
    {
        ToggleSkillFireboll.SetSilently(Model.skills.GetSkillActive(SkillsEnum.Fireboll));
        ToggleSkillHeal.SetSilently(Model.skills.GetSkillActive(SkillsEnum.Heal));
        ToggleSkillSpeed.SetSilently(Model.skills.GetSkillActive(SkillsEnum.Speed));
        ToggleInfinitySkill.SetSilently(InfinitySkill);
        ToggleInfinityStat.SetSilently(InfinityStat);
        sliderHP.SetSilently(ShareOf(StatEnum.HP));
        sliderFood.SetSilently(ShareOf(StatEnum.FOOD));
        UpdatePetSlider();
        goldInputField.Text = $"{Balance.golds:0}";
        eggInputField.Text = $"{Balance.crystalEgg:0}";
        bagSizeInputField.Text = $"{Model.bag.size}";
    }

    private void UpdatePetSlider()
    {
        if (Model.pet.IsInit)
            sliderEnergy.SetSilently(Model.pet.HP / Model.pet.MAX_HP);
    }
}
