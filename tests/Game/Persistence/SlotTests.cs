/*
 * Checks the numbered slot files and the record of which slot is in use, kept apart for the normal
 * and the pixel mode. The tests go through SaveController against a SaveHost folder, restarting
 * the host where a value must come from storage and not from memory. SaveWhole writes a set in one
 * mode's folder and steps the host, after which the slot counts as stored if the set was complete.
 * Sample supplies a filled record for the round trip and the truncation test.
 */
using System.Runtime.Versioning;
using SkiaSharp;
using Wildrest.Desktop.Widgets;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame;
using Wildrest.Game.Frame.Bus;
using Wildrest.Game.Persistence;
using Wildrest.Game.Persistence.Files;
using Wildrest.Game.Persistence.Legacy;
using Wildrest.Game.Player;
using Wildrest.Game.Texts;
using Wildrest.Game.World;
using Wildrest.Save;

namespace Wildrest.Tests.Game.Persistence;

public sealed class SlotTests : IDisposable
{
    private readonly SaveHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Each_mode_stores_its_own_slot_once_a_whole_save_of_its_game_lands_and_an_impossible_one_is_no_game()
    {
        QualityManager.isLow = true;
        SaveController.CurrentSlot = 1;
        // Choosing a slot changes it in memory only: the stored pixel slot is still -1, and stays
        // so after the restart.
        Assert.Equal((1, -1), (SaveController.CurrentSlot, SaveController.CurrentPixelSlot));
        _host.Restart();
        Assert.Equal(-1, SaveController.CurrentPixelSlot);

        QualityManager.isLow = true;
        SaveController.CurrentSlot = 1;
        // A bag without the player's place is not a whole save, so the slot stays unstored; the
        // same save with the place stores it.
        SaveWhole("data-Low", place: false);
        Assert.Equal(-1, SaveController.CurrentPixelSlot);
        SaveWhole("data-Low", place: true);
        Assert.Equal(1, SaveController.CurrentPixelSlot);
        _host.Restart();

        // After the restart the normal mode is current again and has no slot, while the pixel slot
        // kept its 1.
        Assert.Equal((-1, 1), (SaveController.CurrentSlot, SaveController.CurrentPixelSlot));
        // Slot 3 is out of range and reads as -1, the same as no game.
        Preferences.SetInt("CurrentSlot", 3);
        Assert.Equal(-1, SaveController.CurrentNormalSlot);
    }

    [Fact]
    public void A_slot_file_reads_back_with_its_own_play_time_and_keeps_a_backup()
    {
        // The first save, with time 5, is there to become the backup when the second one replaces
        // it.
        SaveController.Save(2, new SaveLoad { time = 5 });
        SaveController.Save(2, Sample());

        Assert.True(SaveController.LoadFromDisk(2, out var read));
        Assert.Equal(3600, read.GetStatisticTime());
        Assert.Equal(4, read.GetStatistic().daysCount);
        Assert.Equivalent(Sample().Weather, read.Weather);
        Assert.Equivalent(Sample().despawnChest, read.despawnChest, strict: true);
        Assert.Equal(Difficult.HARD, read.gameDifficult?.GetGameDifficult().difficult);
        Assert.True(SaveController.LoadFromDiskOld(2, out var old));
        Assert.Equal(5, old.time);

        SaveController.Clear();
        Assert.False(SaveController.LoadFromDisk(2, out _));
    }

    [Theory, SupportedOSPlatform("linux")]
    [InlineData("Save2.bin")]
    [InlineData("Save2Old.bin")]
    public void A_slot_file_that_cannot_be_read_is_named_to_the_player_and_neither_file_is_saved_over(string locked)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs Linux's permissions.");
        SaveController.Save(2, new SaveLoad { time = 5 });
        SaveController.Save(2, new SaveLoad { time = 6 });
        string[] files = [_host["Save2.bin"], _host["Save2Old.bin"]];
        // The bytes are taken before locking; afterwards both files have to match them exactly.
        var before = files.Select(File.ReadAllBytes).ToList();
        var messages = _host.Record<EventBigSystemMsg>();
        using (new FilePermissions())
        {
            File.SetUnixFileMode(_host[locked], UnixFileMode.None);
            // Loading fails only when the current file is the locked one. A locked backup does not
            // hinder the load, yet it still blocks the saves below, which would rotate over it.
            Assert.Equal(locked == "Save2.bin", !SaveController.LoadFromDisk(2, out _));
            SaveController.Save(2, new SaveLoad { time = 7 });
            SaveController.Save(2, new SaveLoad { time = 8 });
            _ = _host[locked];
        }
        File.SetUnixFileMode(_host[locked], UnixFileMode.UserRead | UnixFileMode.UserWrite);

        Assert.Equal(before, files.Select(File.ReadAllBytes));
        // The exact list of names also rules out leftover temporary files and files set aside as
        // broken.
        Assert.Equal(
            ["Save2.bin", "Save2Old.bin"],
            Directory.GetFiles(_host.Runtime.Setup.DataFolder).Select(Path.GetFileName).Order()
        );
        _host.Step(2);
        // Two saves were refused, yet the player gets one notice, and it names the locked file.
        var notice = Assert.Single(messages).msg;
        Assert.Equal(string.Format(Localization.GetText("#FileUnreadable"), locked), notice);
    }

    [Fact]
    public void A_slot_file_cut_anywhere_gives_no_record()
    {
        var bytes = SaveController.ObjectToByteArray(Sample());
        // Tries lengths 0, 13, 26 and so on, all shorter than the whole. Each must give null, not
        // an exception or a half-filled record.
        for (var length = 0; length < bytes.Length; length += 13)
            Assert.Null(SaveController.ByteArrayObjectTo(bytes[..length]));
    }

    [Fact]
    public void A_screenshot_becomes_an_image_file()
    {
        _host.Runtime.Provide<IPictureEncoder>(new PictureEncoder());
        // Two pixels of four bytes each, red and then blue, both opaque.
        var picture = new PixelSprite(2, 1, [255, 0, 0, 255, 0, 0, 255, 255]);

        using var png = SKBitmap.Decode(SaveController.TexToByteArraPNG(picture));
        Assert.Equal([SKColors.Red, SKColors.Blue], png.Pixels);
        // JPEG is lossy, so only its two opening bytes are checked, while the PNG above must give
        // back the exact colours.
        Assert.Equal([0xFF, 0xD8], SaveController.TexToByteArraJPG(picture)![..2]);
    }

    /// <summary>A save of the bag in that mode's folder, with or without his place; told as the game tells it.</summary>
    private void SaveWhole(string folder, bool place)
    {
        // The set has to be closed before the wait, since it is complete only when the block ends.
        using (SaveSet.Begin())
        {
            LoadSaveHelper.SaveWithBackup(new SaveItems(), folder + "/items");
            if (place)
                LoadSaveHelper.SaveWithBackup(new SaveTemp { playerRegion = "Island_1" }, folder + "/temp");
        }
        SaveWriter.Current.WaitForAll();
        _host.Step();
    }

    /// <summary>
    /// Builds a new record on each call, so comparisons are made against separate objects and not
    /// against the one that was saved.
    /// </summary>
    private static SaveLoad Sample() =>
        new()
        {
            time = 3600,
            DaysCount = 4,
            Weather = new SaveWeather
            {
                Clouds = CloudCover.Broken,
                isRainNow = true,
                rainFogRange = 0.5f,
            },
            despawnChest = [new() { id = 1, time = 2 }, new() { id = 3 }],
            gameDifficult = new(new GameDifficult { difficult = Difficult.HARD }),
        };
}
