using System.Numerics;
using Gallop.Engine.Input;
using Gallop.Engine.Scene;
using Gallop.Game.Tests.Level;

namespace Gallop.Game.Tests.Actors;

/// <summary>
/// Rides the player's horse through the input path only, as a player at the keyboard would: turns with A and D
/// toward a target, holds W (and Shift to gallop) until it is near, and kicks with the Action key.
/// </summary>
public sealed class FightPilot(LevelRun run)
{
    public const float KickEvery = 1.5f;
    Transform Horse => run.Host.Get("Horse").Transform;

    /// <summary>Rides toward <paramref name="target"/> until within <paramref name="near"/> metres, the level is completed
    /// or <paramref name="seconds"/> pass; true when it got there or the level was completed.</summary>
    public bool RideTo(Func<Vector3> target, float near, float seconds, bool gallop = false)
    {
        var host = run.Host;
        double until = run.World.Time.Time + seconds;
        try
        {
            while (run.World.Time.Time < until)
            {
                var to = target() - Horse.Position;
                to.Y = 0;
                if (to.Length() <= near || run.G.levelcompleted) return true;
                Steer(to);
                host.HoldKey(Key.W);
                if (gallop) host.HoldKey(Key.LeftShift);
                host.Frame();
            }
            return false;
        }
        finally { Let(); }
    }

    /// <summary>Turns toward <paramref name="target"/> on the spot (a few frames), then stands.</summary>
    public void Face(Vector3 target)
    {
        for (int i = 0; i < 30; i++)
        {
            var to = target - Horse.Position;
            to.Y = 0;
            if (Math.Abs(Angle(to)) < 12f) break;
            Steer(to);
            run.Host.Frame();
        }
        Let();
    }

    /// <summary>One kick, by the Action key, then the wait until the next kick can land.</summary>
    public void Kick()
    {
        run.Host.TapKey(Key.E);
        run.RunGame(KickEvery);
    }

    float Angle(Vector3 to)
    {
        var f = Horse.Forward;
        return MathF.Atan2(f.X * to.Z - f.Z * to.X, f.X * to.X + f.Z * to.Z) * 180f / MathF.PI;
    }

    void Steer(Vector3 to)
    {
        float a = Angle(to);
        // A positive angle is to the left of the heading (counter-clockwise seen from above).
        run.Host.ReleaseKey(Key.A);
        run.Host.ReleaseKey(Key.D);
        if (a > 6f) run.Host.HoldKey(Key.A);
        else if (a < -6f) run.Host.HoldKey(Key.D);
    }

    void Let()
    {
        foreach (var k in new[] { Key.W, Key.A, Key.D, Key.LeftShift }) run.Host.ReleaseKey(k);
        run.Host.Frame();
    }
}
