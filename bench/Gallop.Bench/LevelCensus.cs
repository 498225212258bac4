using System.Globalization;
using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Graphics;
using Gallop.Engine.Host;
using Gallop.Engine.Scene;
using Gallop.Game;
using Gallop.Game.Level;
using Gallop.Game.Scenes.GameplayParts;

namespace Gallop.Bench;

/// <summary>
/// How busy each level is to draw: every level is played headless by the autopilot up to its mission in play, then
/// what the world would hand a renderer is counted: the meshes switched on, and, seen by a camera behind the horse
/// at each point of the level's route looking along it, the meshes in view and the animated actors in view. The
/// busiest level is the one the level benchmark rides.
/// </summary>
public static class LevelCensus
{
    const float EyeBack = 6f, EyeUp = 2.5f, Aspect = 16f / 9f, FieldOfView = 40f;

    public static int Run()
    {
        Console.WriteLine("# level       active  view_start  view_mean  view_max  actors_max  (meshes switched on / in view of a camera riding the route)");
        var rows = new List<(string Level, int Active, int Start, double Mean, int Max, int Actors)>();
        foreach (var level in LevelTable.All)
        {
            var row = Count(level);
            rows.Add(row);
            Console.WriteLine(FormattableString.Invariant($"{row.Level,-12} {row.Active,7} {row.Start,11} {row.Mean,10:0} {row.Max,9} {row.Actors,11}"));
        }
        rows.Sort((a, b) => b.Mean.CompareTo(a.Mean));
        Console.WriteLine(FormattableString.Invariant($"# busiest along its route: {rows[0].Level} ({rows[0].Mean:0} meshes in view on average, {rows[0].Max} at most)"));
        return 0;
    }

    /// <summary>The level as the menu numbers it, as --level takes it.</summary>
    public static string MenuName(LevelDefinition level) => level.IsHurdle
        ? string.Create(CultureInfo.InvariantCulture, $"{LevelChoice.HurdleName}:{level.Index + 1}")
        : string.Create(CultureInfo.InvariantCulture, $"{level.Mode.SelectedMode + 1}:{level.Index + 1}");

    static (string Level, int Active, int Start, double Mean, int Max, int Actors) Count(LevelDefinition level)
    {
        string dir = Path.Combine(Path.GetTempPath(), "gallop-census-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            using var host = new HeadlessHost(null, 1280, 720) { FailOnComponentError = false, FailOnGuardedFailure = false };
            host.World.Platform.DataDirectory = dir;
            GallopGame.Install(host.World, new GameOptions { DataDirectory = dir, Level = level, Autoplay = true });
            // Played until the mission is on and the horse is the player's, and a moment more for what it switches on.
            host.RunUntil(() => InPlay(host.World), 120f);
            host.Run(1f);
            host.Find(Game.Autopilot.Flow.FlowPilot.ObjectName)?.SetActive(false);
            var world = host.World;
            var renderers = world.Lifecycle.All<MeshRenderer>().Where(r => r.IsActiveAndEnabled && r.Mesh != null).ToList();
            var actors = world.Lifecycle.All<Animator>().Where(a => a.IsActiveAndEnabled).ToList();
            float far = MainCamera(world)?.FarClip ?? 800f;
            var line = level.Layout.Line().ToArray();
            var inView = new List<int>();
            int actorsMax = 0;
            for (int i = 0; i < line.Length; i++)
            {
                var along = i + 1 < line.Length ? line[i + 1] - line[i] : line[i] - line[i - 1];
                if (along.LengthSquared() < 1e-4f) continue;
                along = Vector2.Normalize(along);
                var fwd = Vector3.Normalize(new Vector3(along.X, -0.15f, along.Y));
                var ground = GameplayHorse.OnGround(new Vector3(line[i].X, 0f, line[i].Y));
                var eye = ground - new Vector3(along.X, 0f, along.Y) * EyeBack + Vector3.UnitY * EyeUp;
                var view = new ViewCone(eye, fwd, FieldOfView, Aspect, far);
                inView.Add(renderers.Count(r => view.Sees(r)));
                actorsMax = Math.Max(actorsMax, actors.Count(a => view.Sees(a.Transform.Position, 1.5f)));
            }
            return (MenuName(level), renderers.Count, inView[0], inView.Average(), inView.Max(), actorsMax);
        }
        finally
        {
            try { Directory.Delete(dir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    /// <summary>The mission is on: its clock runs and the controls are the player's.</summary>
    public static bool InPlay(World world) =>
        gameplay.instance is { } g && Component.Alive(g) && g.Hud.timer is { Enabled: true, timerIsRunning: true }
        && g.Screens.ControlsPanel is { ActiveInHierarchy: true } && world.Time.TimeScale > 0f;

    static Camera? MainCamera(World world) => CameraSelection.Drawing(world);
}
