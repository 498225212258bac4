/*
 * Checks the cart at two levels. The first test builds a bare world with a wagon, a pivot and
 * fixed inputs, and predicts the pose and velocity from the number of physics steps that really
 * ran. The other two play whole levels: one follows the hitched cart to the warehouse and measures
 * how far its shafts stray, the other rides up to a cart that must stay unhitched.
 */
using System.Numerics;
using Gallop.Engine.Host;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Game.Actors;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Level;

/// <summary>The farm cart: a wagon pulled by its inputs, and hitched behind the horse on the levels that fetch it.</summary>
public class CartTests
{
    /// <summary>(horizontal, vertical) input and what a physics step does with it.</summary>
    public static TheoryData<float, float> Inputs => new() { { 0f, 0f }, { 0f, 1f }, { 0f, -0.5f }, { 1f, 1f }, { -0.5f, 0f } };

    /// <summary>
    /// Counts physics steps on the wagon itself, so the expected angle need not assume how many
    /// steps fit into the run time.
    /// </summary>
    sealed class StepCount : Behaviour
    {
        public int Steps;
        protected override void OnPhysicsStep() => Steps++;
    }

    [Theory]
    [MemberData(nameof(Inputs))]
    public void A_pull_step_swings_the_wagon_round_its_pivot_and_moves_it_along_its_forward_keeping_its_fall(float h, float v)
    {
        using var host = new HeadlessHost();
        var world = host.World;
        var wagon = world.Create("Wagon");
        var pivot = world.Create("Pivot");
        pivot.Transform.Position = new Vector3(0, 5, 3);
        var body = wagon.AddComponent(new Rigidbody { UseGravity = false });
        var pull = wagon.AddComponent(new PullWagons { rb = body, rotationPivot = pivot.Transform, Axes = () => new Vector2(h, v) });
        var count = wagon.AddComponent(new StepCount());
        // This frame runs before the pose, the velocity and the count are set, so nothing that
        // happens in it enters the measurement.
        host.Frame();
        // From a known pose: facing +z, standing 3 m behind the pivot, falling at 2 m/s.
        wagon.Transform.SetPositionAndRotation(new Vector3(0, 5, 0), Quaternion.Identity);
        body.Velocity = new Vector3(0, -2f, 0);
        count.Steps = 0;
        host.Run(0.3f);
        int n = count.Steps;
        Assert.True(n > 0);
        // Degrees per step. After three steps the wagon faces 3 × angle, while its velocity still
        // points along 2 × angle, because each step sets the velocity from the forward it had
        // before swinging.
        float angle = h * pull.RotationA;
        // Each step swings by the input's angle; the body then goes along the forward it had before that step's swing.
        var before = Vector3.Transform(Vector3.UnitZ, Quaternion.CreateFromAxisAngle(Vector3.UnitY, (n - 1) * angle * MathF.PI / 180f));
        Assert.Equal(-2f, body.Velocity.Y, 3);
        Assert.Equal(before.X * pull.Pullforce * v, body.Velocity.X, 3);
        Assert.Equal(before.Z * pull.Pullforce * v, body.Velocity.Z, 3);
        // Both sides are wrapped so that the same direction compares equal, for example 190 and
        // -170.
        Assert.Equal(MathUtil.Wrap180(n * angle), MathUtil.Wrap180(MathUtil.ToEuler(wagon.Transform.Rotation).Y), 1);
        // Without forward input the wagon just circles the pivot, so the 3 m it started with must
        // remain; with input it also travels and the distance may change.
        if (v == 0f) Assert.Equal(3f, Vector2.Distance(new(wagon.Transform.Position.X, wagon.Transform.Position.Z), new(0, 3)), 2);
    }

    [Fact]
    public void On_the_tomato_level_the_horse_comes_up_to_the_cart_which_follows_it_hitched_to_the_warehouse()
    {
        using var r = LevelRun.Start(LevelTable.Level(0, 7));
        r.RideToMarker();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        var cart = r.G.Scenery.L7cart!;
        Assert.True(r.Host.RunUntil(() => r.Shown(cart), 2f), "the cart never showed");
        var hitch = cart.GetComponent<CartHitch>()!;
        var start = cart.Transform.Position;
        Assert.True(r.Host.RunUntil(() => r.Shown(r.G.Screens.ControlsPanel), 2f));
        // The nearest distance serves the failure message alone; the worst one is asserted after
        // the ride.
        float worst = 0f, nearest = 99f;
        r.Driver.Ride(r.Level.Layout);
        Assert.True(r.Host.RunUntil(() =>
        {
            nearest = MathF.Min(nearest, Vector3.Distance(cart.Transform.Position, r.Host.Get("Horse").Transform.Position));
            // The shafts are measured once the cart is hitched and more than 5 m from where it
            // stood, which leaves out the moment of hitching.
            if (hitch.Hitched && Vector3.Distance(cart.Transform.Position, start) > 5f)
            {
                // The shaft tips lie ShaftReach ahead of the cart's position. They are compared
                // with the hitch point on the ground plane, so a difference in height does not
                // count.
                var shafts = cart.Transform.Position + cart.Transform.Forward * hitch.ShaftReach;
                worst = MathF.Max(worst, Vector2.Distance(new(shafts.X, shafts.Z), new(hitch.HitchPoint!.Position.X, hitch.HitchPoint.Position.Z)));
            }
            return r.G.levelcompleted;
        }, r.Level.TimeLimit, 1f / 30f), $"the warehouse was never reached; the horse at {r.Host.Get("Horse").Transform.Position}");
        // Needed before the next check: a cart that never hitched would leave worst at 0 and pass
        // it.
        Assert.True(hitch.Hitched, $"never hitched; the horse came within {nearest:0.0} m of the cart");
        Assert.True(worst < 1.2f, $"the shafts strayed {worst:0.00} m from the hitch");
        var end = r.Level.Layout.End!.Value;
        Assert.True(Vector2.Distance(new(cart.Transform.Position.X, cart.Transform.Position.Z), end) < 12f, $"the cart stands at {cart.Transform.Position}");
    }

    [Fact]
    public void Where_the_cart_is_not_fetched_it_is_never_hitched()
    {
        using var r = LevelRun.Start(LevelTable.Level(2, 9));
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        var cart = r.G.Scenery.L7cart!;
        Assert.True(r.Host.RunUntil(() => r.Shown(cart), 2f));
        // A route of one point, the cart's own position, brings the horse right up to it, so
        // distance cannot be why it stays unhitched.
        r.Driver.Ride(new[] { new RoutePoint(new Vector2(cart.Transform.Position.X, cart.Transform.Position.Z)) });
        r.Host.Run(6f);
        Assert.False(cart.GetComponent<CartHitch>()!.Hitched);
        Assert.True(cart.GetComponent<Rigidbody>()!.IsKinematic);
    }
}
