/*
 * Sets up a wooden and a stone house side by side, under a sky and in front of a fixed camera.
 * Take calls Build once for each material, and Build puts the pieces at hand-written offsets from
 * the house's origin. Place spawns plain pieces, while Open spawns a jointed one with a bone
 * turned, such as a door or a lid.
 */
using Wildrest.Engine.Animation;
using Wildrest.Engine.Models;
using Wildrest.Engine.Rendering;
using Wildrest.Engine.Sky;
using Wildrest.Tools.Shots;

namespace Wildrest.Tools.Sheets;

internal static class HouseShot
{
    private const float Cell = 4;
    /// <summary>
    /// Walls and posts stand on the borders of a cell, half a cell from its centre.
    /// </summary>
    private const float Edge = Cell / 2;
    private const float Ground = 1;
    private const float Upstairs = 4;
    private const float HalfFloor = 0.1f;

    /// <summary>A house of each material, with its pieces where building snaps them, to show that they meet.</summary>
    [Shot("house")]
    public static void Take(ShotStage stage)
    {
        var sky = new SkyDome(new DayClock());
        Stage.Spawn(new Entity("Sky") { sky.Clock, sky });
        var camera = new Camera { FieldOfView = 30 };
        Stage.Spawn(new Entity { Position = new(14, 15, -27), Rotation = Rotations.Euler(25, -24, 0) }.With(camera));
        // A house reaches from 2 left of its origin to 6 right of it, so the wooden one covers x
        // from -9 to -1 and the stone one from 3 to 11, with a gap of 4 between.
        Build("Wood", new(-7, 0, 0));
        Build("Stone", new(5, 0, 0));
    }

    private static void Build(string material, Vector3 origin)
    {
        foreach (var x in new[] { 0, Cell })
        {
            Place("Foundation", x, 0, 0);
            Place("FoundationSupport", x, 0, 0);
            Place("Wall", x, Ground, Edge, 90);
        }
        // Three values of x and two of z make six posts, one at each corner of the two cells, with
        // the middle pair shared.
        foreach (var x in new[] { -Edge, Edge, Cell + Edge })
        foreach (var z in new[] { -Edge, Edge })
            Place("Post", x, Ground, z);
        Place("Wall", -Edge, Ground, 0);
        Place("Wall", Cell + Edge, Ground, 0, 180);
        Place("WallDoor", 0, Ground, -Edge, -90);
        Open(material + "Door", "leaf", new(0, 50, 0), origin + new Vector3(0, Ground, -Edge), -90);
        Place("WallWindow", Cell, Ground, -Edge, -90);
        Place("Window", Cell, Ground, -Edge, -90);
        Place("Roof", 0, Upstairs, 0);
        Place("Floor", Cell, Upstairs - HalfFloor, 0);
        Place("Fence", Cell, Upstairs, -Edge, -90);
        Place("HalfWall", Cell + Edge, Upstairs, 0, 180);
        // The chest's name carries no material, so both houses get the same one.
        Open("BigInteriorChest", "lid", new(-70, 0, 0), origin + new Vector3(Cell, Upstairs, 1), 180);
        Place("Stairs", 0, Ground - 3, -Cell);

        void Place(string piece, float x, float y, float z, float yaw = 0) =>
            Stage.Spawn(
                new Entity { Position = origin + new Vector3(x, y, z), Yaw = yaw }.With(
                    new MeshRenderer(Model.Named(material + piece).Mesh)
                )
            );
    }

    private static void Open(string name, string bone, Vector3 angles, Vector3 place, float yaw)
    {
        var model = Model.Named(name);
        // The pose ignores the phase, so sampling it at 0 already gives the bone fully turned. Of
        // the angles, X and Y are passed on and Z is not.
        var open = new Clip("Open", 1, (pose, _) => pose.Turn(bone, angles.X, angles.Y));
        // The bones are worked out once and handed to the renderer, with no animator. The model
        // must have a skeleton.
        var renderer = new MeshRenderer(model.Mesh) { Bones = open.BonesAt(model.Skeleton!, 0) };
        Stage.Spawn(new Entity { Position = place, Yaw = yaw }.With(renderer));
    }
}
