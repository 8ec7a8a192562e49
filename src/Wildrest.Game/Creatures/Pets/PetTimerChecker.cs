using R3;
using Wildrest.Game.Player;
using Wildrest.Save;

namespace Wildrest.Game.Creatures;

/// <summary>Keeps a timer on network time for each dead pet of each save slot, and brings back those whose time is up.</summary>
public sealed class PetTimerChecker : Component
{
    private const float CheckSeconds = 1;

    public static PetTimerChecker? instance => Singleton<PetTimerChecker>.Current;

    public PetResurrectionTimersCollection Timers { get; private set; } = null!;

    private static DateTime Now => MyNetworkTime.Instance.GetTimeUTC();

    /// <summary>Null while no slot is current.</summary>
    private List<PetRessurectionTimer>? SlotTimers => Timers.Timers!.ElementAtOrDefault(SaveController.CurrentSlot);

    /// <summary>A pet that has a timer already keeps that one.</summary>
    public PetRessurectionTimer AddTimer(NPCTemplate template)
    {
        var timer = new PetRessurectionTimer
        {
            DinoName = template.name,
            EndTime = Now.AddSeconds(template.tame.ResTime),
        };
        if (Find(template.name) is null)
        {
            SlotTimers?.Add(timer);
            Save();
        }
        return timer;
    }

    /// <summary>Negative when overdue. Starts a timer if there is none.</summary>
    public TimeSpan LeftTime(NPCTemplate template) => Bound(Find(template.name) ?? AddTimer(template)).EndTime - Now;

    public void DeleteTimer(string timername)
    {
        // Written at once: a timer left in the file would kill a pet that was paid for.
        if (SlotTimers?.RemoveAll(timer => timer.DinoName == timername) > 0)
            Save();
    }

    public void CheckTimers()
    {
        if (SlotTimers is not { } timers)
            return;
        var pets = MyPlayer.instance.petCollection;
        for (var i = timers.Count - 1; i >= 0; i--)
        {
            var name = timers[i].DinoName;
            Bound(timers[i]);
            if (Now > timers[i].EndTime)
                Expire(name);
            else if (pets.GetHP(name) > 0)
                pets.SetHP(name, 0);
        }
    }

    public void Save() => ParseObjects.instance.TimerResPetCollection = Timers;

    protected override void OnCreate()
    {
        Singleton<PetTimerChecker>.Current = this;
        LoarTimers();
        Streams.Interval(CheckSeconds).Subscribe(_ => CheckTimers()).AddTo(this);
        Events.instance.AddListener<EventTamePetDie>(death => AddTimer(death.Template), this);
    }

    protected override void OnSuspend(bool suspended) => Save();

    protected override void OnQuit() => Save();

    private void LoarTimers()
    {
        Timers = ParseObjects.instance.TimerResPetCollection ?? new();
        Timers.Timers ??=
        [
            .. Enumerable.Range(0, SaveController.SlotCount).Select(_ => new List<PetRessurectionTimer>()),
        ];
    }

    // Only against network time: without it every timer waits, however far off it is.
    private static PetRessurectionTimer Bound(PetRessurectionTimer timer)
    {
        if (
            MyNetworkTime.Instance.isNetworkTime
            && ParseObjects.instance.npcs.GetTemplateByName(timer.DinoName) is { } template
        )
            timer.EndTime = EndTime.Bounded(timer.EndTime, Now, TimeSpan.FromSeconds(template.tame.ResTime));
        return timer;
    }

    private PetRessurectionTimer? Find(string name) => SlotTimers?.Find(timer => timer.DinoName == name);

    private void Expire(string name)
    {
        var pets = MyPlayer.instance.petCollection;
        if (ParseObjects.instance.npcs.GetTemplateByName(name) is { } template)
        {
            // The interface loads before the slot does, and the timer must still be there when its pet arrives.
            if (!pets.isTame(name))
                return;
            pets.Resurrect(template);
        }
        DeleteTimer(name);
    }
}
