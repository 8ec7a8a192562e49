using System.CommandLine;
using System.Reflection;
using Wildrest.Engine.Platform;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame.Chain;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Persistence;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Player;
using Wildrest.Game.Shop;
using Wildrest.Game.Texts;
using Wildrest.Tools.Play;
using Wildrest.Tools.Soak.RandomPlay;

namespace Wildrest.Tools.Soak.Kills;

/// <summary>
/// A game in a process of its own, on a data folder that outlives it, which plays until it is killed. Each frame it
/// tells its standard output what it holds, for <see cref="KillSoak"/> to compare with what the next process loads.
/// </summary>
internal sealed class Victim : SteppedHost
{
    private const int SpellsPerVisit = 4;
    private static readonly TimeSpan Spell = TimeSpan.FromSeconds(12);
    private static readonly FieldInfo LastWrite = typeof(SaveWriter).GetField(
        "_last",
        BindingFlags.Instance | BindingFlags.NonPublic
    )!;
    private static readonly FieldInfo LastOfFile = typeof(SaveWriter).GetField(
        "_lastOfFile",
        BindingFlags.Instance | BindingFlags.NonPublic
    )!;

    private readonly Random _dice;
    private readonly RandomInput _input;
    private readonly Dictionary<string, string> _told = [];
    private readonly Dictionary<string, Task> _savedPart = [];
    private bool _wasLoading;
    private bool _wasWriting;
    private int _frames;

    private Victim(int seed, string dataFolder, double seconds)
        : base(seed, dataFolder)
    {
        Calendar.Now += TimeSpan.FromSeconds(seconds);
        _dice = new Random(seed);
        _input = new RandomInput(this, _dice, new Coverage());
    }

    /// <summary>The command that a kill soak starts; nobody else has a use for it.</summary>
    public static Command Command()
    {
        var seed = new Option<int>("--seed");
        var folder = new Option<string>("--data-dir") { Required = true };
        var at = new Option<double>("--at") { Description = "Seconds since the first process began." };
        var command = new Command(KillSoak.VictimCommand, "Plays in a data folder until it is killed.")
        {
            seed,
            folder,
            at,
        };
        command.Hidden = true;
        command.SetAction(given =>
        {
            // The soak holds standard input open; when it is gone, nobody would ever kill this process.
            new Thread(() =>
            {
                Console.In.ReadToEnd();
                Environment.Exit(1);
            })
            {
                IsBackground = true,
            }.Start();
            using var victim = new Victim(given.GetValue(seed), given.GetValue(folder)!, given.GetValue(at));
            victim.Play();
        });
        return command;
    }

    /// <summary>
    /// What a save must keep, one text for each part; null outside a region. The gifts of pixel mode are left out,
    /// since every start makes them good.
    /// </summary>
    public static Dictionary<string, string>? Holdings()
    {
        if (Singleton<SceneIsland>.Current is null || Stage.IsLoading)
            return null;
        var model = MyPlayer.instance;
        return new()
        {
            ["bag"] = Join(
                model
                    .items.Items.Where(stack => stack.itemInfo.itemName != MyPlayer.GiftSword)
                    .Select(stack => $"{stack.itemInfo.itemName}*{stack.itemCount}")
            ),
            ["money"] = $"{Balance.golds}/{Balance.crystalEgg}/{Balance.ancillary}",
            ["pets"] = Join(model.petCollection.pets.Keys.Where(pet => pet != MyPlayer.GiftPet)),
            ["chests"] = Join(
                model.playerChest.boxs.Values.Select(box =>
                    $"{box.id}:" + string.Join("+", box.items.Select(stack => $"{stack.itemName}*{stack.itemCount}"))
                )
            ),
        };

        static string Join(IEnumerable<string> parts) => string.Join(",", parts.Order(StringComparer.Ordinal));
    }

