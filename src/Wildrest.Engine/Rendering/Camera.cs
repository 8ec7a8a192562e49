namespace Wildrest.Engine.Rendering;

/// <summary>Looks along its entity's forward direction, and draws to the screen unless it has a <see cref="Target"/>.</summary>
public sealed class Camera : Component
{
    public const float UsualFar = 400;

    /// <summary>The running camera without a target that was enabled last.</summary>
    public static Camera? Main => RenderWorld.Current.Cameras.FindLast(static camera => camera.Target is null);

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.2f;
    public float Far { get; set; } = UsualFar;
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>For each layer, how far from the camera its meshes are drawn; 0 means as far as <see cref="Far"/>.</summary>
    public float[] CullDistances { get; } = new float[LayerMask.LayerCount];

    /// <summary>With a target it draws meshes only, under a studio light of its own, whatever the hour.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>What lies behind the meshes in the <see cref="Target"/>.</summary>
    public Colour ClearColour { get; set; } = Colour.Clear;

    /// <summary>Takes the place of the world's fog, and of the water's murk, for this camera.</summary>
    public Fog? ScreenFog { get; set; }

    public Viewpoint Viewpoint => new(Entity.Position, Entity.Rotation, FieldOfView, Size.X / Size.Y, Near, Far);

    private Vector2 Size => Target?.Size ?? Vector2.Max(Runtime.Current.ScreenSize, Vector2.One);

    /// <summary>The ray through a point given in pixels from the top left.</summary>
    public Ray RayThrough(Vector2 screenPoint) => new(Entity.Position, DirectionThrough(screenPoint));

    /// <summary>The point under a pixel, <paramref name="depth"/> metres ahead of the camera.</summary>
    public Vector3 ToWorld(Vector2 screenPoint, float depth) => Entity.Position + DirectionThrough(screenPoint) * depth;

    /// <summary>Pixels from the top left; Z is the distance ahead, negative behind the camera.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var local = Entity.DirectionToLocal(point - Entity.Position);
        var slope = new Vector2(local.X, -local.Y) / (local.Z == 0 ? 1e-6f : local.Z);
        return new Vector3((slope / Viewpoint.Spread + Vector2.One) / 2 * Size, local.Z);
    }

    protected override void OnEnable() => RenderWorld.Current.Cameras.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Cameras.Remove(this);

    private Vector3 DirectionThrough(Vector2 screenPoint)
    {
        var slope = (screenPoint / Size * 2 - Vector2.One) * Viewpoint.Spread;
        return Entity.Rotation.Rotate(new Vector3(slope.X, -slope.Y, 1));
    }
}
