namespace Wildrest.Game.Services.Ads;

/// <summary>Provided only by a host whose device can vibrate.</summary>
public interface IVibrator
{
    void Vibrate(long milliseconds);

    void Cancel();
}
