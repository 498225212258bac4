using System.Numerics;
using Gallop.Engine.Input;
using Gallop.Engine.Scene;
using Gallop.Game.Level;
using Gallop.Game.Tests.Level;

namespace Gallop.Game.Tests.Actors;

/// <summary>
/// Rides the player's horse through the input path only, as a player would: the game's autopilot steers the pad's
/// stick to a point (or along the level's route), and the kick is the Action key.
/// </summary>
public sealed class FightPilot(LevelRun run)
{
    public const float KickEvery = 1.5f;
    Transform Horse => run.Host.Get("Horse").Transform;

    /// <summary>Rides toward <paramref name="target"/> until within <paramref name="near"/> metres, the level is completed
    /// or <paramref name="seconds"/> pass; true when it got there or the level was completed.</summary>
    public bool RideTo(Func<Vector3> target, float near, float seconds)
    {
        var driver = run.Driver;
        double until = run.World.Time.Time + seconds;
        try
        {
            while (run.World.Time.Time < until)
            {
                var to = target() - Horse.Position;
                to.Y = 0;
                if (to.Length() <= near || run.G.levelcompleted) return true;
                var at = target();
                driver.Ride(new[] { new RoutePoint(new Vector2(at.X, at.Z)) });
                run.Host.Frame();
            }
            return false;
        }
        finally { driver.Stop(); run.Host.Frame(); }
    }

    /// <summary>Rides the level's route until the horse is within <paramref name="near"/> metres of <paramref name="target"/>.</summary>
    public bool RideRouteNear(Vector3 target, float near, float seconds)
    {
        var driver = run.Driver;
        driver.Ride(run.Level.Layout);
        bool got = run.Host.RunUntil(() =>
        {
            var to = target - Horse.Position;
            return new Vector2(to.X, to.Z).Length() <= near || run.G.levelcompleted;
        }, seconds);
        driver.Stop();
        run.Host.Frame();
        return got;
    }

    /// <summary>One kick, by the Action key, then the wait until the next kick can land.</summary>
    public void Kick()
    {
        run.Host.TapKey(Key.E);
        run.RunGame(KickEvery);
    }
}
