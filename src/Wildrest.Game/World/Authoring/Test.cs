namespace Wildrest.Game.World.Authoring;

/// <summary>Holds a map scale to try out. A newer one replaces the older.</summary>
public sealed class Test : Component
{
    public static Test? Instance => Singleton<Test>.Current;

    public float mapLength { get; set; } = 350;
    public float realLength { get; set; } = 1300;
    public float offsetX { get; set; }
    public float offsetY { get; set; }
    public float mapToReal => mapLength / realLength;
    public Vector2 offset => new(offsetX, offsetY);

    protected override void OnCreate()
    {
        Instance?.Entity.Destroy();
        Singleton<Test>.Current = this;
    }
}
