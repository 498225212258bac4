/*
 * Drives the simulated advert network on a headless host and checks when loads answer, which
 * thread raises events, and how full-screen adverts and banners behave in the world. Most tests
 * begin with Ready, which returns a host whose network has finished initialising with known
 * latencies and a fill rate of 1; the load theory builds its own, since one of its cases must stay
 * uninitialised. Answers depend on simulated time, so a test starts a load, runs the host past the
 * longest latency and then looks at what its callbacks recorded.
 */
using Gallop.Engine.Host;
using Gallop.Engine.Input;
using Gallop.Engine.Sdk;

namespace Gallop.Engine.Tests.Sdk;

public class AdNetworkTests
{
    const string Unit = "studio-42/1234567890";

    /// <summary>
    /// Initialising is itself answered later, so frames are run until the callback comes, for at
    /// most 3 seconds. With latencies between 0.4 and 0.8 s, a test that loads and then calls
    /// host.Run(1f) is past the slowest answer.
    /// </summary>
    static (HeadlessHost Host, AdNetwork Net) Ready(bool mainThread = true)
    {
        var host = new HeadlessHost();
        var net = AdNetwork.Of(host.World);
        net.RaiseEventsOnMainThread = mainThread;
        net.MinLatency = 0.4f;
        net.MaxLatency = 0.8f;
        net.FillRate = 1;
        bool ready = false;
        net.Initialize(_ => ready = true);
        Assert.True(host.RunUntil(() => ready, 3f));
        return (host, net);
    }

    /// <summary>
    /// Each rejected row departs from the first in one way: the digit count, the separator, a
    /// missing account, an account that starts with a digit, or a space inside it.
    /// </summary>
    [Theory]
    [InlineData("studio-42/1234567890", true)]
    [InlineData(AdUnitId.TestRewarded, true)]
    [InlineData("studio-42/123456789", false)]      // nine digits
    [InlineData("studio-42/12345678901", false)]
    [InlineData("studio-42~1234567890", false)]
    [InlineData("/1234567890", false)]
    [InlineData("42studio/1234567890", false)]
    [InlineData("studio 42/1234567890", false)]
    [InlineData("", false)]
    public void Unit_identifiers_need_an_account_a_slash_and_ten_digits(string id, bool valid) =>
        Assert.Equal(valid, AdUnitId.IsValid(id));

    public enum Outcome { Filled, NoFill, Invalid, NotReady, Offline }

    [Theory]
    [InlineData(Outcome.Filled)]
    [InlineData(Outcome.NoFill)]
    [InlineData(Outcome.Invalid)]
    [InlineData(Outcome.NotReady)]
    [InlineData(Outcome.Offline)]
    public void Loads_answer_after_their_latency_with_an_advert_or_the_reason_why_not(Outcome outcome)
    {
        var host = new HeadlessHost();
        var net = AdNetwork.Of(host.World);
        net.RaiseEventsOnMainThread = true;
        // Equal bounds pin the latency to 0.5 s, so the two runs below fall on either side of it:
        // the first look is at 0.4 s, the second at 0.7 s.
        net.MinLatency = net.MaxLatency = 0.5f;
        if (outcome != Outcome.NotReady)
        {
            net.Initialize(_ => { });
            host.Run(1f);
        }
        net.FillRate = outcome == Outcome.NoFill ? 0 : 1;
        FullScreenAd? ad = null;
        AdFailure? failure = null;
        bool answered = false;
        net.LoadInterstitial(outcome == Outcome.Invalid ? "not-a-unit" : Unit, new AdTargeting(), (a, f) => { ad = a; failure = f; answered = true; });
        if (outcome == Outcome.Offline) host.World.Platform.ForcedOffline = true;   // gone before the answer came
        host.Run(0.4f);
        bool early = answered;
        host.Run(0.3f);

        Assert.True(answered);
        // The cast in the last arm makes the switch nullable: a filled load expects null, which is
        // also what failure?.Code gives when no failure was reported.
        var expected = outcome switch
        {
            Outcome.NoFill => AdFailureCode.NoFill,
            Outcome.Invalid => AdFailureCode.InvalidRequest,
            Outcome.NotReady => AdFailureCode.NotReady,
            Outcome.Offline => AdFailureCode.NetworkError,
            _ => (AdFailureCode?)null,
        };
        Assert.Equal(expected, failure?.Code);
        // The pattern is false for a null advert too, so a failed load may not hand over a
        // showable one.
        Assert.Equal(outcome == Outcome.Filled, ad is { IsShowable: true });
        // Only a load that reached a ready network takes its latency.
        Assert.Equal(outcome is Outcome.Invalid or Outcome.NotReady, early);
    }

