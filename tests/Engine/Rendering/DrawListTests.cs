/*
 * Checks what a DrawList gathers for one view: batches of equal meshes, terrain patches, ground
 * cover and see-through instances. The constructor puts a camera on the stage of a running host; a
 * test then spawns its objects, moves the camera or changes a setting, and gathers through
 * Collect. Collect refills the one shared DrawList, so a result that has to outlive the next call
 * must be copied first. The terrain coverage test goes round Collect and builds its own Sight,
 * with a frustum wide enough for the whole field.
 */
using Wildrest.Engine.Rendering;

namespace Wildrest.Tests.Engine.Rendering;

public sealed class DrawListTests : IDisposable
{
    private readonly SteppedHost _host = new();
    private readonly Camera _camera = new();
    private readonly DrawList _list = new();
    /// <summary>
    /// Three separate Mesh objects of the same shape: batches are keyed by mesh, so the counts tell
    /// which level of detail was picked.
    /// </summary>
    private readonly Mesh[] _levels = [Sail(), Sail(), Sail()];

    public DrawListTests() => Stage.Spawn(new Entity { _camera });

    /// <summary>
    /// Counts instances, not batches, and gathers afresh at each read, so it reflects changes made
    /// since the last one.
    /// </summary>
    private int Drawn => Collect().Batches.Values.Sum(batch => batch.Count);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_mesh_is_drawn_only_while_it_is_running_and_in_view()
    {
        var parent = Stage.Spawn(new Entity());
        var thing = parent.Add(Thing(z: 10));
        Assert.Equal(1, Drawn);

        // The child follows its parent to z = -290, behind a camera that looks along +Z from the
        // origin. Moving the camera to -300 puts it 10 ahead again.
        parent.Position = new Vector3(0, 0, -300);
        Assert.Equal(0, Drawn);
        _camera.Entity.Position = parent.Position;
        Assert.Equal(1, Drawn);

        thing.Active = false;
        Assert.Equal(0, Drawn);
        thing.Active = true;
        Assert.Equal(1, Drawn);

        thing.Destroy();
        // Destruction waits for the end of a frame, hence the step before counting.
        _host.Step();
        Assert.Equal(0, Drawn);
    }

    [Fact]
    public void Layers_are_culled_by_mask_and_by_distance_from_the_eye()
    {
        // At (30, 0, 40) the thing is 50 from the eye but only 40 deep. The limit of 45 would let
        // it through if depth were measured instead of distance.
        var thing = Stage.Spawn(Thing(x: 30, z: 40));
        thing.Layer = 7;

        _camera.CullDistances[7] = 52;
        Assert.Equal(1, Drawn);
        _camera.CullDistances[7] = 45;
        Assert.Equal(0, Drawn);

        _camera.CullDistances[7] = 0;
        _camera.Layers = LayerMask.All.Without(7);
        Assert.Equal(0, Drawn);
    }

    /// <summary>
    /// With finest 0, the things at 5 and 8 use the full mesh, 25 the simple one and 60 the far
    /// one. With finest 1 the full mesh is barred, so 5 and 8 join 25 in the simple batch.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1, 1)]
    [InlineData(1, 0, 3, 1)]
    public void Equal_meshes_share_a_batch_and_far_ones_are_simpler(int finest, int full, int simple, int far)
    {
        foreach (var z in new[] { 5, 8, 25, 60 })
            Stage.Spawn(Thing(z: z));

        var batches = Collect(finest).Batches;

        Assert.Equal([full, simple, far], _levels.Select(mesh => batches.GetValueOrDefault(mesh)?.Count ?? 0));
    }

    [Fact]
    public void Terrain_of_any_size_is_covered_once_and_its_near_faces_are_the_ground_that_is_walked_on()
    {
        // 75 cells of 2 units make a field 150 units wide, from -70 to 80 on both axes.
        var field = HeightField.From(new Vector2(-70), 2, 75, (x, z) => MathF.Sin(x) + MathF.Cos(z * x) - 5);
        Stage.Spawn(new Entity { new TerrainRenderer(field, (_, _) => Colour.White) });
        // Scaling by 0.001 brings coordinates of up to 1000 within 1, so this frustum is far
        // larger than the field.
        var everywhere = new Frustum(Matrix4x4.CreateScale(0.001f));

        _list.CollectAll(new Sight(_camera, Vector3.Zero, everywhere, 400));

        var area = 0f;
        foreach (var patch in _list.Ground)
        foreach (var face in patch.Indices.Select(i => patch.Positions[i]).Chunk(3))
        {
            // Half the cross product's Y is the face's area seen from above, with a sign: upright
            // faces add nothing and downward ones subtract. The sum therefore exceeds 150 * 150
            // where patches overlap and falls short where there is a hole.
            var upward = Vector3.Cross(face[1] - face[0], face[2] - face[0]).Y / 2;
            var middle = (face[0] + face[1] + face[2]) / 3;
            area += upward;
            // Near the eye the middle of a face must match HeightAt, which fails if the drawn mesh
            // is coarser than the field or splits its cells along the other diagonal.
            if (upward > 0 && middle.Length() < 30)
                Assert.Equal(field.HeightAt(middle.X, middle.Z), middle.Y, 0.001f);
        }
        Assert.Equal(150 * 150, area, 1f);
    }

