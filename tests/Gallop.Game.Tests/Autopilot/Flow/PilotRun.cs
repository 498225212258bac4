using Gallop.Engine.Host;
using Gallop.Engine.Scene;
using Gallop.Engine.Sdk;
using Gallop.Game.Autopilot.Flow;
using Gallop.Game.Core;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Autopilot.Flow;

/// <summary>
/// The game from its launch with the autopilot playing, the saved progress standing just before one level: that
/// level is the next open one of its mode, so the menu's strip shows its tile. Adverts fill and play short.
/// </summary>
public sealed class PilotRun : IDisposable
{
    /// <summary>Frames are stepped at 30 a second, as a slow machine draws them.</summary>
    public const float Delta = 1f / 30f;

    readonly GameRun run;

    PilotRun(GameRun run, LevelDefinition opened)
    {
        this.run = run;
        Opened = opened;
        Pilot = run.Host.World.Scenes.Find(FlowPilot.ObjectName)!.GetComponent<FlowPilot>()!;
        Pilot.Wanted = opened;
        var net = AdNetwork.Of(World);
        net.FillRate = 1; net.ShowFailureRate = 0; net.RewardedSeconds = 0.5f; net.FullScreenSeconds = 0.5f;
    }

    /// <summary>The level opened from the menu.</summary>
    public LevelDefinition Opened { get; }
    public FlowPilot Pilot { get; }
    public HeadlessHost Host => run.Host;
    public World World => run.Host.World;
    public string Scene => run.Scene;
    public int Int(string key) => run.Store.GetInt(key);

    /// <summary>Launches the game with the progress of a player about to play <paramref name="level"/> from the menu.</summary>
    public static PilotRun Before(LevelDefinition level, bool tutorialDone = true)
    {
        var mode = level.Mode;
        var values = new Dictionary<string, object>
        {
            ["BuyHorse0"] = 1, [PrefKeys.Tutorial] = tutorialDone ? 1 : 0,
            [mode.SelectedLevelKey] = level.Index, [mode.UnlockedLevelKey] = level.Index,
        };
        if (!mode.AlwaysOpen) values[mode.ModeUnlockKey] = 1;
        var folder = GameRun.NewFolder();
        GameRun.Seed(folder, values);
        return new PilotRun(new GameRun(folder, autoplay: true), level);
    }

    /// <summary>Runs until <paramref name="done"/> holds or the pilot stops, at most <paramref name="seconds"/> of game time.</summary>
    public bool RunUntil(Func<bool> done, double seconds)
    {
        double until = World.Time.Time + seconds, realLimit = World.Time.RealTime + seconds + 120;
        while (!done())
        {
            if (Pilot.Stopped.Length > 0 || World.Time.Time > until || World.Time.RealTime > realLimit) return false;
            Host.Frame(Delta);
        }
        return true;
    }

    /// <summary>The level events sent so far.</summary>
    public List<string> Events => World.Service<AnalyticsRecorder>()!.Recent.Select(e => e.Name).Where(n => n.Contains("Level")).ToList();

    public string Where()
    {
        var g = gameplay.instance;
        var horse = World.Scenes.Find("Horse");
        return $"scene {Scene}, game time {World.Time.Time:0.0} s, time scale {World.Time.TimeScale}, pilot stopped: '{Pilot.Stopped}', " +
               $"completed [{string.Join(", ", Pilot.Completed)}], horse at {horse?.Transform.Position}, accepted {gameplay.mission_accepted}, " +
               $"level done {g?.levelcompleted}";
    }

    public void Dispose() => run.Dispose();
}
