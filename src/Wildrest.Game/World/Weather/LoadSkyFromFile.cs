using Wildrest.Engine.Sky;

namespace Wildrest.Game.World.Weather;

/// <summary>Gives a sky the parameters in a file of the content.</summary>
public sealed class LoadSkyFromFile : Component
{
    /// <summary>Left out, the scene's.</summary>
    public SkyDome? sky { get; set; }

    public string? textAsset { get; init; }

    protected override void OnCreate()
    {
        sky ??= Stage.FindAll<SkyDome>().FirstOrDefault();
        if (textAsset is not null)
            sky?.Load(SkyLook.Read(textAsset));
    }
}
