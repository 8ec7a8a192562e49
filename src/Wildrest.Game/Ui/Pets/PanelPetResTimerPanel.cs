/*
 * Shows the time left until a dead pet returns, and refreshes the pets tab once it has. Show
 * activates the entity, OnEnable starts the repeating tick, and Tick redraws until nothing is
 * left. It then has PetTimerChecker check its timers and, if the pet lives, hides and calls
 * UpdateAll. The checker must be set through Inject or Init beforehand.
 */
using R3;
using Wildrest.Game.Creatures;
using Wildrest.Game.Player;

namespace Wildrest.Game.Ui.Pets;

/// <summary>Counts down to a dead pet's return.</summary>
public sealed class PanelPetResTimerPanel(PanelPet panelPet) : Component, IInjectable
{
    public Label TimerText = null!;

    private PetTimerChecker _timerChecker = null!;
    private NPCTemplate _currenTemplate = null!;
    private IDisposable? _ticking;

    private bool IsDead => MyPlayer.instance.petCollection.isDie(_currenTemplate.name);

    /// <summary>
    /// Total hours are used so that days are not lost: one day and two hours reads 26:00:00.
    /// </summary>
    public static string Format(TimeSpan left) => $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";

    public void Inject(SceneContext context) => Init(context.Resolve<PetTimerChecker>());

    public void Init(PetTimerChecker checker) => _timerChecker = checker;

    public void Show(NPCTemplate template)
    {
        // Set before the test, because IsDead reads it.
        _currenTemplate = template;
        if (!MyNetworkTime.Instance.isNetworkTime || !IsDead)
            return;
        Entity.Active = true;
        Tick();
    }

    public void Hide() => Entity.Active = false;

    public void DeleteTimer(NPCTemplate template) => _timerChecker.DeleteTimer(template.name);

    protected override void OnEnable() => _ticking = Streams.Interval(1).Subscribe(_ => Tick());

    protected override void OnDisable() => _ticking?.Dispose();

    // Asking for the time of a pet that lives again would start a new timer, and that would kill it.
    private void Tick()
    {
        var left = IsDead ? _timerChecker.LeftTime(_currenTemplate) : TimeSpan.Zero;
        TimerText.Text = Format(left > TimeSpan.Zero ? left : TimeSpan.Zero);
        if (left > TimeSpan.Zero)
            return;
        _timerChecker.CheckTimers();
        if (IsDead)
            return;
        // UpdateAll leads back to Show through the card, which returns early now that the pet
        // lives, so this does not loop.
        Hide();
        panelPet.UpdateAll();
    }
}
