namespace Wildrest.Interface.Game.Player;

/// <summary>Whenever a slot is shown, dims its placeholder if an item's icon lies over it.</summary>
public sealed class panelPlayerImgActive(SlotTemplate slot) : Component
{
    protected override void OnEnable() => slot.SetImgColor();
}
