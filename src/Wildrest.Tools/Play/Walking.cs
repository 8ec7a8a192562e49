using Wildrest.Engine.Input;
using Wildrest.Engine.Navigation;
using Wildrest.Engine.Platform;
using Wildrest.Game.Creatures.Pets;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Game.World.Regions;

namespace Wildrest.Tools.Play;

/// <summary>Moves the player by the movement keys alone. Whatever cannot be done in time throws.</summary>
internal static class Walking
{
    private const float CornerReach = 0.6f;
    private const float SlowestSpeed = 1;
    private const float SpareSeconds = 10;
    private const int FramesBetweenPlans = 15;
    private const float FacingDegrees = 30;
    private const float LookPerStep = 6;
    private const int FramesBetweenChecks = 30;
    private const float StuckMetres = 0.3f;
    private const int FramesAside = 12;
    private const float PetRoom = 1.6f;

    // The sine of 22.5°, which splits the circle evenly among the keys' eight directions.
    private const float KeyThreshold = 0.38f;

    private static Entity Player => SceneIsland.instance.player;

    /// <summary>His pet, if it stands close before him on his way there.</summary>
    private static Vector3? PetAhead(Vector3 next) =>
        TameManager.Current is { Entity.Position: var pet }
        && (pet - Player.Position).Flat() is var toPet
        && toPet.Length() < PetRoom
        && Vector3.Dot(toPet.Normalized(), Towards(next)) > 0.5f
            ? pet
            : null;

    // A step forward on the side of the pet away from it.
    private static Vector3 Beside(Vector3 pet, Vector3 next)
    {
        var way = Towards(next);
        var side = Vector3.Cross(Vector3.UnitY, way);
        return Player.Position + way + (Vector3.Dot(side, pet - Player.Position) > 0 ? -side : side);
    }

    extension(SteppedHost host)
    {
        /// <summary>Round obstacles where he walks, and in a straight line where he swims.</summary>
        /// <param name="within">How near is near enough, in plan.</param>
        /// <param name="until">Ends the walk early.</param>
        public void WalkTo(Vector3 goal, float within = 1, Func<bool>? until = null)
        {
            var (path, corner, lastSeen, aside) = (new NavPath(), 0, Player.Position, 0);
            var frames = (SpareSeconds + PlanDistance(goal) / SlowestSpeed) / SteppedHost.FrameSeconds;
            for (var frame = 0; PlanDistance(goal) > within && until?.Invoke() != true; frame++)
            {
                if (frame > frames)
                    throw new TimeoutException($"The player got stuck at {Player.Position} on the way to {goal}.");
                if (MyPlayer.PlayerISDie)
                    throw new InvalidOperationException($"The player died at {Player.Position} on the way to {goal}.");
                // Caught on a stone or a ledge, he jumps, as anyone would.
                if (frame % FramesBetweenChecks == FramesBetweenChecks - 1)
                {
                    if (Vector3.Distance(lastSeen, Player.Position) < StuckMetres)
                        host.Runtime.Input.PostKey(Key.Space, down: true);
                    aside = PetAhead(goal) is not null ? FramesAside : 0;
                    lastSeen = Player.Position;
                }
                else if (host.Runtime.Input.IsHeld(Key.Space))
                    host.Runtime.Input.PostKey(Key.Space, down: false);
                if (frame % FramesBetweenPlans == 0)
                    corner = Plan(goal, path) ? 0 : path.Corners.Count;
                while (corner < path.Corners.Count && PlanDistance(path.Corners[corner]) < CornerReach)
                    corner++;
                // His pet, standing in his way, does not move for him: he steps round it, as anyone would.
                var next = corner < path.Corners.Count ? path.Corners[corner] : goal;
                if (aside > 0 && PetAhead(next) is { } pet)
                    (aside, next) = (aside - 1, Beside(pet, next));
                host.SteerTowards(next);
                host.Step();
            }
            if (host.Runtime.Input.IsHeld(Key.Space))
                host.Runtime.Input.PostKey(Key.Space, down: false);
            host.Halt();
        }

        /// <summary>He turns as he walks, so this also takes a step towards it.</summary>
        public void Face(Vector3 point)
        {
            host.RunUntil(() =>
            {
                host.SteerTowards(point);
                return Vector3.Dot(Player.Forward, Towards(point)) > MathF.Cos(float.DegreesToRadians(FacingDegrees));
            });
            host.Halt();
        }

        /// <summary>Holds the keys that lead there as the camera now looks. It takes no step itself.</summary>
        public void SteerTowards(Vector3 point)
        {
            // He looks where he goes, for the camera does not swing round of itself as he turns aside.
            var rig = SceneIsland.instance.cameraController;
            if (Towards(point) is var way && way.Flat().LengthSquared() > 0)
                rig.rotationAngle.X += Scalar.MoveTowards(
                    0,
                    Scalar.DeltaAngle(rig.rotationAngle.X, way.Yaw()),
                    LookPerStep
                );
            var view = Rotations.Euler(0, rig.Entity.Yaw, 0);
            host.HoldMovementKeys(Vector3.Transform(Towards(point), Quaternion.Conjugate(view)));
        }

        /// <summary>Lets go of the movement keys and waits for him to stand.</summary>
        public void Halt()
        {
            host.HoldMovementKeys(Vector3.Zero);
            host.Run(0.3f);
        }

        public void Hold(Key key, Func<bool> until, float within = 30)
        {
            host.Runtime.Input.PostKey(key, down: true);
            host.RunUntil(until, within, $"what {key} is held for");
            host.Runtime.Input.PostKey(key, down: false);
            host.Step();
        }

        private void HoldMovementKeys(Vector3 direction)
        {
            Set(Key.W, direction.Z);
            Set(Key.S, -direction.Z);
            Set(Key.D, direction.X);
            Set(Key.A, -direction.X);

            void Set(Key key, float share)
            {
                if (host.Runtime.Input.IsHeld(key) != share > KeyThreshold)
                    host.Runtime.Input.PostKey(key, down: share > KeyThreshold);
            }
        }
    }

    /// <summary>From the player, leaving out the height.</summary>
    public static float PlanDistance(Vector3 point) => ((point - Player.Position) with { Y = 0 }).Length();

    private static Vector3 Towards(Vector3 point) => ((point - Player.Position) with { Y = 0 }).Normalized();

    private static bool Plan(Vector3 goal, NavPath path) =>
        !SceneIsland.instance.thirdPersonCharacter.IsSwimming
        && Nav.TryFindPath(Player.Position, goal, Region.Named(SceneIsland.instance.Region).GroundArea.Mask, path);
}
