using Gallop.Engine.Scene;
using Gallop.Engine.Sdk;
using Gallop.Engine.UI;
using Gallop.Game.Core;
using Gallop.Game.Menu;
using Gallop.Game.Services;

namespace Gallop.Game.Tests.MainMenu;

/// <summary>
/// The real game on the headless host, in the main menu. <see cref="Direct"/> opens the menu without adverts, for the
/// rules that need none; <see cref="WithAds"/> has the advertising service up.
/// </summary>
public sealed class MenuRun : IDisposable
{
    readonly GameRun run;

    MenuRun(GameRun run) => this.run = run;

    /// <summary>The menu with the advertising service alive: a first entry without it, the service started
    /// as the start-up scene starts it, then a second entry (back from a level) where every advert fills and a
    /// rewarded one earns after half a second.</summary>
    public static MenuRun WithAds(IReadOnlyDictionary<string, object>? saved = null)
    {
        var r = Direct(saved);
        var net = r.Network;
        net.FillRate = 1; net.ShowFailureRate = 0; net.RewardedSeconds = 0.5f; net.FullScreenSeconds = 0.5f;
        ServiceSetup.AttachAdvertService(r.World.Create("adsmanager"));
        r.ReturnFromLevel();
        // This entry may open with the app-open advert; the player closes it. The rewarded advert is loaded
        // a few seconds after the service starts.
        Assert.True(r.Host.RunUntil(() =>
        {
            if (net.Showing != null) net.CloseShowing();
            return Ads_Manager.Instance?.rewardedAd?.IsShowable == true;
        }, 10f), "no rewarded advert loaded");
        // The second entry opens with the four-day calendar; the player closes it.
        if (r.Menu.CalendarPopup.DailyrewardNewPanel.ActiveSelf) r.Menu.DailyrewardStop();
        r.Host.Run(0.2f);
        return r;
    }

    public static MenuRun Direct(IReadOnlyDictionary<string, object>? saved = null)
    {
        var r = new MenuRun(new GameRun(Seeded(saved), SceneNames.MainMenu));
        r.Settle();
        return r;
    }

    static string Seeded(IReadOnlyDictionary<string, object>? saved)
    {
        var folder = GameRun.NewFolder();
        // What the start-up scene writes at a launch: the first horse is owned, the calendar waits.
        var values = new Dictionary<string, object> { ["BuyHorse0"] = 1, ["DailyRewardnew"] = 0 };
        foreach (var (k, v) in saved ?? new Dictionary<string, object>()) values[k] = v;
        GameRun.Seed(folder, values);
        return folder;
    }

    /// <summary>Runs past the menu's second stage (1 s after it starts).</summary>
    public void Settle() => Host.Run(1.2f);

    public Engine.Host.HeadlessHost Host => run.Host;
    public World World => run.Host.World;
    public string Scene => run.Scene;
    public Engine.Storage.PreferenceStore Store => run.Store;
    public MenuScript Menu => MenuScript.instance ?? throw new InvalidOperationException("no menu controller");
    public AdNetwork Network => AdNetwork.Of(World);
    public int Int(string key) => Store.GetInt(key);
    /// <summary>The saved progress as another process would read it from the data folder.</summary>
    public Dictionary<string, object> OnDisk() => run.OnDisk();
    public bool Shown(string nameOrPath) => Host.Get(nameOrPath).ActiveInHierarchy;

    /// <summary>Asks for a rewarded advert the way a button does, watches it to the end and closes it, so the
    /// reward router pays the grant.</summary>
    public void Watch(Action request)
    {
        var ads = Ads_Manager.Instance!;
        Assert.True(Host.RunUntil(() => ads.rewardedAd?.IsShowable == true, 10f), "no rewarded advert loaded");
        request();
        Assert.NotNull(Network.Showing);
        Assert.True(Host.RunUntil(() => Network.RewardEarned, 5f));
        Assert.True(Network.CloseShowing());
        Assert.True(Host.RunUntil(() => ads.rewardVideoFor == REWARDVIDEOWATHCFOR.none && Network.Showing == null, 3f));
        Host.Run(0.1f);
    }

    /// <summary>Closes any full-screen advert and waits until the game runs again.</summary>
    public void CloseAdvert()
    {
        Network.CloseShowing();
        Host.Run(0.2f);
    }

    /// <summary>Leaves for the level scene and comes back, as after a level.</summary>
    public void ReturnFromLevel()
    {
        World.Scenes.LoadScene(SceneNames.Gameplay);
        Host.Run(0.3f);
        World.Scenes.LoadScene(SceneNames.MainMenu);
        Host.Frame();
        Settle();
    }

    public string Text(Text t) => t.Content;

    public void Dispose() => run.Dispose();
}
