/*
 * Lists the fresh news entries, shows the selected one in full and records what has been read.
 * Initialize has to run before the panel is enabled, since it loads the entries and fills the
 * array of detail views. Enabling fills the list and start selects its first line; after that a
 * line's Select calls MarkRead and SelectSlot, which swaps the two views and slides them. The
 * tweens run in real time, so they do not depend on the game's clock.
 */
using Wildrest.Engine.Tweens;
using Wildrest.Game.Services.Bulletin;
using Wildrest.Interface.Game;

namespace Wildrest.Game.Ui.Bulletin;

/// <summary>The news: a list, and two detail views of which one slides in as the other slides out.</summary>
public sealed class PanelNews : Component
{
    public const float SlideSeconds = 1;
    private const float OpenSeconds = 1;
    private const float OpenFromScale = 0.25f;
    private const float CloseSeconds = 0.4f;

    public Canvas canvas = null!;
    public Widget PanelContentRectTransform = null!,
        TransformToScale = null!,
        NewsIndicator = null!,
        EmptyNote = null!;
    public PanelNewsInfo NewsInfo = null!,
        NewsInfoSecond = null!;

    private readonly List<PanelNewsTemplate> _childObject = [];
    private List<News> _currentNews = [];
    private PanelNewsInfo[] _panels = [];
    /// <summary>
    /// Index into both _currentNews and _childObject, or -1 until the first selection.
    /// </summary>
    private int _selectSlot = -1;
    private int _currentPanel = -1;
    private int _toMovePanel = -1;

    /// <summary>The first entry has been selected; selections after that are animated.</summary>
    public bool IsShown { get; private set; }
    public bool InfoAnimationComplete { get; private set; } = true;

    public void Initialize()
    {
        _panels = [NewsInfo, NewsInfoSecond];
        _currentPanel = _toMovePanel = -1;

        var catalogue = ParseObjects.instance.News;
        var known = CurrentUserNews.LoadFromPersistentData().GetNews();
        _currentNews = catalogue.GetNews().FindAll(catalogue.IsFresh);
        // An entry stays new only if the catalogue has it as new and no stored entry of the same
        // name was read. The name is the key, so a renamed entry counts as unread again.
        foreach (var news in _currentNews)
            news.IsNew &= !known.Exists(seen => seen.Name == news.Name && !seen.IsNew);
    }

    public void UpdateNotLoockedIndicator() => NewsIndicator.Active = _currentNews.Exists(news => news.IsNew);

    public void Show()
    {
        Entity.Active = true;
        // Stops a closing tween that is still running, which would otherwise end in Close and shut
        // the window just reopened.
        TransformToScale.KillTweens();
        (TransformToScale.LocalScale, TransformToScale.Alpha) = (new(OpenFromScale), 0);
        TransformToScale.TweenScale(1, OpenSeconds).Eased(Ease.OutExpo).InRealTime();
        TransformToScale.TweenAlpha(1, OpenSeconds).Eased(Ease.OutExpo).InRealTime();
    }

    public void Hide()
    {
        TransformToScale.KillTweens();
        TransformToScale.TweenScale(0, CloseSeconds).Eased(Ease.OutSine).InRealTime().OnComplete(Close);
    }

    public void FollowLink()
    {
        // Needs a selected entry. A link that names no tab does nothing.
        if (!Enum.TryParse(_currentNews[_selectSlot].Link, out OptionTabs tab))
            return;
        TransformToScale.KillTweens();
        // Closes at once, without the shrinking tween, before the options open.
        Close();
        SceneOption.instance.panelOption.ShowGroup(tab);
    }

    public void MarkRead(News news)
    {
        if (!news.IsNew)
            return;
        news.IsNew = false;
        CurrentUserNews.SaveCurrentUserNews(new() { Entries = _currentNews });
        UpdateNotLoockedIndicator();
    }

    public void SelectSlot(int id)
    {
        // Selecting the same entry again would swap the views and slide an entry out for itself.
        if (id == _selectSlot)
            return;
        // The old line must be released before _selectSlot is overwritten.
        if (_selectSlot >= 0)
            _childObject[_selectSlot].UnselectAnimation();
        _selectSlot = id;
        SwitchPanel();
        _panels[_currentPanel].UpdateInfo(_currentNews[id]);
        ShowNewsAnimation();
    }

    /// <summary>
    /// The first number is the view coming in, the second the one leaving. From the initial -1 this
    /// gives (1, 0), then (0, 1), and so on in turn.
    /// </summary>
    public void SwitchPanel() => (_currentPanel, _toMovePanel) = _currentPanel == 1 ? (0, 1) : (1, 0);

    protected override void OnEnable()
    {
        ActivateChilds();
        if (_selectSlot >= 0)
            _panels[_currentPanel].UpdateInfo(_currentNews[_selectSlot]);
    }

    protected override void OnStart()
    {
        // Selected before IsShown is set, so that the first entry appears in place without
        // sliding. An empty list selects nothing.
        _childObject.FirstOrDefault()?.Select();
        IsShown = true;
    }

    private void Close()
    {
        Entity.Active = false;
        TransformToScale.LocalScale = Vector3.One;
        CanvasSwitcher.SwitchOffCanvas(canvas);
    }

    private void ActivateChilds()
    {
        EmptyNote.Active = _currentNews.Count == 0;
        foreach (var (i, news) in _currentNews.Index())
            GetChild(i).SetNews(i, news);
    }

    private PanelNewsTemplate GetChild(int i)
    {
        while (_childObject.Count <= i)
        {
            var entry = new PanelNewsTemplate(this) { Name = $"Item_{_childObject.Count}" };
            _childObject.Add(PanelContentRectTransform.Add(entry));
        }
        return _childObject[i];
    }

    private void ShowNewsAnimation()
    {
        var (coming, going) = (_panels[_currentPanel], _panels[_toMovePanel]);
        (coming.Active, going.Active) = (true, IsShown);
        if (!IsShown)
            return;

        // List lines ignore Select until the leaving view has finished, so neither view is reused
        // in mid-slide.
        InfoAnimationComplete = false;
        // With a height of 500, the new view goes from -500 to 0 while the old one goes from 0 to
        // 500, so they move edge to edge.
        var above = new Vector2(0, -going.Area.Size.Y);
        Slide(coming, above, Vector2.Zero);
        Slide(going, Vector2.Zero, -above).OnComplete(() => (going.Active, InfoAnimationComplete) = (false, true));
    }

    private static Tween Slide(Widget view, Vector2 from, Vector2 to)
    {
        view.KillTweens();
        view.Offset = from;
        return view.TweenOffset(to, SlideSeconds).Eased(Ease.InOutExpo).InRealTime();
    }
}
