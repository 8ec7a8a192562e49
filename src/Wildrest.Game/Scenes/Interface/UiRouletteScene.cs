using Wildrest.Game.Ui.Daily;
using Wildrest.Game.Ui.Roulette;

namespace Wildrest.Game.Scenes.Interface;

/// <summary>The egg roulette and the daily reward.</summary>
internal static class UiRouletteScene
{
    public static IEnumerable<Entity> Build() => [.. new RouletteView().Build(), DailyRewardView.Build()];
}
