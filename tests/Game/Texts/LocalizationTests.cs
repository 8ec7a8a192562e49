using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame;
using Wildrest.Game.Texts;

namespace Wildrest.Tests.Game.Texts;

public sealed class LocalizationTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly SteppedHost _host;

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
        _host.Dispose();
        _folder.Dispose();
    }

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
        Assert.Equal(("Go\non", "Bird", ""), (button.Text, DinoBase.GetText("#Dodo"), MyGameManager.language));

        Localization.instance.SetLanguage("ko", save: true);
        Assert.Equal(("가", "Bird", "ko"), (button.Text, DinoBase.GetText("#Dodo"), MyGameManager.language));

        DinoBase.Clear();
        Assert.Equal("새", DinoBase.GetText("#Dodo"));
    }
}
