using Gallop.Game.Actors;
using Gallop.Game.Level;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Tests.Level;

/// <summary>The horse's jump sensor on a hurdle course: a hurdle counts when the horse clears it, and only then.</summary>
public class JumpCountingTests
{
    static LevelRun Course(int hurdle)
    {
        var r = LevelRun.Start(LevelTable.Hurdle(hurdle));
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        Assert.True(r.Shown(r.G.Scenery.jumpDetector), "the jump sensor is not on");
        Assert.Equal("0", r.G.Hud.Jumpcountertxt!.Content);
        return r;
    }

    public static TheoryData<string, float, bool, int> Passes => new()
    {
        { "cleared", 0f, true, 1 },
        { "run into", 0f, false, 0 },
        { "ridden round", -5.5f, false, 0 },
        { "jumped beside it", -5.5f, true, 0 },
    };

    [Theory]
    [MemberData(nameof(Passes))]
    public void A_hurdle_counts_only_when_the_horse_clears_it(string pass, float aside, bool jump, int counted)
    {
        using var r = Course(2);
        var ride = new Rider(r.Host);
        var hurdle = TestCourse.Ahead(r, 14f, aside);
        var horse = ride.Horse;
        var beyond = horse.Position + horse.Forward * 26f;
        ride.To(beyond, 8f, jumpAt: () => jump && TestCourse.Before(horse, hurdle) is > 0f and < JumpVolumes.TakeOffDistance + 0.3f);
        ride.Halt(0.5f);
        Assert.True(counted == hurdle.Counted, $"{pass}: counted {hurdle.Counted}, the horse at {ride.Feet}");
        Assert.Equal(counted == 0 ? "0" : counted + "/4", r.G.Hud.Jumpcountertxt!.Content);
        Assert.Equal(counted, r.G.Scenery.jumpSign!.Bursts);
        if (pass == "run into") Assert.True(TestCourse.Before(horse, hurdle) > 0f, "the horse went through the hurdle");
        else Assert.True(TestCourse.Before(horse, hurdle) < 0f, $"{pass}: the horse never got past the hurdle");
    }

    [Fact]
    public void A_counted_hurdle_rests_two_seconds_so_one_jump_counts_once_and_the_course_counts_to_four()
    {
        using var r = Course(2);
        var ride = new Rider(r.Host);
        var horse = ride.Horse;
        var first = TestCourse.Ahead(r, 12f);
        var second = TestCourse.Ahead(r, 21f);
        var origin = horse.Position;
        var ahead = horse.Forward;
        var right = new System.Numerics.Vector3(ahead.Z, 0, -ahead.X);
        var beyond = origin + ahead * 34f;
        JumpVolume next() => first.Counted == 0 ? first : second;
        double clearedFirst = -1;
        first.Cleared += _ => clearedFirst = r.World.Time.Time;
        ride.To(beyond, 8f, until: () => second.Counted > 0,
            jumpAt: () => TestCourse.Before(horse, next()) is > 0f and < JumpVolumes.TakeOffDistance + 0.3f);
        Assert.Equal((1, 1), (first.Counted, second.Counted));
        Assert.Equal("2/4", r.G.Hud.Jumpcountertxt!.Content);
        // Both cleared within two seconds: each volume rests its own two seconds and comes back.
        Assert.True(r.World.Time.Time - clearedFirst < playercollision.JumpVolumeRest);
        Assert.False(first.GameObject.ActiveSelf);
        Assert.False(second.GameObject.ActiveSelf);
        ride.Halt(2.2f);
        Assert.True(first.GameObject.ActiveSelf);
        Assert.True(second.GameObject.ActiveSelf);

        // Round and back over both the other way: the fourth jump completes the course two seconds later.
        ride.To(origin + ahead * 44f + right * 9f, 10f, within: 3f);
        ride.To(origin + ahead * 40f, 10f, within: 2f);
        ride.To(origin - ahead * 6f, 20f, until: () => first.Counted == 2, jumpAt: () => TestCourse.Before(horse, second.Counted == 1 ? second : first) is > 0f and < JumpVolumes.TakeOffDistance + 0.3f);
        Assert.Equal((2, 2), (first.Counted, second.Counted));
        Assert.Equal("4/4", r.G.Hud.Jumpcountertxt!.Content);
        Assert.False(r.G.levelcompleted);
        Assert.True(r.Host.RunUntil(() => r.G.levelcompleted, playercollision.CountedCompletesAfter + 0.2f));
    }
}
