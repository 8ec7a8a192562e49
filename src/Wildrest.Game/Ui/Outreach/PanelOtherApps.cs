/*
 * Enabling the dialog does the work: OnEnable rebuilds the rows from OtherAppManager, or leaves
 * the note showing while there is no initialised manager. Show and Hide only switch the entity.
 */
using Wildrest.Game.Services.Promotion;

namespace Wildrest.Game.Ui.Outreach;

/// <summary>Lists the maker's other apps, or says that it cannot.</summary>
public sealed class PanelOtherApps(Widget content, Widget txtNotWork) : Component
{
    public void Show() => Entity.Active = true;

    public void Hide() => Entity.Active = false;

    protected override void OnEnable()
    {
        txtNotWork.Active = true;
        if (OtherAppManager.instance is not { isInit: true } manager)
            return;
        txtNotWork.Active = false;
        // Without this, each reopening would add the same apps again.
        foreach (var row in content.Children)
            row.Destroy();
        foreach (var (i, app) in manager.OtherApps.Index())
            content.Add(new PanelOtherAppsSlotTemplate(app) { Name = $"{Entity.Name} {i}" });
    }
}
