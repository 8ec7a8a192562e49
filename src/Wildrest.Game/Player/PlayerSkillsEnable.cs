using Wildrest.Engine.Effects;

namespace Wildrest.Game.Player;

/// <summary>Plays an effect on the player when a skill is gained or used. Both arrays are in the order of the skills.</summary>
public sealed class PlayerSkillsEnable(Emitter[] charge, Emitter[] particles) : Component
{
    protected override void OnStart()
    {
        Events.instance.AddListener<EventNewSkill>(OnNewSkill, this);
        Events.instance.AddListener<EventUseSkill>(OnUseSkill, this);
    }

    private void OnNewSkill(EventNewSkill gained)
    {
        if (gained.skill != SkillsEnum.OpenMap && MyPlayer.instance.skills.GetSkillActive(gained.skill))
            charge[(int)gained.skill].Play();
    }

    private void OnUseSkill(EventUseSkill used) => particles.ElementAtOrDefault((int)used.skill)?.Play();
}
