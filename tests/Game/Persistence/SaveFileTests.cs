/*
 * Checks how single save files come through damage, interruption, a disk that refuses writes and
 * foreign contents, using real files in the SaveHost's folder. Saves pass through the queue of
 * SaveWriter.Current, and the host's path indexer waits for that queue, so taking a path from
 * _host is also the moment at which pending files have landed. Several tests write a known current
 * file and backup, spoil something on disk, and then check both what a load returns and what is
 * left in the folder.
 */
using System.Reflection;
using System.Runtime.Versioning;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Wildrest.Game.Creatures;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Persistence;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Texts;
using Wildrest.Incendent;
using Wildrest.Interface.Game.Offer;
using Wildrest.Save;

namespace Wildrest.Tests.Game.Persistence;

public sealed class SaveFileTests : IDisposable
{
    private const string Current = "data/items.xml";
    private const string Backup = "data/itemsOld.xml";

    private readonly SaveHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Saves_are_snapshots_that_land_in_order_before_a_load_and_before_quit()
    {
        var live = new SaveItems();
        // The loop leaves bagSize at 11, one past the last save. A load that gives 10 therefore
        // shows that a save takes its contents when it is queued, not when it is written.
        for (live.bagSize = 1; live.bagSize <= 10; live.bagSize++)
            SaveItems.SaveCurrentItems(live);
        Assert.Equal(10, LoadBagSize());

        // Taken before the slow entry is queued: the indexer waits for pending saves and would
        // otherwise empty the queue ahead of the restart.
        var path = _host[Current];
        // Holds the queue up so that the two saves are likely to be still pending when Restart
        // runs. Finding 21 in the current file and 20 in the backup shows that both were written,
        // in order.
        SaveWriter.Current.Enqueue("slow", () => Thread.Sleep(100));
        SaveBagSizes(20, 21);
        _host.Restart();

        Assert.Equal(21, LoadSaveHelper.Load<SaveItems>(path)?.bagSize);
        Assert.Equal(20, LoadSaveHelper.Load<SaveItems>(_host[Backup])?.bagSize);
        // The current file and its backup, with no temporary left over.
        Assert.Equal(2, Directory.GetFiles(_host["data"]).Length);
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("garbled")]
    [InlineData("empty")]
    [InlineData("missing")]
    [InlineData("""<stats />""")]
    [InlineData("""<items bag_size="many" />""")]
    [InlineData("""<items xmlns:i="http://www.w3.org/2001/XMLSchema-instance" i:nil="true" />""")]
    [InlineData("""<!DOCTYPE items [<!ENTITY a "9">]><items bag_size="&a;" />""")]
    [InlineData(
        """<items bag_size="7"><xi:include xmlns:xi="http://www.w3.org/2001/XInclude" href="a.xml" /></items>"""
    )]
    [InlineData("""<items bag_size="7" bag_colour="red" />""")]
    [InlineData("""<items bag_size="7">words</items>""")]
    [InlineData("""<items />""")]
    public void The_backup_loads_when_the_current_file_is_damaged(string damage)
    {
        // Leaves 1 in the backup and 2 in the current file, so a load that gives 1 must have come
        // from the backup.
        SaveBagSizes(1, 2);
        var path = _host[Current];
        var text = File.ReadAllText(path);
        // Cases that start with '<' are enciphered properly and put the parser to the test; the
        // words spoil the enciphered text itself. The garbled case keeps the length and replaces
        // the first four characters.
        if (damage == "missing")
            File.Delete(path);
        else if (damage.StartsWith('<'))
            _host.Plant(Current, damage);
        else
            File.WriteAllText(
                path,
                damage switch
                {
                    "cut" => text[..(text.Length / 2)],
                    "garbled" => "AAAA" + text[4..],
                    _ => "",
                }
            );

        Assert.Equal(1, LoadBagSize());
        SaveBagSizes(3);
        Assert.Equal(3, LoadBagSize());
        // The good backup outlasts the save, and the damaged file is kept beside it.
        Assert.Equal(1, LoadSaveHelper.Load<SaveItems>(_host[Backup])?.bagSize);
        // A deleted file leaves nothing to set aside, so that case expects no broken copy.
        Assert.Equal(damage != "missing", File.Exists(path + ".broken-1"));
    }

