using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Game.Level;
using Gallop.Game.Scenes.WorldParts;
using Xunit.Abstractions;

namespace Gallop.Game.Tests.Level;

/// <summary>
/// Every end scene of the first mode and of the hurdle courses, played headless in the real level: which camera
/// draws at each step, how long from completion to the first screen, when the next level unlocks, and that the riding
/// display stays away throughout.
/// </summary>
public class EndSceneTableTests(ITestOutputHelper output)
{
    // Level (mode 0, or "h" for a course), the cameras that draw in turn with the second each takes over, and the
    // seconds from completion to the first screen.
    public static TheoryData<string, string, double> Scenes => new()
    {
        { "0", "EndCamera3@0", 4 },
        { "1", "EndCamera6@0", 6 },
        { "2", "EndCamera7@0", 15 },
        { "3", "EndCamera0@0", 3 },
        { "4", "EndCamera1@0 EndCamera0@4", 7 },
        { "5", "EndCamera2@0 EndCamera0@15", 18 },
        { "6", "EndCamera8@0 EndCamera0@5.5", 8.5 },
        { "7", "EndCamera9@0 EndCamera0@5", 8 },
        { "8", "EndCamera0@0", 3 },
        { "9", "EndCamera0@0", 3 },
        { "h0", "EndCamera0@0", 3 }, { "h1", "EndCamera0@0", 3 }, { "h2", "EndCamera0@0", 3 },
        { "h3", "EndCamera0@0", 3 }, { "h4", "EndCamera0@0", 3 }, { "h5", "EndCamera0@0", 3 },
    };

    const double Frame = 1.0 / 60;

    [Theory]
    [MemberData(nameof(Scenes))]
    public void An_end_scene_films_its_cameras_in_turn_and_opens_its_screens_on_time(string which, string cameras, double screenAfter)
    {
        bool hurdle = which[0] == 'h';
        int index = int.Parse(which.TrimStart('h'), System.Globalization.CultureInfo.InvariantCulture);
        var level = hurdle ? LevelTable.Hurdle(index) : LevelTable.Level(0, index);
        using var r = LevelRun.Start(level);
        var g = Mission(r, hurdle);
        int unlocked = r.Int(level.Mode.UnlockedLevelKey);
        var hud = HudParts(g);

        if (!hurdle && index is 0 or 5)
        {
            g.Mode1LvlEnd();   // the grazing or the rabbits' scene waits for its button
            r.Host.Frame();
            Assert.All(hud, part => Assert.False(part.ActiveInHierarchy, part.Name + " stays up over the scene"));
        }
        g.LevelCompleted();
        double start = r.World.Time.Time;
        var seen = new List<(string Camera, double At)>();
        var twin = g.Cast.EndingCutSceneHorseAnim!.GameObject;
        bool framed = false, confetti = false;
        while (!Screen(g))
        {
            Assert.True(r.World.Time.Time - start < screenAfter + 1, $"{level}: no screen after {screenAfter} s");
            r.Host.Frame();
            if (Screen(g)) break;
            var camera = CameraSelection.Drawing(r.World);
            string drawing = camera?.GameObject.Name ?? "none";
            if (seen.Count == 0 || seen[^1].Camera != drawing) seen.Add((drawing, r.World.Time.Time - start));
            if (camera != null) AboveGround(camera.Transform.Position, level);
            confetti = g.Scenery.confetti_particle[0].ActiveInHierarchy;
            framed = camera != null && twin.ActiveInHierarchy && InView(camera, twin.Transform.Position + new Vector3(0, 1f, 0));
            Assert.All(hud, part => Assert.False(part.ActiveInHierarchy, part.Name + " stays up over the scene"));
            // The next level opens as the screens do, not before.
            Assert.Equal(unlocked, r.Int(level.Mode.UnlockedLevelKey));
        }
        double took = r.World.Time.Time - start;
        output.WriteLine($"{level}: {string.Join(" then ", seen.Select(s => $"{s.Camera} from {s.At:0.00} s"))}; first screen at {took:0.00} s; " +
                         $"unlock {unlocked} -> {r.Int(level.Mode.UnlockedLevelKey)}");

        Assert.InRange(took, screenAfter - Frame, screenAfter + 2 * Frame);
        var expected = cameras.Split(' ').Select(c => (Camera: c.Split('@')[0], At: double.Parse(c.Split('@')[1], System.Globalization.CultureInfo.InvariantCulture))).ToList();
        Assert.Equal(expected.Select(e => e.Camera), seen.Select(s => s.Camera));
        for (int i = 0; i < expected.Count; i++) Assert.InRange(seen[i].At, expected[i].At, expected[i].At + 2 * Frame);
        // Every scene ends on the double, framed by the camera that films it.
        Assert.True(framed, $"{level}: the scene does not end on the double, framed by its camera");
        // Confetti comes down over every celebration that lasts a frame (the grazing scene's screens open with it).
        Assert.True(confetti || (!hurdle && index == 0), $"{level}: no confetti at the celebration");
        // The first mode opens the next level with its screens; a course opens none.
        Assert.Equal(hurdle ? unlocked : unlocked + 1, r.Int(level.Mode.UnlockedLevelKey));
        Assert.Empty(r.World.ComponentErrors);
    }

    // The mission under way: a course's horse picked and its objective taken, a level restarted into its mission.
    static gameplay Mission(LevelRun r, bool hurdle)
    {
        if (hurdle)
        {
            r.ReachObjective();
            Assert.True(r.Host.PressButton(r.AcceptButton));
        }
        else gameplay.mission_accepted = true;
        r.RunGame(9);   // past the longest opening (the race's 8 s start)
        return r.G;
    }

    static void AboveGround(Vector3 at, LevelDefinition level) =>
        Assert.True(at.Y > WorldHeights.At(at.X, at.Z) + 0.4f, $"{level}: a camera at {at} is in the ground");

    /// <summary>Whether <paramref name="point"/> is well inside the picture of <paramref name="camera"/>.</summary>
    internal static bool InView(Camera camera, Vector3 point)
    {
        var to = Vector3.Normalize(point - camera.Transform.Position);
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(to, camera.Transform.Forward), -1f, 1f)) * 180f / MathF.PI;
        return angle < camera.FieldOfView * 0.8f;
    }

    static bool Screen(gameplay g) => g.Screens.PreCompletePanel is { ActiveInHierarchy: true } || g.Screens.choicePanel is { ActiveInHierarchy: true };

    /// <summary>The riding display that must keep away from an end scene: the label, pause and timer row, the map and
    /// the riding hints.</summary>
    internal static GameObject[] HudParts(gameplay g) =>
        g.Hud.DisableGo.Concat(g.Hud.minicam).Concat(new[] { g.Hud.jumpTut!, g.Hud.RunTut!, g.Hud.joystickTut! }).ToArray();
}
