/*
 * Checks when the consent dialog calls back and which choice is left in Settings, with the game
 * stepped by hand. One test leaves the dialog unanswered on a fresh install. The other stores a
 * country and some clicks first, then restarts the host, so that Init and Show must work from what
 * was kept.
 */
using Kesto.GDPR;
using Wildrest.Engine.Widgets;
using Wildrest.Game.Services.Consent;

namespace Wildrest.Tests.Game.Services;

public class ConsentTests
{
    [Fact]
    public void On_a_fresh_install_the_dialog_closes_itself_with_consent_refused()
    {
        using var host = new SteppedHost();
        var closed = new List<string>();
        GDPRCanvas.instance.Init();
        GDPRCanvas.instance.Show(force: false, () => closed.Add("first"));
        GDPRCanvas.instance.Show(force: true, () => closed.Add("ignored"));
        Assert.Empty(closed);

        host.Step();
        // Accepted because the step before it ended the first Show; the forced one above came
        // while that was still pending, so its callback was dropped.
        GDPRCanvas.instance.Show(force: true, () => closed.Add("again"));
        host.Step();

        Assert.Equal(["first", "again"], closed);
        Assert.Empty(host.Texts());
        Assert.Equal("InEU: True ConsentIsSelect: False Consent: False", Settings.GetString());
    }

    [Theory]
    [InlineData("GR", 0, true)]
    [InlineData("EL", 1, true)]
    [InlineData("UK", 2, false)]
    public void Nothing_is_asked_abroad_or_after_a_choice(string country, int clicks, bool consent)
    {
        using var host = new SteppedHost();
        GDPRCanvas.instance.InitCallback(new GeoData(GeoData.SuccessResult, "", country));
        // A second click takes back the first: one leaves consent given, two leave it refused.
        for (var i = 0; i < clicks; i++)
            GDPRCanvas.instance.ClickBtnAccept();
        host.Restart();

        var closed = false;
        GDPRCanvas.instance.Init();
        GDPRCanvas.instance.Show(force: false, () => closed = true);
        Assert.Equal((true, consent), (closed, Settings.Consent));
    }
}