    [Theory]
    [InlineData("""{"collectiom":[[],[],[]]}""")]
    [InlineData("""{"a":1e999999}""")]
    [InlineData("""{"collection":[[],[{"start_time":"2030-01-02T03:04:05Z","dino_neme":"Dodo"}],[]]}""")]
    [InlineData("""{"collection":[[],[{"dino_name":"Dodo"}],[]]}""")]
    [InlineData("{}")]
    public void Json_with_a_member_the_game_does_not_know_or_without_one_it_writes_is_set_aside(string damage)
    {
        const string good = """{"collection":[[],[{"start_time":"2030-01-02T03:04:05Z","dino_name":"Dodo"}],[]]}""";
        const string path = "data/petResTimers";
        _host.Plant(path + "Old.json", good);
        _host.Plant(path + ".json", damage);

        // The getter has to fall back to the backup, whose second list holds the Dodo timer.
        // Storing the same object again must give back the good text exactly in the current file,
        // while the backup stays as it was and the damaged text moves to the broken name.
        var timers = _host.Registry.TimerResPetCollection!;
        Assert.Equal("Dodo", Assert.Single(timers.Timers![1]).DinoName);
        _host.Registry.TimerResPetCollection = timers;
        SaveWriter.Current.WaitForAll();

        Assert.Equal(good, _host.Decipher(path + "Old.json"));
        Assert.Equal(good, _host.Decipher(path + ".json"));
        Assert.Equal(damage, _host.Decipher(path + ".json.broken-1"));
    }

    public static TheoryData<string> StoredJson => ["timers", "empty timers", "offers", "quests"];

    [Theory, MemberData(nameof(StoredJson))]
    public void Every_json_document_reads_back_as_written_and_is_damaged_without_any_of_its_members(string sample)
    {
        var catalogue = _host.Registry.Offers;
        object document = sample switch
        {
            "timers" => new PetResurrectionTimersCollection
            {
                Timers =
                [
                    [new() { DinoName = "Dodo" }],
                    [],
                    [],
                ],
            },
            "empty timers" => new PetResurrectionTimersCollection(),
            "offers" => new CurrentUserOffers
            {
                Version = 3,
                BuyedOffers = [.. catalogue.CommonDateOffers],
                CurrentSubscriptions = [.. catalogue.Subscriptions],
                CachedAutoOfferLists = catalogue.AutoOfferLists,
            },
            _ => new CurrentIncendentsCollection
            {
                Started = PerSlot.Filled<QuestList>(),
                Completed = PerSlot.Filled<QuestList>(),
                Failed = PerSlot.Filled<QuestList>(),
            },
        };
        // Flattens the registry's quest groups into the first Started list, so that real quests go
        // through the round trip and not just empty lists.
        if (document is CurrentIncendentsCollection quests)
            foreach (var quest in _host.Registry.incendent.Incindents.SelectMany(list => list.Incindents))
                quests.Started[0].Add(quest);
        // The document's class is known only at run time, so the generic check is closed over it
        // by reflection. An assertion that fails inside arrives wrapped in a
        // TargetInvocationException.
        typeof(SaveFileTests)
            .GetMethod(nameof(AssertRoundTrip), BindingFlags.NonPublic | BindingFlags.Instance)!
            .MakeGenericMethod(document.GetType())
            .Invoke(this, [document]);
    }

    [Fact]
    public void Files_of_another_device_are_kept_before_the_default_is_written()
    {
        // Enciphered with another identifier than the host's, so it is well formed but does not
        // open here.
        var foreign = new SaveCipher("0123-4567-89ab-cdef").Encrypt("""<items bag_size="7" />""");
        AtomicFile.Write(_host[Current], foreign);
        AtomicFile.Write(_host[Backup], "older");
        // Takes the first broken name in advance: setting the foreign file aside must pick another
        // name and not overwrite this one.
        AtomicFile.Write(_host[Current + ".broken-1"], "oldest");

        Assert.Equal(0, LoadBagSize());
        // The load has put a readable default where the foreign file was.
        Assert.True(LoadSaveHelper.CheckData<SaveItems>(_host[Current]));
        SaveBagSizes(1, 2);

        // Compares contents and not names: wherever the three texts were moved, they must outlast
        // the default and two further saves.
        Assert.Superset(
            new HashSet<string> { foreign, "older", "oldest" },
            Directory.GetFiles(_host["data"]).Select(File.ReadAllText).ToHashSet()
        );
    }

    [Fact]
    public void What_a_killed_save_leaves_behind_does_not_stop_the_next()
    {
        SaveBagSizes(1, 2);
        // Plays the part of a temporary from a save that was killed. The next save must get past
        // it, and the count of two files shows that it is gone afterwards.
        File.WriteAllText(_host["data/itemsTemp.xml"], new string('A', 9000));

        SaveBagSizes(3);

        Assert.Equal(3, LoadBagSize());
        Assert.Equal(2, Directory.GetFiles(_host["data"]).Length);
    }

