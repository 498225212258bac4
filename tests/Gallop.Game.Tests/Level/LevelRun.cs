using Gallop.Engine.Host;
using Gallop.Engine.Locomotion;
using Gallop.Game.Autopilot;
using Gallop.Engine.Scene;
using Gallop.Engine.Sdk;
using Gallop.Game.Core;
using Gallop.Game.Level;
using Gallop.Game.Menu;
using Gallop.Game.Services;

namespace Gallop.Game.Tests.Level;

/// <summary>
/// The real game in "Gameplay" on one level, with the keys seeded as the menu's level button leaves them (and the
/// tutorial finished unless asked otherwise); optionally with the advert service up, filling every advert.
/// </summary>
public sealed class LevelRun : IDisposable
{
    readonly GameRun run;

    LevelRun(GameRun run, LevelDefinition level)
    {
        this.run = run;
        Level = level;
    }

    public LevelDefinition Level { get; }
    public HeadlessHost Host => run.Host;
    public World World => run.Host.World;
    public Engine.Storage.PreferenceStore Store => run.Store;
    public gameplay G => gameplay.instance ?? throw new InvalidOperationException("no level controller");
    public AdNetwork Network => AdNetwork.Of(World);
    public int Int(string key) => Store.GetInt(key);
    public string Scene => run.Scene;

    /// <summary>Starts <paramref name="level"/>; <paramref name="saved"/> adds or replaces keys.</summary>
    public static LevelRun Start(LevelDefinition level, IReadOnlyDictionary<string, object>? saved = null, bool ads = false)
    {
        var folder = GameRun.NewFolder();
        var mode = level.Mode;
        int index = level.IsHurdle ? level.OfferedAfter : level.Index;
        var values = new Dictionary<string, object>
        {
            ["BuyHorse0"] = 1, ["tutorial"] = 1, ["MusicVol"] = 1f,
            [mode.SelectedLevelKey] = index, [mode.UnlockedLevelKey] = index,
        };
        if (!mode.AlwaysOpen) values[mode.ModeUnlockKey] = 1;
        foreach (var (k, v) in saved ?? new Dictionary<string, object>()) values[k] = v;
        GameRun.Seed(folder, values);
        var run = new GameRun(folder, SceneNames.Gameplay);
        // What the menu leaves for the level scene before it loads it.
        MenuScript.selectedMode = mode.SelectedMode;
        gameplay.playHurdleLevel = level.IsHurdle;
        gameplay.currentLevelMode1HudleLevels = level.IsHurdle ? level.Index : 0;
        var r = new LevelRun(run, level);
        ServiceSetup.AttachAnalytics(r.World.Create("analytics"));
        if (ads) r.StartAds();
        return r;
    }

    void StartAds()
    {
        var net = Network;
        net.FillRate = 1; net.ShowFailureRate = 0; net.RewardedSeconds = 0.5f; net.FullScreenSeconds = 0.5f;
        ServiceSetup.AttachAdvertService(World.Create("adsmanager"));
    }

    /// <summary>The objective panel of the level's mode.</summary>
    public GameObject Panel => (Level.IsHurdle ? Level.Mode.SelectedMode : Level.Mode.SelectedMode) switch
    {
        0 => G.Screens.LvelObjectivePanel!,
        1 => G.Screens.objectivePanel2!,
        _ => G.Screens.ObjectivePanel3!,
    };

    public string PanelText => Level.Mode.SelectedMode switch
    {
        0 => G.Screens.Objective_text!.Content,
        1 => G.Screens.objTxt2!.Content,
        _ => G.Screens.levelObjective3!.Content,
    };

    public string AcceptButton => Level.Mode.SelectedMode switch { 0 => "Mode1ObjAcceptBtn", 1 => "Mode2ObjAcceptBtn", _ => "ObjectiveClose3Btn" };

    public bool Shown(GameObject? go) => go is { ActiveInHierarchy: true };

    /// <summary>The autopilot's steering on the player's horse: it rides by the devices a player uses.</summary>
    public RouteDriver Driver
    {
        get
        {
            var horse = Host.Get("Horse");
            return horse.GetComponent<RouteDriver>() ?? horse.AddComponent(new RouteDriver { Horse = horse.GetComponent<HorseController>()! });
        }
    }

