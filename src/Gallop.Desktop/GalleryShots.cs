using Gallop.Engine.Scene;
using Gallop.Game.Autopilot.Flow;
using Gallop.Game.Level;

namespace Gallop.Desktop;

/// <summary>
/// Pictures for a gallery of the levels, taken in the window while the autopilot plays: of each level in play, a few
/// seconds into its mission and then every few seconds until it is completed, and of its end scene every couple of
/// seconds from its completion until the first screen after it. Files are named by the level's root object:
/// M1L3-play-1.png, M1L3-end-1.png, HL1-end-2.png.
/// With a level chosen on the command line, the game closes once that level's screens show, or the autopilot stops.
/// </summary>
sealed class GalleryShots(string folder, bool oneLevel)
{
    /// <summary>Game seconds of riding before the first picture in play, and between the next ones.</summary>
    public const float PlayFirst = 3f, PlayEvery = 12f;
    /// <summary>Game seconds from the completion to the first picture of the end scene, and between its pictures:
    /// the second and third modes' scenes open after a second's fade to black.</summary>
    public const float EndFirst = 1.8f, EndEvery = 2f;

    gameplay? level;
    FlowPilot? pilot;
    double riding, completedAt;
    int playShots, endShots;

    /// <summary>The gallery of a single level is over: its screens show, or the autopilot stopped.</summary>
    public bool Done { get; private set; }
    /// <summary>Why the autopilot stopped before the level's screens, or empty.</summary>
    public string Failure => pilot?.Stopped ?? "";

    /// <summary>Takes the pictures due in this frame; call after the frame is drawn, before it is presented.</summary>
    public void Frame(World world, Action<string> save)
    {
        pilot ??= world.Scenes.Find(FlowPilot.ObjectName)?.GetComponent<FlowPilot>();
        if (oneLevel && Failure.Length > 0) Done = true;
        var g = gameplay.instance;
        if (!Component.Alive(g) || g!.ModeName.Length == 0) return;
        if (g != level) { level = g; riding = 0; playShots = 0; endShots = 0; completedAt = -1; }
        var name = g.Level.Root;
        var s = g.Screens;
        bool screens = Shown(s.PreCompletePanel) || Shown(s.choicePanel) || Shown(s.LevelCompletePanel) || Shown(s.Mode1CompletePanel);
        if (!g.levelcompleted)
        {
            // In play: the mission under way (a course and the third mode have no ride to a marker first), its
            // controls up and the clock running.
            bool mission = gameplay.mission_accepted || g.HurdleLevel || g.modeSelected == 2;
            if (!mission || !Shown(s.ControlsPanel) || world.Time.TimeScale == 0f) return;
            riding += world.Time.DeltaTime;
            if (riding < PlayFirst + playShots * PlayEvery) return;
            playShots++;
            save(Path.Combine(folder, $"{name}-play-{playShots}.png"));
            return;
        }
        if (completedAt < 0) completedAt = world.Time.Time;
        if (screens)
        {
            // An end scene over before its first picture is due still gets one: the screens come at once.
            if (endShots == 0) save(Path.Combine(folder, $"{name}-end-{++endShots}.png"));
            if (oneLevel) Done = true;
            return;
        }
        if (world.Time.Time - completedAt < EndFirst + endShots * EndEvery) return;
        endShots++;
        save(Path.Combine(folder, $"{name}-end-{endShots}.png"));
    }

    static bool Shown(GameObject? go) => go is { ActiveInHierarchy: true };
}