    [Fact, SupportedOSPlatform("linux")]
    public void A_read_only_folder_keeps_the_old_save_and_still_gives_defaults()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs Linux's permissions.");
        SaveBagSizes(1, 2);
        File.WriteAllText(_host["data/temp.xml"], "damaged");
        var folder = new DirectoryInfo(_host["data"]);
        using var permissions = new FilePermissions();
        // On Linux a folder without write permission lets no entry be created, renamed or deleted,
        // while its files can still be read. The files must therefore be in place before this
        // step.
        folder.UnixFileMode &= ~UnixFileMode.UserWrite;
        try
        {
            AssertThatSavingFails();
            // 30 is the default. The damaged file can be neither renamed nor replaced here, so its
            // text has to be unchanged after the load.
            Assert.Equal(30, _host.Registry.Temp.timer);
            Assert.Equal("damaged", File.ReadAllText(_host["data/temp.xml"]));
        }
        finally
        {
            folder.UnixFileMode |= UnixFileMode.UserWrite;
        }
    }

    /// <summary>
    /// Pins the cipher to a fixed result: a change of key derivation, mode or padding would alter
    /// it and leave existing saves unreadable. Without its dashes this identifier has 20
    /// characters, more than the 16 bytes of an AES-128 key.
    /// </summary>
    [Fact]
    public void The_cipher_is_AES_128_in_ECB_mode_keyed_by_the_identifier_without_dashes() =>
        Assert.Equal("7ac6BiMUs4CP9HbaDVZPGQ==", new SaveCipher("0123-4567-89ab-cdef-ffff").Encrypt("<balance />"));

    [Fact]
    public void Json_names_saved_types_and_no_others()
    {
        var folder = _host["plain"];
        // The elements are declared as object, so the class can come back only from a type name
        // written into the JSON.
        JsonPersistentHelper.Save<List<object>>(
            folder,
            "list",
            [new PetRessurectionTimer { DinoName = "Dodo" }],
            false
        );
        var read = JsonPersistentHelper.Load<List<object>>(folder, "list", encipher: false);
        Assert.Equal("Dodo", Assert.IsType<PetRessurectionTimer>(read[0]).DinoName);

        // One type of the base library and one of the game's own: belonging to the game is not
        // enough for a type to be created from its name.
        foreach (var type in (Type[])[typeof(System.Text.StringBuilder), typeof(SaveTemp)])
        {
            File.WriteAllText(_host["plain/list.json"], $$"""[{"$type":"{{type.AssemblyQualifiedName}}"}]""");
            Assert.Throws<JsonSerializationException>(() =>
                JsonPersistentHelper.Load<List<object>>(folder, "list", false)
            );
        }
    }

    [Fact]
    public void No_name_leads_out_of_the_data_folder()
    {
        // The region becomes part of the buildings file's name, so its parent steps would climb
        // out of the folder; the load must throw instead.
        _host.Enter("/../../../escape");
        Assert.Throws<ArgumentException>(SaveBuildings.LoadFromPersistentData);
    }

    /// <summary>
    /// Compares texts, so the documents need no equality of their own: what is read back must
    /// serialize to the same text. The format is plain so that the JSON can then be edited.
    /// </summary>
    private void AssertRoundTrip<T>(T document)
        where T : class
    {
        var format = new JsonFormat<T>(encipher: false);
        var path = _host["plain.json"];
        var text = format.Serialize(document);
        File.WriteAllText(path, text);
        var (state, read, error) = format.Inspect(path);
        Assert.True(state == FileState.Good, error?.Message);
        Assert.Equal(text, format.Serialize(read!));

        var whole = JObject.Parse(text);
        // Without a member the loop below would pass without checking anything.
        Assert.NotEmpty(whole.Properties());
        foreach (var member in whole.Properties().Select(property => property.Name).ToList())
        {
            // A fresh clone per round, so that exactly one top-level member is missing at a time.
            var lacking = (JObject)whole.DeepClone();
            lacking.Remove(member);
            File.WriteAllText(path, lacking.ToString());
            // The name stands on both sides so that a failure tells which missing member was
            // accepted.
            Assert.Equal((member, FileState.Damaged), (member, format.Inspect(path).State));
        }
    }

    private static int LoadBagSize() => SaveItems.LoadFromPersistentData().bagSize;

    private static void SaveBagSizes(params int[] sizes)
    {
        foreach (var size in sizes)
            SaveItems.SaveCurrentItems(new SaveItems { bagSize = size });
    }

    /// <summary>
    /// Expects 2 in the current file, 1 in the backup and a folder that refuses writes.
    /// </summary>
    private void AssertThatSavingFails()
    {
        var messages = _host.Record<EventBigSystemMsg>();
        SaveBagSizes(3);

        Assert.Equal(2, LoadBagSize());
        Assert.Equal(1, LoadSaveHelper.Load<SaveItems>(_host[Backup])?.bagSize);
        Assert.Contains(_host.Log.Entries, entry => entry.Level == LogLevel.Error);
        // The error is logged by now, but the player's message waits for the game loop: none
        // before the steps, exactly one after them.
        Assert.Empty(messages);
        _host.Step(3);
        Assert.Equal(Localization.GetText("#EventSaveToDiskError"), Assert.Single(messages).msg);
    }
}
