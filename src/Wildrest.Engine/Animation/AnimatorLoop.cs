/*
 * Holds one list of running animators per game: Add enters an animator, and Run advances the list
 * in each animation phase and drops those that have stopped.
 */
namespace Wildrest.Engine.Animation;

/// <summary>Advances the running animators in the frame's animation phase.</summary>
internal sealed class AnimatorLoop
{
    private static readonly PerGame<AnimatorLoop> Instance = new(() => new AnimatorLoop());

    private readonly List<StateAnimator> _animators = [];

    private AnimatorLoop() => Runtime.Current.On(Phase.Animation, Run);

    public static void Add(StateAnimator animator)
    {
        if (!animator.IsInLoop)
            Instance.Value._animators.Add(animator);
        animator.IsInLoop = true;
    }

    private void Run()
    {
        // Counting by index lets an event add an animator during the pass, where foreach would
        // throw.
        for (var i = 0; i < _animators.Count; i++)
            if (_animators[i].IsRunning)
                Log.Guard(static animator => animator.Advance(), _animators[i]);
        // The assignment clears the flag of each animator removed, so that Add accepts it again.
        _animators.RemoveAll(static animator => !(animator.IsInLoop = animator.IsRunning));
    }
}
