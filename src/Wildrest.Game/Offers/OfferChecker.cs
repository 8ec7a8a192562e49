/*
 * Runs the cycle that keeps offers current and the window in step. Init loads the player's lists,
 * subscribes the panel to the selection and starts a timer, which calls CheckOffers every
 * CheckSeconds. A check starts, draws and withdraws offers, rebuilds PresentedOffers if the result
 * differs, and then FollowSelection puts the index back on the selected offer. A change of
 * OfferIndex from elsewhere goes through Select. Stop saves the lists and ends the timer.
 */
using System.Collections.ObjectModel;
using R3;

namespace Wildrest.Interface.Game.Offer;

/// <summary>Starts and withdraws the player's offers, once a second on network time, and holds the window's selection.</summary>
public sealed partial class OfferChecker : Component
{
    private const float CheckSeconds = 1;

    // Kept between checks, so that one which changes nothing makes no garbage.
    private readonly List<Offer> _inOrder = [];
    /// <summary>
    /// It also marks whether Init has run: a second Init returns early while it is set, and Stop
    /// does nothing when it is null.
    /// </summary>
    private IDisposable? _timer;
    /// <summary>
    /// True while FollowSelection writes OfferIndex, so that the write is not taken for a player's
    /// choice.
    /// </summary>
    private bool _followingSelection;

    /// <summary>Null until the interface has loaded.</summary>
    public static OfferChecker? Instance => Singleton<OfferChecker>.Current;

    /// <summary>What the window shows, in order.</summary>
    public ObservableCollection<Offer> PresentedOffers { get; } = [];
    public ReactiveProperty<int> OfferIndex { get; } = new();
    public ReactiveProperty<Offer?> SelectedOffer { get; } = new();

    /// <summary>The running interval of the selected card; 0 until that is bought.</summary>
    public ReactiveProperty<int> CardIntervalNum { get; } = new();
    public ReactiveProperty<bool> HasOffers { get; } = new();

    private static PanelOfferBuy OfferPanel => PanelOfferBuy.Instance;
    private static DateTime Now => MyNetworkTime.Instance.GetTimeUTC();

    public void Init()
    {
        if (_timer is not null)
            return;
        Singleton<OfferChecker>.Current = this;
        LoadOffers();
        // A ReactiveProperty sends its present value on subscribing; Skip(1) drops that, so the
        // panel hears of changes alone.
        SelectedOffer.Skip(1).Subscribe(_ => OfferPanel.UpdateSelectOffer()).AddTo(this);
        OfferIndex.Skip(1).Where(_ => !_followingSelection).Subscribe(Select).AddTo(this);
        // The lists must be loaded and the selection subscribed before this first check, which may
        // already select an offer and so update the panel.
        CheckOffers();
        CardIntervalNum.Skip(1).Subscribe(_ => OfferPanel.UpdateSelectOffer()).AddTo(this);
        _timer = Streams.Interval(CheckSeconds).Subscribe(_ => CheckOffers());
        Stage.Unloaded += SaveOnUnload;
    }

    public void CheckOffers()
    {
        // Without network time nothing starts, ends or is presented, so a wrong device clock
        // cannot move the offers.
        if (!MyNetworkTime.Instance.isNetworkTime)
            return;
        // One reading serves the comparisons of this check, so an offer just started is not judged
        // against an earlier moment.
        var now = Now;
        if (FirstTimeLaunch == DateTime.MinValue)
            FirstTimeLaunch = now;

        StartTimedOffers(now);
        foreach (var list in CachedAutoOfferLists)
            if (now >= list.NextStart)
                Draw(list, now);
        // Withdrawing comes after starting, so an offer whose time is already over goes again
        // before it is presented.
        Withdraw(CurrentTimedOffers, now);
        Withdraw(ActiveAutoOffers, now);
        // Subscriptions are presented but do not count here.
        HasOffers.Value = ActiveAutoOffers.Count + CurrentTimedOffers.Count > 0;
        // Allowances are renewed after withdrawal, so this reaches only the offers that stayed.
        foreach (var offer in ActiveAutoOffers)
            SetAds(offer, now);
        foreach (var offer in CurrentTimedOffers)
            SetAds(offer, now);

        if (Present() || SelectedOffer.Value is null)
            FollowSelection();
        OfferPanel.UpdateOfferScroll();
    }

