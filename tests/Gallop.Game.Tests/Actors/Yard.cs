using System.Numerics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Game.Actors;
using Gallop.Game.Level;
using Gallop.Game.Tests.Level;

namespace Gallop.Game.Tests.Actors;

/// <summary>
/// A level loaded in the real game with its mission not yet started (so its own animals wait hidden), the world's
/// ground shown, and a clear stretch of the meadows where a test puts animals, targets and tagged colliders.
/// </summary>
public sealed class Yard : IDisposable
{
    public Yard(LevelDefinition level, IReadOnlyDictionary<string, object>? saved = null)
    {
        Run = LevelRun.Start(level, saved);
        Run.Host.Frame();
        // The world's ground shows only with the levels that ride on it: the fixtures stand on all of it.
        foreach (var name in Gallop.Game.Scenes.WorldParts.WorldLayout.TerrainNames) Run.World.Scenes.Find(name)?.SetActive(true);
        Run.Host.Frame();
        var meadow = Gallop.Game.Scenes.WorldParts.WorldLayout.Place("Meadow");
        Origin = Ground(new Vector3(meadow.X, 0, meadow.Y));
    }

    public LevelRun Run { get; }
    public World World => Run.World;
    /// <summary>A spot on open ground in the meadows.</summary>
    public Vector3 Origin { get; }

    /// <summary>The point <paramref name="x"/>, <paramref name="z"/> metres from <see cref="Origin"/>, on the ground.</summary>
    public Vector3 At(float x, float z) => Ground(Origin + new Vector3(x, 0, z));

    public Vector3 Ground(Vector3 p)
    {
        float y = World.Physics.GroundHeight(p.X, p.Z, Layers.Mask(Layers.Ground));
        return new Vector3(p.X, float.IsNaN(y) ? p.Y : y, p.Z);
    }

    public Transform Point(string name, Vector3 at)
    {
        var go = World.Create(name);
        go.Transform.Position = at;
        return go.Transform;
    }

    /// <summary>A trigger ball tagged <paramref name="tag"/> at <paramref name="at"/> (a kick's reach, a body the wolves go for).</summary>
    public GameObject Tagged(string tag, Vector3 at, float radius = 0.6f)
    {
        var go = World.Create(tag + "Probe");
        go.Tag = tag;
        go.Transform.Position = at + new Vector3(0, 1f, 0);
        go.AddComponent(new SphereCollider { IsTrigger = true, Radius = radius });
        return go;
    }

    /// <summary>A horse facing +z at <paramref name="at"/>, with <paramref name="mover"/> added before it is put on the ground.</summary>
    public Animal Horse(string name, Vector3 at, Behaviour? mover = null)
    {
        var a = Animals.Horse(World, null, name, at, 0f, 2);
        if (mover != null) a.Add(mover);
        return a.Finish();
    }

    /// <summary>A horse with a runner that <paramref name="after"/> sets up (its waypoints, its animator) before the runner
    /// is switched on.</summary>
    public Animal Animal<T>(string name, Vector3 at, T mover, Action<T, Animal>? after = null) where T : Behaviour
    {
        var a = Animals.Horse(World, null, name, at, 0f, 2);
        a.Root.SetActive(false);
        a.Add(mover);
        after?.Invoke(mover, a);
        a.Finish();
        a.Root.SetActive(true);
        return a;
    }

    public Animal Wolf(string name, Vector3 at, Behaviour? mover = null, float yaw = 0f)
    {
        var a = Animals.Wolf(World, null, name, at, yaw, Engine.Graphics.Color.White);
        if (mover != null) a.Add(mover);
        return a.Finish(swims: false);
    }


    public void Dispose() => Run.Dispose();
}
