/*
 * Builds the entity with the particle emitters for skills. Create makes one set for gaining a
 * skill and one for using it, and hands both to PlayerSkillsEnable.
 */
using Wildrest.Engine.Effects;
using Wildrest.Game.Player;

namespace Wildrest.Game.Scenes;

/// <summary>The part of the player that shows skills being gained and used.</summary>
public static class SkillEffects
{
    // Fire, healing and speed.
    private static readonly Colour[] Tints = [Colour.Hex("#ff8a3c"), Colour.Hex("#8cff70"), Colour.Hex("#6fd8ff")];

    public static Entity Create()
    {
        var skills = new Entity("Skills");
        return skills.With(
            new PlayerSkillsEnable(AddEmitters(skills, "SkillGained"), AddEmitters(skills, "SkillUsed"))
        );
    }

    /// <summary>
    /// The result keeps the order of Tints, so an index means the same tint in both sets. The
    /// emitters do not play when enabled and wait to be started.
    /// </summary>
    private static Emitter[] AddEmitters(Entity parent, string style) =>
        Array.ConvertAll(
            Tints,
            tint =>
            {
                var emitter = new Emitter(EmitterStyles.Named(style)) { PlaysOnEnable = false, Tint = tint };
                parent.Add(new Entity(style) { emitter });
                return emitter;
            }
        );
}
