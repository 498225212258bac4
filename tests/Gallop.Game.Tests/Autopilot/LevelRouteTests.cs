using System.Numerics;
using Gallop.Engine.Locomotion;
using Gallop.Game.Level;
using Gallop.Game.Tests.Level;

namespace Gallop.Game.Tests.Autopilot;

/// <summary>
/// Every level is ridden by the autopilot's steering, by input only, as the level controller sets it up: from the
/// yard's start to its marker (the first two modes), the objective accepted, then from its start along its route:
/// into its end zone where reaching it is the objective, until the level completes (or its end scene waits for its
/// button); elsewhere to the route's end or once round its loop, jumping every jump on the way, within the level's
/// time limit, or until the level's own goal is met on the way (its coins, its jumps, its errands). A fence,
/// building, bank or gap in the way fails the level here.
/// </summary>
public class LevelRouteTests
{
    public static TheoryData<string> Levels()
    {
        var data = new TheoryData<string>();
        foreach (var l in LevelTable.All) data.Add(l.Root);
        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_autopilot_rides_the_level_from_the_yard_to_its_end(string root)
    {
        var level = LevelTable.All.Single(l => l.Root == root);
        var layout = level.Layout;
        using var r = LevelRun.Start(level);
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        // The ride starts when the controls are the player's: after a level's opening view or scene. The self-running
        // level never gives the stick back: the horse runs by itself, and its jump lessons show the jump button.
        bool autoRun = level.Scene.Start.Has(LevelTrait.AutoRun);
        var stick = r.G.Player.joystick!;
        Assert.True(r.Host.RunUntil(() => r.Shown(r.G.Screens.ControlsPanel) && (autoRun || stick.SensitivityY > 0f) &&
                                          !r.G.Player.HorseRB!.IsFrozen(Engine.Physics.RigidbodyConstraints.FreezePositionX), 12f),
            $"{level}: the controls never came back after the objective");
        if (autoRun)
        {
            r.Host.Get("HorseJumpBtn").SetActive(true);
            r.Driver.Steers = false;
        }
        // A typed instruction leaves a hint over the stick; a player reads it and presses its button to steer.
        if (level.Instruction.Length > 0)
        {
            Assert.True(r.Host.RunUntil(() => r.Host.Find("JoystickTutOk") is { ActiveInHierarchy: true }, 8f), $"{level}: no hint after the instruction");
            Assert.True(r.Host.PressButton("JoystickTutOk"));
        }
        var horse = r.Host.Get("Horse").GetComponent<HorseController>()!;
        int jumps = 0;
        horse.Jumped += () => jumps++;

        if (autoRun)
        {
            // Each jump lesson holds the run before its hurdle until the rider jumps, as the lesson asks.
            r.Driver.Ride(layout);
            bool done = r.Host.RunUntil(() =>
            {
                if (r.World.Time.TimeScale == 0f && r.Shown(r.G.Hud.jumpTut)) r.Host.TapKey(Engine.Input.Key.Space);
                return r.G.levelcompleted;
            }, level.TimeLimit, 1f / 30f);
            Assert.True(done, $"{level}: the horse never ran to its end; it stands at {Flat(horse.Transform.Position)}");
        }
        else if (level.Goal == LevelGoal.EndZone)
        {
            r.RideToEnd();
        }
        else
        {
            r.Driver.Ride(layout);
            var follower = r.Driver.Follower!;
            // A level whose own goal (coins, jumps, a drop) is met on the way is done there.
            bool done = r.Host.RunUntil(() => r.G.levelcompleted || (layout.Loops ? follower.Laps >= 1 : follower.Finished), level.TimeLimit, 1f / 30f);
            Assert.True(done, $"{level}: after {level.TimeLimit} s the horse is at {Flat(horse.Transform.Position)}, speed {horse.Speed:0.0}, " +
                              $"heading for route point {follower.Target} ({layout.Route[follower.Target]})");
        }
        // A level that moves the horse on halfway leaves the jumps in between unridden.
        if ((!r.G.levelcompleted || level.Goal == LevelGoal.EndZone) && !RidingLevels.ChangesScene(level))
            Assert.True(jumps >= layout.Route.Count(p => p.Jumps), $"{level}: {jumps} jumps of the {layout.Route.Count(p => p.Jumps)} on its way");
        Assert.Empty(r.World.ComponentErrors);
    }

    static Vector2 Flat(Vector3 p) => new(p.X, p.Z);
}
