using Wildrest.Engine.Platform;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Ui.Admin;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Soak.RandomPlay;

/// <summary>
/// One game from a fresh install, played in spells: a situation is set up, random input follows, and then the player
/// must be able to walk again. Every few spells he leaves for the title screen, where what is left is counted.
/// </summary>
internal sealed class RandomRound : IDisposable
{
    private const int SpellsPerCensus = 3;
    private const int MovesRemembered = 25;
    private static readonly TimeSpan Spell = TimeSpan.FromSeconds(25);

    /// <summary>Short visits show what a load leaves behind, and long ones what piles up in play.</summary>
    private static readonly int[] VisitLengths = [30, 3, 6, 12];
    private static readonly Vector2[] ScreenSizes = [new(1280, 720), new(1920, 1080), new(1024, 768)];

    private readonly SteppedHost _host;
    private readonly Random _dice;
    private readonly RandomInput _input;
    private readonly Coverage _coverage;
    private readonly Growth _growth;
    private readonly Queue<string> _moves = [];
    private readonly Dictionary<string, Census> _firstCensus = [];
    private readonly int _spellsPerVisit;
    private DateTimeOffset _began;

    public RandomRound(int seed, Coverage coverage, Growth growth)
    {
        // A debug run logs more errors, and has the administration panel.
        _host = new SteppedHost(seed, debug: seed % 3 == 0);
        _dice = new Random(seed);
        _spellsPerVisit = VisitLengths[(uint)seed % VisitLengths.Length];
        _input = new RandomInput(_host, _dice, coverage);
        (_coverage, _growth, _began) = (coverage, growth, _host.Calendar.Now);
    }

    private TimeSpan Played => _host.Calendar.Now - _began;

    public void Play(TimeSpan length)
    {
        try
        {
            Boot();
            for (var spell = 1; Played < length; spell++)
            {
                PlaySpell();
                Note("back to walking");
                WayBack.ToWalking(_host, _dice);
                _coverage.Count("returns to walking");
                if (spell % SpellsPerCensus == 1)
                    TakeCensus(SceneIsland.instance.Region);
                if (spell % _spellsPerVisit == 0)
                    VisitTitle();
                else
                    Note(Situations.SetUpOne(_host, _dice));
            }
            Invariants.CheckLog(_host.Log);
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException($"The last moves:\n  {string.Join("\n  ", _moves)}\n", failure);
        }
    }

    public void Dispose() => _host.Dispose();

    private void PlaySpell()
    {
        var outdoorsUntil = Played + Spell * _dice.NextDouble();
        for (var end = Played + Spell; Played < end; )
        {
            _input.MakeMove(outdoors: Played < outdoorsUntil, Note);
            LockMemoryLoad();
            if (_host.Runtime.QuitRequested)
                StartAgain();
            Invariants.CheckPlayer();
            _coverage.Look(_host);
        }
        Invariants.CheckLog(_host.Log);
    }

    /// <summary>That switch fills the memory on purpose.</summary>
    private void LockMemoryLoad()
    {
        if (!BuildSettings.isDebug)
            return;
        foreach (var widget in _host.Widgets<Widget>())
            widget.Get<PanelAdmin>()?.ToggleMemoryLoad.Interactable = false;
    }

    private void StartAgain()
    {
        Note("start the program again");
        _coverage.Count("restarts");
        _host.Restart();
        // Days pass between runs, and now and then the clock is set back.
        var away = TimeSpan.FromHours(_dice.Next(-12, 60));
        _host.Calendar.Now += away;
        _began += away;
        _host.Runtime.ScreenSize = _dice.Pick(ScreenSizes);
        Boot();
        _firstCensus.Clear();
    }

    private void VisitTitle()
    {
        Note("save and exit");
        WayBack.ToTitle(_host, _dice);
        _coverage.Count("returns to the title");
        TakeCensus(Growth.Title);
        _host.Runtime.ScreenSize = _dice.Pick(ScreenSizes);
    }

    private void Boot()
    {
        _host.Boot();
        _coverage.Listen();
    }

    private void TakeCensus(string place)
    {
        var now = new Census(_host.Runtime);
        if (!_firstCensus.TryAdd(place, now))
            _growth.Check(place, _firstCensus[place], now);
    }

    private void Note(string move)
    {
        _moves.Enqueue($"{Played:mm\\:ss\\.ff} {move}");
        if (_moves.Count > MovesRemembered)
            _moves.Dequeue();
    }
}
