namespace Wildrest.Game.Services.Promotion.Banners;

/// <summary>Callbacks that log a banner's life, for trying out a service.</summary>
public sealed class CrossbillExample : Component
{
    public void Loaded(bool success) => Log.Info($"Banner load: {success}");

    public void Shown(bool success) => Log.Info($"Banner show: {success}");

    public void Clicked() => Log.Info("Banner clicked");

    public void Closed() => Log.Info("Banner closed");
}
