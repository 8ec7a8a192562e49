namespace Wildrest.Interface.Game;

/// <summary>
/// Spreads the heads-up display's menu column over the height that a screen taller than the canvas's own gives, so
/// that each key below a button stays clear of the next one and the fold button of the first.
/// </summary>
public sealed class MenuSpacing(Stack column, Stack buttons) : Component
{
    public const float FoldGap = 8;
    public const float ButtonGap = 12;
    private const float MostSpare = 10;

    // Six buttons and the fold button share the extra height with what lies below them.
    private const float ShareOfExtra = 1 / 12f;

    protected override void OnLateUpdate()
    {
        var extra = Runtime.Current.ScreenSize.Y / Canvas.Scale - Canvas.DesignSize.Y;
        var spare = Math.Clamp(extra * ShareOfExtra, 0, MostSpare);
        (column.Gap, buttons.Gap) = (FoldGap + spare, ButtonGap + spare);
    }
}
