namespace Wildrest.Game.Player;

/// <summary>Counts the seconds of play. It runs behind menus, and stands still in a pause.</summary>
public sealed class UpdateGameTime : Component
{
    private const int TIME = 1;

    private double _nextTick;

    protected override void OnStart() => _nextTick = Time.Now + TIME;

    protected override void OnUpdate()
    {
        // Counted from the last tick rather than from now, or each second would be up to a frame too long.
        for (; Time.Now >= _nextTick; _nextTick += TIME)
            MyPlayer.instance.statistic.AddTime(TIME);
    }
}
