using Wildrest.Engine.Input;
using Wildrest.Game.Frame.Roots;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Shots;

internal static class ViewShots
{
    /// <summary>Beside a pine with the view turned back over its crown, and walking on with the pet behind.</summary>
    [Shot("among-trees", "pet-following")]
    private static void View(ShotStage stage)
    {
        stage.BootToNewGame();
        var camera = SceneIsland.instance.cameraController;
        stage.StandAt("Pine");
        camera.rotationAngle += new Vector2(180, 25);
        stage.Run(1);
        stage.Take("among-trees");

        camera.rotationAngle = new Vector2(SceneIsland.instance.player.Yaw + 180, 10);
        stage.Runtime.Input.PostKey(Key.W, down: true);
        stage.Run(3);
        stage.Take("pet-following");
        stage.Runtime.Input.PostKey(Key.W, down: false);
    }
}
