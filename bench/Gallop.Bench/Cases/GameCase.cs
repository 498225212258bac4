using Gallop.Engine.Host;
using Gallop.Game;

namespace Gallop.Bench.Cases;

/// <summary>The game opened at one of its scenes, with its progress in a temporary folder deleted afterwards.</summary>
public abstract class GameCase : IBenchCase, IDisposable
{
    string? dataDir;

    public abstract string Name { get; }
    public abstract string Description { get; }
    protected abstract string Scene { get; }
    /// <summary>The level to start at once (the game's --level), or null for the case's own scene.</summary>
    public Game.Level.LevelDefinition? Level { get; set; }
    /// <summary>The game's autopilot plays (the game's --autoplay).</summary>
    protected virtual bool Autoplay => false;
    /// <summary>The level the case starts when none is given, as MODE:N; null for none.</summary>
    protected virtual string? DefaultLevel => null;

    public virtual void Setup(HeadlessHost host)
    {
        dataDir = Path.Combine(Path.GetTempPath(), "gallop-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataDir);
        host.World.Platform.DataDirectory = dataDir;
        var level = Level ?? (DefaultLevel is { } text ? Game.Level.LevelChoice.Parse(text, out _) : null);
        GallopGame.Install(host.World, new GameOptions { DataDirectory = dataDir, FirstScene = Scene, Level = level, Autoplay = Autoplay });
    }

    public virtual void Start(HeadlessHost host) { }

    public virtual void BeforeFrame(HeadlessHost host, int frame) { }

    public void Dispose()
    {
        if (dataDir == null) return;
        try { Directory.Delete(dataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        dataDir = null;
        GC.SuppressFinalize(this);
    }
}
