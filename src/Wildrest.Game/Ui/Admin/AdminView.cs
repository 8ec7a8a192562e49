using Wildrest.Game.Texts.Chinese;

namespace Wildrest.Game.Ui.Admin;

/// <summary>The cheat panel's three columns of controls.</summary>
internal static class AdminView
{
    public const float WindowWidth = 1180;
    private const float ColumnWidth = 366;
    private const float LineHeight = 34;
    private const float CaptionWidth = 96;
    private const float LineGap = 6;

    private static readonly ButtonStyle Small = ButtonStyle.Plain with { Height = LineHeight, TextSize = 14 };

    public static PanelAdmin Build()
    {
        var (panel, quests) = (new PanelAdmin(), QuestAdminView.Build());
        var columns = new Row(Theme.Pad)
        {
            Stacked(Items(panel), Pets(panel), Money(panel)),
            Stacked(Vitals(panel), Skills(panel), Places(panel)),
            Stacked(Sky(panel), Tools(panel, quests)),
        };
        columns.Align = Align.Start;
        panel.Back = new Dialog("#Admin_Title", columns, WindowWidth, panel.Hide) { Active = false }.Localized();
        _ = new Widget(nameof(PanelAdmin)) { panel, panel.Back, quests.Entity };
        return panel;
    }

    private static Widget Items(PanelAdmin panel) =>
        Card(
            "#Admin_Items",
            Choice(panel.itemDropDown, panel.ItemDropDownOnValueChanged),
            Entry("#Admin_Count", panel.itemInputField, "#Admin_Add", panel.BtnAddItem),
            new Row
            {
                Wide("#Admin_DropAll", PanelAdmin.BtnDropAll),
                Wide("#Admin_RemoveAll", PanelAdmin.BtnRemoveAll),
            },
            Entry("#Admin_BagSize", panel.bagSizeInputField, "#Admin_Set", panel.BtnBagSize)
        );

    private static Widget Pets(PanelAdmin panel) =>
        Card(
            "#Admin_Pets",
            Choice(panel.petDropDown),
            new Row { Wide("#Admin_AddPet", panel.BtnAddPet) },
            Meter("#Admin_Health", panel.sliderEnergy, panel.SliderEnergyOnValueChanged)
        );

    private static Widget Money(PanelAdmin panel) =>
        Card(
            "#Admin_Money",
            Entry("#Admin_Gold", panel.goldInputField, "#Admin_Set", panel.BtnSetGold),
            Entry("#Admin_Sapphires", panel.eggInputField, "#Admin_Set", panel.BtnSetEgg)
        );

    private static Widget Vitals(PanelAdmin panel) =>
        Card(
            "#Admin_Vitals",
            Meter("#Admin_Health", panel.sliderHP, panel.SliderHPOnValueChanged),
            Meter("#Admin_Food", panel.sliderFood, panel.SliderFoodOnValueChanged),
            Flag("#Admin_Freeze", panel.ToggleInfinityStat, panel.ToggleInfinityStatOnValueChanged)
        );

    private static Widget Skills(PanelAdmin panel) =>
        Card(
            "#Admin_Skills",
            Pair(
                Flag("#Admin_Fireball", panel.ToggleSkillFireboll, panel.ToggleSkillFirebollOnValueChanged),
                Flag("#Admin_Heal", panel.ToggleSkillHeal, panel.ToggleSkillHealOnValueChanged)
            ),
            Pair(
                Flag("#Admin_Speed", panel.ToggleSkillSpeed, panel.ToggleSkillSpeedOnValueChanged),
                Flag("#Admin_Endless", panel.ToggleInfinitySkill, panel.ToggleInfinitySkillOnValueChanged)
            ),
            new Row { Wide("#Admin_ResetSkills", PanelAdmin.ResetSkillCD) }
        );

