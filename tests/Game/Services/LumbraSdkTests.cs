/*
 * Checks that PlayVideoTime holds on to one callback for three minutes while each
 * WatchVideoSuccess runs the one held.
 */
using Wildrest.Game.Services;
using Wildrest.Game.Services.Ads;

namespace Wildrest.Tests.Game.Services;

public class LumbraSdkTests
{
    [Fact]
    public void One_request_is_kept_in_three_minutes_and_every_success_runs_it()
    {
        using var host = new SteppedHost();
        LocalServices.Install();
        var paid = "";
        LumbraSdk.WatchVideoSuccess();

        // Request b comes 100 seconds after a and is dropped, so a runs twice; c comes after 181
        // seconds and takes over.
        foreach (var (wait, name) in new[] { (1, "a"), (100, "b"), (81, "c") })
        {
            host.Run(wait);
            LumbraSdk.PlayVideoTime(() => paid += name);
            LumbraSdk.WatchVideoSuccess();
        }

        Assert.Equal("aac", paid);
    }
}
