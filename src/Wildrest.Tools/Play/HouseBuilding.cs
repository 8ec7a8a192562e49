using Wildrest.Building;
using Wildrest.Engine.Input;
using Wildrest.Engine.Platform;
using Wildrest.Engine.Rendering;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame.Roots;
using Wildrest.Interface.Game.Building;

namespace Wildrest.Tools.Play;

/// <summary>Works build mode by keys, clicks and drags. A piece that the game refuses throws, with the game's reason.</summary>
internal static class HouseBuilding
{
    private const float AimedDegrees = 0.3f;
    private const int MostDrags = 8;
    private const float TrialDrag = 10;
    private const float ArrivalReach = 0.4f;
    private const int MostWalkingFrames = 450;

    public static PanelBuilding BuildBar => SceneController.instance.panelBuilding;
    public static BuildBlock Ghost =>
        BuildBar.buildScript.moveObjects ?? throw new InvalidOperationException("No ghost.");
    public static IReadOnlyList<BuildBlock> Pieces => SceneIsland.instance.spawnBuildingController.Pieces;

    extension(SteppedHost host)
    {
        /// <summary>Enters build mode if need be, and clicks the piece in the bar.</summary>
        public void Choose(string item)
        {
            host.SetBuildMode(true);
            var tab = host.FindButton($"{host.StackOf(item).itemInfo.type}");
            host.Click(tab);
            host.Click(
                host.Widgets<Button>().First(cell => cell.Get<PanelBuildingSlotTemplate>()?.itemTemplateName == item)
            );
        }

        public void SetBuildMode(bool on)
        {
            if (BuildBar.joystick.isBuild != on)
                host.Press(Key.B);
            host.Step(2);
        }

        /// <summary>Drags the view until the point is in the middle of the screen.</summary>
        public void LookAt(Vector3 point)
        {
            var (surface, rig) = (
                host.Widgets<PointerArea>().First(area => area.Name == "LookArea"),
                SceneIsland.instance.cameraController
            );
            var before = rig.rotationAngle;
            host.Drag(surface, new Vector2(TrialDrag, before.Y > 0 ? -TrialDrag : TrialDrag), PointerButton.Right);
            var degreesPerPixel = Vector2.Abs(rig.rotationAngle - before) / TrialDrag;
            for (var drag = 0; Miss(point).Length() > AimedDegrees; drag++)
            {
                if (drag == MostDrags)
                    throw new InvalidOperationException($"The view does not turn to {point}.");
                host.Drag(surface, Miss(point) / degreesPerPixel, PointerButton.Right);
            }
            host.Step(2);
        }

        /// <param name="yaw">The turn to give it by hand, if any.</param>
        public BuildBlock Build(string item, Vector3 aim, float? yaw = null)
        {
            host.Choose(item);
            host.LookAt(aim);
            while (yaw is { } wanted && Ghost.Entity.Yaw != wanted)
                host.Press(Key.R);
            host.Step(2);
            if (!Ghost.canBuild)
                throw new InvalidOperationException($"{item} cannot go at {Ghost.Entity.Position}: {Ghost.Refusal}.");
            host.Press(Key.E);
            return Pieces[^1];
        }

        /// <summary>Clicks twice, in delete mode, on whatever is at that point.</summary>
        public void TakeDown(Vector3 point)
        {
            host.SetBuildMode(true);
            host.LookAt(point);
            if (BuildBar.buildScript.BuildType != BuildCode.Delete)
                host.Press(Key.X);
            host.Click(host.Runtime.ScreenSize / 2);
            host.Click(host.Runtime.ScreenSize / 2);
        }

        /// <summary>In a straight line, for indoors, where there are no paths.</summary>
        public void WalkStraightTo(Vector3 goal)
        {
            host.SetBuildMode(false);
            for (var frame = 0; Walking.PlanDistance(goal) > ArrivalReach; frame++)
            {
                if (frame > MostWalkingFrames)
                    throw new TimeoutException(
                        $"The player got stuck at {SceneIsland.instance.player.Position} on the way to {goal}."
                    );
                host.SteerTowards(goal);
                host.Step();
            }
            host.Halt();
        }
    }

    /// <summary>The yaw and pitch that lie between the view and the point.</summary>
    private static Vector2 Miss(Vector3 point)
    {
        var camera = Camera.Main!.Entity;
        var (wanted, now) = (Rotations.Look(point - camera.Position).ToEuler(), camera.Angles);
        return new(MathF.IEEERemainder(wanted.Y - now.Y, 360), MathF.IEEERemainder(wanted.X - now.X, 360));
    }
}
