/*
 * Builds a fixed outdoor scene in code and moves only its camera from frame to frame. Setup
 * registers a scene builder and loads it at once; the builder lays the ground, scatters the props
 * over it, fills the snow, stores the camera and adds the HUD. BeforeFrame then places that camera
 * from the frame number alone. A constant random seed and a single height function tie the parts
 * together, so the layout repeats from run to run.
 */
using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Host;
using Gallop.Engine.Physics;
using Gallop.Engine.UI;

namespace Gallop.Bench.Cases;

/// <summary>
/// A ride-sized world made here, independent of the game's scenes: rolling ground, a few hundred trees, rocks
/// and fence posts, a sun, falling snow and a small HUD, seen by a camera circling over it.
/// </summary>
public sealed class SceneryCase : IBenchCase
{
    /// <summary>
    /// Set by the scene builder, so it is null until the scene has been loaded.
    /// </summary>
    Camera? camera;

    public string Name => "scenery";
    public string Description => "renderer load: ~450 renderers, shadows, fog, snow and a HUD, with an orbiting camera";

    public void Setup(HeadlessHost host)
    {
        var w = host.World;
        w.Scenes.Register("Scenery", scene =>
        {
            var env = scene.Environment;
            env.FogStart = 40; env.FogEnd = 220;
            // One generator feeds the grass, trees, rocks and snow in turn. Adding, removing or
            // reordering a draw shifts everything after it, and results then no longer compare
            // with earlier runs.
            var rng = new Random(7);
            // Ground height at a point, used both for the terrain mesh and for standing the props
            // on it, so the two must share it. It stays within 5.1 either side of zero.
            float H(float x, float z) => MathF.Sin(x * 0.05f) * 2.5f + MathF.Cos(z * 0.07f) * 2f + MathF.Sin((x + z) * 0.13f) * 0.6f;

            var sun = w.Create("Sun");
            sun.Transform.LocalEulerAngles = new Vector3(50, 30, 0);
            sun.AddComponent<Light>();

            var grass = new Texture("grass", 64, 64) { Filter = TextureFilter.Bilinear };
            for (int y = 0; y < 64; y++)
                for (int x = 0; x < 64; x++)
                {
                    // The upper bound is exclusive, so n is 200 to 255 and fits a byte.
                    int n = rng.Next(200, 256);
                    grass[x, y] = new Color((byte)n, (byte)n, (byte)n);
                }
            grass.Touch();
            var ground = w.Create("Ground");
            ground.Layer = Layers.Ground;
            ground.AddComponent(new MeshRenderer
            {
                Mesh = BenchMeshes.Terrain("terrain", 96, 320, H),
                Material = new Material("ground") { MainTexture = grass, Color = new Color(210, 235, 190) },
                CastShadows = false,
            });

            var trunk = BenchMeshes.Cone("trunk", 0.25f, 0.18f, 2.2f, 7);
            var crown = BenchMeshes.Cone("crown", 1.6f, 0.05f, 4f, 9);
            var rock = BenchMeshes.Box("rock", new Vector3(1.2f, 0.8f, 1f));
            var post = BenchMeshes.Box("post", new Vector3(0.15f, 1.2f, 0.15f));
            var bark = new Material("bark") { Color = new Color(110, 80, 55) };
            var leaves = new Material("leaves") { Color = new Color(60, 130, 70) };
            var stone = new Material("stone") { Color = new Color(150, 150, 145) };
            var wood = new Material("wood") { Color = new Color(170, 130, 90) };
            // Each tree is two renderers, so 180 trees give 360; with 40 rocks, 50 posts and the
            // ground that makes 451. The meshes and materials are created once and shared.
            for (int i = 0; i < 180; i++)
            {
                float x = rng.NextSingle() * 260 - 130, z = rng.NextSingle() * 260 - 130;
                var tree = w.Create("Tree" + i);
                // Sunk by 0.1, as the mesh is flat between vertices about 3.3 apart and can lie a
                // little below H. Trees stay within 130 of the centre, inside the ground's 160.
                tree.Transform.LocalPosition = new Vector3(x, H(x, z) - 0.1f, z);
                tree.Transform.LocalScale = Vector3.One * (0.8f + rng.NextSingle() * 0.6f);
                var t = w.Create("Trunk", tree.Transform); t.AddComponent(new MeshRenderer { Mesh = trunk, Material = bark });
                // The crown starts at 1.8 and the trunk ends at 2.2, so they overlap by 0.4 and
                // show no gap; as children of the tree, both take its scale.
                var c = w.Create("Crown", tree.Transform); c.Transform.LocalPosition = new Vector3(0, 1.8f, 0);
                c.AddComponent(new MeshRenderer { Mesh = crown, Material = leaves });
            }
            for (int i = 0; i < 40; i++)
            {
                float x = rng.NextSingle() * 200 - 100, z = rng.NextSingle() * 200 - 100;
                var r = w.Create("Rock" + i);
                // The box is centred on its origin and 0.8 high, so lifting it by 0.2 leaves its
                // lowest 0.2 in the ground.
                r.Transform.LocalPosition = new Vector3(x, H(x, z) + 0.2f, z);
                r.Transform.LocalEulerAngles = new Vector3(0, rng.NextSingle() * 360, 0);
                r.AddComponent(new MeshRenderer { Mesh = rock, Material = stone });
            }
            for (int i = 0; i < 50; i++)
            {
                // A straight row along x from -50 to 48, one post every 2 units, each following
                // the ground's height.
                float x = -50 + i * 2f, z = 12f;
                var p = w.Create("Post" + i);
                p.Transform.LocalPosition = new Vector3(x, H(x, z) + 0.5f, z);
                p.AddComponent(new MeshRenderer { Mesh = post, Material = wood });
            }

            var snow = w.Create("Snow").AddComponent(new ParticleCloud(1500));
            for (int i = 0; i < 1500; i++)
            {
                snow.Positions[i] = new Vector3(rng.NextSingle() * 60 - 30, rng.NextSingle() * 20, rng.NextSingle() * 60 - 30);
                snow.Sizes[i] = 0.12f + rng.NextSingle() * 0.1f;
                snow.Colors[i] = new Color(255, 255, 255, 220);
            }
            // Matches both the capacity given to the cloud and the number of entries filled above;
            // change the three together.
            snow.Count = 1500;

            camera = w.Create("Camera").AddComponent<Camera>();
            BuildHud(w);
        });
        w.Scenes.LoadNow("Scenery");
    }

