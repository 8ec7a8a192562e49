using System.Web;
using Wildrest.Engine.Input;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Frame;
using Wildrest.Game.Services.Ads;
using Wildrest.Game.Texts.Chinese;

namespace Wildrest.Tests.Game.Services;

public class ChinglishTests
{
    [Theory]
    [InlineData("Wood", "木头", 0)]
    [InlineData("Stone", "Stone", 1)]
    [InlineData("12 / 30", "12 / 30", 0)]
    [InlineData("Wood 나무", "Wood 나무", 0)]
    [InlineData("Evil or evil", "Evil or 邪恶", 1)]
    public void A_label_is_translated_and_new_texts_are_collected(string text, string shown, int collected)
    {
        using var host = new SteppedHost();
        var words = SDK.ChinglishInstance.alltext;
        (words["Wood"], words["evil"]) = ("木头", "邪恶");
        var (label, ignored) = (new Label(text) { new TTText() }, new Label(text) { new TTText { isIgnore = true } });

        Stage.Spawn(new Canvas("Test") { label, ignored });
        host.Step(2);

        Assert.Equal((shown, text, 2 + collected), (label.Text, ignored.Text, words.Count));
    }

    [Theory]
    [InlineData(true, """{"trans_result":[{"src":"x","dst":"盐"}]}""", "盐")]
    [InlineData(true, """{"error_code":"54003"}""", null)]
    [InlineData(true, "<html>", null)]
    [InlineData(false, "", null)]
    public void The_tool_asks_the_service_only_with_debug_and_alt(bool debug, string reply, string? translation)
    {
        const string Text = "Salt & to=pepper #1+";
        using var server = new LoopbackServer(_ => (200, reply));
        var account = $$"""translator: {address: "{{server.Address}}", appId: "42", secret: hush}""";
        using var host = new SteppedHost(configuration: account, debug: debug);
        var tool = SDK.ChinglishInstance;
        tool.Tranlate(Text);

        host.Press(Key.E);
        Assert.False(tool.isTranslating);
        host.Runtime.Input.PostKey(Key.LeftAlt, down: true);
        host.Press(Key.E);
        host.Run(3.1f);
        host.Press(Key.S);

        Assert.Equal(translation ?? Text, tool.Tranlate(Text));
        Assert.Equal(debug ? 1 : 0, server.Requests.Count);
        if (!debug)
            return;
        var query = HttpUtility.ParseQueryString(server.Requests.Single().Target.Split('?')[1]);
        Assert.Equal("q from to appid salt sign", string.Join(' ', query.AllKeys));
        Assert.Equal((Text, MyUtils.Md5Sum($"42{Text}{query["salt"]}hush")), (query["q"], query["sign"]));
        var saved = File.ReadAllText(Path.Combine(host.Runtime.Setup.DataFolder, "ADSDK/Resources/alltext.json"));
        Assert.Contains($": \"{translation ?? Text}\"", saved);
    }
}
