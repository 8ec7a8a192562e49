using Wildrest.Game.Shop.Gifts;
using Wildrest.Game.Ui.Tutorial;

namespace Wildrest.Game.Ui.Gifts;

/// <summary>Shows the free-coins button while it is ready. Its wait outlasts a restart.</summary>
public sealed class FreeCoinsCtrl : GiftCooldown
{
    public required Button background { get; init; }

    protected override void OnStart() => ResumeStoredWait();

    protected override void OnUpdate() =>
        background.Active = IsCoolingDownOver() && !TutorialController.instance.IsActive;
}