    [Fact]
    public void The_near_ground_let_go_far_behind_comes_back_the_same()
    {
        var field = HeightField.From(Vector2.Zero, 1, 512, (x, z) => MathF.Sin(x / 7) * 3 + MathF.Cos(z / 5));
        Stage.Spawn(new Entity { new TerrainRenderer(field, (point, _) => new Colour(point.Y, 0, 1)) });
        _camera.Entity.Position = new Vector3(20, 10, 20);
        // Copied, because the Collect calls below refill the same list.
        var first = Collect().Ground.ToList();

        for (var x = 20; x <= 500; x += 20)
        for (var z = 20; z <= 500; z += 120)
        {
            _camera.Entity.Position = new Vector3(x, 10, z);
            Collect();
        }
        _camera.Entity.Position = new Vector3(20, 10, 20);
        var back = Collect().Ground;

        // Proves that some ground was really let go and built anew; without it, the comparison
        // below could pass on meshes that had simply been kept.
        Assert.Contains(back, mesh => !first.Contains(mesh));
        Assert.Equal(first.SelectMany(Corners), back.SelectMany(Corners));

        static IEnumerable<(Vector3, ByteColour)> Corners(Mesh mesh) => mesh.Positions.Zip(mesh.Colours);
    }

    [Theory]
    [InlineData(20, 20)]
    [InlineData(100, 300)]
    [InlineData(300, 100)]
    public void The_near_ground_lies_where_it_belongs_and_nowhere_twice(float x, float z)
    {
        var field = HeightField.From(Vector2.Zero, 1, 512, (x, z) => MathF.Sin(x / 7) * 3 + MathF.Cos(z / 5));
        Stage.Spawn(new Entity { new TerrainRenderer(field, (_, _) => Colour.White) });
        _camera.Entity.Position = new Vector3(x, 10, z);

        var faces = Collect()
            .Ground.SelectMany(patch => patch.Indices.Select(i => patch.Positions[i]).Chunk(3))
            .Where(face => Vector3.Cross(face[1] - face[0], face[2] - face[0]).Y > 0)
            .Select(face => (face[0] + face[1] + face[2]) / 3)
            .ToList();

        // Two patches that draw the same cell at the same detail would give faces with equal
        // middles.
        Assert.Equal(faces.Count, faces.Distinct().Count());
        Assert.Contains(faces, middle => MathF.Abs(middle.X - x) < 1 && MathF.Abs(middle.Z - z - 20) < 1);
    }

    [Fact]
    public void Ground_cover_grows_back_the_same_and_a_still_view_allocates_nothing()
    {
        var field = HeightField.From(new Vector2(-500), 10, 100, (_, _) => -2);
        Stage.Spawn(
            new Entity { new GroundCover(field, (_, _, _) => _levels), new TerrainRenderer(field, (_, _) => default) }
        );
        Stage.Spawn(Thing(z: 10));
        var first = Collect().Batches.Values.SelectMany(batch => batch).ToHashSet();

        // The walk ends at x = 0, where the first view was taken, so both sets describe the same
        // place. They are compared as sets because the order may differ, and the count above 50
        // keeps two empty views from passing.
        for (var x = 400; x >= 0; x -= 50)
        {
            _camera.Entity.Position = new Vector3(x, 0, 0);
            Collect();
        }
        Assert.True(first.Count > 50 && first.SetEquals(Collect().Batches.Values.SelectMany(batch => batch)));

        Assert.Equal(0, Allocations.Least(() => Collect()));
    }

    [Fact]
    public void Ground_cover_that_the_lens_is_in_is_left_out_and_seen_again_from_a_step_away()
    {
        var field = HeightField.From(new Vector2(-500), 10, 100, (_, _) => -2);
        Stage.Spawn(new Entity { new GroundCover(field, (_, _, _) => _levels) });
        // Takes the instance nearest to the origin, where the camera stands at first. It is
        // recognised later by its place, so a change of mesh level does not matter.
        var plant = Collect().Batches.Values.SelectMany(batch => batch).MinBy(one => one.Position.Length());

        _camera.Entity.Position = plant.Position;
        Assert.DoesNotContain(Collect().Batches.Values.SelectMany(batch => batch), IsThePlant);
        _camera.Entity.Position = plant.Position - 4 * Vector3.UnitZ;
        Assert.Contains(Collect().Batches.Values.SelectMany(batch => batch), IsThePlant);

        bool IsThePlant(MeshInstance one) => Vector3.Distance(one.Position, plant.Position) < 0.01f;
    }

    [Fact]
    public void Glass_is_drawn_from_far_to_near()
    {
        float[] depths = [10, 30, 20];
        // Half-transparent tints send the things to SeeThrough. They are spawned in the order 10,
        // 30, 20, so neither the spawn order nor its reverse gives the expected result.
        foreach (var z in depths)
            Stage.Spawn(Thing(z: z)).Get<MeshRenderer>()!.Tint = Colour.White.WithAlpha(0.5f);

        Assert.Equal([30, 20, 10], Collect().SeeThrough.Select(glass => glass.Instance.Position.Z));
    }

    private static Mesh Sail() =>
        new([new(-1, -1, 0), new(0, 1, 0), new(1, -1, 0)], new CompactNormal[3], new ByteColour[3], [0, 1, 2]);

    private Entity Thing(float x = 0, float z = 0) =>
        new Entity { Position = new Vector3(x, 0, z) }.With(new MeshRenderer { Levels = _levels });

    /// <summary>
    /// Builds the Sight from the camera's present Viewpoint, so camera moves count without stepping
    /// the host. The finest argument is the lowest index into the mesh levels that may be used.
    /// </summary>
    private DrawList Collect(int finest = 0)
    {
        var view = _camera.Viewpoint;
        _list.CollectAll(new Sight(_camera, view.Position, new Frustum(view.ToClip), view.Far, finest));
        return _list;
    }
}
