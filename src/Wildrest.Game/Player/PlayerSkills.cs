/*
 * Holds the mutable state of the skills in one array, where the number of a SkillsEnum value is
 * the index of its entry. The accessors that take a skill go through GetSkill and read or write
 * the shared PlayerSkill object in place, so a change is seen by whoever holds that object.
 * OpenMap has the number 3 and the initial array ends at 2, so callers keep it out before they
 * ask, as PlayerSkillsEnable does.
 */
namespace Wildrest.Game.Player;

/// <summary>The skills that altars unlock. They are not saved.</summary>
public sealed class PlayerSkills
{
    /// <summary><see cref="SkillsEnum.OpenMap"/> is not among them.</summary>
    public const int SKILL_COUNT = 3;

    // In the order of SkillsEnum.
    private PlayerSkill[] skills = [new() { energy = 150, power = 100 }, new() { energy = 100 }, new() { energy = 50 }];

    public static int GetSkillAll() => SKILL_COUNT;

    /// <summary>
    /// Takes over the given array itself, so it must be in the order of SkillsEnum and long enough
    /// for the skills that are asked for.
    /// </summary>
    public void Load(PlayerSkill[] loaded) => skills = loaded;

    public PlayerSkill GetSkill(SkillsEnum skill) => skills[(int)skill];

    /// <summary>How many are unlocked.</summary>
    public int GetSkillActive() => skills.Count(skill => skill.active);

    public bool GetSkillActive(SkillsEnum skill) => GetSkill(skill).active;

    public void SetSkillActive(SkillsEnum skill, bool active) => GetSkill(skill).active = active;

    public bool GetSkillEnabled(SkillsEnum skill) => GetSkill(skill).enabled;

    public void SetSkillEnabled(SkillsEnum skill, bool enabled) => GetSkill(skill).enabled = enabled;

    public float GetSkillPower(SkillsEnum skill) => GetSkill(skill).power;

    public void SetSkillPower(SkillsEnum skill, float power) => GetSkill(skill).power = power;

    public float GetSkillEnergy(SkillsEnum skill) => GetSkill(skill).energy;

    public void SetSkillEnergy(SkillsEnum skill, float energy) => GetSkill(skill).energy = energy;

    public float GetSkillCoolDown(SkillsEnum skill) => GetSkill(skill).coolDown;

    public float GetSkillTime(SkillsEnum skill) => GetSkill(skill).time;

    public void SetSkillTime(SkillsEnum skill, float time) => GetSkill(skill).time = time;

    /// <summary>
    /// Starts the wait again by setting the time to the full cooldown.
    /// </summary>
    public void ResetSkillTime(SkillsEnum skill) => SetSkillTime(skill, GetSkillCoolDown(skill));
}
