/*
 * Checks raycasts and ground heights against one fixed row of shapes. World builds the row in a
 * new host for each test and runs it briefly, then the tests query its Physics and compare
 * collider name, distance, point and normal with values worked out from the layout. A change to a
 * position or size in World therefore shifts the expected numbers in Cases and in the ground
 * height test.
 */
using System.Numerics;
using Gallop.Engine.Host;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Tests.Physics;

public class RaycastTests
{
    // A row of shapes along +X, each two metres thick at its front: box at x 10, sphere at 20, capsule at 30,
    // a trigger box at 5, an obstacle-layer box at 40; a height field underneath, 1 m high at its middle.
    static HeadlessHost World()
    {
        var host = new HeadlessHost();
        var w = host.World;
        GameObject Put(string name, Vector3 at, Collider c, int layer = Layers.Default)
        {
            var go = w.Create(name);
            go.Transform.Position = at;
            go.Layer = layer;
            go.AddComponent(c);
            return go;
        }
        // The centre is one half-size behind the face the ray meets: 11 - 1 = 10. The other shapes
        // in the row are placed the same way.
        Put("box", new Vector3(11, 0, 0), new BoxCollider { Size = new Vector3(2, 2, 2) });
        Put("sphere", new Vector3(21, 0, 0), new SphereCollider { Radius = 1f });
        // Height counts the round ends, so the capsule reaches from y -2 to y 2 and its straight
        // side from y -1 to y 1.
        Put("capsule", new Vector3(31, 0, 0), new CapsuleCollider { Radius = 1f, Height = 4f });
        Put("zone", new Vector3(6, 0, 0), new BoxCollider { Size = new Vector3(2, 2, 2), IsTrigger = true });
        Put("fence", new Vector3(41, 0, 0), new BoxCollider { Size = new Vector3(2, 2, 2) }, Layers.Obstacle);
        var hf = new HeightFieldCollider { CellSize = 10f, Origin = new Vector3(-50, -3, -50) };
        // The field has 11 by 11 samples 10 m apart, from -50 to 50 on both axes. Index 60 is 5 *
        // 11 + 5, the sample at x 0, z 0; its height of 1 on the origin's -3 puts the peak at y
        // -2, with flat ground at y -3 around it.
        hf.SetHeights(11, 11, Enumerable.Range(0, 121).Select(i => i == 60 ? 1f : 0f).ToArray());
        Put("ground", Vector3.Zero, hf, Layers.Ground);
        // Gives the new colliders a few steps in the world before the first query.
        host.Run(0.05f);
        return host;
    }

