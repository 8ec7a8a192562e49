/*
 * Checks that each saved document survives a trip through the game: text is planted in a host's
 * data folder, loaded through the registry, saved, and the deciphered result compared with what
 * was planted. A table of samples pairs a document's path with its XML and the action that loads
 * and saves it, and two theories run over that table, one with the text whole and one with each
 * element nil in turn. The remaining tests cover repeated keys, the JSON pet timers, the cooldown
 * of purchases and the warm-up. Wherever a test needs the disk read again, it resets the registry,
 * which otherwise keeps what it has loaded.
 */
using System.Xml.Linq;
using Wildrest.Game.Persistence;
using Wildrest.Save;

namespace Wildrest.Tests.Game.Persistence;

public sealed class DocumentTests : IDisposable
{
    /// <summary>
    /// The space before the closing quotes belongs to the literal: without it the attribute's own
    /// quote would run into the delimiter.
    /// </summary>
    private const string Nil = """xmlns:i="http://www.w3.org/2001/XMLSchema-instance" i:nil="true" """;
    private const string Point = "<x>1.5</x><y>-2</y><z>0.1</z>";
    /// <summary>
    /// Begins in the middle of a start tag and lacks the end tag, because the same item is written
    /// as item_template in one document and as itemInfo in another. Whoever uses it supplies the
    /// element's name on both sides.
    /// </summary>
    private const string Item = """
        item_id="9999" name="Relic" slot="Head" type="Helmet" remove_type="false" max_stack="2" durability="5">
        <properties is_for_building="true" is_for_use="true" despawn_time="6" />
        <stats><stat name="DEFENSE" value="0.25" /></stats><extra /><actions><heal stat="FOOD" value="3" /></actions>
        """;

    /// <summary>
    /// Must stay above Samples: static fields are initialised in the order they are written, and
    /// Samples would otherwise build its texts from a null. The dictionary key and the box's own id
    /// are both 4 and have to agree.
    /// </summary>
    private static readonly string Boxes = $"""
        <boxes>{Pair("<int>4</int>", $"""
            <DropBox><id>4</id><position>{Point}</position><items><SavePlayerItems>
            <itemTemplateId>9999</itemTemplateId><itemObjectId>1</itemObjectId><itemCount>2</itemCount>
            <itemDurability>3</itemDurability><isEquipped>true</isEquipped><itemName>Relic</itemName>
            <itemInfo {Item}</itemInfo></SavePlayerItems></items></DropBox>
            """)}</boxes>
        """;

