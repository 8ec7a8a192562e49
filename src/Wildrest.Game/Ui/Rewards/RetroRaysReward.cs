/*
 * Draws four layers around a reward's picture and animates three of them for as long as the
 * component is enabled. OnEnable resets and starts the tweens and OnDisable kills them, while
 * SetRewardType only tints the layers and can be called at any time. Every tween runs in real
 * time, so a paused game doesn't stop the rays.
 */
using Wildrest.Engine.Tweens;

namespace Wildrest.Game.Ui.Rewards;

/// <summary>The turning rays behind a reward: golden, or violet for a bonus.</summary>
public sealed class RetroRaysReward : Component
{
    private const float MainTurnSeconds = 10;
    private const float FrontTurnSeconds = 15;
    private const float PulseSeconds = 2;
    private const float MainAlpha = 0.6f;
    private const float BackAlpha = 0.75f;
    private const float BackFadedAlpha = 0.5f;
    private const float BackScale = 0.8f;

    // How far the layers reach beyond the reward's picture.
    private const float Reach = 36;

    private static readonly Colour Normal = Colour.Hex("#ffc94d");
    private static readonly Colour Bonus = Colour.Hex("#d78bff");

    private readonly Picture RayBack = Layer("glow");
    private readonly Picture RayMain = Layer("rays");
    private readonly Picture RayFront = Layer("sparks");
    private readonly Picture RayAditional = Layer("core");

    private Picture[] Layers => [RayBack, RayMain, RayFront, RayAditional];

    public static RetroRaysReward Build()
    {
        var rays = new RetroRaysReward();
        new Widget("Rays") { Anchor = Anchor.Left }
            .With(rays.Layers)
            .Add(rays);
        return rays;
    }

    public void SetRewardType(bool bonus)
    {
        foreach (var layer in Layers)
            layer.Colour = bonus ? Bonus : Normal;
    }

    /// <summary>
    /// A killed tween leaves its layer wherever it stood, so the start values are put back first.
    /// The back layer then swings between alpha 0.75 and 0.5 and between scale 0.8 and 1.
    /// </summary>
    protected override void OnEnable()
    {
        (RayMain.Alpha, RayBack.Alpha) = (MainAlpha, BackAlpha);
        RayBack.LocalScale = new Vector3(BackScale);
        Turn(RayMain, 360, MainTurnSeconds);
        Turn(RayFront, -360, FrontTurnSeconds);
        Pulse(RayBack.TweenAlpha(BackFadedAlpha, PulseSeconds));
        Pulse(RayBack.TweenScale(1, PulseSeconds));
    }

    /// <summary>
    /// The tweens repeat forever and would not end by themselves; left alive, they would run
    /// alongside the new ones at the next enabling.
    /// </summary>
    protected override void OnDisable() => Array.ForEach(Layers, EntityTweens.KillTweens);

    /// <summary>
    /// The negative margin lets a layer overhang its parent: 200 wide gives 200 + 2 * 36 = 272.
    /// </summary>
    private static Picture Layer(string name) =>
        new(MyLoad.sprite("reward/" + name)) { Floats = true, Margin = -Reach };

    private static void Turn(Picture layer, float degrees, float seconds)
    {
        layer.LocalRotation = Quaternion.Identity;
        layer.TweenSpin(new Vector3(0, 0, degrees), seconds).Forever().InRealTime();
    }

    /// <summary>
    /// One swing there and back takes twice the tween's length, so 4 seconds for the back layer.
    /// </summary>
    private static void Pulse(Tween tween) => tween.Eased(Ease.InOutSine).Forever(LoopMode.BackAndForth).InRealTime();
}
