/*
 * Builds the entities that hold sounds for the interface, the title and the regions. Each method
 * makes a parent, adds cues, loops or music to it, and mostly passes what it gets back to a
 * component that controls them. For a region, the clock decides between a single cave loop and the
 * open-air ambience, while Music serves both.
 */
using Wildrest.Engine.Sky;
using Wildrest.Game.World.Regions;

namespace Wildrest.Game.Scenes;

/// <summary>The music, ambience and interface cues of the scenes.</summary>
internal static class SoundObjects
{
    private const float SilenceBetweenTunes = 40;

    public static Entity Interface()
    {
        var cues = new Entity("Sounds");
        // The AddCue calls run while the initialisers are evaluated, so the parent is filled
        // before the two components join it. Background is the one loop among the cues.
        return cues.With(
            new MenuSound
            {
                sndTakeScreenshot = cues.AddCue(Sounds.Screenshot),
                sndBagClose = cues.AddCue(Sounds.BagClose),
                sndBagOpen = cues.AddCue(Sounds.BagOpen),
                sndBuildMode = cues.AddCue(Sounds.BuildMode),
                sndCraftOpen = cues.AddCue(Sounds.CraftOpen),
                sndDinoShopOpen = cues.AddCue(Sounds.PetShopOpen),
                sndMapOpen = cues.AddCue(Sounds.MapOpen),
                sndNoteOpen = cues.AddCue(Sounds.NoteOpen),
                sndShopOpen = cues.AddCue(Sounds.ShopOpen),
                Background = cues.AddLoop(Sounds.Roulette),
                Crackling = cues.AddCue(Sounds.EggCrack),
                FanfaraStart = cues.AddCue(Sounds.FanfareStart),
                FanfaraEnd = cues.AddCue(Sounds.FanfareEnd),
                Prize = cues.AddCue(Sounds.Prize),
            },
            new ClickSound
            {
                click1 = cues.AddCue(Sounds.Click1),
                click2 = cues.AddCue(Sounds.Click2),
                click3 = cues.AddCue(Sounds.Click3),
                click4 = cues.AddCue(Sounds.Click4),
                click5 = cues.AddCue(Sounds.Click5),
                clickAll = cues.AddCue(Sounds.Click),
            }
        );
    }

    public static Entity Title()
    {
        var sounds = new Entity("Sounds");
        // No component controls these two, so they are set playing here.
        sounds.AddMusic(Sounds.DayTune, loop: true, playing: true);
        sounds.AddLoop(Sounds.Surf, volume: 0.6f, playing: true);
        return sounds;
    }

    /// <param name="clock">Null in a cave.</param>
    public static Entity Of(Region region, DayClock? clock)
    {
        var sounds = new Entity("Sounds");
        // Music is added with or without a clock; in a cave its sky is null.
        sounds.Add(Music(sounds, clock));
        if (clock is null)
        {
            sounds.AddLoop(Sounds.Cave, playing: true);
            return sounds;
        }
        // The five loops start at volume 0 and are handed to Ambience, which has the region and
        // the clock to go by.
        return sounds.With(
            new Ambience(region, clock)
            {
                Surf = sounds.AddLoop(Sounds.Surf, volume: 0),
                Wind = sounds.AddLoop(Sounds.Wind, volume: 0),
                Birds = sounds.AddLoop(Sounds.Birds, volume: 0),
                Crickets = sounds.AddLoop(Sounds.Crickets, volume: 0),
                Underwater = sounds.AddLoop(Sounds.Underwater, volume: 0),
            }
        );
    }

    private static MusicController Music(Entity parent, DayClock? clock)
    {
        // The day tune has the window from 6 to 17.5. The night tune has two, 19.5 to 22 and 0 to
        // 4, and both use the same instance. The battle tune loops and has no window, since it is
        // listed by type in backMusic.
        var (day, night) = (parent.AddMusic(Sounds.DayTune), parent.AddMusic(Sounds.NightTune));
        var battle = parent.AddMusic(Sounds.BattleTune, loop: true);

        // Between the windows there is time for a tune to finish before the next begins.
        return new MusicController
        {
            sky = clock,
            musics = [During(day, 6, 17.5f), During(night, 19.5f, 22), During(night, 0, 4)],
            backMusic = [new BackMusic { musicType = BackMusicType.BATTLE, clips = [battle] }],
        };
    }

    /// <summary>
    /// Start and end are hours of the day with start before end, so a night that crosses midnight
    /// takes two windows.
    /// </summary>
    private static MusicEnterval During(MyMusic tune, float start, float end) =>
        new()
        {
            clip = tune,
            start = start,
            end = end,
            daley = SilenceBetweenTunes,
        };
}
