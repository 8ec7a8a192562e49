using System.Runtime.InteropServices;

namespace Wildrest.Engine.Rendering;

/// <summary>The levels of detail of what grows at a spot, or null for bare ground.</summary>
public delegate Mesh[]? CoverChoice(Vector3 point, Vector3 normal, Dice dice);

/// <summary>
/// Strews grass, flowers or pebbles over the ground around the camera, without entities. The same spot always grows
/// the same things, and the game's own chance is left alone.
/// </summary>
public sealed class GroundCover(HeightField field, CoverChoice choose) : Component
{
    /// <summary>A plant that the lens is in or brushes would fill the view with one leaf, so it is left out.</summary>
    private const float LensRoom = 0.5f;

    private const int TilesInReach = 3;
    private const int TilesAcross = 2 * TilesInReach + 1;
    private static readonly float[] ShareByQuality = [0.25f, 0.5f, 1];

    // A tile that comes into reach takes the place, and the storage, of the one that left on the far side.
    private readonly Tile?[,] _tiles = new Tile?[TilesAcross, TilesAcross];

    /// <summary>Spots tried on each square metre, on the top quality level.</summary>
    public float Density { get; init; } = 0.5f;

    public float DrawDistance { get; init; } = 36;

    /// <inheritdoc cref="MeshRenderer.Sway"/>
    public float Sway { get; init; } = 0.12f;

    /// <summary>Give each cover of one field its own.</summary>
    public int Seed { get; init; }

    private float TileSize => DrawDistance / TilesInReach;
    private float TriesPerTile => TileSize * TileSize * Density;

    internal void AddTo(DrawList list, in Sight sight)
    {
        var reach = MathF.Min(DrawDistance, sight.Reach(Entity.Layer));
        var (from, to) = (TileAt(sight.Eye - new Vector3(reach)), TileAt(sight.Eye + new Vector3(reach)));
        for (var z = from.Z; z <= to.Z; z++)
        for (var x = from.X; x <= to.X; x++)
        {
            var tile = _tiles[Wrap(x), Wrap(z)] ??= new Tile((int)MathF.Ceiling(TriesPerTile));
            if (tile.Place != (x, z))
                Grow(tile, x, z);
            if (sight.Frustum.Touches(tile.Bounds))
                Add(tile, list, sight, reach);
        }
    }

    protected override void OnEnable() => RenderWorld.Current.Covers.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Covers.Remove(this);

    private static int Wrap(int tile) => (tile % TilesAcross + TilesAcross) % TilesAcross;

    private static void Add(Tile tile, DrawList list, in Sight sight, float reach)
    {
        var shown = (int)MathF.Ceiling(tile.Plants.Count * ShareByQuality[RenderWorld.Current.Quality]);
        foreach (ref var plant in CollectionsMarshal.AsSpan(tile.Plants)[..shown])
        {
            var distance = Vector3.Distance(sight.Eye, plant.Instance.Position);
            if (Vector3.Distance(sight.Eye, plant.Middle) < plant.Size / 2 + LensRoom)
                continue;
            if (distance < reach && sight.Frustum.Touches(plant.Instance.Position, plant.Size))
                list.Add(
                    sight.Pick(plant.Levels, distance, plant.Size / 2),
                    plant.Instance.Scaled(Sight.Presence(distance, reach))
                );
        }
    }

    private (int X, int Z) TileAt(Vector3 point) =>
        ((int)MathF.Floor(point.X / TileSize), (int)MathF.Floor(point.Z / TileSize));

    private void Grow(Tile tile, int tileX, int tileZ)
    {
        var dice = new Dice(tileX * 73856093 ^ tileZ * 19349663 ^ Seed * 83492791);
        var plants = tile.Plants;
        plants.Clear();
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var tries = TriesPerTile; tries > dice.Value; tries--)
        {
            var (x, z) = ((tileX + dice.Value) * TileSize, (tileZ + dice.Value) * TileSize);
            var point = new Vector3(x, field.HeightAt(x, z), z);
            if (!field.Bounds.Contains(point) || choose(point, field.NormalAt(x, z), dice) is not [_, ..] levels)
                continue;
            var scale = dice.Range(0.75f, 1.25f);
            var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(dice.Value * MathF.Tau);
            matrix.Translation = point;
            var size = levels[0].Bounds.Size.Length() * scale;
            var tint = Colour.White.Shade(dice.Range(0.9f, 1.08f));
            var middle = Vector3.Transform(levels[0].Bounds.Centre, matrix);
            plants.Add(new Plant(levels, MeshInstance.At(matrix, tint, sway: Sway), size, middle));
            (min, max) = (Vector3.Min(min, point - new Vector3(size)), Vector3.Max(max, point + new Vector3(size)));
        }
        (tile.Place, tile.Bounds) = ((tileX, tileZ), plants.Count > 0 ? new Bounds(min, max) : default);
    }

    private readonly record struct Plant(Mesh[] Levels, MeshInstance Instance, float Size, Vector3 Middle);

    private sealed class Tile(int mostPlants)
    {
        public List<Plant> Plants { get; } = new(mostPlants);
        public (int X, int Z)? Place { get; set; }
        public Bounds Bounds { get; set; }
    }
}
