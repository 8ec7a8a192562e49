/*
 * Switches the target on for TIME_ENABLE and off for TIME_DISABLE in a loop, beginning with on.
 */
namespace Wildrest.Game.World.Visuals;

/// <summary>Blinks another entity, in real time.</summary>
public sealed class SatActiveObjectFromTime(Entity target) : Component
{
    public float TIME_ENABLE { get; init; } = 1;
    public float TIME_DISABLE { get; init; } = 5;

    protected override void OnEnable()
    {
        target.Active = false;
        StartRoutine(Blink());
    }

    /// <summary>
    /// Ends the loop so that the next enable starts a single new one; the target stays as last set.
    /// </summary>
    protected override void OnDisable() => StopRoutines();

    private IEnumerable<Wait> Blink()
    {
        for (var isActive = true; ; isActive = !isActive)
        {
            target.Active = isActive;
            yield return Wait.RealSeconds(isActive ? TIME_ENABLE : TIME_DISABLE);
        }
    }
}
