/*
 * Builds a region's markers from its plan and turns them into placements for the baked file. The
 * constructor places the plan's groups one by one, then strews each scatter over the ground; both
 * end in TryKeep, which tests reach, trails and free room and files the marker under its name's
 * parent. They share _taken, so what comes first holds its place against what follows. After an
 * editing tool has run, Regroup restores the rule of one parent for each name.
 */
using MEditor.Helper;
using Wildrest.Engine.Physics;
using Wildrest.Game.Persistence;
using Wildrest.Game.Scenes;
using Wildrest.Game.World;
using Wildrest.Game.World.Authoring;
using Wildrest.Game.World.Regions;
using WildrestClient.EditorHelper;

namespace Wildrest.Tools.Baking;

/// <summary>A region in the editor: bare markers for its nodes, animals and scenery, one parent for each name.</summary>
internal sealed class RegionDraft
{
    private const int Tries = 200;
    private const float AnimalRoom = 2;
    private const float GroveSize = 52;
    private const float GentleSlope = 30;

    private readonly Footholds _footholds;
    private readonly SplatMaterial _material;
    /// <summary>
    /// Circles already spoken for: the landmarks at first, then each marker that TryKeep accepts.
    /// </summary>
    private readonly List<(Vector2 Spot, float Room)> _taken;

    public RegionDraft(Region region)
    {
        Region = region;
        _footholds = new Footholds(region);
        _material = new SplatMaterial(region.Ground.Bounds);
        _taken = [.. region.Plan.Landmarks.Select(landmark => (landmark.At, landmark.Radius))];
        Root = Stage.Spawn(new Entity(region.Name));
        Terrain = new Entity("Terrain") { Tag = Tags.Map }.With(new TerrainCollider(region.Ground), _material);
        Stage.Spawn(Terrain);
        // Groups go before scatters, since a group without room throws while a strewn marker is
        // merely dropped.
        foreach (var group in region.Plan.Groups)
            for (var i = 0; i < group.Count; i++)
                PlaceOneOf(group);
        foreach (var (index, scatter) in region.Plan.Scatters.Index())
            Strew(scatter, index);
        // Regions overlap in space, so only one may have its ground at a time.
        Terrain.Active = false;
    }

    public Region Region { get; }
    public Entity Root { get; }
    public Entity Terrain { get; }

    /// <summary>
    /// Worked out anew on each enumeration, so it shows the markers as they are now. A marker
    /// without a UniqueObject gets 0 for type and id, and X stands for the whole scale because
    /// TryKeep scales evenly.
    /// </summary>
    public IEnumerable<Placement> Placements =>
        from marker in Root.Children.SelectMany(parent => parent.Children)
        let unique = marker.Get<UniqueObject>()
        let kind = marker.Tag switch
        {
            Tags.Animals => PlacementKind.Animal,
            Tags.Resources => PlacementKind.Node,
            _ => PlacementKind.Scenery,
        }
        select new Placement(
            kind,
            marker.Name,
            unique?.typeId ?? 0,
            unique?.uniqueId ?? 0,
            marker.Position,
            marker.Yaw,
            marker.LocalScale.X
        );

    /// <summary>
    /// An animal gets its type here, while a resource's type goes on its parent in ParentFor.
    /// Scenery has neither type nor id.
    /// </summary>
    public static Entity Marker(string name)
    {
        if (ParseObjects.instance.npcs.GetTemplateByName(name) is { } species)
            return new Entity(name) { Tag = Tags.Animals }.With(new UniqueObject { typeId = species.npc_id });
        if (!PropKind.All.ContainsKey(name))
            throw new InvalidDataException($"'{name}' is no animal, and is not in {PropKind.File}.");
        return ParseObjects.instance.resources.IsResource(name)
            ? new Entity(name) { Tag = Tags.Resources }.With(new UniqueObject())
            : new Entity(name);
    }

    /// <summary>Puts every marker back under the parent of its name, and tells whether any had strayed.</summary>
    public bool Regroup()
    {
        // Listed first, because SetParent changes the children being walked.
        var strays = Root.Children.SelectMany(parent => parent.Children.Where(one => one.Name != parent.Name)).ToList();
        foreach (var marker in strays)
        {
            marker.SetParent(ParentFor(marker.Name));
            // An animal's parent carries no type, so the marker's own is set to suit its name.
            if (ParseObjects.instance.npcs.GetTemplateByName(marker.Name) is { } species)
                marker.Require<UniqueObject>().typeId = species.npc_id;
        }
        return strays.Count > 0;
    }

