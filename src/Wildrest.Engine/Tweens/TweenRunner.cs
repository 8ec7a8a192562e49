/*
 * Advances the registered tweens once in each Tweens phase, leaving those in a sequence alone, and
 * drops the dead and sequenced ones afterwards.
 */
namespace Wildrest.Engine.Tweens;

internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public TweenRunner() => Runtime.Current.On(Phase.Tweens, Advance);

    public void Add(Tween tween) => _tweens.Add(tween);

    public List<Tween> Of(object target) => _tweens.FindAll(tween => tween.Target == target && !tween.InSequence);

    private void Advance()
    {
        // The count is taken before the loop, so a tween added by a callback waits for the next
        // phase.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (tween.Target is IDestroyable { IsDestroyed: true })
                    tween.Kill();
                if (!tween.InSequence)
                    tween.Advance();
            }
            catch (Exception fault)
            {
                tween.Kill();
                Log.Fault(fault);
            }
        }
        _tweens.RemoveAll(static tween => !tween.IsAlive || tween.InSequence);
    }
}
