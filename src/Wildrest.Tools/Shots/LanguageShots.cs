/*
 * Photographs the same five screens in four languages. Each marked method only passes its language
 * and a name prefix to Crowded, which boots a new game, sets the language, fills the bag and walks
 * through settings, play screen, bag, crafting and quests. Crowded builds the picture names from
 * the prefix, so the names in each attribute must match what it makes.
 */
using Wildrest.Engine.Widgets;
using Wildrest.Game.Texts;
using Wildrest.Interface.Game;
using Wildrest.Tools.Play;
using Language = Wildrest.Game.Texts.Localization.LocalizationLanguage;

namespace Wildrest.Tools.Shots;

/// <summary>The busiest screens in each language but English, where a longer text or another script shows first.</summary>
internal static class LanguageShots
{
    /// <summary>The longest names of each kind, so that the bag's cells and its card are full.</summary>
    private static readonly (string Item, int Count)[] Haul =
    [
        ("Primal_Pickaxe", 1),
        ("Iron_Pickaxe", 1),
        ("Healing_Salve", 12),
        ("NasatoceratopsEgg", 7),
        ("CaveBearEgg", 3),
        ("WoodWallWindow", 4),
        ("StoneHalfWall", 2),
        ("Leather_Helmet", 1),
        ("Roast_Mushroom", 9),
        ("Berry_Jam", 5),
        ("Iron_Ingot", 24),
        ("Blue_Lychee", 16),
        ("Wood", 180),
        ("Stone", 64),
        ("Fiber", 33),
    ];

    /// <summary>
    /// Crowded takes the bag picture under the bare prefix and adds -settings, -hud, -craft and
    /// -quests for the others; a screen added there needs its name in all four attributes.
    /// </summary>
    [Shot("lang-ru", "lang-ru-settings", "lang-ru-hud", "lang-ru-craft", "lang-ru-quests")]
    private static void Russian(ShotStage stage) => Crowded(stage, Language.RU, "lang-ru");

    [Shot("lang-br", "lang-br-settings", "lang-br-hud", "lang-br-craft", "lang-br-quests")]
    private static void Portuguese(ShotStage stage) => Crowded(stage, Language.BR, "lang-br");

    [Shot("lang-th", "lang-th-settings", "lang-th-hud", "lang-th-craft", "lang-th-quests")]
    private static void Thai(ShotStage stage) => Crowded(stage, Language.TH, "lang-th");

    [Shot("lang-ko", "lang-ko-settings", "lang-ko-hud", "lang-ko-craft", "lang-ko-quests")]
    private static void Korean(ShotStage stage) => Crowded(stage, Language.KO, "lang-ko");

    /// <summary>Switches the language as a player does, on the settings page, then fills the bag.</summary>
    private static void Crowded(ShotStage stage, Language language, string name)
    {
        stage.BootToNewGame();
        stage.OpenTab(OptionTabs.Settings);
        // The button steps through the languages, so it is clicked until the wanted one comes up.
        // The loop has no limit of its own: a language passed here must be one the button can
        // reach.
        while (Localization.instance.Lang != language)
            stage.Click("SettingLanguage");
        stage.Take(name + "-settings");
        stage.CloseMenu();
        foreach (var (item, count) in Haul)
            stage.Give(item, count);
        // Begun before the first picture in play, so that the quest's text is there in the chosen
        // language too.
        stage.BeginQuest("#QuestRace");
        stage.Run(2);
        stage.Take(name + "-hud");

        // The item must be one of those in Haul, or there is no such cell to select.
        stage.SelectInBag("Iron_Pickaxe");
        stage.Take(name);
        stage.OpenTab(OptionTabs.Craft);
        stage.Click("RecipesClothes");
        stage.Click("Leather_Coat");
        stage.Take(name + "-craft");
        stage.CloseMenu();
        stage.OpenQuests();
        stage.Take(name + "-quests");
    }
}
