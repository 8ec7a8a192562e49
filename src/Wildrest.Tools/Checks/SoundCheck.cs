using Wildrest.Engine.Audio;

namespace Wildrest.Tools.Checks;

internal sealed class SoundCheck : IContentCheck
{
    public IEnumerable<Finding> Run() => SoundClip.List().Select(Read).OfType<Finding>();

    private static Finding? Read(string path)
    {
        try
        {
            SoundClip.LoadVariants(path);
            return null;
        }
        catch (InvalidDataException mistake)
        {
            return new($"sounds/{path}.yaml", "the recipe", mistake.Message);
        }
    }
}
