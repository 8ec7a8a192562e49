/*
 * Checks the animator graph that drives a body from its State, WalkSpeed, AttackType and Fly
 * parameters. The tests set parameters as a controller would, step the host, and look at the clip
 * events that TestAnimal collects in Heard or at the current clip. TestAnimal also answers
 * OnAttack by going back to IDLE, so an attack ends without help from the test.
 */
using Wildrest.Game.Creatures.Bodies;

namespace Wildrest.Tests.Game.Creatures;

public sealed class AnimalGraphTests : IDisposable
{
    private readonly SteppedHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("Dodo")]
    [InlineData("Brachiosaurus")]
    [InlineData("Pterodactyl")]
    [InlineData("Shark")]
    public void A_walk_is_told_to_set_off_whatever_came_before(string name)
    {
        var animal = TestAnimal.Spawn(name);
        // The fixed seed repeats the same sequence, so a failure can be reproduced.
        var dice = new Random(5);
        for (var round = 0; round < 300; round++)
        {
            // No frames at all is a stop and a start that the animator never sees.
            for (var change = 0; change < 2; change++)
            {
                // The upper bound is exclusive, so DIE and anything after it is not picked; the
                // dead would not walk again.
                animal.Enter((AnimState)dice.Next((int)AnimState.DIE));
                animal.Animator.Set("AttackType", dice.Next(2));
                animal.Animator.Set("Fly", dice.Next(5) == 0);
                // About half the time this is zero frames, otherwise up to 24, so changes also
                // land in the middle of a fade.
                _host.Step(dice.Next(2) * dice.Next(25));
            }
            animal.Enter(AnimState.WALK);
            animal.Animator.Set("WalkSpeed", dice.Next(9) / 4f);
            // Cleared after the order to walk and before any frame, so a FadeEnd left from the
            // random changes cannot satisfy the wait.
            animal.Heard.Clear();

            _host.RunUntil(() => animal.Heard.Contains("FadeEnd"), within: 0.6f);
        }
    }

    [Theory]
    [InlineData("Lion", 0, false, "Bite")]
    [InlineData("Lion", 1, false, "Rear")]
    [InlineData("Pterodactyl", 1, true, "FlyAttack")]
    public void Each_attack_starts_as_the_next_clip_hits_once_and_recovers(
        string name,
        int type,
        bool flies,
        string clip
    )
    {
        var animal = TestAnimal.Spawn(name);
        animal.Animator.Set("Fly", flies);
        // The second round shows that the graph has recovered far enough to attack again.
        for (var bite = 0; bite < 2; bite++)
        {
            animal.Heard.Clear();
            animal.Animator.Set("AttackType", type);
            animal.Enter(AnimState.ATTACK);
            // Two frames let the attack begin with the type chosen above before that type is
            // changed.
            _host.Step(2);
            // Asking again in the wind-up rolls the type anew.
            animal.Animator.Set("AttackType", 1 - type);
            _host.RunUntil(() => animal.Heard.Contains("OnAttack"), within: 1);
            _host.Run(0.2f);
            // Started is the incoming clip at OnAttackStart. It must equal both the expected clip
            // and the one still playing after the hit, so the later type had no effect.
            Assert.Equal((clip, clip), (animal.Started?.Name, animal.Animator.Current().Name));

            _host.Run(1);
            // One start and one hit in the whole second after: the attack neither repeats nor
            // strikes twice.
            Assert.Equal(["OnAttackStart", "OnAttack"], animal.Heard.Where(heard => heard.StartsWith("OnAttack")));
            Assert.Equal(flies ? "Fly" : "Idle", animal.Animator.Current().Name);
        }
    }

    [Fact]
    public void Wings_are_heard_at_each_beat_until_it_lands()
    {
        var animal = TestAnimal.Spawn("Pterodactyl");
        animal.Animator.Set("Fly", true);
        // Long enough for three beats. The count is taken only after three more seconds on the
        // ground, so a beat heard after landing would fail it.
        _host.Run(2.7f);
        animal.Animator.Set("Fly", false);
        _host.Run(3);

        Assert.Equal(3, animal.Heard.Count(heard => heard == "PlayWingSND"));
        Assert.Equal("Idle", animal.Animator.Current().Name);
    }

    [Fact]
    public void The_dead_stay_down_until_they_are_spawned_again()
    {
        var animal = TestAnimal.Spawn("Pterodactyl");
        animal.Enter(AnimState.WALK);
        _host.Run(1);
        animal.Animator.FadeToNormalised("Die", 0.2f);
        // Fly would lift a living animal, but must not pull this one out of Die.
        animal.Animator.Set("Fly", true);
        _host.Run(5);
        Assert.Equal("Die", animal.Animator.Current().Name);

        // Switching the entity off and on stands for a new spawn. It comes back in Idle although
        // Fly was last set to true.
        animal.Entity.Active = false;
        animal.Entity.Active = true;
        _host.Step();
        Assert.Equal("Idle", animal.Animator.Current().Name);
    }
}
