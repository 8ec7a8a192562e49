using Wildrest.Game.Ui.Hud;
using Wildrest.Game.World.Regions;
using Wildrest.Incendent;

namespace Wildrest.Game.Ui.Quests;

internal static class QuestGuide
{
    /// <summary>Points at the middle of an area of the island, for as long as the player is outside it.</summary>
    public static void LeadTo(RectCoords? area)
    {
        var pointer = SceneController.instance.targetUI;
        if (
            area is null
            || Singleton<SceneIsland>.Current is not { Region: Region.Island }
            || IncendentChecker.IsPlayerIn(area)
        )
        {
            pointer.Disable();
            return;
        }
        var region = Region.Named(Region.Island);
        var middle = region.OnGround(new Vector2(area.AX + area.BX, area.AY + area.BY) / 2);
        pointer.SetTargetPosition(
            middle with
            {
                Y = MathF.Max(middle.Y, region.Level),
            },
            TargetUI.TargetAnimationType.Leaf
        );
    }
}
