/*
 * Pairs a parachute with a load hanging under it as one button, which stays inactive until Fall
 * puts it at the top of the screen and tweens it down. Both tweens of the nested Rigging follow
 * the button's activity: enabling it starts the sway, disabling it kills the sway. When a fall
 * completes, the button deactivates itself, which stops the sway too.
 */
using Wildrest.Engine.Tweens;

namespace Wildrest.Game.Ui.Gifts;

/// <summary>A load under a parachute. A click on either counts.</summary>
public sealed class FallingChest : Button
{
    private const int SideClearance = 400;
    private const float Overshoot = 400;
    private const float FallSeconds = 30;
    private const float BillowSeconds = 0.5f;
    private const float SwingSeconds = 1;
    private const float SwingDegrees = 6;

    private static readonly Vector2 Extent = new(120, 160);
    private static readonly Vector3 Billow = new(1.2f, 1.1f, 1);

    private readonly Picture Parachute = new(MyLoad.GetIcon("Parachute"), size: 120) { Anchor = Anchor.Top };
    private readonly Picture Chest;

    public FallingChest(string name, string load)
        : base(ButtonStyle.Bare)
    {
        (Name, Size, Anchor, Active) = (name, Extent, Anchor.TopLeft, false);
        Chest = new Picture(MyLoad.GetIcon(load), size: 72) { Anchor = Anchor.Bottom };
        this.With(Parachute, Chest).Add(new Rigging(this));
    }

    /// <summary>Drifts down the middle of the screen, clear of the controls, and is gone.</summary>
    public void Fall()
    {
        // Dividing by the scale turns screen pixels into canvas units: 1920 pixels at scale 1.5
        // give 1280, so x falls between 400 and 880.
        var screen = Runtime.Current.ScreenSize / Canvas.Scale;
        var x = Chance.Range(SideClearance, (int)screen.X - SideClearance);
        // An earlier fall may still be running, and its completion would hide the chest partway
        // through the new one.
        this.KillTweens();
        // With x at 640 the offset is (580, -80), so the chest is centred on x with half its
        // height above the top edge.
        Offset = new Vector2(x, 0) - Extent / 2;
        Active = true;
        this.TweenOffset(Offset + new Vector2(0, screen.Y + Overshoot), FallSeconds)
            .Eased(Ease.OutQuad)
            .InRealTime()
            .OnComplete(() => Active = false);
    }

    private sealed class Rigging(FallingChest load) : Component
    {
        protected override void OnEnable()
        {
            load.Parachute.LocalScale = Vector3.One;
            // The load starts at +6 degrees and the spin of -12 takes it to -6, so it swings
            // evenly about the vertical.
            load.Chest.LocalRotation = Rotations.Euler(0, 0, SwingDegrees);
            Sway(load.Parachute.TweenScale(Billow, BillowSeconds).Eased(Ease.InOutSine));
            Sway(load.Chest.TweenSpin(new Vector3(0, 0, -2 * SwingDegrees), SwingSeconds).Eased(Ease.Linear));
        }

        protected override void OnDisable()
        {
            load.Parachute.KillTweens();
            load.Chest.KillTweens();
        }

        private static void Sway(Tween tween) => tween.Forever(LoopMode.BackAndForth).InRealTime();
    }
}