    /// <summary>
    /// Assigning a property to itself is the whole test action: the getter loads the file and the
    /// setter saves it. Documents without such a pair call their own load or save method. Elements
    /// and attributes stand in the order in which the game writes them, as the comparison is one of
    /// text. Some values are chosen for their limits: a time of 5000000000 does not fit 32 bits,
    /// and 0.33333334 must come back with each digit of its float.
    /// </summary>
    private static readonly Dictionary<string, (Action<ParseObjects> LoadAndSave, string Xml)> Samples = new()
    {
        ["data/items"] = (
            all => all.ItemsSave = all.ItemsSave,
            $"""
            <items bag_size="20"><items id="1" count="2" durability="3" equipped="true">
            <item_template {Item}</item_template></items></items>
            """
        ),
        ["data/stats"] = (
            all => all.Stats = all.Stats,
            $"<stats><list>{Pair("<StatEnum>MAX_HP</StatEnum>", "<float>99.7</float>")}</list></stats>"
        ),
        ["data/statistics"] = (
            all => all.PlayerStatistic = new(all.PlayerStatistic.GetStatistic(), all.PlayerStatistic.Difficult),
            $"""
            <statistics time="5000000000" days_count="1" deads="2" kills="3" builds="4" craft_item="5"
            get_damage="0.33333334" shoot_count="6"><difficult difficult="HARD" />
            <kills_dict>{Pair("<int>1007</int>", "<int>3</int>")}{Pair("<int>1001</int>", "<int>1</int>")}</kills_dict>
            <create_dict>{Pair("<string>Wood</string>", "<int>8</int>")}</create_dict><resources_dict /></statistics>
            """
        ),
        ["data/temp"] = (
            all => all.Temp = all.Temp,
            $"""
            <temp nasatoceratops_egg_collection_count="1" clouds="Few" weather="Storm" timer="2" is_rain="true"
            change_weather="true" count_weather="3" gift_end_time="2030-01-02T03:04:05Z" rain_range_intensity="4"
            rain_intensity="5" fog_range="6" cycle="2020-06-07T08:09:10" fast_food="Stew">
            <die_position>{Point}</die_position><die_region>A</die_region><bed_position>{Point}</bed_position>
            <bed_register_position>{Point}</bed_register_position>
            <bed_region>B</bed_region><player_region>C</player_region><player_pet><id>1001</id><color>RED</color>
            <position>{Point}</position><rotation>{Point}<w>7</w></rotation><type>AGGRESSIVE</type><HP>8</HP>
            <isRiding>true</isRiding></player_pet></temp>
            """
        ),
        ["data/player_position"] = (
            all => all.PlayerPosition = all.PlayerPosition,
            $"""
            <player_position><player_position>{Point}</player_position>
            <player_rotation>{Point}<w>3</w></player_rotation></player_position>
            """
        ),
        ["data/objects_groundIsland_1"] = (
            all => all.Buildings = all.Buildings,
            $"""
            <objects_ground><buildings>{Pair("<int>1</int>", $"""
                <BuildingTemplate><buildingUniqueId>1</buildingUniqueId><buildingId>2</buildingId><childId>-1</childId>
                <pos>{Point}</pos><heading>90</heading><currentHp>3</currentHp></BuildingTemplate>
                """)}</buildings>{Boxes}</objects_ground>
            """
        ),
        ["data/chests"] = (all => all.Chests = all.Chests, $"<chests>{Boxes}</chests>"),
        ["data/despawned_resourcesIsland_1"] = (
            all => all.DespawnedResources = all.DespawnedResources,
            """
            <despawned_resources><resources id="1" time="2" /><animals id="3" time="4" /><buildings id="5" time="0" />
            </despawned_resources>
            """
        ),
        ["data/despawnedRes"] = (
            _ =>
                DespawnedResCollection.SaveCurrentUserDespawnedRes(
                    DespawnedResCollection.LoadFromPersistentData(Runtime.Current.Setup.DataFolder)
                ),
            """<despawned_resources><list><despawned_res id="1" time="2" /></list></despawned_resources>"""
        ),
        ["data/pets_data"] = (
            all => all.Pets = all.Pets,
            $"""
            <pets_data><playet_pets_collection><kills_dict>{Pair("<string>Dodo</string>", """
                <pet_info hp="4.5"><buy_color>NORMAL</buy_color><buy_color>BLUE</buy_color></pet_info>
                """)}</kills_dict></playet_pets_collection></pets_data>
            """
        ),
        ["data/balance"] = (
            all => all.CurrentBalance = all.CurrentBalance,
            """<balance golds="1.5" SAPPHIREs="2" ancillary="3" noads="true" pixelmod="true" eggmap="true" />"""
        ),
        ["data/purchases"] = (
            all => LoadSaveHelper.SaveWithBackup(all.PurchasesSave, "data/purchases"),
            """<purchases><purchases name="Pack" datetime="2030-01-02T03:04:05Z" /></purchases>"""
        ),
        ["user_data/user_data"] = (
            all => SaveUserData.SaveCurrentUserData(all.UserData),
            "<user_data><ABVersion>IOS</ABVersion></user_data>"
        ),
        ["data/tutorial"] = (all => all.Tutorial = all.Tutorial, """<tutorial tutorial_quest="false" step="4" />"""),
    };

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each document gets a data folder
    /// of its own.
    /// </summary>
    private readonly SaveHost _host = new();

    /// <summary>
    /// The island's name becomes part of some file names, such as data/objects_groundIsland_1, so
    /// it has to be entered before anything is loaded.
    /// </summary>
    public DocumentTests() => _host.Enter("Island_1");

    /// <summary>
    /// Passes just the names, which xUnit can show and serialise; the test looks up the action and
    /// the text itself.
    /// </summary>
    public static TheoryData<string> Documents => [.. Samples.Keys];

    public void Dispose() => _host.Dispose();

    [Theory, MemberData(nameof(Documents))]
    public void A_document_is_written_back_as_it_was_read(string name)
    {
        _host.Plant(name + ".xml", Samples[name].Xml);

        Samples[name].LoadAndSave(_host.Registry);

        // The backup must equal the planted text to the letter, since saving moves the old file
        // and does not write it anew. The new file may differ in white space, so both sides are
        // tidied first.
        Assert.Equal(Samples[name].Xml, _host.Decipher(name + "Old.xml"));
        Assert.Equal(Tidy(Samples[name].Xml), Tidy(_host.Decipher(name + ".xml")));
    }

