/*
 * Defines the resting grips for each load, and the stance that other clips leave from and return
 * to. Each turns a clip builder into a blend over these loads, and ByHands holds the outer choice,
 * which Blows uses as well. Gait reads the swing shares to decide how far an arm leaves its grip.
 */
using Wildrest.Engine.Animation;

namespace Wildrest.Game.Player.Figure.Clips;

/// <summary>How the hands hold their load, and what share of a free arm's swing each keeps on the move.</summary>
internal sealed record Carry(string Name, Grip Right, Grip Left, float RightSwing, float LeftSwing)
{
    /// <summary>
    /// A share of 0 keeps the hand on its grip and 1 gives it the full swing; 0.12 goes 12% of the
    /// way.
    /// </summary>
    private const float Steady = 0.12f;
    private const float Laden = 0.5f;

    /// <summary>
    /// These grips must stay above the carries, which copy them as static fields are set in written
    /// order.
    /// </summary>
    private static readonly Grip Hanging = new(0.3f, 0.9f, 0.05f, 80);
    private static readonly Grip ToolGrip = new(0.33f, 0.96f, 0.16f, 52, 14);
    private static readonly Grip TorchGrip = new(0.38f, 1.28f, 0.3f, 8, 0, -8);

    public static readonly Carry Empty = new("", Hanging, Hanging, 1, 1);
    public static readonly Carry Tool = new("Tool", ToolGrip, Hanging, Laden, 1);
    public static readonly Carry Torch = new("Torch", Hanging, TorchGrip, 1, Steady);
    public static readonly Carry ToolAndTorch = new("ToolTorch", ToolGrip, TorchGrip, Laden, Steady);
    public static readonly Carry Lance = new("Lance", new(0.37f, 1.08f, 0.24f, 10, 10), Hanging, Steady, 1);
    public static readonly Carry Bow = new("Bow", Hanging, new(0.33f, 0.95f, 0.12f, 65), 1, Laden);
    /// <summary>
    /// No swing in either arm, so that striding does not shake the aim.
    /// </summary>
    public static readonly Carry Aim = new("Aim", new(0.02f, 1.14f, 0.24f), new(0.2f, 1.16f, 0.42f, 18, 10, 25), 0, 0);

    public Stance Stance =>
        new(Right, Left)
        {
            Hips = new(0, -0.015f, 0),
            RightFoot = new(0.03f, 0, -0.04f),
            LeftFoot = new(0.03f, 0, 0.04f),
        };

    /// <summary>A motion for every load. The weapon code outlives a tool that was only borrowed, so it is asked second.</summary>
    public static Motion Each(Func<Carry, Motion> make)
    {
        // Built once and shared by several weapon codes.
        var tool = make(Tool);
        var weapon = new Blend(
            "FloatWeaponType",
            (WeaponCode.None, tool),
            (WeaponCode.Bow, new Blend("IsShoot", (0, make(Bow)), (1, make(Aim)))),
            (WeaponCode.Axe, tool),
            (WeaponCode.Sword, tool),
            (WeaponCode.Lance, make(Lance))
        );
        return ByHands(make(Empty), weapon, make(ToolAndTorch), make(Torch));
    }

    /// <summary>
    /// Both hands sit at 1.5, between right and left. MovementType should rest on these exact
    /// values, since one in between mixes two loads.
    /// </summary>
    public static Motion ByHands(Motion none, Motion right, Motion both, Motion left) =>
        new Blend("MovementType", (0, none), (1, right), (1.5f, both), (2, left));
}
