using Gallop.Engine.Host;
using Gallop.Engine.Storage;

namespace Gallop.Game.Tests;

/// <summary>The real game on the headless host, with its data folder in a fresh temporary folder.</summary>
public sealed class GameRun : IDisposable
{
    readonly bool ownsFolder;

    public GameRun(string? folder = null, string firstScene = SceneNames.Startup, bool showStats = false, int width = 1920, int height = 1080,
        bool autoplay = false)
    {
        ownsFolder = folder == null;
        Folder = folder ?? NewFolder();
        Host = new HeadlessHost(null, width, height);
        GallopGame.Install(Host.World, new GameOptions { DataDirectory = Folder, FirstScene = firstScene, ShowStats = showStats, Autoplay = autoplay });
        Store = (FilePreferenceStore)Host.World.Service<PreferenceStore>()!;
    }

    public string Folder { get; }
    public HeadlessHost Host { get; }
    public FilePreferenceStore Store { get; }
    public string Scene => Host.World.Scenes.Active.Name;

    /// <summary>Runs frames until <paramref name="seconds"/> of game time have passed since the world began.</summary>
    public void RunTo(double seconds)
    {
        // Game time stands still while something holds the clock (an advert up, a consent form); a test that
        // waits for it must fail, not hang.
        double realLimit = Host.World.Time.RealTime + (seconds - Host.World.Time.Time) + 60;
        while (Host.World.Time.Time < seconds)
        {
            if (Host.World.Time.RealTime > realLimit)
                throw new TimeoutException($"game time stood at {Host.World.Time.Time:0.00} s, never reaching {seconds} s");
            Host.Frame();
        }
    }

    public static string NewFolder()
    {
        var path = Path.Combine(Path.GetTempPath(), "gallop-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
        return path;
    }

    /// <summary>Writes <paramref name="values"/> as the saved progress of <paramref name="folder"/>.</summary>
    public static void Seed(string folder, IReadOnlyDictionary<string, object> values)
    {
        using var s = FilePreferenceStore.Open(folder);
        foreach (var (k, v) in values)
        {
            switch (v)
            {
                case int i: s.SetInt(k, i); break;
                case float f: s.SetFloat(k, f); break;
                case string t: s.SetString(k, t); break;
            }
        }
        s.Save();
    }

    /// <summary>The values in the saved file, as another process would read them.</summary>
    public Dictionary<string, object> OnDisk()
    {
        Assert.True(PreferenceFile.TryParse(File.ReadAllBytes(Store.FilePath), out var snap, out var problem), problem);
        return new Dictionary<string, object>(snap.Values);
    }

    public Dictionary<string, object> InMemory() =>
        Store.Keys.ToDictionary(k => k, k => (object)(Value(Store, k)));

    static object Value(PreferenceStore s, string key)
    {
        // The store answers by kind; the kind that holds the key is the one that does not fall back.
        if (s.GetInt(key, int.MinValue) != int.MinValue || s.GetInt(key, 0) == int.MinValue) return s.GetInt(key);
        if (!float.IsNaN(s.GetFloat(key, float.NaN))) return s.GetFloat(key);
        return s.GetString(key);
    }

    public void Dispose()
    {
        try { Host.Shutdown(); }
        finally
        {
            if (ownsFolder)
                try { Directory.Delete(Folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }
}
