using System.Diagnostics;
using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Physics;
using Gallop.Engine.Platform;
using Gallop.Engine.Scene;

namespace Gallop.Desktop.Rendering;

/// <summary>
/// A short measurement of how fast this machine draws: a small ride-like scene of its own (hilly textured
/// ground, a stand of trees, the sun's shadows, fog and sky) drawn a few times at each preset, at the window's
/// size, the driver finishing every frame; the best preset that fits the budgets is the one that suits.
/// The frames go to the window's back buffer and are never shown. About half a second on a software
/// rasteriser, a blink on a graphics card.
/// </summary>
sealed class QualityProbe
{
    /// <summary>
    /// What the probe's fastest frame may take for medium and for high to be chosen (low needs nothing). The probe
    /// is lighter than a ride: measured against a level's ride on a software rasteriser, a ride's frame takes about
    /// twice the probe's fastest and 1.3 to 1.4 times its processor time. A software rasteriser on 8 threads draws
    /// the probe at medium in about 5 ms (the busiest ride then 73 to 99 frames a second and 33 to 40 ms of
    /// processor time a frame) and at high in 7 to 8 (the ride near 65, but 50 ms of processor time); on 4 threads
    /// medium takes about twice as long; a graphics card draws it in well under 4 ms. High is kept for machines
    /// that draw it that fast.
    /// </summary>
    public const double MediumBudgetMs = 7.5, HighBudgetMs = 4;
    const int Warm = 2, Timed = 8;

    readonly World world;
    readonly SceneCollector collector = new();
    readonly RenderCounters counters = new();

    /// <summary>
    /// Builds the probe's scene in a world of its own. The game asks for the measurement in the middle of its own
    /// frame, so the game's world is made the running one again afterwards: what the game's scripts set later in
    /// that frame (a level's controller, for one) must land in the game's world, not the probe's.
    /// </summary>
    public QualityProbe()
    {
        var caller = World.Current;
        try
        {
            world = new World(7);
            world.Scenes.Register("QualityProbe", scene => Build(world, scene));
            world.Scenes.LoadNow("QualityProbe");
            world.Frame(1f / 60f);
            collector.Collect(world);
        }
        finally { caller?.MakeCurrent(); }
    }

    /// <summary>The probe's fastest frame at each preset, low to high, in milliseconds (the fastest, as other work on the machine only slows frames down).</summary>
    public double[] Times { get; } = new double[3];
    /// <summary>Processor time of the whole process (the rasteriser's threads too) per probe frame at each preset, low to high.</summary>
    public double[] ProcessorTimes { get; } = new double[3];

    /// <summary>Draws the probe at each preset and returns the best one that fits the budgets (low when none does).</summary>
    public QualityPreset Run(SceneRenderer renderer, int width, int height, Action<GraphicsQuality> apply)
    {
        var chosen = QualityPreset.Low;
        var times = new double[Timed];
        var sw = new Stopwatch();
        foreach (var preset in new[] { QualityPreset.Low, QualityPreset.Medium, QualityPreset.High })
        {
            apply(GraphicsQuality.Of(preset));
            var cpu0 = TimeSpan.Zero;
            for (int i = 0; i < Warm + Timed; i++)
            {
                if (i == Warm) cpu0 = Process.GetCurrentProcess().TotalProcessorTime;
                sw.Restart();
                counters.Reset();
                renderer.Draw(world, collector, width, height, counters);
                GlCalls.Finish();
                if (i >= Warm) times[i - Warm] = sw.Elapsed.TotalMilliseconds;
            }
            ProcessorTimes[(int)preset] = (Process.GetCurrentProcess().TotalProcessorTime - cpu0).TotalMilliseconds / Timed;
            Times[(int)preset] = times.Min();
            double budget = preset switch { QualityPreset.High => HighBudgetMs, QualityPreset.Medium => MediumBudgetMs, _ => double.PositiveInfinity };
            if (Times[(int)preset] <= budget) chosen = preset;
        }
        return chosen;
    }

    /// <summary>The figures, for the log: each preset's fastest frame and processor time per frame.</summary>
    public string Describe() => FormattableString.Invariant(
        $"probe frame at low {Times[0]:0.0} ms (processor {ProcessorTimes[0]:0.0} ms), medium {Times[1]:0.0} ({ProcessorTimes[1]:0.0}), high {Times[2]:0.0} ({ProcessorTimes[2]:0.0})");

    static void Build(World w, Engine.Scene.Scene scene)
    {
        var env = scene.Environment;
        env.FogEnabled = true; env.FogStart = 80; env.FogEnd = 400;
        env.SkyTop = new Color(66, 132, 220); env.SkyHorizon = new Color(196, 222, 246);
        env.FogColor = new Color(200, 220, 240); env.AmbientColor = new Color(120, 130, 146);
        var sun = w.Create("Sun");
        sun.Transform.LocalEulerAngles = new Vector3(50, 30, 0);
        sun.AddComponent<Light>();

        static float H(float x, float z) => MathF.Sin(x * 0.05f) * 2.5f + MathF.Cos(z * 0.07f) * 2f;
        var grid = new HeightGrid(65, 65, 4f, new Vector3(-128, 0, -128));
        for (int j = 0; j < 65; j++)
            for (int i = 0; i < 65; i++) grid[i, j] = H(-128 + i * 4f, -128 + j * 4f);
        var ground = w.Create("Ground");
        ground.Layer = Layers.Ground;
        var gb = new MeshBuilder { UvMode = UvMode.TopXZ, UvScale = 0.25f };
        grid.AddTo(gb, 0, 0, 64, 64);
        ground.AddComponent(new MeshRenderer
        {
            Mesh = gb.ToMesh("probe ground"), CastShadows = false,
            Material = new Material("probe ground") { MainTexture = NatureTextures.Grass(64), Color = new Color(200, 235, 180) },
        });

        var trees = new MeshBuilder();
        var rng = new Random(3);
        for (int i = 0; i < 120; i++)
        {
            float x = rng.NextSingle() * 60 - 30, z = 4 + rng.NextSingle() * 56;
            trees.At(new Vector3(x, H(x, z) - 0.2f, z));
            trees.Color = new Color(60, 124, 64);
            trees.Cone(new Vector3(0, 1.4f, 0), 2.2f, 3.4f, 6, flat: true);
            trees.Cone(new Vector3(0, 3.1f, 0), 1.7f, 2.9f, 6, flat: true);
            trees.Color = new Color(110, 80, 55);
            trees.Cylinder(Vector3.Zero, 0.28f, 0.18f, 1.6f, 6, flat: true, caps: false);
        }
        w.Create("Trees").AddComponent(new MeshRenderer { Mesh = trees.ToMesh("probe trees"), Material = new Material("probe leaves") });

        var cam = w.Create("Camera").AddComponent(new Camera { FieldOfView = 55f, FarClip = 700f });
        cam.Transform.LocalPosition = new Vector3(0, H(0, -6) + 2.6f, -6);
        cam.Transform.LookAt(new Vector3(0, H(0, 14), 14));
    }
}
