/*
 * Starts the process: parses the arguments, checks what the parser leaves open (that the scene
 * exists and the data folder can be made) and hands over to DesktopRun, whose result becomes the
 * exit code. Before that point, 2 means a bad command line, 1 an unusable data folder and 0 that
 * help was shown.
 */
using Gallop.Engine.Scene;
using Gallop.Game;

namespace Gallop.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var options = LaunchOptionsParser.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine($"Gallop: {error}");
            Console.Error.WriteLine();
            Console.Error.WriteLine(LaunchOptionsParser.Usage);
            return 2;
        }
        // Comes before the checks below, so asking for help creates no folder.
        if (options.Help)
        {
            Console.WriteLine(LaunchOptionsParser.Usage);
            return 0;
        }
        if (options.Scene.Length > 0 && !SceneExists(options.Scene))
        {
            Console.Error.WriteLine($"Gallop: no scene named '{options.Scene}'");
            Console.Error.WriteLine();
            Console.Error.WriteLine(LaunchOptionsParser.Usage);
            return 2;
        }
        // Stays empty without --data-dir and is passed on that way.
        string dataDir = "";
        if (options.DataDirectory.Length > 0)
        {
            try
            {
                // Made absolute at once, so a later change of the working directory cannot move
                // it.
                dataDir = Path.GetFullPath(options.DataDirectory);
                Directory.CreateDirectory(dataDir);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                Console.Error.WriteLine($"Gallop: cannot use data folder '{options.DataDirectory}': {ex.Message}");
                return 1;
            }
        }
        return new DesktopRun(options, dataDir).Run();
    }

    /// <summary>
    /// Registers the game's scenes in a throwaway world just to ask for the name, so the check
    /// follows the catalogue without a second list of names.
    /// </summary>
    static bool SceneExists(string name)
    {
        var probe = new World();
        Gallop.Game.Scenes.SceneCatalog.RegisterAll(probe);
        return probe.Scenes.Has(name);
    }

    /// <summary>The options the game itself takes from the command line.</summary>
    internal static GameOptions GameOptionsFor(LaunchOptions o, string dataDir) => new()
    {
        DataDirectory = dataDir,
        FirstScene = o.Scene.Length > 0 ? o.Scene : SceneNames.Startup,
        ShowStats = o.Stats,
        ForceOffline = o.Offline,
        Level = o.Level,
        Autoplay = o.Autoplay,
        HasWindow = true,
    };
}
