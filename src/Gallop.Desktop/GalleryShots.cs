using Gallop.Engine.Scene;
using Gallop.Game.Autopilot.Flow;
using Gallop.Game.Level;

namespace Gallop.Desktop;

/// <summary>
/// Pictures for a gallery of the levels, taken in the window while the autopilot plays. In play, the frames that show
/// most of what the level put out for its objective (<see cref="ObjectiveSight"/>): the best frame of each stretch of
/// a few seconds, and the best of the whole ride, written as the level is completed. Of its end scene, a picture every
/// couple of seconds from its completion until the first screen after it, and the frame that shows most of the level's
/// own things. Files are named by the level's root object: M1L3-play-1.png … M1L3-play.png, M1L3-end-1.png …
/// M1L3-end.png. With a level chosen on the command line, the game closes once that level's screens show, or the
/// autopilot stops.
/// </summary>
sealed class GalleryShots(string folder, bool oneLevel, IFramePictures pictures)
{
    /// <summary>Game seconds of riding before frames are looked at (the level fades in and sets the horse at its start),
    /// and the length of each stretch of which the best frame is kept.</summary>
    public const float PlayFirst = 3f, PlayEvery = 12f;
    /// <summary>Game seconds from the completion to the first picture of the end scene, and between its pictures:
    /// the second and third modes' scenes open after a second's fade to black.</summary>
    public const float EndFirst = 1.8f, EndEvery = 2f;
    /// <summary>A frame replaces the one kept when it scores this much more (and this many times as much): frames that
    /// barely differ are not read back one after another.</summary>
    const float Better = 0.1f, Times = 1.1f;

    const string Stretch = "stretch", Ride = "ride", End = "end";

    gameplay? level;
    string name = "";
    FlowPilot? pilot;
    double riding, completedAt;
    int playShots, endShots;
    float stretchBest, rideBest, endBest;
    bool stretchKept, rideKept, endKept;

    /// <summary>The gallery of a single level is over: its screens show, or the autopilot stopped.</summary>
    public bool Done { get; private set; }
    /// <summary>Why the autopilot stopped before the level's screens, or empty.</summary>
    public string Failure => pilot?.Stopped ?? "";

    /// <summary>Takes the pictures due in this frame; call after the frame is drawn, before it is presented.</summary>
    public void Frame(World world)
    {
        pilot ??= world.Scenes.Find(FlowPilot.ObjectName)?.GetComponent<FlowPilot>();
        if (oneLevel && Failure.Length > 0) { Finish(); Done = true; }
        var g = gameplay.instance;
        if (!Component.Alive(g) || g!.ModeName.Length == 0) return;
        if (g != level) Begin(g);
        var s = g.Screens;
        bool screens = Shown(s.PreCompletePanel) || Shown(s.choicePanel) || Shown(s.LevelCompletePanel) || Shown(s.Mode1CompletePanel);
        // The screens after a level choose the next one: the pictures keep the name of the level played.
        if (!screens) name = g.Level.Root;
        if (!g.levelcompleted)
        {
            // In play: the mission under way (a course and the third mode have no ride to a marker first), its
            // controls up and the clock running.
            bool mission = gameplay.mission_accepted || g.HurdleLevel || g.modeSelected == 2;
            if (!mission || !Shown(s.ControlsPanel) || world.Time.TimeScale == 0f) return;
            if (Covered(g)) return;
            riding += world.Time.DeltaTime;
            if (riding < PlayFirst) return;
            if (riding >= PlayFirst + (playShots + 1) * PlayEvery) WriteStretch();
            float score = ObjectiveSight.Score(world, g, pictures.Aspect, ObjectiveSight.InPlay, behindHorse: true);
            if (!stretchKept || Beats(score, stretchBest)) { pictures.Keep(Stretch); (stretchKept, stretchBest) = (true, score); }
            if (!rideKept || Beats(score, rideBest)) { pictures.Keep(Ride); (rideKept, rideBest) = (true, score); }
            return;
        }
        if (completedAt < 0) { completedAt = world.Time.Time; Finish(); }
        if (screens)
        {
            // An end scene over before its first picture is due still gets one: the screens come at once.
            if (endShots == 0) pictures.Save(Path.Combine(folder, $"{name}-end-{++endShots}.png"));
            // A scene that never showed the level's things leaves the sheet its middle picture.
            if (endKept && endBest > 0f) pictures.Write(End, Path.Combine(folder, $"{name}-end.png"));
            if (endKept) Console.WriteLine($"gallery: {name}'s end scene showed its things at best {endBest:0.0}");
            endKept = false;
            if (oneLevel) Done = true;
            return;
        }
        double since = world.Time.Time - completedAt;
        if (since < EndFirst) return;
        float seen = Covered(g) ? 0f : ObjectiveSight.Score(world, g, pictures.Aspect, ObjectiveSight.EndScene, behindHorse: false);
        if (!endKept || Beats(seen, endBest)) { pictures.Keep(End); (endKept, endBest) = (true, seen); }
        if (since < EndFirst + endShots * EndEvery) return;
        endShots++;
        pictures.Save(Path.Combine(folder, $"{name}-end-{endShots}.png"));
    }

    void Begin(gameplay g)
    {
        level = g;
        riding = 0;
        playShots = endShots = 0;
        completedAt = -1;
        stretchKept = rideKept = endKept = false;
    }

    static bool Beats(float score, float best) => score > best * Times + Better;

    // The stretch is over: its best frame is written, and the next stretch begins.
    void WriteStretch()
    {
        if (stretchKept) pictures.Write(Stretch, Path.Combine(folder, $"{name}-play-{++playShots}.png"));
        else playShots++;
        stretchKept = false;
    }

    // The ride is over (completed, or stopped): the last stretch and the best of the ride are written.
    void Finish()
    {
        if (level == null) return;
        if (stretchKept) WriteStretch();
        if (rideKept && rideBest > 0f) pictures.Write(Ride, Path.Combine(folder, $"{name}-play.png"));
        if (rideKept) Console.WriteLine($"gallery: {name} in play showed its objective at best {rideBest:0.0}");
        rideKept = false;
    }

    static bool Shown(GameObject? go) => go is { ActiveInHierarchy: true };

    // The screen fading to or from black, black, or white with a flash of lightning: no picture of the level.
    static bool Covered(gameplay g) =>
        Shown(g.Screens.blackScreen) || g.GameObject.Scene.Environment.Flash > 0.02f
        || g.Screens.Fade?.GameObject is { ActiveInHierarchy: true } fade && fade.GetComponent<Engine.UI.UiElement>() is { Alpha: > 0.02f };
}
