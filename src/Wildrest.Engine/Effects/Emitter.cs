/*
 * Keeps a pool of particles whose first Count slots are alive, and feeds it at a steady rate and
 * in timed bursts. Each late update moves the living before it emits, so a newborn is not aged by
 * the frame it is born in. Enabling and disabling show and hide the emitter in the EffectBatch.
 */
using Wildrest.Engine.Rendering;

namespace Wildrest.Engine.Effects;

/// <summary>Throws out particles from its entity. Switching it off removes them at once; <see cref="Stop"/> lets them die.</summary>
public sealed class Emitter(EmitterStyle style) : Component, IEffectSource
{
    // Not the game's chance: how much smoke is shown must never change what a tree drops.
    private static readonly PerGame<Dice> Dice = new(() => new Dice(0));

    private Particle[] _particles = [];
    private float _time;
    /// <summary>
    /// The fraction of a particle that the rate has earned but not yet thrown out, carried to the
    /// next frame.
    /// </summary>
    private float _owed;

    public bool PlaysOnEnable { get; init; } = true;
    public bool UsesRealTime { get; init; }

    /// <summary>Multiplies the style's rate, as for rain that sets in slowly.</summary>
    public float Intensity { get; set; } = 1;
    public Colour Tint { get; set; } = Colour.White;
    public bool IsEmitting { get; private set; }

    /// <summary>The particles that are alive.</summary>
    public int Count { get; private set; }

    /// <summary>Starts a round, unless a loop is under way.</summary>
    public void Play()
    {
        if (!IsEmitting || !style.Loops)
            (IsEmitting, _time) = (true, 0);
    }

    public void Stop() => IsEmitting = false;

    public void Clear() => Count = 0;

    /// <summary>Throws out so many now, playing or not.</summary>
    public void Emit(int count)
    {
        // The pool is made at the first emission and never grows. What finds no free slot is
        // dropped, not owed.
        if (count > 0 && _particles.Length == 0)
            _particles = new Particle[style.MaxParticles];
        for (; count > 0 && Count < _particles.Length; count--)
        {
            var particle = Particle.Born(style, Dice.Value);
            if (!style.LocalSpace)
            {
                particle.Position = Entity.ToWorld(particle.Position);
                particle.Velocity = Entity.Rotation.Rotate(particle.Velocity);
            }
            _particles[Count++] = particle;
        }
    }

    public void Draw(EffectBatch batch)
    {
        var toWorld = style.LocalSpace ? Entity.Matrix : Matrix4x4.Identity;
        foreach (ref readonly var particle in _particles.AsSpan(0, Count))
            particle.Draw(batch, style, toWorld, Tint);
    }

    protected override void OnEnable()
    {
        EffectBatch.Show(this);
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        EffectBatch.Hide(this);
        Stop();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        var seconds = UsesRealTime ? Time.RealDelta : Time.Delta;
        if (Count > 0)
            Move(seconds);
        if (IsEmitting)
            EmitFor(seconds);
    }

    private void Move(float seconds)
    {
        // In local space the entity's turn is undone, so particles still fall down in the world.
        var down = style.LocalSpace ? Entity.DirectionToLocal(-Vector3.UnitY) : -Vector3.UnitY;
        var kept = MathF.Exp(-style.Drag * seconds);
        // Backwards, because the last living particle fills the gap of a dead one: it has been
        // moved already, so none is skipped or moved twice.
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + down * (style.Gravity * seconds)) * kept;
            particle.Position += particle.Velocity * seconds;
            if (particle.IsDead)
                particle = _particles[--Count];
        }
    }

    private void EmitFor(float seconds)
    {
        var end = style.Loops ? _time + seconds : MathF.Min(_time + seconds, style.Duration);
        // At 30 a second and 60 frames a second each frame owes 0.5, so one particle comes out
        // every second frame.
        _owed += style.Rate * Intensity * (end - _time);
        Emit((int)_owed);
        _owed %= 1;
        foreach (var burst in style.Bursts)
            Emit(burst.Count * (RoundsBefore(end - burst.At) - RoundsBefore(_time - burst.At)));
        IsEmitting = style.Loops || end < style.Duration;
        _time = end % style.Duration;
    }

    /// <summary>
    /// Counts the round starts from 0 up to, but not at, the given time. With Duration 1 and a
    /// burst at 0.5, the frame from 0.49 to 0.51 gives 1 - 0 = 1 burst, and the next gives 1 - 1 =
    /// 0.
    /// </summary>
    private int RoundsBefore(float time) => (int)MathF.Ceiling(time / style.Duration);
}
