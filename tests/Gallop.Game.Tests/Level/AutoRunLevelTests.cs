using Gallop.Engine.Input;
using System.Numerics;
using Gallop.Game.Level;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Tests.Level;

public class AutoRunLevelTests
{
    // From the horse's middle to its nose.
    const float HorseHalfLength = 1.4f;

    [Fact]
    public void The_self_running_course_keeps_running_when_the_player_touches_the_keys()
    {
        var level = LevelTable.All.First(l => l.Scene.Start.Has(LevelTrait.AutoRun));
        using var r = LevelRun.Start(level);
        r.ReachObjective();
        r.RunGame(ObjectiveFlow.Mode3CloseAfter + 0.5f);
        var horse = r.Host.Get("Horse").Transform;

        // A press and release of forward and of a turn, as a player unsure of the controls would try.
        foreach (var key in new[] { Key.W, Key.A })
        {
            r.Host.HoldKey(key);
            r.Host.Run(0.5f);
            r.Host.ReleaseKey(key);
            r.Host.Run(0.2f);
        }
        var before = horse.Position;
        r.Host.Run(1f);
        Assert.True(System.Numerics.Vector3.Distance(before, horse.Position) > 2f, "the horse stopped running");
        // Each jump lesson holds the run before a hurdle with the jump button out, the whole horse short of the hurdle's
        // take-off pole (not standing among its poles); jumping runs on over it.
        var hurdles = r.Level.Layout.Route.Where(p => p.Step == RouteStep.Hurdle).Select(p => p.At).ToList();
        float clear = JumpVolumes.TakeOffDistance + HorseHalfLength;
        var heldAt = new List<float>();
        Assert.True(r.Host.RunUntil(() =>
        {
            if (r.World.Time.TimeScale == 0f && r.Shown(r.G.Hud.HorseJumpBtn))
            {
                var at = new Vector2(horse.Position.X, horse.Position.Z);
                heldAt.Add(hurdles.Min(h => Vector2.Distance(h, at)));
                r.Host.TapKey(Key.Space);
            }
            return r.G.levelcompleted;
        }, 120f), "the horse never ran to its end");
        Assert.Equal(r.Level.Layout.Lessons.Count, heldAt.Count);
        Assert.All(heldAt, d => Assert.True(d > clear, $"held {d:0.00} from a hurdle's middle, inside its take-off pole"));
    }
}
