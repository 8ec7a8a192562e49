/*
 * Builds a wooden house in a new game as a player would, photographing it at stages. Homestead
 * keeps the plan and turns house coordinates into places in the world. The order matters: pieces
 * are given before they are placed, and he walks to a spot before building near it.
 */
using Wildrest.Engine.Rendering;
using Wildrest.Tools.Play;

namespace Wildrest.Tools.Shots;

internal static class HouseShots
{
    [Shot("build-ghost", "build-refused", "house-inside", "house", "house-night")]
    private static void Take(ShotStage stage)
    {
        stage.BootToNewGame();
        var home = new Homestead(stage);
        home.LayFoundations();
        foreach (var piece in (string[])["Wall", "WallDoor", "WallWindow", "Floor", "Roof", "Fence"])
            stage.Give("Wood" + piece, 4);
        stage.WalkStraightTo(home.At(-1, 0, 1));
        stage.Choose("WoodWallWindow");
        stage.LookAt(home.At(0, 0, 7.9f) + Vector3.UnitX);
        stage.Take("build-ghost");

        home.RaiseWalls();
        stage.Give("BigInteriorTable");
        stage.Choose("BigInteriorTable");
        // The table is aimed close to the wall just raised, a place where it should be refused.
        stage.LookAt(home.At(-1.6f, 0, 1.5f));
        stage.Take("build-refused");

        home.Roof();
        home.Put("BigInteriorBed", home.At(1.1f, 3, 8.7f), yaw: 180);
        home.Put("WallInteriorTorch", home.At(-1.9f, 4.8f, 8.5f), yaw: 90);
        // Build mode is left before the picture, so that no piece waiting to be placed shows in
        // it.
        stage.SetBuildMode(false);
        stage.WalkStraightTo(home.At(-0.5f, 3, 7));
        stage.LookAt(home.At(0, 3.6f, 10));
        stage.Run(1);
        stage.Take("house-inside");

        stage.WalkStraightTo(home.At(0, 0, 0));
        home.Put("SmallInteriorLamp", home.At(1.4f, 0, -1.4f));
        stage.WalkStraightTo(home.At(0, 0, -7));
        home.Put("Firecamp", home.OnGround(6, -3));
        home.Put("WallInteriorTorch", home.At(1.4f, 1.9f, -2.1f), yaw: 180);
        stage.SetBuildMode(false);
        var middle = home.At(0, 0, 2);
        Sightseeing.Stand(new(middle.X + 12, middle.Z - 13), new(middle.X, middle.Z), height: 3.5f, pitch: 0);
        stage.Run(1);
        stage.Take("house");
        // Night comes last because the clock is not set back. The second that follows lets the
        // scene run on in the new light.
        RenderWorld.Current.Sky!.Clock.Hour = 22;
        stage.Run(1);
        stage.Take("house-night");
    }
}
