namespace Wildrest.Game.Services.Promotion.Banners;

public enum CrossbillExceptionType
{
    WRONG_SDK_VERSION = -1,
}

/// <summary>Takes the banner's place when the service refuses the game.</summary>
public sealed class CrossbillCanvasException(CrossbillCanvas parentCanvas) : Component
{
    public void Show(CrossbillExceptionType type)
    {
        MyDebug.Log($"The banner service answered {type}.");
        Entity.Active = true;
    }

    public void Hide() => Entity.Active = false;

    public void Close() => parentCanvas.Hide();
}
