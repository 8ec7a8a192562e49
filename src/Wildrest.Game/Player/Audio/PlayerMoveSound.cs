/*
 * Plays the sounds of movement, the repeated ones from three routines: steps, surface strokes and
 * underwater strokes. Each routine sits in a field that is null while it is off, and Switch starts
 * or disposes it only when the wanted state changes, so callers may repeat the same request every
 * frame. The loops check the character's state at each beat, which keeps them silent in the wrong
 * place without stopping them. While the step routine exists, OnLateUpdate also watches both feet
 * for dust.
 */
using Wildrest.Game.Frame.Audio;

namespace Wildrest.Game.Player.Audio;

/// <summary>Footsteps with their dust, jumps and swimming strokes.</summary>
public sealed class PlayerMoveSound(ThirdPersonCharacter character, Entity voice) : Component
{
    private const float _onWaterDelay = 0.5f;
    private const float _inWaterDelay = 1.35f;

    private readonly MySound sndJump = voice.AddSound(Sounds.Jump);
    private readonly MySound sndLand = voice.AddSound(Sounds.Land);
    private readonly MySound sndInWater = voice.AddSound(Sounds.SwimUnderwater);
    private readonly MySound sndOnWater = voice.AddSound(Sounds.Swim);

    private Routine? _steps;
    private Routine? _surfaceStrokes;
    private Routine? _underwaterStrokes;

    public static PlayerMoveSound instance => Singleton<PlayerMoveSound>.Required;

    public required MySound sndStep { get; init; }
    public required DustyFoot legLeft { get; init; }
    public required DustyFoot legRight { get; init; }

    /// <summary>Seconds between steps.</summary>
    public float step_walk { get; init; } = 1;
    public float step_run { get; init; } = 0.5f;
    public bool isWalk { get; private set; } = true;
    public bool isMove => _steps is not null;

    public void PlayIsGrounded(bool landed)
    {
        // One sound is chosen by the direction of the change, and it is left alone if it is still
        // playing.
        if ((landed ? sndLand : sndJump) is { isPlaying: false } sound)
            sound.play();
    }

    public void PlayInWater() => PlayUnlessPlaying(sndInWater);

    public void PlayOnWater() => PlayUnlessPlaying(sndOnWater);

    public void SetIsWalk(bool walk) => isWalk = walk;

    public void SetIsMove(bool moving) => Switch(ref _steps, moving, static self => self.Steps());

    public void SetOnWaterSwim(bool swimming) =>
        Switch(ref _surfaceStrokes, swimming, static self => self.Strokes(submerged: false));

    public void SetInWaterSwim(bool swimming) =>
        Switch(ref _underwaterStrokes, swimming, static self => self.Strokes(submerged: true));

    protected override void OnCreate() => Singleton<PlayerMoveSound>.Current = this;

    protected override void OnLateUpdate()
    {
        // A roll stops the dust but not the step routine, which goes on counting its beats.
        if (!isMove || character.isDiveRoll)
            return;
        legLeft.Watch();
        legRight.Watch();
    }

    private static void PlayUnlessPlaying(MySound sound)
    {
        if (!sound.isPlaying)
            sound.playRandom();
    }

    private void Switch(ref Routine? loop, bool on, Func<PlayerMoveSound, IEnumerable<Wait>> beats)
    {
        // The "is" test binds tighter than "==", so this compares the wish with whether a routine
        // is running. Without it, a repeated true would restart the beat each time, and play its
        // first sound again.
        if (on == loop is not null)
            return;
        loop?.Dispose();
        loop = on ? StartRoutine(beats(this)) : null;
    }

    private IEnumerable<Wait> Steps()
    {
        while (true)
        {
            // Checked at each beat, so a jump skips the sound and keeps the rhythm.
            if (character.isGrounded)
                sndStep.playRandom();
            // The pace is read as each wait begins. With the default values, a change to running
            // in the middle of a walking wait is heard only once that full second is over.
            yield return Wait.Seconds(isWalk ? step_walk : step_run);
        }
    }

    private IEnumerable<Wait> Strokes(bool submerged)
    {
        while (true)
        {
            // The same loop serves both routines: underwater it beats every 1.35 seconds and on
            // the surface every 0.5.
            if (submerged ? character.inWater : character.onWater)
                (submerged ? sndInWater : sndOnWater).playRandom();
            yield return Wait.Seconds(submerged ? _inWaterDelay : _onWaterDelay);
        }
    }
}
