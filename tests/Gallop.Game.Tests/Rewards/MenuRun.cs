using Gallop.Engine.Host;
using Gallop.Engine.Scene;
using Gallop.Engine.Sdk;
using Gallop.Engine.Storage;
using Gallop.Game.Menu;
using Gallop.Game.Rewards;
using Gallop.Game.Services;

namespace Gallop.Game.Tests.Rewards;

/// <summary>
/// The game from its start-up scene to the main menu, with a hand-moved clock, an advert network that
/// always fills and short adverts. Saved progress can be given; a folder can be shared by two runs (a restart).
/// </summary>
public sealed class MenuRun : IDisposable
{
    readonly bool ownsFolder;

    public MenuRun(TestClock clock, IReadOnlyDictionary<string, object>? saved = null, string? folder = null)
    {
        ownsFolder = folder == null;
        folder ??= GameRun.NewFolder();
        if (saved != null) GameRun.Seed(folder, saved);
        Clock = clock;
        Game = new GameRun(folder);
        World.AddService<RewardClock>(clock);
        // The start-up scene wakes the advert service at 4 s; its object gets the service if it has none yet.
        var adsObject = Host.Get("adsmanager");
        if (adsObject.GetComponent<Ads_Manager>() == null) ServiceSetup.AttachAdvertService(adsObject);
        var network = AdNetwork.Of(World);
        network.FillRate = 1;
        network.RewardedSeconds = 0.5f;
        Assert.True(Host.RunUntil(() => Game.Scene == SceneNames.MainMenu && MenuScript.instance != null, 20f), "no menu");
        Host.Run(1.5f);
        // The first menu entry of a run may show the app-open advert; the player closes it.
        if (Network.Showing != null)
        {
            Network.CloseShowing();
            Host.Run(0.5f);
        }
    }

    public TestClock Clock { get; }
    public GameRun Game { get; }
    public HeadlessHost Host => Game.Host;
    public World World => Host.World;
    public PreferenceStore Store => Game.Store;
    public string Folder => Game.Folder;
    public MenuScript Menu => MenuScript.instance!;
    public DailyRewMnger Five => DailyRewMnger.Instance!;
    public DailyRewardnew Four => DailyRewardnew.Instance!;
    public SpinWheel Wheel => Host.FindComponent<SpinWheel>()!;
    public DailyTimerManager Timer => Host.FindComponent<DailyTimerManager>()!;
    public AdNetwork Network => AdNetwork.Of(World);

    /// <summary>Shows or hides a reward window, as the menu's buttons do.</summary>
    public void Show(string panel, bool on = true)
    {
        Host.Get(panel).SetActive(on);
        Host.Frame();
    }

    /// <summary>Clicks the button on <paramref name="go"/> with the pointer; false when it did not take the click.</summary>
    public bool Press(GameObject go) => Host.PressButton(PathOf(go));

    /// <summary>Watches the rewarded advert on the screen to its end and closes it.</summary>
    public void WatchAdvert()
    {
        Assert.True(Host.RunUntil(() => Network.Showing != null, 3f),
            "no advert came up");
        Assert.True(Host.RunUntil(() => Network.RewardEarned, 5f), "the advert never paid");
        Network.CloseShowing();
        Host.Run(0.3f);
    }

    /// <summary>Waits out the menu's acknowledgement panel, which covers the window for 3 s.</summary>
    public void AwaitAcknowledgement()
    {
        Assert.True(Menu.Ack.AckPanel1.ActiveSelf, "no acknowledgement");
        Assert.True(Host.RunUntil(() => !Menu.Ack.AckPanel1.ActiveSelf, 3.5f));
    }

    static string PathOf(GameObject go)
    {
        var parts = new List<string>();
        for (var t = go.Transform; t != null; t = t.Parent) parts.Add(t.GameObject.Name);
        parts.Reverse();
        return string.Join('/', parts);
    }

    public void Dispose()
    {
        Game.Dispose();
        if (ownsFolder)
            try { Directory.Delete(Folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
