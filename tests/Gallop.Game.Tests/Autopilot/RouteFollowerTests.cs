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
}
