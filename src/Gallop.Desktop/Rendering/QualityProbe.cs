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
/// size, the driver finishing every frame; the best preset whose frame fits the budget is the one that suits.
/// The frames go to the window's back buffer and are never shown. About half a second on a software
/// rasteriser, a blink on a graphics card.
/// </summary>
sealed class QualityProbe
{
    /// <summary>
    /// What the probe's frame may take for a preset to be chosen, in milliseconds. The probe is lighter than
    /// the game's busiest scenes and has no interface, so this leaves room for 60 frames a second there.
    /// </summary>
    public const double BudgetMs = 9.0;
    const int Warm = 2, Timed = 6;

    readonly World world = new(7);
    readonly SceneCollector collector = new();
    readonly RenderCounters counters = new();

    public QualityProbe()
    {
        world.Scenes.Register("QualityProbe", scene => Build(world, scene));
        world.Scenes.LoadNow("QualityProbe");
        world.Frame(1f / 60f);
        collector.Collect(world);
    }

    /// <summary>The probe's fastest frame at each preset, low to high, in milliseconds (the fastest, as other work on the machine only slows frames down).</summary>
    public double[] Times { get; } = new double[3];

    /// <summary>Draws the probe at each preset and returns the best one that fits <see cref="BudgetMs"/>.</summary>
    public QualityPreset Run(SceneRenderer renderer, int width, int height, Action<GraphicsQuality> apply)
    {
        var chosen = QualityPreset.Low;
        var times = new double[Timed];
        var sw = new Stopwatch();
        foreach (var preset in new[] { QualityPreset.Low, QualityPreset.Medium, QualityPreset.High })
        {
            apply(GraphicsQuality.Of(preset));
            for (int i = 0; i < Warm + Timed; i++)
            {
                sw.Restart();
                counters.Reset();
                renderer.Draw(world, collector, width, height, counters);
                GlCalls.Finish();
                if (i >= Warm) times[i - Warm] = sw.Elapsed.TotalMilliseconds;
            }
            Times[(int)preset] = times.Min();
            if (times.Min() <= BudgetMs) chosen = preset;
        }
        return chosen;
    }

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
        for (int i = 0; i < 60; i++)
        {
            float x = rng.NextSingle() * 60 - 30, z = 8 + rng.NextSingle() * 50;
            trees.At(new Vector3(x, H(x, z) - 0.2f, z));
            trees.Color = new Color(60, 124, 64);
            trees.Cone(new Vector3(0, 1.4f, 0), 2.2f, 3.4f, 6, flat: true);
            trees.Cone(new Vector3(0, 3.1f, 0), 1.7f, 2.9f, 6, flat: true);
            trees.Color = new Color(110, 80, 55);
            trees.Cylinder(Vector3.Zero, 0.28f, 0.18f, 1.6f, 6, flat: true, caps: false);
        }
        w.Create("Trees").AddComponent(new MeshRenderer { Mesh = trees.ToMesh("probe trees"), Material = new Material("probe leaves") });

        var cam = w.Create("Camera").AddComponent(new Camera { FieldOfView = 55f, FarClip = 700f });
        cam.Transform.LocalPosition = new Vector3(0, H(0, -6) + 3.2f, -6);
        cam.Transform.LookAt(new Vector3(0, H(0, 20) + 1.5f, 20));
    }
}
