/*
 * A line of text naming a tool and its arguments is looked up in a table and run against one
 * region's draft. Run hands the words after the name to the row's delegate, which for most rows
 * builds a tool component, hangs it on a group's entity and calls its method. Run also turns the
 * draft's terrain on for the action, then regroups the markers and renumbers where needed. The
 * texture actions take a folder of PNG files instead of a group.
 */
using System.Globalization;
using MEditor.Helper;
using Wildrest.Engine.Assets;
using Wildrest.Game.Scenes.Regions;
using Wildrest.Game.World.Authoring;
using Wildrest.Game.World.Regions;

namespace Wildrest.Tools.Baking;

/// <summary>The level tools by name. A GROUP is all that bears one name in the region being edited.</summary>
internal static class EditorActions
{
    /// <summary>
    /// Run splits its line at spaces, so no group name or folder given to these can contain one.
    /// </summary>
    private static readonly (string Name, string[] Takes, Action<RegionDraft, string[]> Run)[] All =
    [
        ("SetUniqueId.Set", [], (_, _) => Editor.Number()),
        ("SetOnTerrain.SetChilds", ["GROUP"], (draft, given) => On(draft, given[0], new SetOnTerrain()).SetChilds()),
        ("SetOnGround.Set", ["GROUP"], (draft, given) => On(draft, given[0], new SetOnGround { coeff = 0 }).Set()),
        ("ChechPosition.Check", ["GROUP"], (draft, given) => On(draft, given[0], new ChechPosition()).Check()),
        ("SortToGrope.Sort", ["GROUP", "WORD", "TO-GROUP"], Sort),
        ("SwapOnTemplate.Swap", ["GROUP", "NAME"], (draft, given) => Swapper(draft, given[0], given[1]).Swap()),
        ("SwapOnTemplate.SwapFromParent", ["GROUP", "FROM-GROUP"], SwapFromParent),
        ("SwapOnTemplate.DeltaScale", ["GROUP"], (draft, given) => Swapper(draft, given[0], given[0]).DeltaScale()),
        ("SwapAndCorrectTemplate.Swap", ["GROUP", "NAME"], SwapAndCorrect),
        ("AddColorMesh.CreateColorMesh", ["PROP"], (_, given) => MeasureOverlay(given[0])),
        ("BrushForTerrainSaveToTexture.Save", ["FOLDER"], (draft, given) => BakeTexture(draft, given[0])),
        ("TextureSpliter.Convert", ["FOLDER"], (_, given) => Split(given[0])),
    ];

    public static string Usage =>
        string.Join('\n', All.Select(action => string.Join(' ', [action.Name, .. action.Takes])));

    public static void Run(RegionDraft draft, string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Name and number of words must both match, so a wrong count is refused like an unknown
        // name. When nothing matches, Find gives a default tuple whose Run is null; an empty line
        // ends there too.
        var action = Array.Find(All, one => one.Name == words.FirstOrDefault() && one.Takes.Length == words.Length - 1);
        if (action.Run is null)
            throw new InvalidDataException($"'{line}' is none of:\n{Usage}");
        // The draft keeps its ground off because regions overlap in space, so it is turned on just
        // for the action.
        draft.Terrain.Active = true;
        action.Run(draft, words[1..]);
        draft.Terrain.Active = false;

        // A swap leaves things under another name's parent, with that one's type or with no id at all.
        if (draft.Regroup() || draft.Placements.Any(one => one is { Kind: not PlacementKind.Scenery, UniqueId: 0 }))
            Editor.Number();
    }

    /// <summary>
    /// Looks only at the direct children of Root, where each name has its parent.
    /// </summary>
    private static Entity Group(RegionDraft draft, string name) =>
        draft.Root.Children.FirstOrDefault(group => group.Name == name)
        ?? throw new InvalidDataException($"{draft.Region.Name} has no group '{name}'.");

    /// <summary>
    /// Attaches the tool before the caller runs its method, so that it has the group as its entity
    /// by then.
    /// </summary>
    private static T On<T>(RegionDraft draft, string group, T tool)
        where T : Component
    {
        Group(draft, group).Add(tool);
        return tool;
    }

