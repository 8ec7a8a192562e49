/*
 * Shows one app's icon, name, description and cost, with a spinner until there is a picture. The
 * constructor calls SetImage at once when the template already holds a sprite; otherwise the
 * spinner stays until SetImage is called.
 */
using Wildrest.Game.Services.Promotion;

namespace Wildrest.Game.Ui.Outreach;

public sealed class PanelOtherAppsSlotTemplate : Box
{
    private const float IconSize = 64;

    private readonly OtherAppTemplate appTemplate;
    private readonly Picture ImageIcon = new(size: IconSize);
    private readonly Picture ImageIconLoad = new(MyLoad.sprite("spinner"), IconSize / 2);

    public PanelOtherAppsSlotTemplate(OtherAppTemplate app)
        : base(padding: Theme.Gap)
    {
        appTemplate = app;
        Add(
            new Row
            {
                new Widget { ImageIcon, ImageIconLoad },
                new Column { Grow = 1 }.With(
                    new Label(app.appName, Theme.Strong),
                    new Label(app.appDescription, Theme.Muted)
                ),
                new Label(app.appCost, Theme.Strong),
            }
        );
        if (app.sprite is not null)
            SetImage(app.sprite);
    }

    public void SetImage(Sprite sprite)
    {
        // Stored in the template as well, so a row built from it at the next opening has its
        // picture at once.
        ImageIcon.Sprite = appTemplate.sprite = sprite;
        ImageIconLoad.Active = false;
    }
}
