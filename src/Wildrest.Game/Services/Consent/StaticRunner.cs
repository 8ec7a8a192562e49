namespace Wildrest.Game.Services.Consent;

/// <summary>Runs routines for code that has no component of its own.</summary>
public sealed class StaticRunner : Component
{
    public static Routine DoCoroutine(IEnumerable<Wait> routine) =>
        Singleton<StaticRunner>.FindOrCreate(() => new StaticRunner()).StartRoutine(routine);
}
