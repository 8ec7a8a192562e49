namespace Wildrest.Engine.Navigation;

/// <summary>A way over the map. One can be filled again and again.</summary>
public sealed class NavPath
{
    /// <summary>The turning points after the start, the end included.</summary>
    public IReadOnlyList<Vector3> Corners => Points;

    public Vector3 Destination { get; internal set; }

    /// <summary>Otherwise it only leads as near to the destination as could be found.</summary>
    public bool IsComplete { get; internal set; }

    internal List<Vector3> Points { get; } = new(16);
}
