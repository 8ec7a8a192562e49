using R3;
using Wildrest.Engine.Tweens;

namespace Wildrest.Interface.Game.Offer;

/// <summary>The offer window: a strip of offers, and the selected one. The game is paused while it shows.</summary>
public sealed partial class PanelOfferBuy(OfferChecker checker) : Component
{
    private const float OpeningScale = 0.25f;
    private const float OpenSeconds = 1;
    private const float CloseSeconds = 0.35f;

    public OfferScroll OffersScroll = null!;
    public Button BtnNext = null!,
        BtnPrev = null!;

    /// <summary>The body, which grows and shrinks over its shade.</summary>
    public Widget OfferPanel = null!;
    public Canvas Canvas = null!;

    private IDisposable? _refreshTimer;

    public static PanelOfferBuy Instance => SceneOffer.Instance.PanelOffer;

    public static string GetLang() => Localization.instance.Lang == Localization.LocalizationLanguage.RU ? "RU" : "EN";

    /// <summary>Takes the place of the heads-up display. Without network time there are no offers to show.</summary>
    public void Open(string offerName)
    {
        if (MyNetworkTime.Instance.isNetworkTime)
            CanvasSwitcher.SwitchOnCanvas(Canvas, Show, offerName);
    }

    public void Show(string offerName)
    {
        if (!MyNetworkTime.Instance.isNetworkTime)
            return;
        MApplication.pause = true;
        MenuSound.ShopOpen();
        Entity.Active = OfferPanel.Interactable = true;
        OfferPanel.KillTweens();
        OfferPanel.LocalScale = new(OpeningScale);
        OfferPanel.TweenScale(1, OpenSeconds).Eased(Ease.OutExpo).InRealTime();

        // At once, and not when it has grown: by then the player may have chosen another.
        UpdateSelectedOffer(offerName);
        ShowSelection(checker.OfferIndex.Value, checker.PresentedOffers.Count);
        OffersScroll.ScrollTo(checker.OfferIndex.Value);
    }

    public void Hide()
    {
        MenuSound.BagClose();
        OfferPanel.Interactable = false;
        OfferPanel.KillTweens();
        OfferPanel.TweenScale(0, CloseSeconds).Eased(Ease.OutExpo).InRealTime().OnComplete(SwitchOff);
    }

    /// <summary>Closes it at once. The game menu, if it lies behind, keeps the game paused.</summary>
    public void SwitchOff()
    {
        if (!Entity.Active)
            return;
        OfferPanel.KillTweens();
        Entity.Active = false;
        MApplication.pause = MApplication.fullMenu = SceneOption.instance.panelOption.Entity.Active;
        CanvasSwitcher.SwitchOffCanvas(Canvas);
    }

    public int GetOfferIndex(string offerName) =>
        checker.PresentedOffers.Named(offerName) is { } offer ? checker.PresentedOffers.IndexOf(offer) : 0;

    public void UpdateSelectedOffer(string offerName) => Visit(GetOfferIndex(offerName));

    public void BtnNextClick() => Visit(checker.OfferIndex.Value + 1);

    public void BtnPrevClick() => Visit(checker.OfferIndex.Value - 1);

    public void ShowSelection(int index, int count)
    {
        if (!IsRunning)
            return;
        ScrollNextButtonSwitch(index < count - 1);
        ScrollPrevButtonSwitch(index > 0);
        UpdateOfferScroll();
        OffersScroll.Reveal(index);
    }

    public void UpdateOfferScroll()
    {
        if (!IsRunning)
            return;
        MApplication.fullMenu = true;

        // A video resumes the game as it opens, and only one that is watched to its end pauses it again.
        if (!MApplication.pause)
            MApplication.pause = true;
        OffersScroll.UpdateOffers([.. checker.PresentedOffers.Select(ModelOf)]);
    }

    public void ScrollNextButtonSwitch(bool on) => BtnNext.Interactable = on;

    public void ScrollPrevButtonSwitch(bool on) => BtnPrev.Interactable = on;

    public void ScrollNextButtonFlashing() => BtnNext.Selected ^= true;

    public void ScrollPrevButtonFlashing() => BtnPrev.Selected ^= true;

    public void ScrollNextButtonStopFlash() => BtnNext.Selected = false;

    public void ScrollPrevButtonStopFlash() => BtnPrev.Selected = false;

    protected override void OnEnable()
    {
        Events.instance.AddListener<EventBuyItemEnd>(CheckOffers);
        _refreshTimer = Streams.Interval(1).Subscribe(_ => UpdateTimes());
        UpdateSelectOffer();
    }

    protected override void OnDisable()
    {
        Events.instance.RemoveListener<EventBuyItemEnd>(CheckOffers);
        _refreshTimer?.Dispose();
        MApplication.fullMenu = false;
    }

    private void CheckOffers(EventBuyItemEnd _) => checker.CheckOffers();

    private void Visit(int index)
    {
        if (checker.PresentedOffers.ElementAtOrDefault(index) is not { } offer)
            return;
        checker.LookedOffers.Add(offer);
        checker.OfferIndex.Value = index;
        checker.CheckOffers();
    }

    private OfferScroll.OfferModel ModelOf(Offer offer, int index) =>
        new(
            offer.InterfaceParams.ImagePath,
            offer.Name,
            index,
            Looked: checker.LookedOffers.HasName(offer.Name),
            Selected: index == checker.OfferIndex.Value
        );
}
