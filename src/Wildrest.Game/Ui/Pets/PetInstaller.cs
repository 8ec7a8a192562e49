using Wildrest.Game.Creatures;

namespace Wildrest.Game.Ui.Pets;

internal static class PetInstaller
{
    /// <summary>The resurrection timers, bound for the pet screens of the same scene.</summary>
    public static Entity Build()
    {
        var checker = new PetTimerChecker();
        return new Entity(nameof(PetInstaller)) { checker, new SceneContext(context => context.Bind(() => checker)) };
    }
}
