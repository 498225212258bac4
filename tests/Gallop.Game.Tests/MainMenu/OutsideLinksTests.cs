/*
 * Opens the privacy address with and without a working browser, and expects an on-screen notice
 * and a log line only when the opener reports failure.
 */
using Gallop.Game.Menu;

namespace Gallop.Game.Tests.MainMenu;

public class OutsideLinksTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Where_no_browser_opens_the_player_sees_the_address_and_the_log_says_so(bool browser)
    {
        using var r = MenuRun.Direct();
        r.World.Platform.UrlOpener = _ => browser;
        var address = r.World.Service<OutsideLinks>()!.PrivacyPolicyAddress;
        r.Menu.privacy();
        r.Host.Frame();

        // Single also fails when the address was opened twice or not at all.
        Assert.Equal(address, r.World.Platform.OpenedUrls.Single());
        Assert.Equal(!browser, r.Shown("SaveNotice"));
        Assert.Equal(!browser, r.World.Log.Contains("no web browser could be opened for " + address));
        if (browser) return;
        Assert.Equal(OutsideLinks.NotOpenedNotice(address), r.Host.ReadText("SaveNoticeText"));
        // The extra tenth of a second carries the clock past the notice's end.
        r.Host.Run(OutsideLinks.NoticeSeconds + 0.1f);
        Assert.False(r.Shown("SaveNotice"));
    }
}
