using System.Numerics;
using Gallop.Game.Autopilot;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Autopilot;

public class RouteFollowerTests
{
    [Fact]
    public void A_horse_that_stopped_short_of_its_jump_is_turned_back_for_a_run_up_and_asked_to_jump_again()
    {
        // North along x = 0: a hurdle at 30 m, the end at 60 m.
        var route = new[] { new RoutePoint(new Vector2(0, 30), RouteStep.Hurdle), new RoutePoint(new Vector2(0, 60)) };
        var rider = new RouteFollower(Vector2.Zero, route);
        var horse = new Vector2(0, 28.6f);
        Assert.True(rider.Update(horse, 0f, 6f).Jump);           // the take-off is asked for once...

        // ...the horse hit the rail and stands there, facing the jump: the rider waits a moment, then turns round.
        RideInput input = default;
        for (int look = 0; look < RouteFollower.RefusedLooks; look++) input = rider.Update(horse, 0f, 0f);
        Assert.False(input.Jump);
        Assert.True(MathF.Abs(input.Steer) > 0.9f, $"the rider kept pushing at the rail: {input}");

        // Back at the run-up, facing the jump again: the jump is asked for when it comes up.
        var back = new Vector2(0, 30 - RouteFollower.RunUpLength);
        Assert.False(rider.Update(back, 180f, 3f).Jump);
        bool asked = false;
        for (float z = back.Y; z < 30f && !asked; z += 0.2f) asked = rider.Update(new Vector2(0, z), 0f, 6f).Jump;
        Assert.True(asked);
    }

    [Theory]
    [InlineData(0.2f)]   // a gallop at 60 frames a second
    [InlineData(0.5f)]
    [InlineData(0.9f)]   // a gallop on a slow machine
    public void The_jump_is_asked_for_once_before_the_hurdle_however_far_the_horse_goes_between_looks(float step)
    {
        var route = new[] { new RoutePoint(new Vector2(0, 30), RouteStep.Hurdle), new RoutePoint(new Vector2(0, 60)) };
        var rider = new RouteFollower(Vector2.Zero, route);
        var asked = new List<float>();
        for (float z = 10f; z < 40f; z += step)
            if (rider.Update(new Vector2(0, z), 0f, 12f).Jump) asked.Add(z);
        Assert.Single(asked);
        Assert.InRange(asked[0], 30f - 12f * RouteFollower.TakeOffLead - 0.3f - step, 30f);
    }

    [Fact]
    public void A_re_aimed_rider_rides_as_a_new_one_would_whatever_it_was_doing()
    {
        // Midway through a run-up after a refused jump, and past its point: nothing of that may carry over.
        var used = new RouteFollower(Vector2.Zero, new[] { new RoutePoint(new Vector2(0, 30), RouteStep.Hurdle) });
        used.Update(new Vector2(0, 28.6f), 0f, 6f);
        for (int look = 0; look < RouteFollower.RefusedLooks; look++) used.Update(new Vector2(0, 28.6f), 0f, 0f);
        var to = new RoutePoint(new Vector2(20, 5), RouteStep.Run);
        var start = new Vector2(3, 1);
        used.ReAim(start, to);
        var fresh = new RouteFollower(start, new[] { to });
        for (int look = 0; look < 30; look++)
        {
            var at = Vector2.Lerp(start, to.At, look / 25f);
            Assert.Equal(fresh.Update(at, 70f, 5f), used.Update(at, 70f, 5f));
            Assert.Equal(fresh.Finished, used.Finished);
        }
        Assert.True(used.Finished);

        var twoPoints = new RouteFollower(Vector2.Zero, new[] { new RoutePoint(Vector2.One), new RoutePoint(Vector2.UnitX) });
        Assert.Throws<InvalidOperationException>(() => twoPoints.ReAim(Vector2.Zero, to));
    }
}
