namespace Wildrest.Game.Services.Promotion.Banners;

/// <summary>A banner as the service describes it.</summary>
public class BBObject
{
    public string url = "";
    public string link = "";
    public int bid;
    public int cid;
    public string? unique;

    public bool isInit => !string.IsNullOrEmpty(unique);

    public void Set(BBObject? other)
    {
        if (other is not null)
            (url, link, bid, cid, unique) = (other.url, other.link, other.bid, other.cid, other.unique);
    }
}

public sealed class BannerObject : BBObject
{
    /// <summary>Issued by the service when it has counted a show.</summary>
    public string? token;
    public PixelSprite? sprite;

    public string LinkToPlatfom => CrossbillUtils.LinkFor(CrossbillSettings.platform, link);

    /// <summary>Null clears only the token and the picture.</summary>
    public void Set(BannerObject? other)
    {
        base.Set(other);
        (token, sprite) = (other?.token, other?.sprite);
    }
}
