using Wildrest.Engine.Tweens;

namespace Wildrest.Game.Ui.Roulette;

/// <summary>An egg that rocks while it waits, and bursts into shell when it is cracked.</summary>
/// <param name="front">Where the shell flies: in front of the popup that brings the prize.</param>
public sealed class EggMotion(Picture egg, Widget front, Colour shell) : Component
{
    private const int Shards = 36;
    private const float FlightSeconds = 0.9f;
    private const float SwellSeconds = 0.1f;
    private const float RegrowSeconds = 0.6f;
    private const float RockSeconds = 0.9f;
    private const float RockDegrees = 4;

    public void Idle()
    {
        egg.KillTweens();
        egg.LocalScale = new Vector3(0.4f);
        egg.TweenScale(1, RegrowSeconds).Eased(Ease.OutBounce).InRealTime();
        egg.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(-RockDegrees));
        egg.TweenSpin(new(0, 0, 2 * RockDegrees), RockSeconds)
            .Eased(Ease.InOutSine)
            .Forever(LoopMode.BackAndForth)
            .InRealTime();
    }

    public void Crash()
    {
        egg.KillTweens();
        egg.TweenScale(1.3f, SwellSeconds).InRealTime();
        for (var i = 0; i < Shards; i++)
            Throw(i);
    }

    protected override void OnEnable() => Idle();

    protected override void OnDisable() => egg.KillTweens();

    // The scatter is a fixed spiral, which leaves the dice to the prizes.
    private void Throw(int index)
    {
        const float GoldenAngle = 2.4f;
        var way = new Vector2(MathF.Cos(index * GoldenAngle), MathF.Sin(index * GoldenAngle));
        var isStar = index % 3 == 0;
        var shard = front.Add(
            new Picture(
                isStar ? Icons.Star : MyLoad.sprite("reward/shell"),
                28 + index % 5 * 10,
                isStar ? Theme.Ink : shell
            )
            {
                Offset = way * 60,
            }
        );
        shard.TweenOffset(way * (260 + 9 * index), FlightSeconds).Eased(Ease.OutQuad).InRealTime();
        shard.TweenSpin(new(0, 0, 400 * way.X), FlightSeconds).InRealTime();
        shard.TweenAlpha(0, FlightSeconds / 2).Delayed(FlightSeconds / 2).InRealTime().OnComplete(shard.Destroy);
    }
}
