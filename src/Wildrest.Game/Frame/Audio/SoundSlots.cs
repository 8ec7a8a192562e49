using Wildrest.Engine.Audio;

namespace Wildrest.Game.Frame.Audio;

/// <summary>Each adds a child that plays one of <see cref="Sounds"/>, with the recipe's variants as its clips.</summary>
public static class SoundSlots
{
    public static MySound AddSound(this Entity parent, string path) =>
        Attach(parent, path, new SoundSource(), new MySound { multipleSounds = Clips(path) });

    /// <summary>Its clips follow the ground under <paramref name="walker"/>, whose origin is at its feet.</summary>
    public static MySound AddFootsteps(this Entity walker)
    {
        var steps = walker.AddSound(Sounds.StepGrass);
        steps.Entity.Add(new StepSurface(steps));
        return steps;
    }

    /// <summary>An interface sound, which overlaps itself and ignores the pause.</summary>
    public static MySound AddCue(this Entity parent, string path) =>
        Attach(parent, path, new SoundSource(), new MySound { multipleSounds = Clips(path), isGuiSound = true });

    public static MySound AddLoop(this Entity parent, string path, float volume = 1, bool playing = false) =>
        Attach(
            parent,
            path,
            new SoundSource
            {
                Clip = SoundClip.Load(path),
                Loop = true,
                PlayOnEnable = playing,
            },
            new MySound { localVolume = volume }
        );

    /// <summary>Plays while it is active, and is silent from <paramref name="far"/> metres.</summary>
    public static MySound AddSpatialLoop(this Entity parent, string path, float far) =>
        Attach(
            parent,
            path,
            new SoundSource
            {
                Clip = SoundClip.Load(path),
                Loop = true,
                PlayOnEnable = true,
                Spatial = true,
                NearDistance = far / 5,
                FarDistance = far,
            },
            new MySound { is2DSound = false }
        );

    /// <summary>At full volume within <paramref name="near"/> metres of the camera, silent from <paramref name="far"/>.</summary>
    public static MySound AddSpatialSound(this Entity parent, string path, float near = 5, float far = 30) =>
        Attach(
            parent,
            path,
            new SoundSource
            {
                Spatial = true,
                NearDistance = near,
                FarDistance = far,
            },
            new MySound { multipleSounds = Clips(path), is2DSound = false }
        );

    public static MyMusic AddMusic(this Entity parent, string path, bool loop = false, bool playing = false) =>
        Attach(
            parent,
            path,
            new SoundSource
            {
                Clip = SoundClip.Load(path),
                Loop = loop,
                PlayOnEnable = playing,
            },
            new MyMusic()
        );

    private static List<SoundClip> Clips(string path) => [.. SoundClip.LoadVariants(path)];

    private static T Attach<T>(Entity parent, string path, SoundSource source, T player)
        where T : Component
    {
        parent.Add(new Entity(path[(path.LastIndexOf('/') + 1)..]) { source, player });
        return player;
    }
}
