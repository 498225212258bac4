/*
 * Turns the command line into a LaunchOptions in one pass from left to right, then checks the
 * combinations that no single option can judge. Value and Seconds take the argument after an
 * option and move the loop's index past it through a ref parameter. The first problem ends the
 * parse with null and its text in the error, which Main prints above the usage. Options may come
 * in any order, except that --at belongs to the --screenshot before it.
 */
using System.Globalization;

namespace Gallop.Desktop;

/// <summary>Reads the command line. Errors are returned as text, never thrown, so Main can print the usage.</summary>
public static class LaunchOptionsParser
{
    /// <summary>
    /// Main prints this to standard output for --help and to standard error after a bad command
    /// line. Parse does not read it, so a new case there needs its own lines here.
    /// </summary>
    public const string Usage =
        """
        Usage: Gallop [options]

          --help                    show this text and exit
          --data-dir DIR            keep progress, settings and logs in DIR
                                    (default: the user's data folder; on Linux under $XDG_DATA_HOME)
          --screenshot FILE --at S  save a PNG of the window once the game has run S seconds;
                                    give the pair several times for several pictures
          --quit-after S            close the game after S seconds
          --windowed                start in a 1280x720 window (the default)
          --fullscreen              start in full screen (F11 toggles)
          --stats                   show the render statistics overlay (F3 toggles)
          --offline                 start with the network switched off
          --scene NAME              open the scene NAME first (Startup, MainMenu, Gameplay)
          --level MODE:N            start level N of a mode as the menu numbers them: 1:3 is the
                                    third level of the first mode, 2:1 the first of ADVENTURE MODE,
                                    hurdle:1 the first hurdle course
          --autoplay                let the autopilot play through the keys and buttons: with
                                    --level, that level and on; alone, from the menu on
          --gallery DIR             the autopilot plays and a picture of each level in play and of
                                    its end scene goes into DIR; with --level, of that level only,
                                    and the game closes at the screens after it

        Seconds are counted in real time from the first frame; a stall longer than a third of a
        second counts as a third of a second, so a picture "at 3" shows the game's third second.
        """;

    /// <summary>The options, or null with <paramref name="error"/> saying what is wrong.</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, out string error)
    {
        var o = new LaunchOptions();
        error = "";
        // The file of a --screenshot still waiting for its --at; null when no pair is open.
        string? pendingShot = null;
        // Kept only to catch the clash with --fullscreen. A window is the default, so nothing
        // about it goes into the options.
        bool windowed = false;
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            switch (a)
            {
                // The loop goes on after --help, so "--help --bogus" still returns null and Main
                // reports the unknown option.
                case "--help" or "-h": o.Help = true; break;
                case "--windowed": windowed = true; break;
                case "--fullscreen": o.Fullscreen = true; break;
                case "--stats": o.Stats = true; break;
                case "--offline": o.Offline = true; break;
                case "--autoplay": o.Autoplay = true; break;
                case "--data-dir":
                    if (!Value(args, ref i, out var dir, out error)) return null;
                    o.DataDirectory = dir;
                    break;
                case "--gallery":
                    if (!Value(args, ref i, out var gallery, out error)) return null;
                    o.Gallery = gallery;
                    // A gallery implies the autopilot, so the --autoplay check after the loop
                    // holds for it too: "--gallery out --scene Gameplay" without --level is
                    // refused.
                    o.Autoplay = true;
                    break;
                case "--scene":
                    if (!Value(args, ref i, out var scene, out error)) return null;
                    o.Scene = scene;
                    break;
                case "--level":
                    if (!Value(args, ref i, out var choice, out error)) return null;
                    // The level parser's message does not name the option, so the prefix is added
                    // here.
                    if (Game.Level.LevelChoice.Parse(choice, out error) is not { } level) { error = "--level: " + error; return null; }
                    o.Level = level;
                    break;
                case "--quit-after":
                    if (!Seconds(args, ref i, out var q, out error)) return null;
                    o.QuitAfter = q;
                    break;
                case "--screenshot":
                    // Without this check a second file would silently replace the first:
                    // "--screenshot a.png --screenshot b.png --at 3" stops here and names a.png.
                    if (pendingShot != null) { error = $"--screenshot {pendingShot} has no --at"; return null; }
                    if (!Value(args, ref i, out var file, out error)) return null;
                    pendingShot = file;
                    break;
                case "--at":
                    if (pendingShot == null) { error = "--at must follow --screenshot FILE"; return null; }
                    if (!Seconds(args, ref i, out var at, out error)) return null;
                    o.Screenshots.Add(new ScreenshotRequest(pendingShot, at));
                    // Closes the pair, so another --screenshot may follow and a second --at for
                    // the same file is an error.
                    pendingShot = null;
                    break;
                default:
                    error = $"unknown option '{a}'";
                    return null;
            }
        }
        // Catches a --screenshot at the end of the line, which no later option in the loop could
        // reveal. This and the following checks wait until all arguments are read because they
        // must not depend on the order of the options.
        if (pendingShot != null) { error = $"--screenshot {pendingShot} has no --at"; return null; }
        if (windowed && o.Fullscreen) { error = "--windowed and --fullscreen exclude each other"; return null; }
        // Value refuses empty text, so a Scene with any length was given by the user. Naming
        // Gameplay along with --level is redundant but allowed.
        if (o.Level != null && o.Scene.Length > 0 && o.Scene != Game.SceneNames.Gameplay)
        {
            error = $"--level plays in Gameplay, not in --scene {o.Scene}";
            return null;
        }
        if (o.Autoplay && o.Level == null && o.Scene == Game.SceneNames.Gameplay)
        {
            error = "--autoplay plays a level in Gameplay only with --level MODE:N";
            return null;
        }
        // A picture due exactly at the closing time passes: with --quit-after 5, --at 5 is
        // accepted and --at 5.5 is refused.
        if (o.QuitAfter is { } quit)
            foreach (var shot in o.Screenshots)
                if (shot.AtSeconds > quit) { error = $"--screenshot {shot.File} is due at {shot.AtSeconds} s, after --quit-after {quit}"; return null; }
        return o;
    }

    /// <summary>
    /// On success i rests on the value, and the loop's own i++ then reaches the next option. On
    /// failure i stays on the option, so the message can name it. Text starting with "--" counts as
    /// the next option: "--data-dir --stats" is a missing value, not a folder called "--stats". A
    /// single dash passes, so "-5" reaches Seconds, which refuses it as negative.
    /// </summary>
    static bool Value(IReadOnlyList<string> args, ref int i, out string value, out string error)
    {
        error = "";
        value = "";
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal) || args[i + 1].Length == 0)
        {
            error = $"{args[i]} needs a value";
            return false;
        }
        value = args[++i];
        return true;
    }

    static bool Seconds(IReadOnlyList<string> args, ref int i, out double seconds, out string error)
    {
        seconds = 0;
        // Saved before Value steps i onto the number, since the message must name the option.
        string name = args[i];
        if (!Value(args, ref i, out var text, out error)) return false;
        // The invariant culture makes "1.5" mean the same on every system, and "2e1" is read as
        // 20. TryParse also accepts "NaN" and "Infinity", which the finite check turns away before
        // they can reach a time comparison.
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out seconds) ||
            !double.IsFinite(seconds) || seconds < 0)
        {
            error = $"{name} needs a number of seconds (0 or more), not '{text}'";
            return false;
        }
        return true;
    }
}
