using Wildrest.Engine.Effects;
using Wildrest.Game.World.Visuals;

namespace Wildrest.Game.Scenes;

/// <summary>Every style in content/effects is an object template of the same name.</summary>
public static class EffectTemplates
{
    private const float SpiralRadius = 1.2f;

    public static void Register() =>
        Templates.RegisterFolder(
            PullObjects.TemplateRoot + "Effects/",
            name => EmitterStyles.Of(ContentFolder.Current).ContainsKey(name) ? () => Create(name) : null
        );

    /// <summary>One that does not loop switches itself off when it has played.</summary>
    public static Entity Create(string name, Vector3 at = default)
    {
        var style = EmitterStyles.Named(name);
        var emitter = new Emitter(style);
        var effect = new Entity(name) { LocalPosition = at }.With(emitter);
        return style.Loops ? effect : effect.With(new ReturnEffectsScript(emitter));
    }

    /// <summary>Two strands of motes that wind upwards.</summary>
    public static Entity AltarSpiral() =>
        new(nameof(AltarSpiral))
        {
            new Rotate(),
            Create("AltarMotes", new Vector3(SpiralRadius, 0.5f, 0)),
            Create("AltarMotes", new Vector3(-SpiralRadius, 0.5f, 0)),
        };
}
