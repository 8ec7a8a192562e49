using Wildrest.Engine.Physics;
using Wildrest.Game.Player.Audio;

namespace Wildrest.Game.Player.Interaction;

public sealed partial class PanelInteraction
{
    public const string TooFarText = "#HudTooFar";
    public const string MissedText = "#HudMissed";

    /// <summary>What lies this near him, ahead, is what a press that found nothing in reach was meant for.</summary>
    private const float MeantWithin = 8;

    private const float MeantConeDegrees = 60;

    private readonly List<Collider> _around = [];

    /// <summary>What he meant lies out of reach, or a blow met nothing.</summary>
    public event Action<string>? Signalled;

    /// <summary>The action key was pressed with nothing in reach to act on.</summary>
    public void ActionRefused()
    {
        if (ReadyCharacter is not null && MeantOutOfReach(Tags.Resources) is not null)
            Signalled?.Invoke(TooFarText);
    }

    // A blow that lands on nothing is seen and heard, and says so if an animal stood just out of reach.
    private void Missed()
    {
        PlayerSound.PlayerMissed();
        Signalled?.Invoke(MeantOutOfReach(Tags.Animals) is null ? MissedText : TooFarText);
    }

    private void TappedOutOfReach(Entity thing)
    {
        if (PlayerAutoTarget.IsTarget(thing) && Player is { } player && Near(player, thing))
            Signalled?.Invoke(TooFarText);
    }

    /// <summary>
    /// The nearest thing of that tag around him and ahead that is not in reach, if it is too far. One that is near
    /// enough but behind something is not.
    /// </summary>
    private Entity? MeantOutOfReach(string tag)
    {
        if (Player is not { } player)
            return null;
        Collisions.OverlapSphere(player.Position, MeantWithin, _around, ReachLayers);
        var (meant, best) = ((Entity?)null, float.MaxValue);
        foreach (var collider in _around)
        {
            var thing = collider.Entity;
            var way = (thing.Position - player.Position).Flat();
            if (
                thing.Tag == tag
                && PlayerAutoTarget.IsTarget(thing)
                && way.LengthSquared() < best
                && Vectors.Angle(player.Forward, way) <= MeantConeDegrees
                && !InRange(thing)
            )
                (meant, best) = (thing, way.LengthSquared());
        }
        return meant is not null && !IsNearEnough(player, meant) ? meant : null;
    }

    private static bool Near(Entity player, Entity thing) =>
        Vector3.Distance(player.Position, thing.Position) <= MeantWithin;
}