    /// <summary>Rides from the yard to the level's marker until the objective panel opens there.</summary>
    public void RideToMarker()
    {
        var marker = Level.Layout.Marker ?? throw new InvalidOperationException($"{Level} has no marker");
        Driver.Ride(new[] { new RoutePoint(marker) });
        bool reached = Host.RunUntil(() => Shown(Panel), 30f);
        Driver.Stop();
        Assert.True(reached, $"{Level}: the objective panel never opened; the horse stands at {Host.Get("Horse").Transform.Position}");
    }

    /// <summary>Picks the horse shown in the stable before a hurdle course.</summary>
    public void PickHorse()
    {
        Assert.True(Host.RunUntil(() => Host.Find("HorsePurchasingMenu") is { ActiveInHierarchy: true }, 2f), "the stable never opened");
        Assert.True(Host.PressButton("SelectHorseBtn"));
    }

    /// <summary>Reaches the level's objective panel the way its mode does.</summary>
    public void ReachObjective()
    {
        if (Level.IsHurdle) PickHorse();
        else if (Level.Mode.SelectedMode != 2) RideToMarker();
        Assert.True(Host.RunUntil(() => Shown(Panel), 2f), $"{Level}: no objective panel");
    }

    /// <summary>Runs frames until <paramref name="seconds"/> more of game time have passed. An interstitial that comes
    /// up meanwhile is closed, as a player closes it.</summary>
    public void RunGame(double seconds, float delta = HeadlessHost.DefaultDelta)
    {
        double until = World.Time.Time + seconds;
        double realLimit = World.Time.RealTime + seconds + 30;
        while (World.Time.Time < until - 1e-6)
        {
            if (World.Time.RealTime > realLimit) throw new TimeoutException($"game time stood at {World.Time.Time:0.00} s");
            if (World.Service<AdNetwork>()?.Showing != null) Network.CloseShowing();
            Host.Frame(delta);
        }
    }

    /// <summary>Rides the level's route from wherever the horse is on it into the end zone, and on until the level is
    /// completed (or its end scene waits for its button), within the level's time limit unless told otherwise.</summary>
    public void RideToEnd(float? maxSeconds = null)
    {
        var driver = Driver;
        driver.Ride(Level.Layout);
        var follower = driver.Follower!;
        bool done = Host.RunUntil(() => G.levelcompleted || G.Hud.HorseEatBtn1 is { ActiveInHierarchy: true } || G.Hud.HorseKickBtn is { ActiveInHierarchy: true },
            maxSeconds ?? Level.TimeLimit, 1f / 30f);
        driver.Stop();
        Assert.True(done, $"{Level}: the end zone was never reached; the horse stands at {Host.Get("Horse").Transform.Position}, " +
                          $"heading for route point {follower.Target}");
    }

    /// <summary>The level events sent so far.</summary>
    public List<string> Events => World.Service<AnalyticsRecorder>()!.Recent.Select(e => e.Name).Where(n => n.Contains("Level")).ToList();

    /// <summary>Runs until a rewarded advert is loaded, closing any other advert that shows meanwhile.</summary>
    public void WaitForRewarded()
    {
        var ads = Ads_Manager.Instance!;
        Assert.True(Host.RunUntil(() =>
        {
            if (Network.Showing != null) Network.CloseShowing();
            return ads.rewardedAd?.IsShowable == true;
        }, 15f), "no rewarded advert loaded");
    }

    /// <summary>Asks for a rewarded advert through <paramref name="button"/>, watches it to the end and closes it.</summary>
    public void Watch(string button)
    {
        var ads = Ads_Manager.Instance!;
        WaitForRewarded();
        Assert.True(Host.PressButton(button), button + " took no press");
        Assert.NotNull(Network.Showing);
        Assert.True(Host.RunUntil(() => Network.RewardEarned, 5f));
        Assert.True(Network.CloseShowing());
        Assert.True(Host.RunUntil(() => ads.rewardVideoFor == REWARDVIDEOWATHCFOR.none && Network.Showing == null, 3f));
        // Back from the advert the app may open with its own advert: a player closes that too.
        RunGame(0.5);
    }

    public void Dispose() => run.Dispose();
}
