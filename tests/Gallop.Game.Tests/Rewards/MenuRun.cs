using System.Reflection;
using Gallop.Engine.Host;
using Gallop.Engine.Scene;
using Gallop.Engine.Sdk;
using Gallop.Engine.Storage;
using Gallop.Engine.UI;
using Gallop.Game.Menu;
using Gallop.Game.Rewards;
using Gallop.Game.Scenes;
using Gallop.Game.Scenes.MenuParts;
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
        World.Scenes.Register(SceneNames.MainMenu, _ =>
        {
            MainMenuScene.Build(World);
            GiveMenuItsPlaces(World, Host.FindComponent<MenuScript>()!);
        });
        Assert.True(Host.RunUntil(() => Game.Scene == SceneNames.MainMenu && MenuScript.instance != null, 20f), "no menu");
        Host.Run(1.5f);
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

    static string PathOf(GameObject go)
    {
        var parts = new List<string>();
        for (var t = go.Transform; t != null; t = t.Parent) parts.Add(t.GameObject.Name);
        parts.Reverse();
        return string.Join('/', parts);
    }

    // While the menu scene holds only the places of the reward windows, the menu controller is given plain
    // stand-ins for the scene objects it has not got (its coin texts, acknowledgement panel, horse buttons).
    static void GiveMenuItsPlaces(World world, MenuScript m)
    {
        var spare = world.Create("MenuStandIns");
        foreach (var f in typeof(MenuScript).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (f.GetValue(m) != null || f.FieldType.Namespace?.StartsWith("Gallop.Engine") != true) continue;
            var go = world.Create(f.Name, spare.Transform);
            if (f.FieldType == typeof(GameObject)) f.SetValue(m, go);
            else if (typeof(Component).IsAssignableFrom(f.FieldType) && f.FieldType.GetConstructor(Type.EmptyTypes) != null)
                f.SetValue(m, go.AddComponent((Component)Activator.CreateInstance(f.FieldType)!));
        }
        if (m.AckSprites.Count == 0) m.AckSprites.AddRange(MenuArt.Shared.AckSprites);
    }

    public void Dispose()
    {
        Game.Dispose();
        if (ownsFolder)
            try { Directory.Delete(Folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
