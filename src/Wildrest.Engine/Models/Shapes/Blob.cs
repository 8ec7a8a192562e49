namespace Wildrest.Engine.Models.Shapes;

/// <summary>A faceted ball about its centre: with jitter, a rock or a tree's crown.</summary>
internal sealed class Blob : Shape
{
    private static readonly Vector3[][] Octahedron = Hull([.. Signs(new Vector3(1, 0, 0))]);
    private static readonly Vector3[][] Icosahedron = Hull([.. Signs(Vector3.Normalize(new Vector3(0, 1, 1.618034f)))]);

    private static readonly Vector3[][][] Balls =
    [
        // Enlarged, since it fills so little of its sphere.
        Array.ConvertAll(Octahedron, face => Array.ConvertAll(face, corner => corner * 1.1f)),
        Icosahedron,
        Split(Octahedron),
        Split(Icosahedron),
    ];

    // For each ball, the one that stands in for it at each level of detail.
    private static readonly int[][] Simpler =
    [
        [0, 0, 0],
        [1, 1, 0],
        [2, 1, 1],
        [3, 2, 1],
    ];

    private readonly int _ball;

    public Blob(Entry part)
    {
        var half = part.Need("blob").Size / 2;
        Bounds = new Bounds(-half, half);
        var facets = part["facets"]?.Number ?? Icosahedron.Length;
        _ball = Array.FindIndex(Balls, ball => ball.Length == facets);
        if (_ball < 0)
            throw part.Fault("'facets' is 8, 20, 32 or 80");
    }

    public override void Build(Surface surface, Detail detail)
    {
        var half = Bounds.Max;
        foreach (var face in Balls[Simpler[_ball][detail.Level]])
            surface.Face(
                surface.Towards((face[0] + face[1] + face[2]).Normalized()),
                face[0] * half,
                face[1] * half,
                face[2] * half
            );
    }

    /// <summary>The point with every choice of signs, its coordinates taken round in all three ways.</summary>
    private static IEnumerable<Vector3> Signs(Vector3 point) =>
        Part.Corners(new Bounds(-point, point), Matrix4x4.Identity)
            .SelectMany(p => new[] { p, new(p.Y, p.Z, p.X), new(p.Z, p.X, p.Y) })
            .Distinct();

    /// <summary>The outward triangles between neighbouring corners of a regular solid.</summary>
    private static Vector3[][] Hull(Vector3[] corners)
    {
        var edge = corners.Skip(1).Min(corner => Vector3.Distance(corner, corners[0])) * 1.01f;
        var faces = new List<Vector3[]>();
        foreach (var (i, a) in corners.Index())
        foreach (var b in corners[(i + 1)..].Where(b => Vector3.Distance(a, b) < edge))
        foreach (var c in corners[(i + 1)..].Where(c => Vector3.Distance(a, c) < edge && Vector3.Distance(b, c) < edge))
            if (b != c && Vector3.Dot(Vector3.Cross(b - a, c - a), a) > 0)
                faces.Add([a, b, c]);
        return [.. faces];
    }

    private static Vector3[][] Split(Vector3[][] faces) =>
        [.. faces.SelectMany(face => Quarter(face[0], face[1], face[2]))];

    private static Vector3[][] Quarter(Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, bc, ca) = ((a + b).Normalized(), (b + c).Normalized(), (c + a).Normalized());
        return
        [
            [a, ab, ca],
            [ab, b, bc],
            [ca, bc, c],
            [ab, bc, ca],
        ];
    }
}
