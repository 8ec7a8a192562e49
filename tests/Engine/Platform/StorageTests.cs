/*
 * Checks that preferences survive restarts, broken files and failed saves, and that the device
 * identifier is stable. Preferences is static and works on the current host, so each test creates
 * a SteppedHost first and restarts it or makes a second one to force a fresh load. Tests that look
 * at the disk give the host their own temporary folder, where PreferencesPath points to the file.
 */
using System.Runtime.Versioning;
using Wildrest.Tests.Game.Persistence;

namespace Wildrest.Tests.Engine.Platform;

public sealed class StorageTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    private string PreferencesPath => _folder[PreferenceFile.Name];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Preferences_keep_their_type_and_value_across_a_restart()
    {
        using var host = new SteppedHost();
        Preferences.SetInt("coins", 0);
        Preferences.SetFloat("volume", 0.1f);
        Preferences.SetFloat("odd", float.NaN);
        Preferences.SetInt("deleted", 1);
        Preferences.Delete("deleted");
        // Set only while the host is quitting, so the final save must come after the Quitting
        // handlers have run.
        host.Runtime.Quitting += () => Preferences.SetString("name", "Остров \"1\"\n");

        host.Restart();

        // The fallback differs from the stored value, so a stored 0 is told apart from a missing
        // entry. In the same way, asking for volume as an int yields the fallback 7, because it
        // was stored as a float.
        Assert.Equal(0, Preferences.GetInt("coins", 5));
        Assert.Equal(0.1f, Preferences.GetFloat("volume"));
        Assert.Equal(float.NaN, Preferences.GetFloat("odd"));
        Assert.Equal("Остров \"1\"\n", Preferences.GetString("name"));
        Assert.Equal(7, Preferences.GetInt("volume", 7));
        Assert.False(Preferences.Has("deleted"));
    }

    [Fact]
    public void A_change_reaches_the_disk_without_a_save_even_while_paused()
    {
        using var host = new SteppedHost(dataFolder: _folder.Root);
        // With the scale at zero game time stands still, so the automatic save cannot depend on
        // it.
        Time.Scale = 0;
        Preferences.SetInt("coins", 3);

        host.Run(3);

        // Waits in real time for up to 30 seconds, as the file may appear some time after the
        // steps are done.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(PreferencesPath), TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void An_unreadable_file_is_set_aside()
    {
        File.WriteAllText(PreferencesPath, "{ \"coins\": ");
        using var host = new SteppedHost(dataFolder: _folder.Root);

        Assert.False(Preferences.Has("coins"));
        Assert.Equal("{ \"coins\": ", File.ReadAllText(PreferencesPath + ".broken-1"));
    }

    [Fact]
    public void A_pipe_or_a_link_in_place_of_the_file_is_set_aside_without_waiting()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes need Linux.");
        File.WriteAllText(_folder["theirs.json"], "{}");
        // Opening a pipe for reading blocks until someone writes to it, so a load that simply
        // opened the path would hang here.
        TemporaryFolder.MakePipe(PreferencesPath);
        using (var host = new SteppedHost(dataFolder: _folder.Root))
        {
            Assert.False(Preferences.Has("coins"));
            Assert.Equal(EntryKind.Other, PlainFiles.KindOf(PreferencesPath + ".broken-1"));
        }

        File.Delete(PreferencesPath);
        File.CreateSymbolicLink(PreferencesPath, _folder["theirs.json"]);
        using (var host = new SteppedHost(dataFolder: _folder.Root))
        {
            Preferences.SetInt("coins", 1);
            Assert.True(Preferences.Save());
        }
        // The save must replace the link itself: its target keeps the old text, and a plain file
        // now stands at the path.
        Assert.Equal("{}", File.ReadAllText(_folder["theirs.json"]));
        Assert.Equal(EntryKind.Plain, PlainFiles.KindOf(PreferencesPath));
    }

    [Fact, SupportedOSPlatform("linux")]
    public void A_failed_save_says_so_keeps_the_old_file_and_is_tried_again()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs Linux's permissions.");
        using var host = new SteppedHost(dataFolder: _folder.Root);
        Preferences.SetInt("coins", 1);
        Assert.True(Preferences.Save());
        var before = File.ReadAllText(PreferencesPath);
        var folder = new DirectoryInfo(_folder.Root);

        Preferences.SetInt("coins", 2);
        using (new FilePermissions())
        {
            // Without write permission on the folder no file can be created or renamed in it,
            // which makes the save fail. The finally block gives the permission back even if the
            // assertion fails, since the retry and the clean-up both need it.
            folder.UnixFileMode &= ~UnixFileMode.UserWrite;
            try
            {
                Assert.False(Preferences.Save());
            }
            finally
            {
                folder.UnixFileMode |= UnixFileMode.UserWrite;
            }
        }
        Assert.Equal(before, File.ReadAllText(PreferencesPath));

        // The failed value was kept in memory, so the restart saves it again and loads 2.
        host.Restart();
        Assert.Equal(2, Preferences.GetInt("coins"));
    }

    [Fact]
    public void The_device_identifier_follows_the_machine_or_is_made_once_and_kept_private()
    {
        // A machine's identifier does not depend on the folder and leaves nothing there, or the
        // call with "b" would return the same one. These checks must come before one is made for
        // this folder.
        Assert.Equal(Device.Identify("a", _folder.Root), Device.Identify("a", _folder["other"]));
        Assert.NotEqual(Device.Identify("a", _folder.Root), Device.Identify("b", _folder.Root));

        var made = Device.Identify(null, _folder.Root);

        // Once made, the kept identifier takes precedence even when a machine name is known later,
        // so the device does not change its identity.
        Assert.Equal(made, Device.Identify("a", _folder.Root));
        Assert.NotEqual(made, Device.Identify(null, _folder["other"]));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(_folder["device-id"]));
    }
}
