using Wildrest.Engine.Assets;
using Wildrest.Game.World.Authoring;
using Wildrest.Game.World.Regions;
using WildrestClient.EditorHelper;

namespace Wildrest.Tools.Baking;

/// <summary>Every region drafted from its plan and numbered, in the running game's empty scene.</summary>
internal sealed class Editor
{
    public Editor()
    {
        Runtime.Current.Provide<IPngWriter>(new PngFiles());
        Drafts = [.. Region.Names.Select(name => new RegionDraft(Region.Named(name)))];
        Number();
    }

    public IReadOnlyList<RegionDraft> Drafts { get; }

    /// <summary>Ids count through all regions, so none occurs twice in the world.</summary>
    public static void Number()
    {
        new SetUniqueIdResources().Set();
        new SetUniqueIdAnimals().Set();
    }

    public static string TextOf(RegionDraft draft) =>
        $"# Made by ./dev.sh bake from {draft.Region.Name}.yaml: kind, name, type, id, x, y, z, yaw, scale.\n"
        + string.Concat(draft.Placements.Select(placement => placement.ToLine() + "\n"));

    /// <summary>How many ids of the baked files would name something else, or nothing, once the drafts are saved.</summary>
    public int CountShiftedIds() =>
        Drafts.Sum(draft =>
            CountShifted(draft.Region.Placements, draft.Placements.Select(fresh => Placement.Parse(fresh.ToLine())))
        );

    public static int CountShifted(IEnumerable<Placement> baked, IEnumerable<Placement> fresh)
    {
        return Identities(baked).Except(Identities(fresh)).Count();

        static IEnumerable<(int, string, float, float)> Identities(IEnumerable<Placement> placements) =>
            from one in placements
            where one.Kind != PlacementKind.Scenery
            select (one.UniqueId, one.Name, one.Position.X, one.Position.Z);
    }

    public void Save()
    {
        foreach (var draft in Drafts)
        {
            File.WriteAllText(Path.Combine(ContentFolder.Current.Root, draft.Region.BakedFile), TextOf(draft));
            var counts = draft
                .Placements.CountBy(placement => placement.Kind)
                .Select(count => $"{count.Key} {count.Value}");
            Console.WriteLine($"{draft.Region.BakedFile}: {string.Join(", ", counts)}");
        }
    }
}
