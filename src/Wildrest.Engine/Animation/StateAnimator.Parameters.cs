namespace Wildrest.Engine.Animation;

public sealed partial class StateAnimator
{
    // A damped value must arrive in the end, or the clip that it is leaving would be sampled for ever.
    private const float CloseEnough = 1e-3f;

    public float GetFloat(string parameter) => _values[parameter];

    public int GetInt(string parameter) => (int)_values[parameter];

    public bool GetBool(string parameter) => _values[parameter] != 0;

    public void Set(string parameter, float value) => _values[parameter] = value;

    public void Set(string parameter, bool value)
    {
        _values[parameter] = value ? 1 : 0;
        _values.Requested(parameter) |= value;
    }

    /// <summary>Moves a parameter towards a value, about two thirds of the way in each <paramref name="dampTime"/>.</summary>
    public void SetDamped(string parameter, float target, float dampTime, float deltaTime)
    {
        ref var value = ref _values[parameter];
        var gap = dampTime > 0 ? (value - target) * MathF.Exp(-deltaTime / dampTime) : 0;
        value = MathF.Abs(gap) < CloseEnough ? target : target + gap;
    }
}
