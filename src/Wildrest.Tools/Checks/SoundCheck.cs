/*
 * Compares the recipe paths that the game can ask for, which are the constants of Sounds and a
 * voice for each pair of body plan and call, with the recipes that SoundClip lists. Named recipes
 * are loaded to see whether they raise InvalidDataException, and listed ones without a name are
 * reported after them.
 */
using Wildrest.Engine.Audio;
using Wildrest.Game.Creatures.Bodies;
using Wildrest.Game.Frame.Audio;

namespace Wildrest.Tools.Checks;

/// <summary>Every sound that the game names has a recipe that can be read, and every recipe has a name.</summary>
internal sealed class SoundCheck : IContentCheck
{
    public IEnumerable<Finding> Run()
    {
        // GetRawConstantValue throws on a field that is not a constant, so the public fields of
        // Sounds must all be string constants.
        var named = typeof(Sounds)
            .GetFields()
            .Select(constant => (string)constant.GetRawConstantValue()!)
            .Union(
                from plan in Enum.GetValues<BodyPlan>()
                from call in Enum.GetValues<Call>()
                select Voices.PathOf(plan, call)
            )
            .ToList();
        var unnamed = SoundClip.List().Except(named).Select(path => Fault(path, "The game has no name for it."));
        return named.Select(Read).OfType<Finding>().Concat(unnamed);
    }

    private static Finding? Read(string path)
    {
        try
        {
            SoundClip.LoadVariants(path);
            return null;
        }
        catch (InvalidDataException mistake)
        {
            return Fault(path, mistake.Message);
        }
    }

    private static Finding Fault(string path, string message) => new($"sounds/{path}.yaml", "the recipe", message);
}