    private static Widget Places(PanelAdmin panel) =>
        Card(
            "#Admin_Places",
            new Row { panel.textPosition, new Spacer(), Push("#Admin_Store", panel.BtnAddPosition) },
            Choice(panel.positionDropDown),
            new Row
            {
                Wide("#Admin_Teleport", panel.BtnTeleportPosition),
                Wide("#Admin_Delete", panel.BtnDeletePosition),
            }
        );

    private static Widget Sky(PanelAdmin panel) =>
        Card(
            "#Admin_Sky",
            Entry("#Admin_Hour", panel.timeInputField, "#Admin_Set", panel.BtnSetTime),
            Pair(
                Flag("#Admin_Override", panel.ToggleUseCustomWeather, panel.ToggleUseCustomWeatherOnValueChanged),
                Flag("#Admin_Rain", panel.ToggleRainNow, panel.ToggleRainNowOnValueChanged)
            ),
            Line("#Admin_Weather", Choice(panel.weatherDropDown, panel.WeatherDropDownOnValueChanged)),
            Line("#Admin_Clouds", Choice(panel.cloudDropDown, panel.CloudDropDownOnValueChanged))
        );

    private static Widget Tools(PanelAdmin panel, PanelQuestAdmin quests) =>
        Card(
            "#Admin_Tools",
            Pair(
                Flag("#Admin_Console", panel.ToggleUseConsole, panel.ToggleConsoleOnValueChanged),
                Flag("#Admin_FrameRate", panel.ToggleUseFPS, panel.ToggleFPSOnValueChanged)
            ),
            Pair(
                Flag("#Admin_NoAds", panel.ToggleNoAds, panel.ToggleNoAdsOnValueChanged),
                Flag("#Admin_NoAdsAB", panel.ToggleNoAdsAB, panel.ToggleNoAdsABOnValueChanged)
            ),
            Flag("#Admin_Memory", panel.ToggleMemoryLoad, panel.ToggleMemoryLoadOnValueChanged),
            new Row
            {
                Wide("#Admin_TestPush", PanelAdmin.GenerateTestPush),
                Wide("#Admin_TestEvent", PanelAdmin.GenerateTestEvent),
            },
            new Row { Wide("#Admin_Quests", quests.Show) }
        );

    private static Column Stacked(params Widget[] cards) => new Column { Width = ColumnWidth }.With(cards);

    private static Box Card(string title, params Widget[] lines) =>
        new Box(Theme.Card, padding: Theme.Gap).With(
            new Column(LineGap) { new Label(title, Theme.Muted).Localized().With(new TTText()) }.With(lines)
        );

    private static Grid Pair(Widget left, Widget right) =>
        new(2, new((ColumnWidth - 2 * Theme.Gap - Theme.Pad) / 2, LineHeight), Theme.Pad) { left, right };

    private static Button Push(string key, Action clicked) => new Button(key, Small, clicked).Localized();

    private static Button Wide(string key, Action clicked) => new Button(key, Small, clicked) { Grow = 1 }.Localized();

    private static Row Line(string key, Widget control)
    {
        (control.Grow, control.Height) = (1, LineHeight);
        return new Row { new Label(key) { Width = CaptionWidth }.Localized(), control };
    }

    private static Row Entry(string key, InputField field, string verb, Action apply) =>
        Line(key, field).With(Push(verb, apply));

    private static Row Meter(string key, Slider slider, Action changed)
    {
        slider.Changed += _ => changed();
        return Line(key, slider);
    }

    private static Row Flag(string key, Switch toggle, Action changed)
    {
        toggle.Changed += _ => changed();
        return new Row { Height = LineHeight }.With(new Label(key) { Grow = 1 }.Localized(), toggle);
    }

    private static Dropdown Choice(Dropdown list, Action? changed = null)
    {
        (list.Height, list.IconSize) = (LineHeight, LineHeight - LineGap);
        list.Changed += _ => changed?.Invoke();
        return list;
    }
}
