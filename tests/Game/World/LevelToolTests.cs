using MEditor.Helper;
using Wildrest.Engine.Physics;
using Wildrest.Game.Scenes;
using Wildrest.Game.World;
using Wildrest.Game.World.Authoring;
using Wildrest.Game.World.Regions;
using Wildrest.Tools.Baking;
using WildrestClient.EditorHelper;

namespace Wildrest.Tests.Game.World;

public sealed class LevelToolTests : IDisposable
{
    private static readonly Colour Red = new(1, 0, 0);
    private static readonly Colour Green = new(0, 1, 0);
    private static readonly Colour Blue = new(0, 0, 1);

    private readonly SteppedHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Ids_count_on_through_the_groups_of_a_type()
    {
        foreach (var (type, count) in new[] { (5, 3), (6, 1), (5, 2) })
            Stage.Spawn(new Entity { new UniqueIdGroupResources { Type = type } }.With(Uniques(Tags.Resources, count)));
        Stage.Spawn(new Entity().With(Uniques(Tags.Animals, 2)));

        Editor.Number();

        Assert.Equal(
            [5000, 5001, 5002, 6000, 5003, 5004, 120001, 120002],
            Stage.FindAll<UniqueObject>().Select(one => one.uniqueId)
        );
        Assert.Equal((5000, 5999), (SetUniqueIdResources.GetMinValue(5), SetUniqueIdResources.GetMaxValue(5)));
    }

    [Theory]
    [InlineData(Tags.House, false, 3)]
    [InlineData(Tags.Resources, false, 0)]
    [InlineData(Tags.House, true, 0.5f)]
    public void A_thing_lands_on_the_highest_surface_or_at_the_players_feet(string roof, bool correct, float height)
    {
        Ground();
        Stage.Spawn(new Entity { Tag = roof, Position = new(4, 2.5f, 4) }.With(new BoxCollider()));
        Stage.Spawn(new Entity { Tag = Tags.Player, Position = new(4, 0.5f, 4) });
        var box = Stage.Spawn(new Entity { Tag = Tags.House, Position = new(4, 6, 4) }.With(new BoxCollider()));

        SetOnTerrain.Set(box, 10, isRotate: true, UpCorrect: 0, correct);

        Assert.Equal(height, box.Position.Y, 0.01f);
    }

    [Fact]
    public void The_scatter_keeps_to_its_polygon_and_follows_the_control_map()
    {
        Ground().Textures[SplatMaterial.Control] = new Pixels(3, 1, [Red, Green, Blue]);
        Vector3[] corners = [new(0, 0, 0), new(30, 0, 0), new(30, 0, 14), new(0, 0, 14)];
        var tool = new SwapTemplateOnIsland
        {
            use_color_map = true,
            newTestParent = new Entity(),
            PoligonParent = new Entity().With(corners.Select(corner => new Entity { Position = corner })),
            PointLD = new Entity(),
            PointRU = new Entity { Position = new(30, 0, 30) },
            Templates =
            [
                new("R", [new(() => new Entity("Never"), 0), new(() => new Entity("Pine"))]),
                new("G", [new(() => new Entity("Oak"))]),
            ],
        };

        tool.SwapAround();

        Assert.Equal(
            ["Pine", "Pine", "Pine", "Oak", "Oak", "Oak"],
            tool.newTestParent.Children.Select(made => made.Name)
        );
        Assert.All(tool.newTestParent.Children, made => Assert.InRange(made.Position.Z, 0, 10));
    }

    [Fact]
    public void Doubles_are_removed_and_a_swap_keeps_ids_and_poses()
    {
        var (check, swap) = (
            new ChechPosition(),
            new SwapOnTemplate { Template = () => new Entity("New") { new UniqueObject() } }
        );
        var group = Stage.Spawn(new Entity { check, swap }.With(Uniques(Tags.Resources, 4)));
        (group.Children[3].Position, group.Children[3].Require<UniqueObject>().uniqueId) = (Vector3.UnitX, 7);

        check.Check();
        swap.Swap();

        Assert.Contains(_host.Log.Entries, entry => entry.Message == "Check end. Destroy: 2");
        Assert.Equal(
            [("New", 1f, 7), ("New", 0f, 0)],
            group.Children.Select(child => (child.Name, child.Position.X, child.Require<UniqueObject>().uniqueId))
        );
    }

