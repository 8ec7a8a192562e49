using Wildrest.Engine.Effects;
using Wildrest.Engine.Physics;
using Wildrest.Game.Player;
using Wildrest.Game.Ui.Hud;

namespace Wildrest.Game.World.Places;

/// <summary>An altar, which offers its control to a player in reach until he has used it.</summary>
public sealed class AltarController(SkillsEnum skill, Entity spiral) : Component, ITriggerListener
{
    private static AltarControl? Control => Singleton<SceneController>.Current?.altarControl;
    private bool GivesSkill => skill != SkillsEnum.OpenMap;

    public void Load()
    {
        if (GivesSkill)
            SetActive(!MyPlayer.instance.skills.GetSkillActive(skill));
    }

    public void SetActive(bool value)
    {
        foreach (var collider in Entity.GetBelow<Collider>().Where(collider => collider.IsTrigger))
            collider.Enabled = value;
        foreach (var motes in spiral.GetBelow<Emitter>())
        {
            if (value)
                motes.Play();
            else
                motes.Stop();
        }
        Enabled = value;
    }

    public void ActivateButton()
    {
        if (GivesSkill)
            MyPlayer.instance.skills.SetSkillActive(skill, true);
        WorldEvents.SystemMsg(Localization.GetText(GivesSkill ? "#NewSkillUnlock" : "#MapPartOpen"));
        WorldEvents.NewSkill(skill);
        SetActive(false);
    }

    public void OnTriggerEnter(Entity other)
    {
        if (other.Tag == Tags.Player)
            Control?.Offer(this);
    }

    public void OnTriggerExit(Entity other)
    {
        if (other.Tag == Tags.Player)
            Control?.Withdraw(this);
    }

    // Not on creation: the spiral starts by itself when it is enabled, and a new game replaces the skills.
    protected override void OnStart() => Load();

    protected override void OnDisable() => Control?.Withdraw(this);
}
