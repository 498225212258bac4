using System.Numerics;
using Gallop.Engine.Cameras;
using Gallop.Engine.Graphics;
using Gallop.Engine.Host;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Tests.Cameras;

public class FreeLookCameraTests
{
    // A rider standing at the origin facing north on flat ground, the camera orbiting behind it; optionally a wall
    // across its back whose face lies `wallGap` metres behind the rider, and a roof over everything at `roof`.
    static (HeadlessHost Host, FreeLookCamera Rig, Transform Rider) Yard(float? wallGap, float? roof = null)
    {
        var host = new HeadlessHost();
        var w = host.World;
        void Solid(string name, Vector3 centre, Vector3 size, int layer)
        {
            var go = w.Create(name);
            go.Layer = layer;
            go.Transform.Position = centre;
            go.AddComponent(new BoxCollider { Size = size });
        }
        Solid("ground", new Vector3(0, -0.5f, 0), new Vector3(200, 1, 200), Layers.Ground);
        if (wallGap is { } gap) Solid("wall", new Vector3(0, 5, -gap - 0.5f), new Vector3(40, 10, 1), Layers.Obstacle);
        if (roof is { } top) Solid("roof", new Vector3(0, top + 0.5f, 0), new Vector3(40, 1, 40), Layers.Obstacle);
        var rider = w.Create("rider");
        var camGo = w.Create("camera");
        camGo.AddComponent(new Camera());
        var rig = camGo.AddComponent(new FreeLookCamera { Follow = rider.Transform });
        host.Run(0.5f);
        return (host, rig, rider.Transform);
    }

    public static TheoryData<string, float?> Walls => new()
    {
        { "open ground", null },
        { "wall two metres behind", 2f },
        { "wall against its tail", 0.6f },
    };

    [Theory, MemberData(nameof(Walls))]
    public void Near_a_wall_the_camera_keeps_its_distance_and_stays_on_the_near_side(string where, float? wallGap)
    {
        var (_, rig, rider) = Yard(wallGap);
        var look = rider.Position + new Vector3(0, rig.LookHeight, 0);
        var cam = rig.Transform.Position;
        // Closer than this the camera would be inside a horse and its rider.
        Assert.True(Vector3.Distance(cam, look) >= 2.5f, $"{where}: the camera is {Vector3.Distance(cam, look):0.00} m from the look point");
        if (wallGap is { } gap)
            Assert.True(cam.Z > -gap + rig.CollisionRadius * 0.9f, $"{where}: the camera went into the wall (z {cam.Z:0.00})");
        else
            Assert.Equal(rig.OrbitAt(rig.YAxisValue).Radius, MathF.Sqrt(cam.X * cam.X + cam.Z * cam.Z), 2);
        // It still looks at the rider.
        Assert.True(Vector3.Dot(Vector3.Normalize(look - cam), rig.Transform.Forward) > 0.999f, where);
    }

    [Fact]
    public void Under_a_low_roof_with_a_wall_behind_the_camera_stays_out_of_both()
    {
        var (_, rig, _) = Yard(wallGap: 1f, roof: 3.2f);
        var cam = rig.Transform.Position;
        Assert.True(cam.Z > -1f, $"the camera went into the wall (z {cam.Z:0.00})");
        Assert.True(cam.Y < 3.2f, $"the camera went into the roof (y {cam.Y:0.00})");
    }

    [Fact]
    public void When_the_wall_goes_the_camera_settles_back_onto_its_orbit()
    {
        var (host, rig, _) = Yard(wallGap: 0.6f);
        float lifted = rig.Transform.Position.Y;
        host.World.Scenes.Find("wall")!.SetActive(false);
        host.Frame();
        // No jump on the frame the way opens: it eases back.
        Assert.True(rig.Transform.Position.Y > lifted - 0.5f, $"the camera dropped from {lifted:0.00} to {rig.Transform.Position.Y:0.00} at once");
        host.Run(3f);
        var orbit = rig.OrbitAt(rig.YAxisValue);
        Assert.Equal(orbit.Height, rig.Transform.Position.Y, 1);
    }
}
