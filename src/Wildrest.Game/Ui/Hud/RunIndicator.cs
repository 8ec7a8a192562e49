namespace Wildrest.Game.Ui.Hud;

/// <summary>Lights the run button while running is on.</summary>
internal sealed class RunIndicator(Button button) : Component
{
    protected override void OnUpdate() => button.Selected = Singleton<UserControlPerson>.Current is { isRunning: true };
}
