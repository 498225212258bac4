using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Level;

/// <summary>"CHAMPION MODE"'s camera: where it looks when a level starts, and the eased turn of the turning zones.</summary>
public class ChampionCameraTests
{
    static float Heading(Vector3 forward) => MathF.Atan2(forward.X, forward.Z) * MathUtil.Rad2Deg;

    static LevelRun Accepted(int index)
    {
        var r = LevelRun.Start(LevelTable.Level(2, index));
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        r.RunGame(0.2);
        return r;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(15)]
    [InlineData(19)]
    public void At_the_mission_start_the_camera_looks_along_the_levels_start_angle_as_a_world_heading(int index)
    {
        using var r = Accepted(index);
        var cam = r.G.Cameras.playerCam!.Transform;
        Assert.InRange(MathUtil.Wrap180(Heading(cam.Forward) - r.Level.StartCameraAngle), -2f, 2f);
    }

    /// <summary>Turns as the turning zones start them: (amount, seconds, orbit at the start).</summary>
    public static TheoryData<float, float, float> Turns => new()
    {
        { -45f, 4f, 10f },
        { -5f, 2f, 0f },
        { -45f, 4f, -160f },   // past the half turn: lands on the same direction, 155
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_turn_eases_in_and_out_and_ends_exactly_on_its_target(float amount, float seconds, float from)
    {
        using var r = Accepted(2);
        var rig = r.G.Cameras.freeLookRig!;
        rig.XAxisValue = from;
        var seen = new List<float>();
        r.G.StartRoutine(r.G.CameraSetM3(amount, seconds));
        r.RunGame(seconds + 0.5, 1f / 60f);
        Assert.Equal(MathUtil.Wrap180(from + amount), rig.XAxisValue, 3);

        // Sampled through the turn: a quarter of the time covers less than a quarter of the way, half the time half.
        rig.XAxisValue = from;
        r.G.StartRoutine(r.G.CameraSetM3(amount, seconds));
        r.RunGame(seconds / 4f, 1f / 60f);
        float quarter = MathUtil.Wrap180(rig.XAxisValue - from) / amount;
        r.RunGame(seconds / 4f, 1f / 60f);
        float half = MathUtil.Wrap180(rig.XAxisValue - from) / amount;
        Assert.InRange(quarter, 0.1f, 0.22f);
        Assert.InRange(half, 0.45f, 0.55f);
    }

    [Fact]
    public void Overlapping_turns_leave_the_target_of_the_one_that_ends_last_and_a_held_game_holds_the_turn()
    {
        using var r = Accepted(2);
        var rig = r.G.Cameras.freeLookRig!;
        rig.XAxisValue = 0f;
        r.G.StartRoutine(r.G.CameraSetM3(-45f, 4f));
        r.RunGame(1, 1f / 60f);
        float at = rig.XAxisValue;
        r.G.StartRoutine(r.G.CameraSetM3(-5f, 2f));
        r.World.Time.TimeScale = 0f;
        r.Host.Run(1f);
        Assert.Equal(at, rig.XAxisValue, 0.01f);
        r.World.Time.TimeScale = 1f;
        r.RunGame(4, 1f / 60f);
        Assert.Equal(-45f, rig.XAxisValue, 3);
    }
}
