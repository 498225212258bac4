using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Host;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Game.Actors;

namespace Gallop.Bench.Cases;

/// <summary>
/// The game's own horses on a meadow: eight coats with riders, moving round a ring at walk, trot, canter and
/// gallop, each with its legs, head and tail animated by its rig, under the sun's shadows, seen from a slowly
/// circling camera. Measures the actors' animation and their draws.
/// </summary>
public sealed class HorsesCase : IBenchCase
{
    const int Count = 8;
    const float Ring = 11f;
    static readonly float[] Speeds = { 1.6f, 3.6f, 6.5f, 10f, 1.6f, 3.6f, 6.5f, 10f };
    readonly GameObject[] horses = new GameObject[Count];
    readonly float[] angles = new float[Count];
    Camera? camera;

    public string Name => "horses";
    public string Description => "eight animated horses with riders round a ring on a meadow, shadows on";

    public void Setup(HeadlessHost host)
    {
        var w = host.World;
        w.Scenes.Register("Horses", scene =>
        {
            scene.Environment.FogStart = 60; scene.Environment.FogEnd = 260;
            var sun = w.Create("Sun");
            sun.Transform.LocalEulerAngles = new Vector3(48, 35, 0);
            sun.AddComponent<Light>();
            var grass = NatureTextures.Grass(128, 3);
            var ground = w.Create("Ground");
            ground.Layer = Layers.Ground;
            ground.AddComponent(new MeshRenderer
            {
                // Level where the horses run, rising into low hills towards the edges.
                Mesh = BenchMeshes.Terrain("meadow", 64, 400, (x, z) => MathF.Max(0f, MathF.Sqrt(x * x + z * z) - 30f) * 0.08f * (1.2f + MathF.Sin(x * 0.05f + z * 0.03f))),
                Material = new Material("meadow") { MainTexture = grass, TextureScale = 4f, Color = new Color(235, 245, 225) },
                CastShadows = false,
            });
            for (int i = 0; i < Count; i++)
            {
                horses[i] = w.Create("Horse" + i);
                horses[i].Layer = Layers.Actor;
                HorseModel.Build(w, horses[i].Transform, i);
                angles[i] = i * MathF.Tau / Count;
            }
            camera = w.Create("Camera").AddComponent<Camera>();
        });
        w.Scenes.LoadNow("Horses");
        Place(0f);
    }

    void Place(float dt)
    {
        for (int i = 0; i < Count; i++)
        {
            angles[i] += Speeds[i] / Ring * dt;
            float a = angles[i];
            var t = horses[i].Transform;
            t.LocalPosition = new Vector3(MathF.Cos(a) * Ring, 0, MathF.Sin(a) * Ring);
            // Forward is along the ring, anticlockwise seen from above.
            t.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -a);
        }
    }

    public void BeforeFrame(HeadlessHost host, int frame)
    {
        Place(1f / 60f);
        if (camera == null) return;
        float a = frame * 0.003f;
        camera.Transform.LocalPosition = new Vector3(MathF.Cos(a) * 22, 6, MathF.Sin(a) * 22);
        camera.Transform.LookAt(new Vector3(0, 1, 0));
    }
}
