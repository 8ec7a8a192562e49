/*
 * Shows the prizes of a crack, and on hiding gives control back to the page through its Take. Show
 * builds the lines, adds rows where the pool is too small and starts a routine that fills and
 * shrinks one row into place at a time. Clicking a row hides the panel.
 */
using Wildrest.Engine.Tweens;

namespace Wildrest.Game.Ui.Roulette;

/// <summary>Shows the prizes of a crack one by one, a second apart.</summary>
public sealed class PanelRouletteTake(Widget content) : Component
{
    private const float ArrivalSeconds = 0.4f;

    private readonly List<PrizeRow> childObject = [];
    private PanelRouletteEgg? egg;

    public void Show(PanelRouletteEgg cracked, RouletteAwards awards)
    {
        egg = cracked;
        var lines = PrizeLine.Of(awards.moneys, awards.items);
        while (childObject.Count < lines.Count)
            childObject.Add(content.Add(new PrizeRow(_ => Hide()) { Name = $"Item_{childObject.Count}" }));
        // Rows left from a longer crack must go off, since Reveal stops at the shorter of rows and
        // lines and never touches the spare ones.
        childObject.ForEach(row => row.Active = false);

        // Switching it off ends a reveal that is still running.
        Entity.Active = false;
        Entity.Active = true;
        StartRoutine(Reveal(lines));
    }

    public void Hide()
    {
        egg?.Take();
        Entity.Active = false;
    }

    public void AnimationEnd() => MenuSound.instance?.FanfaraEndPlay();

    private IEnumerable<Wait> Reveal(List<PrizeLine> lines)
    {
        foreach (var (row, line) in childObject.Zip(lines))
        {
            row.Set(line);
            (row.Active, row.LocalScale) = (true, new Vector3(3));
            row.TweenScale(1, ArrivalSeconds).InRealTime();
            MenuSound.instance?.PrizePlay();
            yield return Wait.RealSeconds(1);
        }
        AnimationEnd();
    }
}
