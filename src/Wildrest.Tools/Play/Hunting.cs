using Wildrest.Engine.Input;
using Wildrest.Engine.Platform;
using Wildrest.Engine.Rendering;
using Wildrest.Engine.Timing;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Creatures;
using Wildrest.Game.Creatures.Bodies;
using Wildrest.Game.Frame.Roots;
using Wildrest.Game.Player;
using Wildrest.Game.Player.Interaction;
using static Wildrest.Tools.Play.Wildlife;

namespace Wildrest.Tools.Play;

/// <summary>Fights wild animals by keys and the mouse alone.</summary>
internal static class Hunting
{
    private const float DeathScreenSeconds = 3;
    private const float HuntSeconds = 90;
    private const float BowRange = 16;
    private const float AimTolerance = 6;
    private const float DragPerPixel = 0.4f;

    private static PanelInteraction Panel => SceneController.instance.panelInteraction;

    extension(SteppedHost host)
    {
        /// <summary>Goes after it and strikes with what is in hand, until it is dead or the condition holds.</summary>
        public void Fight(AnimalObject animal, Func<bool>? until = null) =>
            host.Hunt(
                () => IsKilled(animal) || until?.Invoke() == true,
                () =>
                {
                    host.WalkTo(animal.Entity.Position, until: IsInReach);
                    if (IsInReach())
                        host.Hold(
                            Key.F,
                            until: () =>
                                !IsInReach() || MyPlayer.PlayerISDie || IsKilled(animal) || until?.Invoke() == true
                        );

                    bool IsInReach() => Panel.selectObject == animal.Entity;
                }
            );

        /// <summary>Comes within range and shoots until it is dead.</summary>
        public void Shoot(AnimalObject animal) =>
            host.Hunt(
                () => IsKilled(animal),
                () =>
                {
                    host.WalkTo(animal.Entity.Position, BowRange);
                    var chest = Vector3.UnitY * animal.Entity.Require<AnimalBody>().Species.Height * 0.6f;
                    host.AimAt(() => animal.Entity.Position + chest);
                    host.Press(Key.F);
                    host.Run(1.2f);
                }
            );

        /// <summary>Drags the view until the point is in the middle of the screen, or as near as a few drags come.</summary>
        public void AimAt(Func<Vector3> point)
        {
            var surface = (Widget)SceneController.instance.panelOnPointerEvent.Entity;
            for (var drag = 0; drag < 6; drag++)
            {
                var (seen, middle) = (Camera.Main!.ToScreen(point()), host.Runtime.ScreenSize / 2);
                var miss =
                    seen.Z > 0 ? Vector2.Clamp(seen.AsVector2() - middle, -middle, middle) : middle with { Y = 0 };
                if (miss.Length() < AimTolerance)
                    return;
                host.Drag(surface, miss * DragPerPixel, PointerButton.Right);
            }
        }

        /// <summary>Until he is dead and both ways back can be clicked.</summary>
        public void WaitForDeathScreen()
        {
            host.RunUntil(() => MyPlayer.PlayerISDie, HuntSeconds, "the player's death");
            host.Run(DeathScreenSeconds);
        }

        private void Hunt(Func<bool> isOver, Action attempt)
        {
            var deadline = Time.Now + HuntSeconds;
            while (!isOver())
            {
                if (MyPlayer.PlayerISDie || Time.Now > deadline)
                    throw new InvalidOperationException(
                        MyPlayer.PlayerISDie ? "The hunter died." : "The prey got away."
                    );
                attempt();
            }
        }
    }
}
