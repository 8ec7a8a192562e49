using System.Runtime.InteropServices;

namespace Wildrest.Engine.Rendering;

public enum EffectBlend
{
    /// <summary>Covers what is behind it, and is dimmed at night: dust, rain, leaves.</summary>
    Alpha,

    /// <summary>Adds light: sparks, flames, glows.</summary>
    Additive,
}

/// <param name="Disc">Fades out as its length nears 1; zero at every corner gives a hard shape.</param>
public readonly record struct EffectVertex(Vector3 Position, Colour Colour, Vector2 Disc = default);

/// <summary>Something that is drawn as loose triangles. It is asked only when a picture is being drawn.</summary>
public interface IEffectSource
{
    void Draw(EffectBatch batch);
}

/// <summary>One frame's two-sided, see-through triangles in world space: particles, trails and the like.</summary>
public sealed class EffectBatch
{
    // Room from the start for a busy frame of each blend, so that the lists do not grow in play.
    private const int UsualVertices = 4096;

    private readonly List<EffectVertex>[] _vertices = [new(UsualVertices), new(UsualVertices)];

    public Vector3 CameraPosition { get; private set; }
    public Vector3 CameraRight { get; private set; }
    public Vector3 CameraUp { get; private set; }

    public ReadOnlySpan<EffectVertex> this[EffectBlend blend] => CollectionsMarshal.AsSpan(_vertices[(int)blend]);

    /// <summary>Has the source drawn in every frame, until it is hidden.</summary>
    public static void Show(IEffectSource source) => RenderWorld.Current.Effects.Add(source);

    public static void Hide(IEffectSource source) => RenderWorld.Current.Effects.Remove(source);

    /// <summary>Starts afresh with the blob shadows of the listed meshes and what every shown source draws.</summary>
    public void Collect(in Viewpoint view, DrawList? meshes = null, float blobStrength = 1)
    {
        CameraPosition = view.Position;
        CameraRight = view.Rotation.Rotate(Vector3.UnitX);
        CameraUp = view.Rotation.Rotate(Vector3.UnitY);
        foreach (var list in _vertices)
            list.Clear();
        foreach (var caster in CollectionsMarshal.AsSpan(meshes?.BlobCasters))
            BlobShadows.Draw(this, caster, blobStrength);
        foreach (var source in RenderWorld.Current.Effects)
            source.Draw(this);
    }

    public void Triangle(EffectVertex a, EffectVertex b, EffectVertex c, EffectBlend blend) =>
        _vertices[(int)blend].AddRange(a, b, c);

    /// <summary>A rectangle that reaches <paramref name="right"/> and <paramref name="up"/> each way from its centre.</summary>
    /// <param name="soft">Draws a blurred disc in it.</param>
    public void Quad(Vector3 centre, Vector3 right, Vector3 up, Colour colour, EffectBlend blend, bool soft = true)
    {
        Triangle(At(-1, -1), At(-1, 1), At(1, 1), blend);
        Triangle(At(-1, -1), At(1, 1), At(1, -1), blend);

        EffectVertex At(float x, float y) => new(centre + right * x + up * y, colour, soft ? new(x, y) : default);
    }
}
