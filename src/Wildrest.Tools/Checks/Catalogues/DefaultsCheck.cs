using Wildrest.Game.Catalogues;
using Wildrest.Game.Persistence;

namespace Wildrest.Tools.Checks.Catalogues;

/// <summary>A tuning value that is left out reads as 0, which only the bare player's defence can bear.</summary>
internal sealed class DefaultsCheck : IContentCheck
{
    public IEnumerable<Finding> Run() =>
        from value in typeof(DefaultCollection).GetProperties()
        where value.Name != nameof(DefaultCollection.DEFAULT_DEFENSE)
        where value.GetValue(ParseObjects.instance.defaultValue) is <= 0f
        select new Finding("data/default_value.xml", value.Name, "it must be above 0");
}
