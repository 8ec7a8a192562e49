/*
 * Checks the models first and the names that depend on them second. While any model is broken,
 * only the broken ones are reported; the three catalogues are compared with the library once all
 * of them build.
 */
using Wildrest.Engine.Models;
using Wildrest.Game.Frame;
using Wildrest.Game.Persistence;

namespace Wildrest.Tools.Checks.Catalogues;

/// <summary>Every model builds, and every item, animal and node has one of its name, which is also its icon.</summary>
internal sealed class PictureCheck : IContentCheck
{
    public IEnumerable<Finding> Run()
    {
        var broken = ModelLibrary.Current.Check();
        // The early return keeps one broken model from also showing up as a missing icon under
        // each name that uses it.
        if (broken.Count > 0)
            return broken.Select(fault => new Finding("models", "cannot be built", fault));

        var catalogues = ParseObjects.instance;
        return
        [
            .. Missing("data/items.xml", catalogues.items.Items.Select(item => item.itemName)),
            .. Missing("data/npcs.xml", catalogues.npcs.NPCs.Select(npc => npc.name)),
            .. Missing("data/resources.xml", catalogues.resources.Resources.Select(node => node.name)),
        ];
    }

    /// <summary>
    /// Either lack is enough for a finding, and a name gets one finding even if both the model and
    /// the icon are missing.
    /// </summary>
    private static IEnumerable<Finding> Missing(string file, IEnumerable<string> names) =>
        from name in names
        where ModelLibrary.Current.Find(name) is null || MyLoad.GetIcon(name) is null
        select new Finding(file, name, "there is no model of this name, and so no icon");
}
