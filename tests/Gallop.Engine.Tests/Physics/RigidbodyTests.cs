/*
 * Checks where bodies end up after simulated time. The theory drops or throws a ball between a
 * ground slab and a wall and compares its resting place with a table; the other test covers
 * MovePosition on a kinematic body. Both run a frame before they touch the body, so that it is
 * already part of the world.
 */
using System.Numerics;
using Gallop.Engine.Host;
using Gallop.Engine.Physics;

namespace Gallop.Engine.Tests.Physics;

public class RigidbodyTests
{
    /// <summary>
    /// The ball starts at y 5. Falling, it rests one radius above the ground, at 0.5. Thrown at 1
    /// m/s along X and Z with X frozen, it covers 3 m of Z in 3 s. Thrown at -4 m/s it would reach
    /// x -12, but the wall's face is at -5.5 + 0.5 = -5, which stops its centre at -4.5.
    /// </summary>
    public static TheoryData<string, RigidbodyConstraints, bool, Vector3, Vector3> Cases => new()
    {
        // label, constraints, kinematic, start velocity, where the ball is after 3 s (ground top at y 0, radius 0.5)
        { "falls and rests on the ground", RigidbodyConstraints.None, false, Vector3.Zero, new Vector3(0, 0.5f, 0) },
        { "frozen height floats", RigidbodyConstraints.FreezePositionY, false, Vector3.Zero, new Vector3(0, 5, 0) },
        { "kinematic stays put", RigidbodyConstraints.None, true, new Vector3(3, 0, 0), new Vector3(0, 5, 0) },
        { "frozen X keeps only the Z of a throw", RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezePositionY, false, new Vector3(1, 0, 1), new Vector3(0, 5, 3) },
        { "a wall stops a throw", RigidbodyConstraints.FreezePositionY, false, new Vector3(-4, 0, 0), new Vector3(-4.5f, 5, 0) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Bodies_HonourGravityContactsAndConstraints(string label, RigidbodyConstraints constraints, bool kinematic,
        Vector3 velocity, Vector3 expected)
    {
        var host = new HeadlessHost();
        var w = host.World;
        var ground = w.Create("ground");
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        ground.AddComponent(new BoxCollider { Size = new Vector3(50, 1, 50) });
        var wall = w.Create("wall");
        wall.Transform.Position = new Vector3(-5.5f, 5, 0);
        wall.AddComponent(new BoxCollider { Size = new Vector3(1, 20, 20) });
        var ball = w.Create("ball");
        ball.Transform.Position = new Vector3(0, 5, 0);
        var body = ball.AddComponent(new Rigidbody { Constraints = constraints, IsKinematic = kinematic });
        ball.AddComponent(new SphereCollider { Radius = 0.5f });
        host.Frame();
        // The kinematic case gets a velocity of 3 here as well, and its expected position shows
        // that the velocity does not move it.
        body.Velocity = velocity;
        host.Run(3f);
        Assert.True(Vector3.Distance(expected, ball.Transform.Position) < 0.05f, $"{label}: {ball.Transform.Position}");
    }

    [Fact]
    public void MovePosition_MovesAKinematicBodyAtTheNextStep()
    {
        var host = new HeadlessHost();
        var ball = host.World.Create("ball");
        var body = ball.AddComponent(new Rigidbody { IsKinematic = true, Constraints = RigidbodyConstraints.FreezePositionY });
        host.Frame();
        body.MovePosition(new Vector3(2, 7, 3));
        // MovePosition only notes the target; the transform stays put until a physics step has
        // run.
        Assert.Equal(Vector3.Zero, ball.Transform.Position);
        host.Run(0.05f);
        // The target had y 7, but Y is frozen, so the body takes over x and z and keeps its height
        // of 0.
        Assert.Equal(new Vector3(2, 0, 3), ball.Transform.Position);
    }
}