    [Theory, MemberData(nameof(Documents))]
    public void A_document_loads_and_saves_whichever_element_is_nil(string name)
    {
        // Counts the root too. The stats sample has seven elements, so it is loaded and saved
        // seven times, the first time with the root itself nil.
        var count = XElement.Parse(Samples[name].Xml).DescendantsAndSelf().Count();
        for (var index = 0; index < count; index++)
        {
            // Parsed afresh in each turn, so that one element at a time is nil.
            var root = XElement.Parse(Samples[name].Xml);
            // ReplaceAll removes the element's attributes as well as its content. The attributes
            // come from a parsed helper element because the nil mark needs its namespace
            // declaration beside it.
            root.DescendantsAndSelf().ElementAt(index).ReplaceAll(XElement.Parse($"<a {Nil}/>").Attributes());
            _host.Plant(name + ".xml", root.ToString());
            // Without the reset the getter would return the document of the turn before and leave
            // the planted file unread.
            ParseObjects.Reset();

            Samples[name].LoadAndSave(_host.Registry);

            Assert.DoesNotContain("nil", _host.Decipher(name + ".xml"));
        }
        // A save that fails is logged and not thrown, so the log has to be searched; once after
        // the loop covers all turns.
        Assert.DoesNotContain(_host.Log.Entries, entry => entry.Message.Contains("could not be saved"));
    }

    [Fact]
    public void A_repeated_key_makes_a_document_unreadable()
    {
        var entry = Pair("<StatEnum>HP</StatEnum>", "<float>1</float>");
        // No backup is planted, so there is nothing to fall back on and the check reports failure
        // instead of keeping one of the two values.
        _host.Plant("data/stats.xml", $"<stats><list>{entry}{entry}</list></stats>");

        Assert.False(LoadSaveHelper.CheckCurrentAndOld<SaveStats>("data/stats", out _));
    }

    /// <summary>
    /// A null second argument means that the text must come back unchanged. In the second case the
    /// null list becomes an empty one, the null timer and the timer without a dino_name are
    /// dropped, and a third list is added to make up the number. A wrong shape, a type name or a
    /// bare null gives the default.
    /// </summary>
    [Theory]
    [InlineData("""{"collection":[[],[{"start_time":"2030-01-02T03:04:05Z","dino_name":"Dodo"}],[]]}""", null)]
    [InlineData(
        """{"collection":[null,[null,{"start_time":"2030-01-02T03:04:05Z","dino_name":null}]]}""",
        """{"collection":[[],[],[]]}"""
    )]
    [InlineData("""{"collection":5}""", """{"collection":null}""")]
    [InlineData("""{"$type":"System.IO.FileInfo, System.Runtime"}""", """{"collection":null}""")]
    [InlineData("null", """{"collection":null}""")]
    public void Pet_timers_load_whole_mended_or_as_the_default(string stored, string? changedTo)
    {
        _host.Plant("data/petResTimers.json", stored);

        _host.Registry.TimerResPetCollection = _host.Registry.TimerResPetCollection!;

        Assert.Equal(changedTo ?? stored, _host.Decipher("data/petResTimers.json"));
    }

    [Fact]
    public void A_good_can_be_bought_again_exactly_when_its_cooldown_is_over()
    {
        var good = _host.Registry.shop.GetTemplateWithItem("Primal_Axe")!;
        Assert.True(SavePurchases.CheckActive("Primal_Axe"));
        // Bought twice on purpose: the second purchase must renew the stamp and not add another,
        // as the single item read back after the reset shows.
        SavePurchases.AddPurchase(good);
        SavePurchases.AddPurchase(good);
        ParseObjects.Reset();

        var stamp = Assert.Single(_host.Registry.PurchasesSave.Items);
        // The good's time is in minutes. With a time of 10, the stamp moves back 9 minutes 59
        // seconds, which leaves one second to wait; the next line takes that second away, and the
        // good is free at exactly 10 minutes.
        stamp.dateTime -= TimeSpan.FromMinutes(good.time) - TimeSpan.FromSeconds(1);
        Assert.False(SavePurchases.CheckActive("Primal_Axe"));
        stamp.dateTime -= TimeSpan.FromSeconds(1);
        Assert.True(SavePurchases.CheckActive("Primal_Axe"));
    }

    /// <summary>
    /// Returning the task lets xUnit await it, so an exception in the warm-up fails the test.
    /// </summary>
    [Fact]
    public Task The_warm_up_needs_no_game() => SaveWarmUp.Begin();

    /// <summary>
    /// The shape of one dictionary entry. Key and value are passed as whole elements because the
    /// format names their types, as in &lt;int&gt;4&lt;/int&gt;.
    /// </summary>
    private static string Pair(string key, string value) => $"<item><key>{key}</key><value>{value}</value></item>";

    /// <summary>
    /// Parsing drops the white space between elements and printing indents it uniformly, while the
    /// order of elements and attributes still counts.
    /// </summary>
    private static string Tidy(string xml) => XElement.Parse(xml).ToString();
}
