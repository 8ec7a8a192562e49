using Wildrest.Game.Shop.Gifts;
using Wildrest.Game.Ui.Hud;
using Wildrest.Game.Ui.Tutorial;

namespace Wildrest.Game.Ui.Gifts;

/// <summary>Shows the free-coins button while it is ready. Its wait outlasts a restart.</summary>
public sealed class FreeCoinsCtrl : GiftCooldown
{
    public required Button background { get; init; }
    public required ShortcutRow row { get; init; }

    protected override void OnStart() => ResumeStoredWait();

    // While it cools down after a click it rests in its place.
    protected override void OnUpdate()
    {
        if (TutorialController.instance.IsActive)
            row.Show(background, false);
        else if (IsCoolingDownOver())
            row.Show(background, true);
        else
            ShortcutRow.Rest(background);
    }
}