    /// <summary>
    /// Each call of the template makes a fresh marker, and an unknown name throws only then, not
    /// here.
    /// </summary>
    private static Template Marker(string name) => () => RegionDraft.Marker(name);

    private static SwapOnTemplate Swapper(RegionDraft draft, string group, string name) =>
        On(draft, group, new SwapOnTemplate { Template = Marker(name) });

    /// <summary>
    /// The target group is looked up before the tool is attached, so it must exist already; a
    /// missing one throws first.
    /// </summary>
    private static void Sort(RegionDraft draft, string[] given) =>
        On(draft, given[0], new SortToGrope { strPrefix = given[1], Groupe = Group(draft, given[2]) }).Sort();

    private static void SwapFromParent(RegionDraft draft, string[] given)
    {
        // Taken as a list before the swap, so that the former markers are discarded and not those
        // the tool adds.
        var old = Group(draft, given[0]).Children.ToList();
        var tool = Swapper(draft, given[0], given[0]);
        tool.Parent = Group(draft, given[1]);
        tool.SwapFromParent();
        old.ForEach(Editing.Discard);
    }

    private static void SwapAndCorrect(RegionDraft draft, string[] given) =>
        On(
                draft,
                given[0],
                new SwapAndCorrectTemplate { oldTemplate = Marker(given[0]), newTemplate = Marker(given[1]) }
            )
            .Swap();

    private static void MeasureOverlay(string name)
    {
        if (!PropKind.All.ContainsKey(name))
            throw new InvalidDataException($"'{name}' is not in {PropKind.File}.");
        // The overlay's template is an empty entity, and the prop's first child is read as the
        // result. Nothing goes into the draft.
        var tool = new AddColorMesh { colorMeshTemplate = () => new Entity() };
        var prop = PropTemplates.Scenery(name).With(tool);
        tool.CreateColorMesh();
        Log.Info(
            FormattableString.Invariant(
                $"{name}: centre {prop.Children[0].Position}, size {prop.Children[0].LocalScale}"
            )
        );
    }

    // Each PNG is the texture of its name; "tiling.txt" has lines such as "_SizeURR 4".
    private static void BakeTexture(RegionDraft draft, string folder)
    {
        var material = draft.Terrain.Require<SplatMaterial>();
        // Checked first, so a missing or odd-sized control map throws before the material is
        // touched.
        RequireOneSize(folder, "_Control", "_Control_R", "_Control_G", "_Control_B");
        foreach (var file in Directory.GetFiles(folder, "*.png"))
            material.Textures[Path.GetFileNameWithoutExtension(file)] = PngFiles.Read(file);
        // Name and number must have exactly one space between them, and the number a point for its
        // decimals. Empty lines are skipped.
        foreach (var line in File.ReadLines(Path.Combine(folder, "tiling.txt")).Where(line => line != ""))
            if (
                line.Split(' ') is [var name, var text]
                && float.TryParse(text, CultureInfo.InvariantCulture, out var number)
            )
                material.Numbers[name] = number;
            else
                throw new InvalidDataException($"tiling.txt: '{line}' is not a name and a number.");
        var brush = new BrushForTerrainSaveToTexture();
        draft.Terrain.Add(brush);
        brush.Save();
    }

    private static void RequireOneSize(string folder, params string[] names)
    {
        // Sizes of 512 by 512 and 512 by 256 count as two and throw below; a missing picture
        // throws in PngFiles.Read.
        var pictures = names.Select(name => PngFiles.Read(Path.Combine(folder, name + ".png")));
        if (pictures.DistinctBy(picture => (picture.Width, picture.Height)).Count() > 1)
            throw new InvalidDataException($"{string.Join(", ", names)} must all be of one size.");
    }

    private static void Split(string folder)
    {
        RequireOneSize(folder, "mask1", "mask2", "chanalR", "chanalG", "chanalB", "chanal1", "chanal2");
        new TextureSpliter
        {
            mask1 = Read("mask1"),
            mask2 = Read("mask2"),
            chanalR = Read("chanalR"),
            chanalG = Read("chanalG"),
            chanalB = Read("chanalB"),
            chanal1 = Read("chanal1"),
            chanal2 = Read("chanal2"),
        }.Convert();

        Pixels Read(string name) => PngFiles.Read(Path.Combine(folder, name + ".png"));
    }
}