    [Fact]
    public void The_overlay_is_the_first_child_and_fits_the_piece_again_when_it_shrinks()
    {
        var tool = new AddColorMesh { colorMeshTemplate = () => new Entity { new BoxCollider() } };
        var wall = new BoxCollider { Size = new(4, 3, 1), Centre = new(0, 1.5f, 0) };
        var piece = new Entity
        {
            tool,
            new Entity { wall },
        };

        tool.CreateColorMesh();
        wall.Size = new(2, 3, 1);
        tool.CreateColorMesh();

        Assert.Equal(["ColorMesh", ""], piece.Children.Select(child => child.Name));
        Assert.Equal((wall.Centre, wall.Size), (piece.Children[0].Position, piece.Children[0].LocalScale));
    }

    [Fact]
    public void Textures_are_tiled_and_mixed_by_their_masks()
    {
        _host.Runtime.Provide<IPngWriter>(new PngFiles());
        var (material, folder) = (Ground(), _host.Runtime.Setup.DataFolder);
        material.Textures["_Control"] = new Pixels(4, 1, [Red, Red, Red, Green]);
        foreach (var layer in "RGB")
            material.Textures[$"_Control_{layer}"] = Plain(Green);
        (material.Textures["_SplatRG"], material.Numbers["_SizeURG"]) = (new Pixels(2, 1, [Blue, Red]), 2);

        BrushForTerrainSaveToTexture.Save(material, Path.Combine(folder, "baked.png"));
        new TextureSpliter
        {
            mask1 = new Pixels(4, 1, [Red, Red, Green, Blue]),
            mask2 = new Pixels(4, 1, [Red, Blue, Red, Red]),
            chanalR = Plain(Green),
            chanalG = Plain(Green),
            chanalB = Plain(Red),
            chanal1 = Plain(Colour.White),
            chanal2 = Plain(Colour.Black),
        }.Convert();

        Assert.Equal([Blue, Red, Blue, Colour.White], PngFiles.Read(Path.Combine(folder, "baked.png")).Colours);
        Assert.Equal([Green, Red, Colour.White, Colour.Black], PngFiles.Read(Path.Combine(folder, "mask.png")).Colours);

        static Pixels Plain(Colour colour) => new(4, 1, [colour, colour, colour, colour]);
    }

    [Fact]
    public void Baking_twice_gives_the_same_text()
    {
        var first = new Editor().Drafts.Select(Editor.TextOf).ToList();
        _host.Restart();

        Assert.Equal(first, new Editor().Drafts.Select(Editor.TextOf));
    }

    [Fact]
    public void A_swap_in_the_editor_gives_the_new_things_their_own_type_and_counts_as_a_shift_of_ids()
    {
        var editor = new Editor();
        var island = editor.Drafts[0];
        var before = island.Placements.ToList();
        EditorActions.Run(island, "SetOnTerrain.SetChilds Palm");
        Assert.Equal(0, Editor.CountShifted(before, island.Placements));

        EditorActions.Run(island, "SwapOnTemplate.Swap Palm Oak");

        var oaks = island.Placements.Where(one => one.Name == "Oak").ToList();
        Assert.Equal(before.Count(one => one.Name is "Palm" or "Oak"), oaks.DistinctBy(oak => oak.UniqueId).Count());
        Assert.Single(oaks.DistinctBy(oak => oak.TypeId));
        Assert.Equal(before.Count(one => one.Name == "Palm"), Editor.CountShifted(before, island.Placements));
    }

    private static IEnumerable<Entity> Uniques(string tag, int count) =>
        Enumerable.Range(0, count).Select(_ => new Entity { Tag = tag }.With(new UniqueObject { typeId = 12 }));

    private static SplatMaterial Ground()
    {
        var field = HeightField.From(Vector2.Zero, 2, 15, (_, _) => 0);
        var material = new SplatMaterial(field.Bounds);
        Stage.Spawn(new Entity { Tag = Tags.Map }.With(new TerrainCollider(field), material));
        return material;
    }
}
