/*
 * Finds the picture scripts by reflection, so a new one needs only the attribute and no list to be
 * kept.
 */
using System.Reflection;

namespace Wildrest.Tools.Shots;

/// <summary>A method marked with <see cref="ShotAttribute"/>.</summary>
internal sealed record ShotScript(IReadOnlyList<string> Names, Action<ShotStage> Play, bool Debug)
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// A marked method must be static, return nothing and take one ShotStage, or CreateDelegate
    /// throws. The attribute needs at least one name, as the first is the sort key.
    /// </summary>
    public static List<ShotScript> FindAll() =>
        [
            .. from type in typeof(ShotScript).Assembly.GetTypes()
            from method in type.GetMethods(AnyStatic)
            let shot = method.GetCustomAttribute<ShotAttribute>()
            where shot is not null
            orderby shot.Names[0]
            select new ShotScript(shot.Names, method.CreateDelegate<Action<ShotStage>>(), shot.Debug),
        ];
}
