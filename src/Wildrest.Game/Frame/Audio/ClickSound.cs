/*
 * Holds the interface's click sounds and, once created, sets the click handler that buttons share.
 */
namespace Wildrest.Game.Frame.Audio;

/// <summary>The clicks of the interface. Every button plays <see cref="clickAll"/> by itself.</summary>
public sealed class ClickSound : Component
{
    public static ClickSound? instance => Singleton<ClickSound>.Find();

    public required MySound click1 { get; init; }
    public required MySound click2 { get; init; }
    public required MySound click3 { get; init; }
    public required MySound click4 { get; init; }
    public required MySound click5 { get; init; }
    public required MySound clickAll { get; init; }

    public void PlayClick1() => click1.play();

    public void PlayClick2() => click2.play();

    public void PlayClick3() => click3.play();

    public void PlayClick4() => click4.play();

    public void PlayClick5() => click5.play();

    public void PlayClickAll() => clickAll.playRandom();

    /// <summary>
    /// The handler looks the instance up at each click and holds none itself, so with no instance a
    /// button is silent.
    /// </summary>
    protected override void OnCreate() => Button.ClickSound = static _ => instance?.PlayClickAll();
}
