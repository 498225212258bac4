/*
 * Puts one horse into a headless world so that locomotion tests can steer it and look at where it
 * ends up. The constructor lays the field if asked, attaches animator and controller and runs a
 * first frame; tests then add obstacles with Box, hold the stick with Ride and read Feet. The
 * world belongs to Host, so Dispose passes straight on to it.
 */
using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Host;
using Gallop.Engine.Locomotion;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Tests.Locomotion;

/// <summary>A horse on a flat field, facing +Z.</summary>
internal sealed class Riding : IDisposable
{
    public readonly HeadlessHost Host = new();
    public readonly HorseController Horse;
    public readonly Animator Animator;

    public Riding(bool flatGround = true)
    {
        // The box is 1 m thick with its centre at y -0.5, so the surface under the horse lies at y
        // 0.
        if (flatGround) Box("Field", new Vector3(0, -0.5f, 0), new Vector3(400, 1, 400), Layers.Ground);
        var go = World.Create("Horse");
        Animator = go.AddComponent(new Animator());
        Horse = HorseController.Attach(go, Animator);
        Host.Frame();
    }

    public World World => Host.World;
    public Vector3 Feet => Horse.Transform.Position;

    public GameObject Box(string name, Vector3 centre, Vector3 size, int layer, bool trigger = false, string tag = "Untagged")
    {
        var go = World.Create(name);
        go.Layer = layer;
        go.Tag = tag;
        go.Transform.Position = centre;
        go.AddComponent(new BoxCollider { Size = size, IsTrigger = trigger });
        return go;
    }

    public void Ride(Vector2 stick, float seconds, Action? eachFrame = null)
    {
        // Nothing here lets go of the stick when the time is up; a later Ride with a zero stick
        // does that.
        Horse.MoveInput = stick;
        for (float t = 0; t < seconds; t += HeadlessHost.DefaultDelta)
        {
            Host.Frame();
            eachFrame?.Invoke();
        }
    }

    public void Face(float yawDegrees) =>
        Horse.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathUtil.Deg2Rad);

    public void Dispose() => Host.Dispose();
}

[CollectionDefinition("Locomotion", DisableParallelization = true)]
public sealed class LocomotionGroup;
