/*
 * Turns a pain level falling from 1 to 0 into tint and squash, and a share rising from 0 to 1 into
 * the dissolving of the carcass. Hits are heard only while the component is enabled, and each that
 * concerns this entity restarts the tween that feeds Show. Disabling it kills its tweens and
 * clears the tint and the dissolving.
 */
using Wildrest.Engine.Tweens;
using Wildrest.Game.Creatures.Bodies;

namespace Wildrest.Game.Creatures;

/// <summary>Shows harm: an animal flushes red and flinches at a hit, and its carcass crumbles away.</summary>
public sealed class Wounds(AnimalBody body) : Component
{
    private const float FlinchSeconds = 0.35f;
    private const float CrumbleSeconds = 1;

    private static readonly Colour Flush = new(2.2f, 0.45f, 0.4f);
    private static readonly Vector3 Squashed = new(1.08f, 0.88f, 1.03f);

    private Tween? _flinch;

    /// <summary>It will be all gone in so many seconds.</summary>
    public void CrumbleBy(float seconds)
    {
        // Crumbling fills the last second of the wait: 5 gives a delay of 4 and a tween of 1,
        // while 0.4 gives no delay and a tween of 0.4.
        var crumbling = MathF.Min(seconds, CrumbleSeconds);
        Tween
            .Of(this, () => 0, share => body.Renderer.Dissolve = share, 1, crumbling)
            .Eased(Ease.Linear)
            .Delayed(seconds - crumbling);
    }

    protected override void OnEnable() => Listen(true);

    protected override void OnDisable()
    {
        Listen(false);
        // The tweens go first, or one still running could write over the resets below.
        Tween.KillAll(this);
        body.Renderer.Dissolve = 0;
        Show(0);
    }

    private void Listen(bool heard)
    {
        Events.instance.Listen<EventAttackUniqueObject>(OnAnimalHit, heard);
        Events.instance.Listen<EventPetAttacked>(OnPetHit, heard);
    }

    private void OnAnimalHit(EventAttackUniqueObject hit)
    {
        if (hit.u_obj.Entity == Entity)
            Flinch();
    }

    private void OnPetHit(EventPetAttacked _)
    {
        if (Entity.Tag == Tags.PlayerPet)
            Flinch();
    }

    private void Flinch()
    {
        _flinch?.Kill();
        _flinch = Tween.Of(this, () => 1, Show, 0, FlinchSeconds).Eased(Ease.Linear);
    }

    private void Show(float pain)
    {
        // The tint follows pain evenly but the squash follows its square: at 0.5 half the flush is
        // left and only a quarter of the squash.
        body.Renderer.Tint = Colour.Lerp(Colour.White, Flush, pain);
        // A rider would be squashed with his saddle.
        if (!body.Saddle.Active)
            body.Frame.LocalScale = Vector3.Lerp(Vector3.One, Squashed, pain * pain);
    }
}