    [Fact]
    public void Test_units_always_fill()
    {
        var (host, net) = Ready();
        // Set after Ready, which puts the rate at 1; at 0 an ordinary unit would get NoFill, as
        // the load theory shows.
        net.FillRate = 0;
        RewardingAd? ad = null;
        net.LoadRewarded(AdUnitId.TestRewarded, new AdTargeting(), (a, _) => ad = a);
        host.Run(1f);
        Assert.NotNull(ad);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Events_come_on_the_main_thread_only_when_asked_to(bool mainThread)
    {
        var (host, net) = Ready(mainThread);
        // The test's own thread runs the frames, so its id is the one that main-thread events must
        // carry. Starting raisedOn at null keeps "never raised" apart from "raised on another
        // thread".
        int main = Environment.CurrentManagedThreadId;
        int? raisedOn = null;
        var banner = net.CreateBanner(Unit, BannerSize.Standard, BannerAnchor.Top);
        banner.Loaded += () => raisedOn = Environment.CurrentManagedThreadId;
        banner.Load(new AdTargeting());
        host.Run(1f);
        Assert.NotNull(raisedOn);
        Assert.Equal(mainThread, raisedOn == main);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_throwing_event_handler_is_logged_and_reaches_the_test_as_a_guarded_failure(bool mainThread)
    {
        var (host, net) = Ready(mainThread);
        var banner = net.CreateBanner(Unit, BannerSize.Standard, BannerAnchor.Top);
        banner.Loaded += () => throw new InvalidOperationException("label missing");
        bool later = false;
        banner.Loaded += () => later = true;
        banner.Load(new AdTargeting());
        // The failure comes out of the host's frame loop, whichever thread the handler ran on;
        // otherwise an exception on a background thread would leave the test green.
        var thrown = Assert.Throws<GuardedFailureException>(() => host.RunUntil(() => banner.IsLoaded, 2f));
        Assert.StartsWith(AdNetwork.EventGuard + ": InvalidOperationException: label missing", thrown.Message);
        Assert.True(host.World.Log.Contains("advert event handler failed: label missing"));
        Assert.False(later, "the handlers after the one that threw are not run, as with any event");

        // Work posted to the main thread fails the same way.
        net.MainThread.Post(() => throw new FormatException("bad"));
        Assert.Throws<GuardedFailureException>(() => host.Frame());
        Assert.True(host.World.Log.Contains("main-thread work failed: bad"));
    }

    [Fact]
    public async Task Posted_work_runs_at_the_next_frame_in_order_and_work_posted_meanwhile_waits_a_frame()
    {
        var (host, net) = Ready();
        var ran = new List<string>();
        await Task.Run(() =>
        {
            net.MainThread.Post(() => ran.Add("a"));
            // "c" is posted while the first frame is working through the queue, so it shows that
            // the frame runs only what was waiting when it began.
            net.MainThread.Post(() => { ran.Add("b"); net.MainThread.Post(() => ran.Add("c")); });
        });
        Assert.Empty(ran);
        host.Frame();
        Assert.Equal(new[] { "a", "b" }, ran);
        host.Frame();
        Assert.Equal(new[] { "a", "b", "c" }, ran);
    }

    [Fact]
    public void A_full_screen_advert_takes_the_input_and_the_focus_until_it_is_closed_and_is_shown_once()
    {
        var (host, net) = Ready();
        net.FullScreenSeconds = 1f;
        FullScreenAd? ad = null;
        net.LoadAppOpen(Unit, new AdTargeting(), (a, _) => ad = a);
        host.Run(1f);
        var events = new List<string>();
        ad!.Opened += () => events.Add("opened");
        ad.Closed += () => events.Add("closed");
        ad.ShowFailed += f => events.Add("failed " + f.Code);
        // Space is held before the advert opens, so the false GetKey below proves that input is
        // being withheld and not merely that no key is down.
        host.World.Input.SetKey(Key.Space, true);

        ad.Show();
        host.Frame();
        Assert.Equal(new[] { "opened" }, events);
        Assert.Same(ad, net.Showing);
        Assert.False(host.World.Input.GetKey(Key.Space));
        Assert.True(host.Get("AdOverlay").ActiveInHierarchy);
        Assert.Contains("1 s", host.ReadText("AdCountdown"));

        host.World.Input.SetKey(Key.Space, false);
        // This outlasts the one-second countdown, after which pressing the close button ends the
        // advert.
        host.Run(1.1f);
        Assert.True(host.PressButton("AdCloseButton"));
        Assert.Equal(new[] { "opened", "closed" }, events);
        Assert.False(host.Get("AdOverlay").ActiveInHierarchy);
        Assert.False(host.World.Input.GameInputBlocked);

        ad.Show();   // a used advert cannot be shown again
        host.Frame();
        Assert.Equal("failed AlreadyUsed", events[^1]);
        Assert.Null(net.Showing);
    }

    [Fact]
    public void Banners_draw_only_while_loaded_and_not_hidden_at_their_anchor_and_size()
    {
        var (host, net) = Ready();
        var banner = net.CreateBanner(Unit, BannerSize.MediumRectangle, BannerAnchor.BottomRight);
        banner.Load(new AdTargeting());
        // One frame is far shorter than the 0.4 s minimum latency, so the view already exists but
        // is still inactive.
        host.Frame();
        var view = host.Get("BannerBottomRight");
        Assert.False(view.ActiveSelf);   // not loaded yet
        host.Run(1f);
        Assert.True(view.ActiveSelf);
        var rect = view.GetComponent<Engine.UI.Panel>()!.Rect;
        Assert.Equal((300 * net.Density, 250 * net.Density), (rect.Width, rect.Height));
        // For a bottom-right anchor the rectangle's far corner must meet the screen's far corner,
        // compared to one decimal place.
        Assert.Equal(host.World.Screen.UiSize.X, rect.Max.X, 1);
        Assert.Equal(host.World.Screen.UiSize.Y, rect.Max.Y, 1);
        banner.Hide();
        host.Frame();
        Assert.False(view.ActiveSelf);
        // Hide only deactivates the view, while Destroy removes it from the world by the next
        // frame.
        banner.Destroy();
        host.Frame();
        Assert.False(view.IsAlive);
    }
}
