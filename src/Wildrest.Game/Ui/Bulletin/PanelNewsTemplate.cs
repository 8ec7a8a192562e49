/*
 * Shows one news entry as a button in the list, with picture, name and unread dot. PanelNews
 * creates the lines and gives each its entry and index through SetNews; Select marks the entry
 * read and hands the index back.
 */
using Wildrest.Engine.Tweens;
using Wildrest.Game.Services.Bulletin;

namespace Wildrest.Game.Ui.Bulletin;

/// <summary>A line of the news list. The selected one stands out to the left.</summary>
public sealed class PanelNewsTemplate : Button
{
    private const float StandOut = 20;
    private const float LineHeight = 96;

    private readonly PanelNews _panel;
    private readonly Picture ImgIcon = new(size: 72);
    private readonly Label NewsName = new(Theme.Strong with { Size = 18 }) { Grow = 1 };
    private readonly Widget Indicator = NewsView.UnreadDot();
    /// <summary>
    /// Null until SetNews, which has to come before Select, LoadImage or UpdateName.
    /// </summary>
    private News _news = null!;
    private int _id;

    public PanelNewsTemplate(PanelNews panel)
        : base(ButtonStyle.Slot)
    {
        // The left margin equals StandOut, so the selected line moves into room kept free for it.
        _panel = panel;
        (Height, Margin) = (LineHeight, new(Left: StandOut));
        Clicked += Select;
        this.With(new Row(Theme.Pad) { Padding = (Theme.Pad, 0) }.With(ImgIcon, NewsName), Indicator);
    }

    public void SetNews(int id, News news)
    {
        (_id, _news) = (id, news);
        Indicator.Active = news.IsNew;
        LoadImage();
        UpdateName();
    }

    public void LoadImage() => ImgIcon.Sprite = _news.GetIcon();

    public void UpdateName() => NewsName.Text = NewsLocalization.GetText(_news.Name);

    public void Select()
    {
        if (!_panel.InfoAnimationComplete)
            return;
        _panel.MarkRead(_news);
        Indicator.Active = false;
        // Releases the line selected before, so this one is raised only afterwards. If it is
        // already the selected line, SelectSlot returns early.
        _panel.SelectSlot(_id);
        SelectAnimation();
    }

    public void SelectAnimation() => Stand(selected: true);

    public void UnselectAnimation() => Stand(selected: false);

    private void Stand(bool selected)
    {
        Selected = selected;
        var place = new Vector2(selected ? -StandOut : 0, 0);
        this.KillTweens();
        // During the first selection IsShown is still false and the line jumps to its place; later
        // it moves over the same second as the detail views.
        if (_panel.IsShown)
            this.TweenOffset(place, PanelNews.SlideSeconds).Eased(Ease.OutExpo).InRealTime();
        else
            Offset = place;
    }
}
