/*
 * Lays out one news entry: picture, title, scrolling text and a button that follows its link. It
 * starts inactive; PanelNews holds two, fills the incoming one through UpdateInfo and switches
 * them on and off as they slide.
 */
using Wildrest.Game.Services.Bulletin;

namespace Wildrest.Game.Ui.Bulletin;

/// <summary>One entry in full.</summary>
public sealed class PanelNewsInfo : Column
{
    private const float PictureHeight = 290;

    private readonly Picture ImgIcon = new() { Margin = Theme.Pad };
    private readonly Label Title = new(Theme.Title);
    private readonly Label Description = new(Theme.Body with { Size = 18 }) { TextAnchor = Anchor.TopLeft };
    private readonly Button ActionButton;
    private readonly ScrollView ScrollRect;

    public PanelNewsInfo(Action followLink)
        : base(Theme.Gap)
    {
        Active = false;
        ActionButton = new Button("", ButtonStyle.Go, followLink) { Name = "NewsLink", Icon = Icons.Right };
        ScrollRect = new ScrollView(Description) { Grow = 1 };
        var backdrop = new Picture(NewsView.Backdrop) { Fit = PictureFit.Stretch };
        this.With(
            new Widget { Height = PictureHeight }.With(backdrop, ImgIcon),
            Title,
            ScrollRect,
            new Row { new Spacer(), ActionButton }
        );
    }

    public void UpdateInfo(News news)
    {
        ImgIcon.Sprite = news.GetIcon();
        Title.ShowLocalized(() => NewsLocalization.GetText(news.Title));
        Description.ShowLocalized(() => NewsLocalization.GetText(news.Text).Replace("<br>", "\n"));
        ActionButton.Active = ActionButton.Interactable = news.Link != "";
        // The link serves twice: here it completes a localization key, and PanelNews.FollowLink
        // parses it as an OptionTabs name, so both have to exist for it.
        ActionButton.ShowLocalized(() => Localization.GetText("#Menu_" + news.Link));
        UpdateTextPosition();
    }

    /// <summary>
    /// Back to the top, or an entry opened after a long one would start partway down.
    /// </summary>
    public void UpdateTextPosition() => ScrollRect.Scroll = 0;
}
