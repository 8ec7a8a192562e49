using Wildrest.Engine.Animation;
using Wildrest.Game.Catalogues.Animals;
using Wildrest.Game.Creatures.Bodies;
using Wildrest.Game.Persistence;

namespace Wildrest.Tests.Game.Creatures;

/// <summary>A body with a listener that answers its clip events as an animal's controller does.</summary>
internal sealed class TestAnimal : Component, IClipListener
{
    public AnimalBody Body { get; private set; } = null!;
    public NPCStats Stats { get; private init; } = null!;
    public StateAnimator Animator => Body.Animator;
    public List<string> Heard { get; } = [];

    /// <summary>The clip that was coming in when an attack last started.</summary>
    public Clip? Started { get; private set; }

    public static TestAnimal Spawn(string name)
    {
        var template = ParseObjects.instance.npcs.GetTemplateByName(name)!;
        var animal = new TestAnimal { Stats = template.stats };
        var entity = new Entity(name) { animal };
        animal.Body = AnimalBody.AddTo(entity, template);
        Stage.Spawn(entity);
        return animal;
    }

    public void Enter(AnimState state) => Animator.Set("State", (int)state);

    public void OnClipEvent(string name)
    {
        Heard.Add(name);
        if (name == "OnAttackStart")
            Started = Animator.Next()?.Clip;
        if (name == "OnAttack")
            Enter(AnimState.IDLE);
    }
}
