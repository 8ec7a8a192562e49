/*
 * Checks the item and recipe catalogues against a small set of data files instead of the shipped
 * ones. The constructor writes an item list, default wear factors and an English text table to a
 * temporary folder and starts a host on it, so the catalogue singleton parses exactly this
 * content. The tests then look up templates by name or id and compare scaled durability, tooltip
 * text, modifier matching and recipe tabs with values worked out from that data.
 */
using Wildrest.Game.Catalogues;
using Wildrest.Game.Catalogues.Items;
using Wildrest.Game.Persistence;
using Wildrest.Game.Texts;

namespace Wildrest.Tests.Game.Catalogues;

public sealed class ItemTests : IDisposable
{
    /// <summary>
    /// Coat stands in both type lists, and only the second has its own k, so the fixture shows
    /// which list and which factor win. Wall has neither type nor slot.
    /// </summary>
    private const string Items = """
        <item_templates>
          <properties>
            <type_list id="armor" type="Coat" />
            <type_list id="weapon" type="Coat, Sword" k="0.5" />
          </properties>
          <item_template item_id="1" name="Mail" type="Coat" slot="Body" durability="50">
            <stats><stat name="DEFENSE" value="2.5" /><stat name="SPEED" value="3" /><stat name="HP" value="0.15" /></stats>
            <extra><stat name="ATTACK" value="1" type="Axe,Wall, Sword,Nothing" /></extra>
            <actions><heal stat="FOOD" value="4" /><heal stat="HP" value="-4" /></actions>
          </item_template>
          <item_template item_id="2" name="Knife" type="Sword" slot="RightArm" durability="3" />
          <item_template item_id="3" name="Wall" durability="7" />
        </item_templates>
        """;

    private readonly TemporaryFolder _folder = new();
    private readonly SteppedHost _host;

    /// <summary>
    /// The host is built here and not in a field initialiser because its content needs the _folder
    /// instance.
    /// </summary>
    public ItemTests() =>
        _host = new SteppedHost(
            content: _folder.AsContent(
                ("data/items.xml", Items),
                ("data/default_value.xml", "<default><ArmorK>1.5</ArmorK><WeaponK>1.25</WeaponK></default>"),
                (
                    "data/system/Localization.csv",
                    "Key,EN\n#GameDurability,Wear\n#GameIconWallInfo,Wall\n#GameIconMailInfo2,Heavy"
                )
            )
        );

    /// <summary>
    /// Read through the singleton at each use, so it must not be touched before the constructor has
    /// started the host.
    /// </summary>
    private static ItemCollection Catalogue => ParseObjects.instance.items;

    public void Dispose()
    {
        // The host goes before the folder that holds its content.
        _host.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Mail is a Coat, found first in the armor list: 50 × 1.5 = 75. Knife agrees with 3 × 1.25 =
    /// 3.75 cut to 3, not with the weapon list's k of 0.5. Wall has no type and keeps its 7.
    /// </summary>
    [Theory]
    [InlineData("Mail", 75)]
    [InlineData("Knife", 3)]
    [InlineData("Wall", 7)]
    public void Durability_is_scaled_by_the_first_list_that_has_the_kind(string name, int durability) =>
        Assert.Equal(durability, Catalogue.GetTemplate(name)!.durability);

    [Fact]
    public void A_tooltip_shows_effects_stats_modifiers_and_wear()
    {
        Localization.instance.SetLanguage("EN", save: false);
        var mail = Catalogue.GetTemplate(1)!;

        // SPEED and the negative HP heal are left out, HP 0.15 turns into 15%, and the unknown
        // kind Nothing is dropped. Keys without a translation appear as they are.
        Assert.Equal(
            "Heavy\n#Stat_FOOD +4\n#Stat_DEFENSE 2.5\n#Stat_HP 15%\n"
                + "#Stat_ATTACK 100% (#ItemType_Axe, #ItemType_Sword, Wall)\nWear 50",
            mail.GetInfoLocalization()
        );
        // Tooltips undo the 1.5 scaling: the template's 75 reads as 50, and 60 left reads as 40.
        Assert.Equal("Wear 40/50", mail.GetDurabilityLocalization(60));
        Assert.Equal(
            "#GameDurabilityNotDestroy",
            new ItemTemplate { slot = EquipedSlot.Head }.GetDurabilityLocalization()
        );
        Assert.Equal("", new ItemTemplate().GetDurabilityLocalization());
    }

    /// <summary>
    /// An empty list fits everything. Kinds are trimmed and may be numbers, while an item name must
    /// match to the character, so the space in "6, Wall" keeps Wall out.
    /// </summary>
    [Theory]
    [InlineData("", true, true)]
    [InlineData("Axe, Sword", true, false)]
    [InlineData("6, Wall", true, false)]
    [InlineData("99,Wall", false, true)]
    public void A_modifier_names_kinds_loosely_and_items_exactly(string list, bool sword, bool wall)
    {
        var extra = new ItemStatModify { modify = list };
        Assert.Equal((sword, wall), (extra.CanModifyType(WeaponType.Sword), extra.CanModifyItem("Wall")));
    }

    [Fact]
    public void What_is_not_there_reads_as_nothing()
    {
        Assert.Equal((0, ""), (Catalogue.GetIdByName("mail"), Catalogue.GetNameById(9)));
        // The file exists but holds items, which gives null just like the absent recipe file
        // below.
        Assert.Null(RecipeCollection.LoadFromTextAsset("data/items"));
        Assert.Null(RecipeCollection.LoadFromTextAsset("data/recipes"));
    }

    /// <summary>
    /// Without a place, Club comes first because it has no craft_place, then the others in file
    /// order. Forge gives only its own Sword: Nails is on another tab, and the placeless Club is
    /// not added.
    /// </summary>
    [Theory]
    [InlineData("", "Club Sword Bow")]
    [InlineData("Forge", "Sword")]
    public void A_tab_lists_a_places_own_recipes_or_all_with_the_placeless_first(string place, string names)
    {
        var recipes = TextAsset.ParseXml<RecipeCollection>(
            """
            <recipe_templates>
              <recipe_template name="Sword" type_tabs="Weapon" craft_place="Forge" />
              <recipe_template name="Bow" type_tabs="Weapon" craft_place="Bench" />
              <recipe_template name="Nails" type_tabs="Other" craft_place="Forge" />
              <recipe_template name="Club" type_tabs="Weapon" />
            </recipe_templates>
            """
        )!;
        Assert.Equal(names.Split(), recipes.GetRecipeTemplate(place, "Weapon").Select(recipe => recipe.recipe_name));
    }
}
