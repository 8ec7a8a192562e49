/*
 * Plays an effect through the SoundSource on its own entity, at localVolume times the shared
 * volume. Both play and playRandom end in playArray, which restores the volume, picks a clip and
 * starts the source. A sound is listed from its creation to its destruction, and the static calls
 * walk that list to stop, pause or rescale sounds together. What pauseAll has paused stays on a
 * second list until resumeAll or clearResumeList empties it.
 */
using Wildrest.Engine.Audio;

namespace Wildrest.Game.Frame.Audio;

/// <summary>One sound effect: a source, the clips it chooses from, and its share of the effect volume.</summary>
public sealed class MySound : Component
{
    private const float ShareOnVolumeChange = 0.5f;

    private static readonly PerGame<float> _volume = new();
    private static readonly PerGame<List<MySound>> sounds = new(() => []);
    private static readonly PerGame<List<MySound>> soundsResume = new(() => []);

    /// <summary>Setting it leaves whatever is sounding at half its volume until it is played again.</summary>
    public static float volume
    {
        get => _volume.Value;
        set
        {
            _volume.Value = value;
            // With a localVolume of 0.8 and a value of 0.5 the source drops to 0.2, and the next
            // play brings it to 0.4.
            foreach (var sound in sounds.Value)
                sound._audio.Volume = sound.localVolume * value * ShareOnVolumeChange;
        }
    }

    /// <summary>Its plays overlap, and it goes on while the game is paused.</summary>
    public bool isGuiSound { get; init; }
    public bool is2DSound { get; init; } = true;
    public bool renameAsClipName { get; init; }
    public float localVolume { get; set; } = 1;

    /// <summary>The last one is the default.</summary>
    public List<SoundClip> multipleSounds { get; init; } = [];

    public bool isPlaying => _audio.IsPlaying;

    public float pitch
    {
        get => _audio.Pitch;
        set => _audio.Pitch = value;
    }

    public bool loop
    {
        get => _audio.Loop;
        set => _audio.Loop = value;
    }

    public SoundClip? clip
    {
        get => _audio.Clip;
        set
        {
            _audio.Clip = value;
            // The new clip replaces the default at the end: setting d turns a, b, c into a, b, d.
            // A null only removes, which leaves b as the default.
            if (multipleSounds.Count > 0)
                multipleSounds.RemoveAt(multipleSounds.Count - 1);
            if (value is not null)
                multipleSounds.Add(value);
        }
    }

    private SoundSource _audio => field ??= Entity.Require<SoundSource>();

    /// <summary>
    /// Names can repeat, and only the earliest created match is stopped.
    /// </summary>
    public static void stop(string name) => sounds.Value.Find(sound => sound.Entity.Name == name)?.stop();

    public static void stopAll() => sounds.Value.ForEach(static sound => sound.stop());

    public static void pauseAll(ICollection<MySound>? ignoreSounds = null)
    {
        foreach (var sound in sounds.Value)
        {
            if (sound.isGuiSound || !sound.isPlaying || ignoreSounds?.Contains(sound) == true)
                continue;
            sound.pause();
            soundsResume.Value.Add(sound);
        }
    }

    /// <summary>Each paused sound starts its default clip afresh.</summary>
    public static void resumeAll()
    {
        foreach (var sound in soundsResume.Value)
        {
            // A sound destroyed while paused has left the list of live sounds but not this one.
            if (sound.IsDestroyed)
                continue;
            sound.SetLocalVolume(sound.localVolume);
            sound.play();
        }
        clearResumeList();
    }

    public static void clearResumeList() => soundsResume.Value.Clear();

    /// <summary>
    /// With no clips the index is -1, and playArray sets the volume and plays nothing.
    /// </summary>
    public void play(float delay = 0)
    {
        if (Entity.Active)
            playArray(multipleSounds.Count - 1, delay);
    }

    public void playRandom(float delay = 0)
    {
        if (Entity.Active && multipleSounds.Count > 0)
            playArray(Chance.Range(0, multipleSounds.Count), delay);
    }

    /// <summary>An index outside the list means the default clip.</summary>
    public void playArray(int index, float delay = 0)
    {
        SetLocalVolume(localVolume);
        if (multipleSounds.Count == 0)
            return;
        var chosen = index >= 0 && index < multipleSounds.Count ? multipleSounds[index] : multipleSounds[^1];
        _audio.Clip = chosen;
        // Only an undelayed interface sound can overlap itself; a delayed one goes through Play
        // and the source's clip like the rest.
        if (isGuiSound && delay <= 0)
            _audio.PlayOnce(chosen);
        else
            _audio.Play(MathF.Max(delay, 0));
    }

    public void stop() => _audio.Stop();

    public void pause() => _audio.Pause();

    /// <summary>Changes <see cref="localVolume"/>, and what is sounding with it.</summary>
    public void SetLocalVolume(float share) => _audio.Volume = (localVolume = share) * volume;

    protected override void OnCreate()
    {
        // Set before this sound joins the list, so the half share falls on the sounds already
        // there and not on this one.
        volume = MyGameManager.soundVolume;
        SetLocalVolume(localVolume);
        sounds.Value.Add(this);
        if (is2DSound)
            _audio.Spatial = false;
        // A source made with a clip of its own, as in AddLoop, needs it in the list too, since
        // playArray chooses only from there.
        if (_audio.Clip is not { } preset)
            return;
        if (!multipleSounds.Contains(preset))
            multipleSounds.Add(preset);
        if (renameAsClipName)
            Entity.Name = preset.Name;
    }

    protected override void OnDestroy() => sounds.Value.Remove(this);
}