    protected override void OnQuit() => Stop();

    protected override void OnDestroy() => Stop();

    /// <summary>
    /// Lower Sort comes first, and any Sort comes before none. Without one on either side,
    /// automatic offers precede timed ones; other pairs count as equal.
    /// </summary>
    private static bool ComesBefore(Offer a, Offer b) =>
        (a.Sort, b.Sort) switch
        {
            ({ } first, { } second) => first < second,
            (null, null) => a is AutoOffer && b is TimedOffer,
            _ => a.Sort is not null,
        };

    /// <summary>
    /// OnQuit and OnDestroy may both arrive; the null timer turns the second call into nothing.
    /// </summary>
    private void Stop()
    {
        if (_timer is null)
            return;
        SaveAllOffers();
        _timer.Dispose();
        _timer = null;
        Stage.Unloaded -= SaveOnUnload;
    }

    private void SaveOnUnload(Scene _) => SaveAllOffers();

    /// <returns>Whether the presented offers changed.</returns>
    private bool Present()
    {
        _inOrder.Clear();
        Arrange(ActiveAutoOffers);
        Arrange(CurrentTimedOffers);
        Arrange(CurrentSubscriptions);

        var same = _inOrder.Count == PresentedOffers.Count;
        // Offer does not define equality, so this compares objects: another object of the same
        // name counts as a change.
        for (var i = 0; same && i < _inOrder.Count; i++)
            same = _inOrder[i] == PresentedOffers[i];
        if (same)
            return false;
        PresentedOffers.Clear();
        _inOrder.ForEach(PresentedOffers.Add);
        return true;
    }

    // Equal offers keep their order, so tiles do not swap places under the pointer.
    private void Arrange(IReadOnlyList<Offer> running)
    {
        for (var i = 0; i < running.Count; i++)
        {
            // An insertion sort that moves only past offers which the new one must precede. With
            // Sort 1 and 3 in place, a new 2 stops behind the 1, and a second 3 lands behind the
            // first.
            var place = _inOrder.Count;
            while (place > 0 && ComesBefore(running[i], _inOrder[place - 1]))
                place--;
            _inOrder.Insert(place, running[i]);
        }
    }

    /// <summary>Keeps the index on the selected offer as others come and go; once that has gone, selects the first.</summary>
    private void FollowSelection()
    {
        // The selection is found by name, so it survives its object being replaced. With nothing
        // presented, it becomes null and the index 0.
        var selected = PresentedOffers.Named(SelectedOffer.Value?.Name) ?? (_inOrder is [var first, ..] ? first : null);
        _followingSelection = true;
        // Without the flag this write would run Select, which calls CheckOffers again in the
        // middle of a check.
        OfferIndex.Value = selected is null ? 0 : PresentedOffers.IndexOf(selected);
        _followingSelection = false;
        SelectedOffer.Value = selected;
        if (selected is not null)
            OfferPanel.ShowSelection(OfferIndex.Value, PresentedOffers.Count);
    }

    private void Select(int index)
    {
        // An index outside the list is ignored, which covers every index while nothing is
        // presented.
        if (index < 0 || index >= PresentedOffers.Count)
            return;
        SelectedOffer.Value = PresentedOffers[index];
        OfferPanel.ShowSelection(index, PresentedOffers.Count);
        // Checks at once instead of waiting for the timer; if the chosen offer has just run out,
        // FollowSelection moves the selection on.
        CheckOffers();
        ClickSound.instance?.PlayClick1();
    }
}