    protected override void RunFrame()
    {
        base.RunFrame();
        _frames++;
        var line = $"t {_frames * FrameSeconds:0.000}";
        var last = (Task)LastWrite.GetValue(SaveWriter.Current)!;
        var writing = !last.IsCompleted;
        if (writing != _wasWriting)
            line += writing ? " write" : " written";
        if (Stage.IsLoading && !_wasLoading)
            line += " load";
        (_wasWriting, _wasLoading) = (writing, Stage.IsLoading);
        var holdings = Holdings();
        foreach (var parts in SavesBegun(last))
            line += (holdings is null ? " set?:" : " set:") + string.Join("+", parts);
        // What a save wrote in a frame that tells nothing is told in full by the next frame that does.
        if (holdings is null && line.Contains(" set?:", StringComparison.Ordinal))
            _told.Clear();
        foreach (var (part, value) in holdings ?? [])
        {
            if (_told.GetValueOrDefault(part) == value)
                continue;
            _told[part] = value;
            line += $"\n{part} {value}";
        }
        Console.WriteLine(line);
    }

    /// <summary>
    /// The parts in each save that began in this frame, in the order of the saves as far as it is known: the last one
    /// asked is last. A save is one job of the writer, and all the files of one set share it.
    /// </summary>
    private List<List<string>> SavesBegun(Task last)
    {
        var jobs = (Dictionary<string, Task>)LastOfFile.GetValue(SaveWriter.Current)!;
        var begun = new Dictionary<Task, List<string>>();
        foreach (var (part, path) in PartFiles())
        {
            if (
                jobs.GetValueOrDefault(SaveFolder.FullPath(path)) is not { } job
                || _savedPart.GetValueOrDefault(part) == job
            )
                continue;
            _savedPart[part] = job;
            if (!begun.TryGetValue(job, out var parts))
                begun[job] = parts = [];
            parts.Add(part);
        }
        return [.. begun.OrderBy(save => save.Key == last).Select(save => save.Value)];
    }

    /// <summary>The file of each part that <see cref="Holdings"/> tells, in the mode in hand.</summary>
    private static IEnumerable<(string Part, string Path)> PartFiles() =>
        [
            ("bag", SaveFolder.InMode("items") + ".xml"),
            ("chests", SaveFolder.InMode("chests") + ".xml"),
            ("money", "data/balance.xml"),
            ("pets", SaveFolder.InMode("pets_data") + ".xml"),
        ];

    private void Play()
    {
        Console.WriteLine($"interval {ParseObjects.instance.defaultValue.SAVE_INTERVAL * TimeSpan.SecondsPerMinute}");
        this.BootToTitle();
        EnterGame();
        for (var spell = 1; ; spell++)
        {
            for (var end = Calendar.Now + Spell; Calendar.Now < end; )
            {
                _input.MakeMove(outdoors: _dice.OneIn(2), _ => { });
                if (Runtime.QuitRequested)
                {
                    // Quitting saves everything: the next process must bring back all of it.
                    Console.WriteLine("quit");
                    return;
                }
            }
            WayBack.ToWalking(this, _dice);
            if (spell % SpellsPerVisit == 0)
            {
                WayBack.ToTitle(this, _dice);
                EnterGame();
            }
            else if (_dice.OneIn(3))
                Situations.PassGate(this, _dice);
            else
                Situations.SetUpOne(this, _dice);
        }
    }

    /// <summary>
    /// Closes the notices on the screen by their buttons, as a player reads and closes them: a save that failed while
    /// the game was left for the title, or a file that could not be read, says so over the title screen.
    /// </summary>
    public static void CloseNotices(SteppedHost host)
    {
        // What the writer has not yet reported is shown in the next frame.
        SaveWriter.Current.WaitForAll();
        host.Step();
        var ok = Localization.GetText("#HostOk");
        while (SceneOther.instance.panelBigSystemMsg.Entity is Widget { IsActiveInScene: true } notice)
            host.Click(notice.Subtree().OfType<Button>().First(button => button.Caption.Text == ok));
    }

    /// <summary>Continues where there is a game to continue, and tells what it brought back.</summary>
    private void EnterGame()
    {
        CloseNotices(this);
        var menu = SceneMenu.instance.panelMenu;
        var continues = menu.btnNormalContinue.Active;
        Console.WriteLine(continues ? "continue" : "new game");
        if (continues)
            this.Continue();
        else
            this.StartNewGame();
        WayBack.ToWalking(this, _dice);
        Console.WriteLine("in play");
    }
}
