/*
 * Checks how raw stick input becomes the axis that moves the horse, and what holding the stick or
 * a key sets off in the level. The axis test feeds one raw value through SetAxisFromRaw for each
 * mix of tutorial, mode, level and mud. The others drag the stick or hold keys through the host
 * and read the level's flag, its recorded calls or the horse's position.
 */
using System.Numerics;
using Gallop.Engine.Input;

namespace Gallop.Game.Tests.Actors;

public class JoystickRulesTests
{
    /// <summary>
    /// The last row shows the minimum at work: a raw 0.001 gives 0.25 + 0.75 × 0.001 = 0.25075, so
    /// the smallest push starts at a quarter.
    /// </summary>
    public static TheoryData<string, int, int, int, bool, Vector2, Vector2> Rules => new()
    {
        // label, tutorial, mode, level3, mud, raw input, axis afterwards (starting from (0, 0.3))
        { "tutorial: forward taken", 0, 0, 0, false, new Vector2(0, 1), new Vector2(0, 1) },
        { "tutorial: back ignored", 0, 0, 0, false, new Vector2(0, -1), new Vector2(0, 0.3f) },
        { "tutorial: sideways ignored", 0, 0, 0, false, new Vector2(1, 0), new Vector2(0, 0.3f) },
        { "tutorial wins over mud", 0, 2, 8, true, new Vector2(0, 1), new Vector2(0, 1) },
        { "mud in the muddy level halves", 1, 2, 8, true, new Vector2(0, 1), new Vector2(0, 0.5f) },
        { "mud elsewhere in mode 3", 1, 2, 7, true, new Vector2(0, 1), new Vector2(0, 1) },
        { "level 8 of another mode", 1, 1, 8, true, new Vector2(0, 1), new Vector2(0, 1) },
        { "the muddy level out of the mud", 1, 2, 8, false, new Vector2(0, 1), new Vector2(0, 1) },
        { "the minimum still applies", 1, 0, 0, false, new Vector2(0.001f, 0), new Vector2(0.25f + 0.00075f, 0) },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void AxisRule(string label, int tutorial, int mode, int level3, bool mud, Vector2 raw, Vector2 expected)
    {
        using var h = new RiddenField(mode, level3: level3, tutorial: tutorial);
        // Starting from 0.3 tells an ignored input, which leaves the axis alone, from one that
        // sets it to zero.
        h.Stick.Axis = new Vector2(0, 0.3f);
        h.StickRules.mud = mud;
        h.Stick.SetAxisFromRaw(raw);
        Assert.True(Vector2.Distance(expected, h.Stick.Axis) < 1e-3f, $"{label}: {h.Stick.Axis}");
    }

    [Fact]
    public void HoldingTheStick_LetsTheCompanionsWalk_UntilItIsLetGo()
    {
        using var h = new RiddenField();
        var c = h.Stick.Background!.Rect.Center;
        // Not released, so the stick stays held; the next drag picks it up where this one ends and
        // then lets go.
        h.Host.Drag(c, c + new Vector2(60, -60), release: false);
        Assert.True(h.Level.IsWalkAllow);
        h.Host.Drag(c + new Vector2(60, -60), c + new Vector2(30, -80));
        Assert.False(h.Level.IsWalkAllow);
        h.Host.HoldKey(Key.W);
        h.Host.Frame();
        Assert.True(h.Level.IsWalkAllow);
        h.Host.ReleaseKey(Key.W);
        h.Host.Frame();
        // The whole list is compared, so a repeated "walk True" during the second drag or on a
        // later frame would fail.
        Assert.Equal(new[] { "walk True", "walk False", "walk True", "walk False" }, h.Level.Calls);
    }

    [Fact]
    public void TrainingLevel_DrivesTheTrainingHorsesEveryFrame()
    {
        using var p = new RiddenField(mode: 2, level3: 11);
        p.Host.Run(0.1f);
        // 0.1 s is six frames at 60 a second, and each must bring a call.
        Assert.True(p.Level.Calls.Count(c => c == "training") >= 6);
        using var q = new RiddenField(mode: 2, level3: 10);
        q.Host.Run(0.1f);
        Assert.DoesNotContain("training", q.Level.Calls);
    }

    [Theory]
    [InlineData(true, false)]    // the first level's tutorial: turning keys alone do nothing
    [InlineData(false, true)]    // no level, no tutorial: the horse turns on the spot
    public void TurningKeysAlone_TurnAStandingHorse_UnlessTheTutorialHoldsThemBack(bool inALevel, bool turns)
    {
        using var h = new RiddenField(tutorial: 0, withLevel: inALevel);
        h.Host.HoldKey(Key.D);
        h.Host.Run(1f);
        float yaw = Gallop.Engine.Scene.MathUtil.ToEuler(h.Horse.Transform.Rotation).Y;
        Assert.Equal(turns, yaw > 90f && yaw < 180f);
        // A turning horse may drift up to 1.6 m; one held back by the tutorial must not move.
        Assert.InRange(new Vector2(h.Feet.X, h.Feet.Z).Length(), 0f, turns ? 1.6f : 0.01f);
    }
}
