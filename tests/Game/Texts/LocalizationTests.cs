/*
 * Checks how Localization reads its tables, chooses a language and refreshes labels already on
 * screen. Each test gets a host whose content is a temporary folder of small CSV files.
 * SetLanguage then switches the language, and the tests read texts by key or from spawned widgets.
 * The pet table is read through DinoBase, which keeps its own copy until it is cleared.
 */
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame;
using Wildrest.Game.Texts;

namespace Wildrest.Tests.Game.Texts;

public sealed class LocalizationTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly SteppedHost _host;

    /// <summary>
    /// The tables mix line endings, a quoted comma, doubled quotes, a blank line and empty cells.
    /// Quest.csv repeats #Go, and the text from Localization.csv must win.
    /// </summary>
    public LocalizationTests() =>
        _host = new SteppedHost(
            content: _folder.AsContent(
                (
                    "data/system/Localization.csv",
                    ",EN,KO\r\n#Go,Go<br>on,가\r\n$Note,x\n\n,x\n#Say,\"Say, \"\"hi\"\"\",\n#Bare,,"
                ),
                ("data/system/Localization/Shop.csv", ",EN\n#Buy,Buy"),
                ("data/system/Quest.csv", ",EN,KO\n#Go,Late,Late\n#Task,Task,일"),
                ("data/system/DinoBase.csv", ",EN,KO\n#Dodo,Bird,새")
            )
        );

    public void Dispose()
    {
        // The host goes first, because its content lies in the folder.
        _host.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// An empty Korean cell (#Say), a missing column (#Buy) and an unknown language (PT) all give
    /// English; #Bare has neither text and gives its key. $Note does not begin with # and is not
    /// taken as a key.
    /// </summary>
    [Theory]
    [InlineData("ko", "#Go", "가")]
    [InlineData("KO", "#Task", "일")]
    [InlineData("KO", "#Say", "Say, \"hi\"")]
    [InlineData("KO", "#Buy", "Buy")]
    [InlineData("KO", "#Bare", "#Bare")]
    [InlineData("PT", "#Task", "Task")]
    [InlineData("", "#Task", "Task")]
    [InlineData("EN", "$Note", "$Note")]
    public void A_text_falls_back_on_English_and_then_on_its_key(string code, string key, string text)
    {
        Localization.instance.SetLanguage(code, save: false);
        Assert.Equal(text, Localization.GetText(key));
    }

    [Fact]
    public void Labels_follow_the_language_at_once_and_the_pet_table_once_it_is_cleared()
    {
        Localization.instance.SetLanguage("EN", save: false);
        var button = new Button("#Go").Localized();
        Stage.Spawn(new Canvas("Test") { button });
        // The language was set without saving, so the stored code is still empty; the saved one
        // below is kept as it was typed.
        Assert.Equal(("Go\non", "Bird", ""), (button.Text, DinoBase.GetText("#Dodo"), MyGameManager.language));

        Localization.instance.SetLanguage("ko", save: true);
        Assert.Equal(("가", "Bird", "ko"), (button.Text, DinoBase.GetText("#Dodo"), MyGameManager.language));

        DinoBase.Clear();
        Assert.Equal("새", DinoBase.GetText("#Dodo"));
    }

    [Fact]
    public void A_label_made_from_texts_is_made_again_in_the_new_language_until_it_is_written_otherwise()
    {
        Localization.instance.SetLanguage("EN", save: false);
        var (made, overwritten) = (new Label(), new Label());
        Stage.Spawn(new Canvas("Test") { made, overwritten });
        var count = 3;
        // The function is kept and run again on a language change, so it reads count as it is
        // then: 4, not 3.
        made.ShowLocalized(() => $"{Localization.GetText("#Task")} {count}");
        overwritten.ShowLocalized(() => Localization.GetText("#Task"));
        // Writing the text directly ends the tie to the function, so the switch must leave 12
        // alone.
        overwritten.Text = "12";
        count = 4;

        Localization.instance.SetLanguage("KO", save: false);
        Assert.Equal(("일 4", "12"), (made.Text, overwritten.Text));
    }
}
