/*
 * Checks that Outside notices what changes around a data folder but lets the folder drop its own
 * hard link to a file outside. A round of files is laid out, a first Outside records it, one
 * change is made, and a second Outside is compared with the first. The change is chosen by the
 * text of the row.
 */
using System.Runtime.Versioning;
using Wildrest.Tools.Soak.Damage;

namespace Wildrest.Tests.Tools;

public sealed class OutsideTests
{
    // A round: the data folder, a file beside it, and one outside that a hard link in the folder names.
    [Theory, SupportedOSPlatform("linux")]
    [InlineData("nothing", null)]
    [InlineData("remove the hard link in the folder", null)]
    [InlineData("write through the hard link", "outside/notes.json is a file of 5 bytes")]
    [InlineData("rename the file beside", "items.xml is gone; items.xml.broken-1 appeared")]
    [InlineData("give the file beside a second name", "2 names outside")]
    [InlineData("make the file beside read-only", "mode 444")]
    [InlineData("make a folder outside", "outside/made appeared")]
    public void Every_change_outside_the_data_folder_is_seen_and_a_hard_link_of_the_folder_may_go(
        string change,
        string? seen
    )
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Hard links and file modes are looked at as Linux has them.");
        using var round = new TemporaryFolder();
        var folder = Directory.CreateDirectory(round["wildrest"]).FullName;
        Directory.CreateDirectory(round["outside"]);
        File.WriteAllText(round["outside/notes.json"], "mine");
        File.WriteAllText(round["items.xml"], "beside");
        FileKind.MakeHardLink(round["outside/notes.json"], Path.Combine(folder, "notesTemp.json"));
        // Taken after the whole layout is in place, or the setup itself would be reported as a
        // change.
        var before = new Outside(round.Root, folder);

        // The row "nothing" matches no case, so it shows that two looks at an untouched round
        // agree.
        switch (change)
        {
            // Removes one of the two names of notes.json. The file outside keeps its content and
            // only its count of names falls, which must not be reported.
            case "remove the hard link in the folder":
                File.Delete(Path.Combine(folder, "notesTemp.json"));
                break;
            // Both names lead to the same file, so this write changes outside/notes.json from the
            // 4 bytes of "mine" to the 5 of "saved".
            case "write through the hard link":
                File.WriteAllText(Path.Combine(folder, "notesTemp.json"), "saved");
                break;
            case "rename the file beside":
                File.Move(round["items.xml"], round["items.xml.broken-1"]);
                break;
            // Here both names lie outside the data folder, so the higher count must be reported.
            case "give the file beside a second name":
                FileKind.MakeHardLink(round["items.xml"], round["kept"]);
                break;
            // Read permission is 4 for each of user, group and others, which gives the 444 in the
            // expected text.
            case "make the file beside read-only":
                File.SetUnixFileMode(
                    round["items.xml"],
                    UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead
                );
                break;
            case "make a folder outside":
                Directory.CreateDirectory(round["outside/made"]);
                break;
        }

        // With no changes the joined text is empty, which is what the rows without an expected
        // text require.
        var changes = string.Join("; ", new Outside(round.Root, folder).Changes(before));
        if (seen is null)
            Assert.Empty(changes);
        else
            Assert.Contains(seen, changes, StringComparison.Ordinal);
    }
}