    static void BuildHud(Gallop.Engine.Scene.World w)
    {
        var canvas = w.Create("Hud").AddComponent<Canvas>();
        var bar = w.Create("Bar", canvas.Transform).AddComponent(new Panel { Color = new Color(20, 30, 50, 200), CornerRadius = 18, ShadowOffset = 6 });
        bar.Place(new Vector2(0, 0), new Vector2(30, 30), new Vector2(520, 110));
        var label = w.Create("Coins", bar.Transform).AddComponent(new Text { Content = "Coins: 1250", FontSize = 48, Align = TextAlign.Left });
        label.Stretch(20);
        var timer = w.Create("Timer", canvas.Transform).AddComponent(new Image { Color = new Color(250, 190, 60), FillMethod = FillMethod.Radial360, FillAmount = 0.7f, Circular = true });
        timer.Place(new Vector2(1, 0), new Vector2(-30, 30), new Vector2(140, 140));
    }

    public void BeforeFrame(HeadlessHost host, int frame)
    {
        if (camera == null) return;
        // The angle comes from the frame number and not from elapsed time, so a given frame has
        // the same view however fast the machine runs. A full circle takes about 1571 frames.
        float a = frame * 0.004f;
        var t = camera.Transform;
        // At height 9 the camera clears the ground, which never rises above 5.1.
        t.LocalPosition = new Vector3(MathF.Cos(a) * 40, 9, MathF.Sin(a) * 40);
        t.LookAt(new Vector3(0, 2, 0));
    }
}
