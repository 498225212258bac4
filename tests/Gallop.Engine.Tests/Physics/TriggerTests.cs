/*
 * Checks when trigger callbacks arrive, on which object and in what order. Log and Sides record
 * calls as strings, and the tests move or switch off objects between runs of the host, because
 * overlaps are found by the physics steps and not by the move itself. Most of the box, sphere and
 * capsule work goes through Make, which returns a ball outside a zone; the later tests build their
 * own scenes for child sensors, two-sided calls and height fields.
 */
using System.Numerics;
using Gallop.Engine.Host;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Tests.Physics;

public class TriggerTests
{
    sealed class Log : Behaviour
    {
        /// <summary>
        /// Kept in order of arrival, since tests look at the first and last call as well as at the
        /// counts.
        /// </summary>
        public readonly List<string> Calls = new();
        protected internal override void OnTriggerEnter(Collider other) => Calls.Add("enter " + other.GameObject.Name);
        protected internal override void OnTriggerStay(Collider other) => Calls.Add("stay " + other.GameObject.Name);
        protected internal override void OnTriggerExit(Collider other) => Calls.Add("exit " + other.GameObject.Name);
        public int Count(string call) => Calls.Count(c => c == call);
    }

    // A kinematic ball moved by code and a trigger zone; the ball starts outside the zone.
    static (HeadlessHost host, GameObject ball, GameObject zone, Log onBall, Log onZone) Make(string zoneShape)
    {
        var host = new HeadlessHost();
        var w = host.World;
        var zone = w.Create("zone");
        zone.Transform.Position = new Vector3(0, 0, 10);
        // The zone's centre is at z 10 and the ball's at z 0; the longest reach towards the ball
        // is 2 m, so there is a wide gap at the start for all three shapes.
        Collider shape = zoneShape switch
        {
            "box" => new BoxCollider { Size = new Vector3(4, 4, 4) },
            "sphere" => new SphereCollider { Radius = 2f },
            _ => new CapsuleCollider { Radius = 1f, Height = 4f },
        };
        shape.IsTrigger = true;
        zone.AddComponent(shape);
        var onZone = zone.AddComponent<Log>();
        var ball = w.Create("ball");
        // Kinematic, so that the ball stays exactly where a test puts it and does not fall out of
        // the zone.
        ball.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        ball.AddComponent(new SphereCollider { Radius = 0.5f });
        var onBall = ball.AddComponent<Log>();
        // Lets the physics see the two apart, so that a later enter is caused by the test's own
        // move.
        host.Run(0.1f);
        return (host, ball, zone, onBall, onZone);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    public void EnterStayExit_ReachBothObjectsOnce(string zoneShape)
    {
        var (host, ball, _, onBall, onZone) = Make(zoneShape);
        Assert.Empty(onBall.Calls);
        // The ball lands on the zone's centre in one jump, deep inside whichever shape was chosen.
        ball.Transform.Position = new Vector3(0, 0, 10);
        host.Run(0.2f);   // ten physics steps inside
        ball.Transform.Position = new Vector3(0, 0, 30);
        host.Run(0.2f);
        foreach (var (log, other) in new[] { (onBall, "zone"), (onZone, "ball") })
        {
            Assert.Equal(1, log.Count("enter " + other));
            Assert.Equal(1, log.Count("exit " + other));
            // A range and not a fixed ten, because the step that enters and the one that leaves
            // may or may not add a stay.
            Assert.InRange(log.Count("stay " + other), 8, 11);
            Assert.Equal("enter " + other, log.Calls[0]);
            Assert.Equal("exit " + other, log.Calls[^1]);
        }
    }

    /// <summary>
    /// These strings also steer the test: the switch picks the action, the prefix decides whether
    /// there is a way back, and the suffix says which object to reactivate. A new entry needs its
    /// own case, or it falls into the default, which disables the collider.
    /// </summary>
    public static TheoryData<string> Endings => new() { "deactivate ball", "destroy ball", "deactivate zone", "destroy zone", "disable collider" };

    [Theory]
    [MemberData(nameof(Endings))]
    public void LeavingPhysics_EndsTheOverlapWithExit(string ending)
    {
        var (host, ball, zone, onBall, onZone) = Make("box");
        ball.Transform.Position = new Vector3(0, 0, 10);
        host.Run(0.1f);
        switch (ending)
        {
            case "deactivate ball": ball.SetActive(false); break;
            case "destroy ball": host.World.Destroy(ball); break;
            case "deactivate zone": zone.SetActive(false); break;
            case "destroy zone": host.World.Destroy(zone); break;
            default: zone.GetComponent<BoxCollider>()!.Enabled = false; break;
        }
        host.Run(0.2f);
        // Both sides hear the exit, even the object that was itself deactivated or destroyed.
        Assert.Equal(1, onBall.Count("exit zone"));
        Assert.Equal(1, onZone.Count("exit ball"));
        // With the pair gone from the physics too, nothing is left over that could report a second
        // exit.
        Assert.Equal(0, host.World.Physics.TriggerPairCount);

        // Coming back into physics starts a fresh overlap.
        if (ending.StartsWith("deactivate", StringComparison.Ordinal))
        {
            (ending.EndsWith("ball", StringComparison.Ordinal) ? ball : zone).SetActive(true);
            host.Run(0.1f);
            // The ball was never moved away, so the second enter comes from the reactivation
            // alone.
            Assert.Equal(2, onBall.Count("enter zone"));
            Assert.Equal(2, onZone.Count("enter ball"));
        }
    }

    [Fact]
    public void ChildCollider_ReportsToItsBodyObject_AndTwoSolidsReportNothing()
    {
        var host = new HeadlessHost();
        var w = host.World;
        var horse = w.Create("horse");
        horse.AddComponent(new Rigidbody { IsKinematic = true });
        var onHorse = horse.AddComponent<Log>();
        var sensor = w.Create("sensor", horse.Transform);
        // The sensor rides 5 m above the horse: with the horse at x 20 it hangs clear over the
        // rock, whose top is at y 1, and with the horse at the origin it sits in the middle of the
        // wall.
        sensor.Transform.LocalPosition = new Vector3(0, 5, 0);
        sensor.AddComponent(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        var wall = w.Create("wall");
        wall.Transform.Position = new Vector3(0, 5, 0);
        wall.AddComponent(new BoxCollider { Size = new Vector3(2, 2, 2) });
        var rock = w.Create("rock");
        rock.Transform.Position = new Vector3(20, 0, 0);
        rock.AddComponent(new BoxCollider { Size = new Vector3(2, 2, 2) });
        horse.AddComponent(new BoxCollider { Size = Vector3.One });
        horse.Transform.Position = new Vector3(20, 0, 0);   // the body's solid box inside the solid rock
        host.Run(0.1f);
        // Horse and rock overlap, but neither collider is a trigger, so no call is made.
        Assert.Empty(onHorse.Calls);
        horse.Transform.Position = Vector3.Zero;            // the sensor inside the solid wall
        host.Run(0.1f);
        // The sphere sits on the child, yet the call reaches the Log on the horse, which holds the
        // Rigidbody. One trigger of the two is enough: the wall is solid.
        Assert.Equal("enter wall", onHorse.Calls[0]);
    }

    /// <summary>
    /// Records the overloads that also receive the object's own collider, written as own&gt;other,
    /// so a body with several colliders can tell which of them touched.
    /// </summary>
    sealed class Sides : Behaviour
    {
        public readonly List<string> Calls = new();
        protected internal override void OnTriggerEnter(Collider other, Collider own) => Calls.Add($"enter {own.GameObject.Name}>{other.GameObject.Name}");
        protected internal override void OnTriggerExit(Collider other, Collider own) => Calls.Add($"exit {own.GameObject.Name}>{other.GameObject.Name}");
    }

    [Fact]
    public void ABodyHearsItsSensorsToo_AndTheTwoSidedCallsSayWhichColliderTouched()
    {
        var host = new HeadlessHost();
        var w = host.World;
        var horse = w.Create("horse");
        horse.AddComponent(new Rigidbody { IsKinematic = true });
        horse.AddComponent(new BoxCollider { Size = Vector3.One });
        var sensor = w.Create("sensor", horse.Transform);
        // The sensor's centre is 2 m ahead of the body's, which lets the two reach the zone at
        // different moments.
        sensor.Transform.LocalPosition = new Vector3(0, 0, 2);
        sensor.AddComponent(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        var onHorse = horse.AddComponent<Log>();
        var sides = horse.AddComponent<Sides>();
        var zone = w.Create("zone");
        zone.Transform.Position = new Vector3(0, 0, 10);
        zone.AddComponent(new BoxCollider { Size = new Vector3(4, 4, 4), IsTrigger = true });
        var onZone = zone.AddComponent<Sides>();
        host.Run(0.1f);
        // The zone spans z 8 to 12. The sensor now covers 8 to 9, while the front of the body's
        // box is at 7.
        horse.Transform.Position = new Vector3(0, 0, 6.5f);   // the sensor reaches in first
        host.Run(0.1f);
        // The body's box covers 8.5 to 9.5 and the sensor 10.5 to 11.5, so both are inside when
        // the zone is switched off.
        horse.Transform.Position = new Vector3(0, 0, 9f);     // then the body
        host.Run(0.1f);
        zone.SetActive(false);
        host.Run(0.1f);
        // One enter per touching collider: the body does not merge its own and its sensor's into a
        // single call.
        Assert.Equal(2, onHorse.Count("enter zone"));
        Assert.Equal(new[] { "enter sensor>zone", "enter horse>zone" }, sides.Calls.Take(2));
        // Both exits come from the same switch-off, so their order is left open; the sort puts the
        // sensor's first before comparing.
        Assert.Equal(new[] { "exit sensor>zone", "exit horse>zone" }, sides.Calls.Skip(2).OrderByDescending(c => c.Contains("sensor")));
        Assert.Equal(new[] { "enter zone>sensor", "enter zone>horse" }, onZone.Calls.Take(2));
    }

    /// <summary>
    /// Deactivates the zone from inside the enter call, while that same call is still being handed
    /// to the other components.
    /// </summary>
    sealed class SwitchOff : Behaviour
    {
        public GameObject? Zone;
        protected internal override void OnTriggerEnter(Collider other) => Zone?.SetActive(false);
    }

    [Fact]
    public void ACallThatSwitchesTheZoneOff_LeavesTheCallToTheOthersOnTheObject()
    {
        var (host, ball, zone, onBall, _) = Make("box");
        ball.AddComponent(new SwitchOff { Zone = zone });
        // Make added the first Log before SwitchOff and this one comes after it, so the pair shows
        // what is heard on either side of the component that interferes.
        var after = ball.AddComponent<Log>();
        host.Run(0.05f);
        ball.Transform.Position = new Vector3(0, 0, 10);
        host.Run(0.1f);
        Assert.False(zone.ActiveSelf);
        Assert.Equal(new[] { "enter zone", "exit zone" }, onBall.Calls);
        // The later Log still gets its enter although the zone is already inactive by then, and
        // the exit follows it, so enter and exit stay paired.
        Assert.Equal(new[] { "enter zone", "exit zone" }, after.Calls);
        Assert.Empty(host.World.ComponentErrors);
    }

    [Fact]
    public void HeightFieldZone_SeesABallBelowItsSurface()
    {
        var host = new HeadlessHost();
        var w = host.World;
        var field = w.Create("field");
        var hf = new HeightFieldCollider { CellSize = 2f, IsTrigger = true };
        // The nine samples are 2 m apart and the one raised to 2 is the middle one, at x 2, z 2,
        // exactly under the ball.
        hf.SetHeights(3, 3, new float[] { 0, 0, 0, 0, 2, 0, 0, 0, 0 });
        field.AddComponent(hf);
        var onField = field.AddComponent<Log>();
        var ball = w.Create("ball");
        ball.AddComponent(new Rigidbody { IsKinematic = true });
        ball.AddComponent(new SphereCollider { Radius = 0.2f });
        // The ball's lowest point is 2.8, clear of the peak at 2.
        ball.Transform.Position = new Vector3(2, 3, 2);
        host.Run(0.1f);
        Assert.Empty(onField.Calls);
        // The ball's top is now at 1.7, wholly under the peak, so the space beneath the surface
        // counts as inside, not just the surface.
        ball.Transform.Position = new Vector3(2, 1.5f, 2);
        host.Run(0.1f);
        Assert.Equal("enter ball", onField.Calls[0]);
    }
}