    private void PlaceOneOf(Group group)
    {
        var marker = Marker(group.Name);
        var area = _footholds.AreaOf(ParseObjects.instance.npcs.GetTemplateByName(group.Name));
        for (var i = 0; i < Tries; i++)
        {
            var spot = group.At + Chance.Dice.InsideUnitCircle() * group.Radius;
            var point = Region.OnGround(spot);
            // On the ground area outside caves a spot must be at least 0.2 above the water level:
            // at level 10, one at 10.1 is refused.
            var isWet = area == Region.GroundArea && !Region.IsCave && point.Y < Region.Level + 0.2f;
            var isSteep = Vectors.Angle(Region.Ground.NormalAt(spot.X, spot.Y), Vector3.UnitY) > GentleSlope;
            marker.Position = point;
            // TryKeep comes last because it claims the spot, so the other tests must have passed
            // by then.
            if (isWet || isSteep || !_footholds.IsIn(area, point) || !TryKeep(marker))
                continue;
            // TryKeep leaves the marker on the ground, so the area's own level, where it has one,
            // is applied afterwards.
            marker.Position = marker.Position with { Y = area.Level ?? marker.Position.Y };
            return;
        }
        throw new InvalidDataException($"{Region.PlanFile}: there is no room for a {group.Name} at {group.At}.");
    }

    private void Strew(Scatter scatter, int seed)
    {
        // Replaces the last scatter's map, so it must be set before the tool runs.
        _material.Textures[SplatMaterial.Control] = ControlMap(scatter, seed);
        var (min, max) = Region.Ground.Bounds;
        // In order round the square, so 0 and 2 are opposite corners, with the least and the
        // greatest X and Z.
        Vector3[] corners = [min, min with { X = max.X }, max, min with { Z = max.Z }];
        var polygon = new Entity("Polygon").With(corners.Select(corner => new Entity { Position = corner }));
        var tool = new SwapTemplateOnIsland
        {
            use_color_map = true,
            newTestParent = new Entity("Strewn"),
            PoligonParent = polygon,
            PointLD = polygon.Children[0],
            PointRU = polygon.Children[2],
            cellCount = (int)(Region.Plan.Size / scatter.Spacing),
            itemInCell = 1,
            Templates = [Channel("R", scatter.Groves), Channel("G", scatter.Glades)],
        };
        tool.SwapAround();
        // The list is a copy, as kept markers move to a parent under Root. Refused ones stay under
        // "Strewn", which is outside Root, so Placements leaves them out.
        foreach (var marker in tool.newTestParent.Children.ToList())
            TryKeep(marker);

        static PutTemplates Channel(string channel, Dictionary<string, int> weights) =>
            new(channel, [.. weights.Select(entry => new PutTemplate(() => Marker(entry.Key), entry.Value))]);
    }

    /// <summary>Red for groves, green for glades, and blue where the scatter does not belong.</summary>
    private Pixels ControlMap(Scatter scatter, int seed)
    {
        var (ground, side) = (Region.Ground, Region.Ground.Cells);
        var colours = new Colour[side * side];
        // Each index writes only its own slot, so the order in which they run does not matter.
        Parallel.For(
            0,
            colours.Length,
            i =>
            {
                // The centre of cell i: with 4 cells a side, 6 is column 2 and row 1, so (2.5,
                // 1.5) times the cell size from the origin.
                var spot = ground.Origin + new Vector2(i % side + 0.5f, i / side + 0.5f) * ground.CellSize;
                colours[i] =
                    !Region.Landscape.Suits(scatter, Region.OnGround(spot), ground.NormalAt(spot.X, spot.Y))
                        ? new(0, 0, 1)
                    : Noise.Layered(spot, GroveSize, seed: 40 + seed) > scatter.Openness ? new(1, 0, 0)
                    : new(0, 1, 0);
            }
        );
        return new Pixels(side, side, colours);
    }

    /// <summary>Settles a marker under its parent, unless it is out of reach or in the way of something.</summary>
    private bool TryKeep(Entity marker)
    {
        var kind = PropKind.All.GetValueOrDefault(marker.Name);
        var scale = kind is null ? 1 : Chance.Range(kind.Scales.X, kind.Scales.Y);
        var room = (kind?.Room ?? AnimalRoom) * scale;
        // The file keeps tenths of a metre, and the height must be that of the spot that it keeps.
        var spot = Vector2.Round(new Vector2(marker.Position.X, marker.Position.Z) * 10) / 10;
        marker.Position = Region.OnGround(spot);
        if (!_footholds.Reaches(marker.Position) || Region.Landscape.IsOnTrail(spot, room))
            return false;
        // Circles may touch but not overlap: rooms of 2 and 1.5 need 3.5 between their spots.
        if (_taken.Exists(other => Vector2.Distance(other.Spot, spot) < other.Room + room))
            return false;

        _taken.Add((spot, room));
        (marker.Yaw, marker.LocalScale) = (Chance.Range(0, 360), new Vector3(scale));
        ParentFor(marker.Name).Add(marker);
        return true;
    }

    private Entity ParentFor(string name)
    {
        if (Root.Children.FirstOrDefault(parent => parent.Name == name) is { } known)
            return known;
        var parent = Root.Add(new Entity(name));
        // The resource's type is held once for the whole group, added when its parent is made.
        if (ParseObjects.instance.resources.GetResource(name) is { } resource)
            parent.Add(new UniqueIdGroupResources { Type = resource.resource_id });
        return parent;
    }
}
