using R3;
using Wildrest.Game.Shop.Catalogue;
using Wildrest.Save;

namespace Wildrest.Game.Ui.Store;

/// <summary>Counts a good's cooldown down on a label.</summary>
/// <param name="ended">Called when less than a second is left.</param>
public sealed class CooldownTicker(Action ended)
{
    public readonly Label TimerText = new(Theme.Heading) { Wraps = false };

    private IDisposable? timerDispose;

    /// <summary>Without leading zeros: 1:5:3, 2:0:5, 42.</summary>
    public static string TimerFormat(TimeSpan span) =>
        (int)span.TotalHours is > 0 and var hours ? $"{hours}:{span.Minutes}:{span.Seconds}"
        : span.Minutes > 0 ? $"{span.Minutes}:{span.Seconds}"
        : $"{span.Seconds}";

    /// <returns>False when the good is off its cooldown.</returns>
    public bool Start(ShopTemplate good)
    {
        Stop();
        var left = SavePurchases.CooldownLeft(good);
        if (left <= TimeSpan.Zero)
            return false;
        TimerText.Text = TimerFormat(left);
        timerDispose = Streams.Interval(1).Subscribe(_ => UpdateTimer(good));
        return true;
    }

    public void Stop() => timerDispose?.Dispose();

    private void UpdateTimer(ShopTemplate good)
    {
        var left = SavePurchases.CooldownLeft(good);
        if (left.TotalSeconds >= 1)
        {
            TimerText.Text = TimerFormat(left);
            return;
        }
        Stop();
        ended();
    }
}
