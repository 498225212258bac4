using Gallop.Engine.Scene;
using Gallop.Engine.Sdk;
using Gallop.Game.Autopilot.Flow;
using Gallop.Game.Core;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Autopilot.Campaign;

/// <summary>
/// The game launched on a data folder with the autopilot playing from the start, as a player who goes on and on:
/// each frame it notes which level is open, the coins each one pays while it is open, and the unlock keys each one
/// opens with. Frames are stepped at the autopilot's usual 30 a second.
/// </summary>
public sealed class CampaignRun : IDisposable
{
    /// <summary>One opening of a level: what the store held as it opened, and what it paid while open.</summary>
    public sealed class Opening(LevelDefinition level, IReadOnlyDictionary<string, int> unlocks)
    {
        public LevelDefinition Level { get; } = level;
        public IReadOnlyDictionary<string, int> Unlocks { get; } = unlocks;
        public int Paid { get; set; }
        public bool Completed { get; set; }
        public override string ToString() => $"{Level}{(Completed ? "" : " (not completed)")}, paid {Paid}";
    }

    GameRun? run;
    gameplay? seen;
    int coins;
    bool ended;

    public CampaignRun(string folder)
    {
        run = new GameRun(folder, autoplay: true);
        Pilot = World.Scenes.Find(FlowPilot.ObjectName)!.GetComponent<FlowPilot>()!;
        coins = Coins;
    }

    GameRun Run => run ?? throw new InvalidOperationException("the run has ended");
    public World World => Run.Host.World;
    public FlowPilot Pilot { get; }
    public string Folder => Run.Folder;
    public int Coins => Run.Store.GetInt(PrefKeys.Coins);
    public int Int(string key) => Run.Store.GetInt(key);

    /// <summary>The levels opened so far, in order.</summary>
    public List<Opening> Openings { get; } = new();
    /// <summary>Coins that came in while no level was open (the start-up, the menu).</summary>
    public int PaidOutsideLevels { get; private set; }
    /// <summary>The level open now, if one is.</summary>
    public Opening? Current => seen != null ? Openings[^1] : null;

    /// <summary>Plays until <paramref name="done"/> holds; false when the pilot stopped or <paramref name="seconds"/> of
    /// game time went by first.</summary>
    public bool PlayUntil(Func<bool> done, double seconds)
    {
        double until = World.Time.Time + seconds;
        while (!done())
        {
            if (Pilot.Stopped.Length > 0 || World.Time.Time > until) return false;
            Run.Host.Frame(Flow.PilotRun.Delta);
            Note();
        }
        return true;
    }

    void Note()
    {
        if (seen != null && !Component.Alive(seen)) seen = null;
        var g = gameplay.instance;
        if (g != null && g != seen && Flow.PilotTable.Playing(g.Level))
        {
            seen = g;
            Openings.Add(new Opening(g.Level, UnlockKeys()));
        }
        int now = Coins;
        if (now != coins)
        {
            if (Current is { } o) o.Paid += now - coins;
            else PaidOutsideLevels += now - coins;
            coins = now;
        }
        if (Current is { } c && seen!.levelcompleted) c.Completed = true;
    }

    Dictionary<string, int> UnlockKeys()
    {
        var keys = new Dictionary<string, int>();
        foreach (var mode in LevelTable.Modes)
        {
            keys[mode.UnlockedLevelKey] = Int(mode.UnlockedLevelKey);
            if (!mode.AlwaysOpen) keys[mode.ModeUnlockKey] = Int(mode.ModeUnlockKey);
        }
        return keys;
    }

    /// <summary>The campaign's last level has been left by its next button and the level after it is opening.</summary>
    public bool Finished => Pilot.LeftOn.Contains(CampaignPlan.Last) && Current is { } o && o.Level != CampaignPlan.Last;

    /// <summary>The analytics events of the run so far, as the events file holds them.</summary>
    public List<string> Events()
    {
        World.Service<AnalyticsRecorder>()!.Flush();
        return File.ReadAllLines(Path.Combine(Folder, AnalyticsRecorder.FileName)).Select(l => l.Split('\t')[1]).ToList();
    }

    public string Where() =>
        $"game time {World.Time.Time:0.0} s, scene {Run.Scene}, pilot stopped: '{Pilot.Stopped}', {Openings.Count} levels opened, last {Current}, coins {Coins}";

    /// <summary>Quits as a player closing the window does: the progress is saved.</summary>
    public void Quit()
    {
        if (ended) return;
        ended = true;
        Run.Dispose();
        run = null;
    }

    /// <summary>
    /// Ends the game as a crash ends its process: no frame more, no quit, nothing saved. What is on the disk at this
    /// moment is copied to a fresh folder, which is returned: that is the folder the player finds after the crash.
    /// (The abandoned game keeps its lock on the old folder, as a process holds it until the system takes it back;
    /// the lock is the system's and none of the folder's content.)
    /// </summary>
    public string Crash()
    {
        ended = true;
        var after = GameRun.NewFolder();
        foreach (var file in Directory.GetFiles(Folder))
            if (Path.GetFileName(file) != Engine.Storage.FilePreferenceStore.LockName) File.Copy(file, Path.Combine(after, Path.GetFileName(file)));
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
        run = null;
        return after;
    }

    public void Dispose() => Quit();
}
