using Wildrest.Engine.Audio;
using Wildrest.Game.Creatures.Bodies;

namespace Wildrest.Game.Frame.Audio;

public enum Call
{
    Attack,
    Stand,
    Death,
    FindTarget,
    Damage,
    Wings,
    Step,
}

/// <summary>An animal sounds like the others of its body plan: the bigger, the deeper, louder and further.</summary>
public static class Voices
{
    // The radius of an animal that sounds just as its recipes are written.
    private const float PlainRadius = 0.8f;
    private const float PitchBySize = -0.6f;
    private const float NearRadii = 7;
    private const float FarRadii = 55;

    public static string PathOf(BodyPlan plan, Call call) =>
        call is Call.Wings or Call.Step ? $"voice/{call}" : $"voice/{plan}/{call}";

    /// <summary>Reads the recipes of a body plan's calls, so that an animal's first call does not read them in play.</summary>
    public static void Prepare(BodyPlan plan)
    {
        foreach (var call in Enum.GetValues<Call>())
            SoundClip.LoadVariants(PathOf(plan, call));
    }

    /// <summary>Adds one of a species' calls below its entity, heard from there.</summary>
    public static MySound AddVoice(this Entity parent, string species, Call call)
    {
        var body = Species.Find(species) ?? throw new ArgumentException($"There is no species '{species}'.");
        var sound = parent.AddSpatialSound(PathOf(body.Plan, call), NearRadii * body.Radius, FarRadii * body.Radius);
        sound.pitch = MathF.Pow(body.Radius / PlainRadius, PitchBySize);
        return sound;
    }
}
