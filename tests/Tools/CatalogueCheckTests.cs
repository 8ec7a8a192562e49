/*
 * Plants one mistake in a copy of the shipped data and checks that the content check responsible
 * for it reports it. The copy is written to a temporary folder, and Findings runs a single check,
 * picked by its class name, with a host started on that folder. A second test builds a tiny source
 * tree instead, to show which string literals count as text keys.
 */
using Wildrest.Engine.Assets;
using Wildrest.Tools.Checks;

namespace Wildrest.Tests.Tools;

public sealed class CatalogueCheckTests
{
    /// <summary>
    /// A row names the check, the file below data, the text to replace, its replacement and a part
    /// of the expected finding.
    /// </summary>
    [Theory]
    [InlineData("FormatCheck", "items.xml", "max_stack=\"200\"", "maxstack=\"200\"", "unknown attribute 'maxstack'")]
    [InlineData("FormatCheck", "npcs.xml", "<ai ", "<mind ", "unknown element 'mind'")]
    [InlineData("FormatCheck", "npcs.xml", "\"SHY\"", "\"COY\"", "'COY'")]
    [InlineData("ItemCheck", "items.xml", "</item_templates>", "", "could not finish")]
    [InlineData("ItemCheck", "items.xml", "item_id=\"102\"", "item_id=\"101\"", "Stone: the id 101")]
    [InlineData("ItemCheck", "items.xml", "Iron_Axe", "Iron_Hatchet", "Iron_Hatchet: its name must contain 'Axe'")]
    [InlineData("ItemCheck", "items.xml", "BigInteriorBed", "Bed", "Bed: its name must contain a piece word")]
    [InlineData("ItemCheck", "items.xml", "\"SPEED\"", "\"RANGE\"", "Wooden_Bow: its SPEED with Stone_Arrow")]
    [InlineData("ItemCheck", "default_value.xml", "WeaponK", "Other", "Iron_Sword: it would break")]
    [InlineData("AnimalCheck", "npcs.xml", " can_swim=\"true\"", "", "Shark: can_underwater needs can_swim")]
    [InlineData("AnimalCheck", "npcs.xml", "weight=\"3\"", "weight=\"1\"", "Boar: a list has an entry that is never")]
    [InlineData("ResourceCheck", "resources.xml", "\"Resin\"", "\"Amber\"", "Pine: there is no item 'Amber'")]
    [InlineData("RecipeCheck", "recipes.xml", "\"Clothes\"", "\"clothes\"", "Fiber_Coat: there is no tab")]
    [InlineData(
        "ProgressCheck",
        "recipes.xml",
        "place=\"Bonfire\"",
        "place=\"Smeltery\"",
        "Smeltery: out of reach: Brick"
    )]
    [InlineData("OfferCheck", "offer.json", "\"awards_ui\": 0", "\"awards_ui\": 1", "starter_kit: it has 6 goods")]
    [InlineData("OfferCheck", "offer.json", "Ad_Base", "Ad_Top", "video_gems: there is no layout")]
    [InlineData("OfferCheck", "offer.json", "\"quantity\": 8", "\"quantity\": 7", "sapphire_card: its card has goods")]
    [InlineData("DefaultsCheck", "default_value.xml", "SAVE_INTERVAL", "Other", "SAVE_INTERVAL: it must be above 0")]
    [InlineData("TableCheck", "system/Localization/Animals.csv", "#Boar,", "#Boar,Big, ", "#Boar: it has more cells")]
    [InlineData("TableCheck", "system/Localization/Loot.csv", "Box,Ящик,", "Box,,", "#Loot_Box: it has no RU text")]
    [InlineData("TableCheck", "system/Localization/Loot.csv", ",버린 물건", "", "#Loot_Title: it has no KO text")]
    [InlineData("TableCheck", "system/News.csv", "KO\n", "\n", "News.csv: the header: it has no column KO")]
    [InlineData("TableCheck", "system/Quest/Catalogue.csv", "&what&,Ter", "&que&,Ter", "#TaskHave: its RU text has")]
    [InlineData("TableCheck", "system/News.csv", "<br><br>สัตว์", "สัตว์", "TH text has the placeholders '' where")]
    [InlineData("CatalogueTextCheck", "npcs.xml", "\"Boar\"", "\"Hog\"", "Hog: there is no text '#Hog'")]
    public void A_mistake_in_the_shipped_data_is_found(
        string check,
        string file,
        string right,
        string wrong,
        string finding
    )
    {
        var shipped = ContentFolder.Shipped;
        // The whole data folder is copied, because a mistake in one file can show in another: a
        // changed name in default_value.xml is reported for Iron_Sword.
        var files = shipped.List("data").ToDictionary(path => path, path => shipped.ReadText(path)!);
        // Replaces every occurrence. If the text is not in the file, nothing changes and the
        // expected finding stays away, so a row that has fallen behind the data fails instead of
        // passing unnoticed.
        files["data/" + file] = files["data/" + file].Replace(right, wrong);
        using var folder = new TemporaryFolder();

        var found = Findings(check, folder.AsContent([.. files.Select(entry => (entry.Key, entry.Value))]));

        // Other findings are allowed beside the expected one, since one mistake may upset several
        // entries.
        Assert.Contains(found, line => line.Contains(finding));
    }

    [Fact]
    public void Keys_in_the_source_need_texts_but_colours_and_comments_do_not()
    {
        using var folder = new TemporaryFolder();
        // The source lies beside the content folder, and only the content folder is handed to the
        // check, which must find the source from there.
        folder.AsContent(
            ("content/data/system/Localization.csv", "Key,EN\n#Stat_HP,Health"),
            (
                "src/Wildrest.Game/A.cs",
                """
                // "#Comment"
                Show("#Stat_HP", "#f2b441", "#Stat_" + kind, $"#Stat_{kind}", "#" + name);
                Show("#Stat_", $"#Kind_{kind}");
                """
            )
        );

        Assert.Equal(
            [
                "src/Wildrest.Game/A.cs: line 3: there is no text '#Stat_'",
                "src/Wildrest.Game/A.cs: line 3: there is no text '#Kind_'",
            ],
            Findings("SourceTextCheck", new ContentFolder(folder["content"]))
        );
    }

    private static List<string> Findings(string check, ContentFolder content)
    {
        using var host = new SteppedHost(content: content);
        // Single throws if no check, or more than one, has this class name, so a misspelt row
        // fails at once. ConvertAll writes the findings out while the host is still alive.
        return ContentChecks
            .Run(ContentChecks.All().Single(found => found.GetType().Name == check))
            .ConvertAll(finding => $"{finding}");
    }
}
