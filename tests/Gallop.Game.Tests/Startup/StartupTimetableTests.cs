/*
 * Checks the splash timetable in a running game: the store is prepared at 1 s, adverts wake at 4
 * s, analytics at 5 s and the menu loads at 10 s. Moments samples the state shortly before and
 * after each mark, with a new GameRun per row. The other tests follow objects across the scene
 * change and watch the loading bar fill.
 */
using Gallop.Engine.Scene;
using Gallop.Game.Services;
using Gallop.Game.Startup;

namespace Gallop.Game.Tests.Startup;

public class StartupTimetableTests
{
    // Seconds of game time after the world began; the splash starts in the first frame.
    public static TheoryData<double, bool, bool, bool, string> Moments => new()
    {
        // at,  store prepared, adverts active, analytics active, scene
        { 0.5, false, false, false, SceneNames.Startup },
        { 0.98, false, false, false, SceneNames.Startup },
        { 1.05, true, false, false, SceneNames.Startup },
        { 3.98, true, false, false, SceneNames.Startup },
        { 4.05, true, true, false, SceneNames.Startup },
        { 4.98, true, true, false, SceneNames.Startup },
        { 5.05, true, true, true, SceneNames.Startup },
        { 9.98, true, true, true, SceneNames.Startup },
        { 10.05, true, true, true, SceneNames.MainMenu },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void TheSplashFollowsItsTimetable(double at, bool prepared, bool adverts, bool analytics, string scene)
    {
        using var run = new GameRun();
        // Both objects are fetched before time runs, so they must exist from the start with their
        // components attached; the timetable only activates them.
        var ads = run.Host.Get("adsmanager");
        var stats = run.Host.Get("analyticsObject");
        Assert.NotNull(ads.GetComponent<Ads_Manager>());
        Assert.NotNull(stats.GetComponent<Analytics>());
        run.RunTo(at);

        Assert.Equal(scene, run.Scene);
        // BuyHorse0 serves as the sign that the store was prepared, since a new player has no such
        // key before that.
        Assert.Equal(prepared, run.Store.HasKey("BuyHorse0"));
        // Prepared means saved: another process sees the same values.
        Assert.Equal(prepared, File.Exists(run.Store.FilePath));
        if (prepared) Assert.Equal(run.InMemory(), run.OnDisk());
        Assert.Equal(adverts, ads.ActiveInHierarchy);
        // The static instance must follow the object's activation, so it may not be live while the
        // object is still inactive.
        Assert.Equal(adverts, Component.Alive(Ads_Manager.Instance));
        Assert.Equal(analytics, stats.ActiveInHierarchy);
        Assert.Equal(analytics, Component.Alive(Analytics.instance));
        // Holds for every row, so nothing may pause game time during the splash or just after the
        // menu loads at 10.05 s.
        Assert.Equal(1f, run.Host.World.Time.TimeScale);
    }

    [Fact]
    public void TheMenuReplacesTheSplashAndTheServicesLiveOn()
    {
        using var run = new GameRun();
        // Taken before the scene change, because afterwards the test needs the old reference to
        // see that its component is no longer alive.
        var splash = run.Host.FindComponent<splashLoading>()!;
        run.RunTo(10.05);
        Assert.Equal(SceneNames.MainMenu, run.Scene);
        Assert.False(Component.Alive(splash));
        Assert.Null(run.Host.World.Scenes.Active.FindByName("SplashCanvas"));
        // Surviving the load depends on the object having moved to the persistent scene; in the
        // start-up scene it would go with the splash.
        Assert.Same(run.Host.World.Scenes.Persistent, Ads_Manager.Instance!.GameObject.Scene);
        Assert.Same(run.Host.World.Scenes.Persistent, Analytics.instance!.GameObject.Scene);
        // The first menu entry shows the app-open advert, which holds game time; the services live on in real time.
        run.Host.Run(2f);
        Assert.True(Component.Alive(Ads_Manager.Instance) && Component.Alive(Analytics.instance));
    }

    [Fact]
    public void TheLoadingBarFillsOverTheTenSeconds()
    {
        using var run = new GameRun();
        var bar = run.Host.FindComponent<SplashProgress>()!;
        var fills = new List<float>();
        foreach (var t in new[] { 0.1, 2.5, 5, 7.5, 9.95 })
        {
            run.RunTo(t);
            fills.Add(bar.Fill.FillAmount);
        }
        // Pairs each sample with the next, giving four pairs from five samples. The comparison is
        // strict, so a bar that stalls between two samples fails.
        Assert.True(fills.Zip(fills.Skip(1)).All(p => p.First < p.Second), string.Join(", ", fills));
        // An even fill over 10 s gives 0.01 at 0.1 s and 0.995 at 9.95 s; both ranges leave some
        // slack around that.
        Assert.InRange(fills[0], 0f, 0.05f);
        Assert.InRange(fills[^1], 0.98f, 1f);
        Assert.EndsWith("%", run.Host.ReadText("LoadingText"));
    }
}
