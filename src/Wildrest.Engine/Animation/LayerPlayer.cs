namespace Wildrest.Engine.Animation;

/// <summary>Runs one layer for one animator. Each playback fades in over those before it, which go when it is full.</summary>
internal sealed class LayerPlayer
{
    private const int MostPlaybacks = 4;

    // Bounds a frame's work when transitions lead round in a circle.
    private const int MostSlices = 16;
    private const double Nudge = 1e-9;

    private readonly MotionLayer _layer;
    private readonly ParameterValues _values;
    private readonly Playback[] _playing;
    private int _count;
    private Transition? _taken;
    private (MotionState State, float? Fade)? _request;
    private bool _advancing;

    public LayerPlayer(MotionLayer layer, ParameterValues values, Action<string> raise)
    {
        (_layer, _values) = (layer, values);
        _playing = [.. Enumerable.Range(0, MostPlaybacks).Select(_ => new Playback(values, raise))];
        Request(layer.States[0], fade: null);
    }

    public ReadOnlySpan<Playback> Playing => _playing.AsSpan(0, _count);
    public Playback Current => _playing[Math.Max(_count - 2, 0)];
    public Playback? Next => _count > 1 ? Newest : null;
    private Playback Newest => _playing[_count - 1];

    /// <summary>With no fade it cuts. Asked from inside an event, it waits until that moment's events are out.</summary>
    public void Request(MotionState state, float? fade)
    {
        _request = (state, fade);
        if (!_advancing)
            TakeRequest();
    }

    /// <summary>
    /// Cuts the time at each exit time and end of a fade, so that a long frame takes the same course as many short ones.
    /// </summary>
    /// <returns>The root motion, in the model's space.</returns>
    public Vector3 Advance(double seconds)
    {
        var moved = Vector3.Zero;
        _advancing = true;
        for (var slice = 1; seconds > 0 && _request is not { Fade: null }; slice++)
        {
            if (!TakeRequest())
                TryTransitions();
            Mix();
            Newest.RaiseDueEvents(leaving: false);
            // An event at the start of a clip may have set the state's speed.
            var velocity = Mix();
            var step = slice < MostSlices ? Math.Min(seconds, TimeToNextDecision()) : seconds;
            moved += velocity * (float)step;
            seconds -= step;
            Pass(step);
        }
        _advancing = false;
        TakeRequest();
        return moved;
    }

    private Vector3 Mix()
    {
        var velocity = Vector3.Zero;
        foreach (var playback in Playing)
        {
            playback.Mix();
            velocity = Vector3.Lerp(velocity, playback.Velocity, playback == _playing[0] ? 1 : playback.Weight);
        }
        return velocity;
    }

    private void Pass(double seconds)
    {
        foreach (var playback in Playing)
            playback.Advance(seconds);
        Current.RaiseDueEvents(leaving: Next is not null);
        Next?.RaiseDueEvents(leaving: false);
        if (Next is not { FadeLeft: <= 0 })
            return;
        // Game code waits for a clip's end event, which a short fade from an early exit time would cut off.
        if (_taken is { ExitTime: not null } && !Current.Loops)
            Current.RaiseRemainingEvents();
        (_playing[0], _playing[_count - 1]) = (Newest, _playing[0]);
        _count = 1;
    }

    private double TimeToNextDecision()
    {
        if (Next is { } next)
            return Math.Max(next.FadeLeft, 0);
        var (current, soonest) = (Current, double.MaxValue);
        foreach (var exit in current.State.Exits)
        {
            if (exit.ExitTime is not { } at || current.Rate <= 0)
                continue;
            var due = current.Loops && current.Time >= at ? at + Math.Floor(current.Time - at) + 1 : at;
            if (due > current.Time)
                soonest = Math.Min(soonest, (due - current.Time + Nudge) / current.Rate);
        }
        return soonest;
    }

    private void TryTransitions()
    {
        if ((FromAnyState() ?? FromOwnState()) is not { } transition)
            return;
        if (transition.Request is { } answered)
            _values.Requested(answered) = false;
        Enter(_layer[transition.Target], transition.Fade);
        _taken = transition;
    }

    private Transition? FromAnyState()
    {
        var transitions = _layer.FromAnyState;
        for (var i = 0; i < transitions.Count && !Newest.State.IgnoresAnyState; i++)
            if (IsOpen(transitions[i]))
                return transitions[i].Target == Newest.State.Name ? null : transitions[i];
        return null;
    }

    private Transition? FromOwnState()
    {
        if (Next is null || _taken is { CanBeInterrupted: true })
            foreach (var exit in Newest.State.Exits)
                if (IsOpen(exit))
                    return exit;
        return null;
    }

    private bool IsOpen(Transition transition)
    {
        if (transition.ExitTime is not { } at)
            return transition.Holds(_values);
        var passed = !Newest.Loops || Math.Floor(Newest.Time - at) > Math.Floor(Newest.PreviousTime - at);
        return Newest.Time >= at && passed && transition.Holds(_values);
    }

    private bool TakeRequest()
    {
        if (_request is not var (state, fade))
            return false;
        (_request, _taken) = (null, null);
        if (fade is null)
            _count = 0;
        Enter(state, fade ?? 0);
        return true;
    }

    private void Enter(MotionState state, float fade)
    {
        if (_count == MostPlaybacks)
        {
            var oldest = _playing[0];
            Array.Copy(_playing, 1, _playing, 0, --_count);
            _playing[_count] = oldest;
        }
        _playing[_count++].Begin(state, fade);
    }
}
