/*
 * Plays the first level as a new player would, with the Tutorial preference at 0, from the spawn
 * point to the reward. The ride goes to the marker, through three tutorial zones and on to the
 * meadow, and each stage needs the state the one before it left. The first two zones stop the
 * clock by setting TimeScale to 0, and it runs again once the player uses the control just shown.
 * The Ride helper covers the way between zones.
 */
using System.Numerics;
using Gallop.Engine.Input;
using Gallop.Game.Actors;
using Gallop.Game.Core;
using Gallop.Game.Level;
using Gallop.Game.Services;

namespace Gallop.Game.Tests.Level;

public class TutorialLevelTests
{
    [Fact]
    public void The_first_run_rides_with_the_controls_held_back_and_brings_them_in_one_by_one()
    {
        using var r = LevelRun.Start(LevelTable.Level(0, 0), new Dictionary<string, object> { [PrefKeys.Tutorial] = 0 });
        r.Host.Run(0.7f);
        var g = r.G;
        var hud = g.Hud;
        var start = g.Scenery.levelTutoralpawnpoint!.Position;
        Assert.True(Vector3.Distance(start, r.Host.Get("Horse").Transform.Position) < 0.5f);
        Assert.False(r.Shown(hud.pauseBtn));
        Assert.False(r.Shown(hud.HorseRunBtn));
        Assert.False(r.Shown(hud.HorseJumpBtn));
        // The child is found by its position, so reordering the walk button's children breaks this
        // check.
        Assert.True(r.Shown(hud.HorseWalkBtn!.Transform.GetChild(2).GameObject));
        var stick = JoystickRules.instance!.Stick!;
        Assert.Equal(0f, stick.SensitivityX);

        r.RideToMarker();
        // Sideways sensitivity was 0 at the start; reaching the marker raises it to half.
        Assert.Equal(0.5f, stick.SensitivityX);
        Assert.True(r.Host.PressButton(r.AcceptButton));
        r.Host.Run(0.2f);
        Assert.False(r.Shown(hud.pauseBtn));
        Assert.False(r.Shown(hud.HorseJumpBtn));

        // The first zone stops the ride and brings in the jump; jumping rides on.
        Ride(r, () => r.World.Time.TimeScale == 0f);
        Assert.Equal(1, r.Int(PrefKeys.JoyDemo));
        Assert.True(r.Shown(hud.HorseJumpBtn) && r.Shown(hud.jumpTut));
        r.Host.TapKey(Key.Space);
        Assert.Equal(1f, r.World.Time.TimeScale);
        Assert.False(r.Shown(hud.jumpTut));
        // The second brings in the run button; running rides on.
        Ride(r, () => r.World.Time.TimeScale == 0f);
        Assert.Equal(1, r.Int(PrefKeys.RunDemo));
        Assert.True(r.Shown(hud.HorseRunBtn) && r.Shown(hud.RunTut));
        r.Host.HoldKey(Key.LeftShift);
        // The held key needs a frame to be read before the clock can be checked.
        r.Host.Frame();
        Assert.Equal(1f, r.World.Time.TimeScale);
        Assert.False(r.Shown(hud.RunTut));
        r.Host.ReleaseKey(Key.LeftShift);
        // The third ends the tutorial: the pause button is back, the game runs on.
        Ride(r, () => r.Int(PrefKeys.Tutorial) == 1);
        Assert.Equal(1, r.Int(PrefKeys.JumpDemo));
        Assert.Equal(1f, r.World.Time.TimeScale);
        Assert.True(r.Shown(hud.pauseBtn));
        var events = r.World.Service<Engine.Sdk.AnalyticsRecorder>()!.Recent.Select(e => e.Name).ToList();
        Assert.Equal(new[] { AnalyticsEventNames.DemoJoyStickClicked, AnalyticsEventNames.DemoSpeedClicked, AnalyticsEventNames.DemoJumpClicked },
            events.Where(e => e.StartsWith("Demo", StringComparison.Ordinal)));

        // On to the meadow: the grazing scene finishes the level by itself five seconds later.
        r.RideToEnd();
        Assert.True(r.Shown(hud.HorseEatBtn1));
        // 4.9 and then 0.2 more seconds put the five-second finish between two checks.
        r.RunGame(4.9);
        Assert.False(r.G.levelcompleted);
        r.RunGame(0.2);
        Assert.True(r.G.levelcompleted);
        // No coins were saved at the start, so the balance is this level's reward alone.
        Assert.Equal(LevelCatalog.TotalReward(0), r.Int(PrefKeys.Coins));
        Assert.Empty(r.World.ComponentErrors);
    }

    static void Ride(LevelRun r, Func<bool> until)
    {
        // Holds forward without steering for at most 15 seconds. The key is let go before the
        // assertion, so the next step starts with it up.
        r.Host.HoldKey(Key.W);
        bool reached = r.Host.RunUntil(until, 15f);
        r.Host.ReleaseKey(Key.W);
        Assert.True(reached, $"the horse stands at {r.Host.Get("Horse").Transform.Position}");
    }
}