    /// <summary>
    /// Distances follow from the layout. From y 10 the peak at -2 is 12 away; x 5 is halfway down
    /// the slope, at -2.5, so 12.5. The slanted ray falls 10 m from y 7 to the flat ground at -3
    /// while moving 10 m along X, which is 14.142 along the ray although its direction is not of
    /// unit length. A ray that starts inside the box passes out of it and meets the sphere at 20 -
    /// 11 = 9.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, float, int, QueryTriggers, string?, float> Cases => new()
    {
        // label, origin, direction, max distance, mask, triggers, expected collider, expected distance
        { "box face", Vector3.Zero, Vector3.UnitX, 100f, Layers.DefaultMask, QueryTriggers.Ignore, "box", 10f },
        { "trigger when asked", Vector3.Zero, Vector3.UnitX, 100f, Layers.DefaultMask, QueryTriggers.Collide, "zone", 5f },
        { "too short", Vector3.Zero, Vector3.UnitX, 9.5f, Layers.DefaultMask, QueryTriggers.Ignore, null, 0f },
        { "sphere", new Vector3(15, 0, 0), Vector3.UnitX, 100f, Layers.DefaultMask, QueryTriggers.Ignore, "sphere", 5f },
        { "capsule side", new Vector3(25, 0.5f, 0), Vector3.UnitX, 100f, Layers.DefaultMask, QueryTriggers.Ignore, "capsule", 5f },
        { "capsule from above", new Vector3(31, 10, 0), -Vector3.UnitY, 100f, Layers.Mask(Layers.Default), QueryTriggers.Ignore, "capsule", 8f },
        { "masked out to the fence", new Vector3(35, 0, 0), Vector3.UnitX, 100f, Layers.Mask(Layers.Obstacle), QueryTriggers.Ignore, "fence", 5f },
        { "only the fence layer skips the box", Vector3.Zero, Vector3.UnitX, 100f, Layers.Mask(Layers.Obstacle), QueryTriggers.Ignore, "fence", 40f },
        { "height field peak", new Vector3(0, 10, 0), -Vector3.UnitY, 100f, Layers.Mask(Layers.Ground), QueryTriggers.Ignore, "ground", 12f },
        { "height field slope", new Vector3(5, 10, 0), -Vector3.UnitY, 100f, Layers.Mask(Layers.Ground), QueryTriggers.Ignore, "ground", 12.5f },
        { "height field at a slant", new Vector3(-30, 7, 0), new Vector3(1, -1, 0), 100f, Layers.Mask(Layers.Ground), QueryTriggers.Ignore, "ground", 14.142f },
        { "nothing upwards", new Vector3(0, 10, 0), Vector3.UnitY, 100f, Layers.AllMask, QueryTriggers.Collide, null, 0f },
        { "start inside the box", new Vector3(11, 0, 0), Vector3.UnitX, 100f, Layers.Mask(Layers.Default), QueryTriggers.Ignore, "sphere", 9f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Raycast_HitsTheFirstShapeItMaySee(string label, Vector3 origin, Vector3 dir, float max, int mask,
        QueryTriggers triggers, string? expected, float distance)
    {
        var host = World();
        bool hit = host.World.Physics.Raycast(origin, dir, out var h, max, mask, triggers);
        // Comparing the two truths covers both failures, a missed shape and an unexpected hit, and
        // still prints the label of the case.
        Assert.True(hit == (expected != null), label);
        if (expected == null) return;
        Assert.Equal(expected, h.Collider.GameObject.Name);
        Assert.Equal(distance, h.Distance, 2);
        // The direction is normalised here because Distance is in metres, whatever the length of
        // the vector passed in.
        Assert.Equal(origin + Vector3.Normalize(dir) * distance, h.Point, new Vec3Near(0.01f));
        Assert.True(Vector3.Dot(h.Normal, dir) < 0, label + ": the normal faces the ray");
    }

    [Fact]
    public void GroundHeight_FollowsTheFieldAndStandsOnTops()
    {
        var host = World();
        var p = host.World.Physics;
        Assert.Equal(-2f, p.GroundHeight(0, 0), 3);
        Assert.Equal(-2.5f, p.GroundHeight(5, 0), 3);
        // The box is on the default layer, not the ground layer, and still counts as something to
        // stand on; its top is at 0 + 1.
        Assert.Equal(1f, p.GroundHeight(11, 0), 3);          // the top of the box
        Assert.True(float.IsNaN(p.GroundHeight(500, 500)));  // off the map
        // A moved object is seen where it is now.
        host.Find("box")!.Transform.Position = new Vector3(-20, 0, 0);
        // No frame is run after the move, so the query itself has to pick up the new position. The
        // old place must fall back to the flat field at -3.
        Assert.Equal(1f, p.GroundHeight(-20, 0), 3);
        Assert.Equal(-3f, p.GroundHeight(11, 0), 3);
    }

    [Fact]
    public void Raycast_IgnoresTheAskersOwnBody()
    {
        var host = World();
        var rider = host.World.Create("rider");
        var body = rider.AddComponent(new Rigidbody { IsKinematic = true });
        rider.AddComponent(new SphereCollider { Radius = 1f });
        host.Run(0.05f);
        // The rider's sphere spans x -1 to 1 and the ray starts at x -3, so without an ignored
        // body the rider is what it meets first.
        Assert.True(host.World.Physics.Raycast(Vector3.Zero - Vector3.UnitX * 3, Vector3.UnitX, out var first));
        Assert.Equal("rider", first.Collider.GameObject.Name);
        // Passing the body leaves out the collider on its object, and the ray goes on to the box.
        Assert.True(host.World.Physics.Raycast(Vector3.Zero - Vector3.UnitX * 3, Vector3.UnitX, out var past, ignore: body));
        Assert.Equal("box", past.Collider.GameObject.Name);
    }

    sealed class Vec3Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors within the tolerance count as equal and equal values must share a hash code,
        /// which a constant guarantees.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
