/*
 * Shows one stack of building pieces and passes its item name through the bar to the build script
 * when BtnClick is called.
 */
using Wildrest.Game.Player;

namespace Wildrest.Interface.Game.Building;

/// <summary>A cell of the build bar.</summary>
public sealed class PanelBuildingSlotTemplate(PanelBuilding panelBuilding) : SlotTemplate
{
    public string itemTemplateName { get; private set; } = "";

    public void Show(PlayerItemsTemplate stack)
    {
        itemTemplateName = stack.itemInfo.itemName;
        SetSprite(stack.itemInfo.GetIcon());
        SetCount(stack.itemCount);
        Show();
    }

    public void BtnClick() => panelBuilding.SetBuildType(itemTemplateName);

    /// <summary>
    /// Compared anew each frame, so the highlight also follows a piece chosen by other means than
    /// this cell.
    /// </summary>
    protected override void OnLateUpdate() =>
        ((Button)Entity).Selected = panelBuilding.buildScript.selectItemName == itemTemplateName;
}
