using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Game.Level;

namespace Gallop.Game.Autopilot;

/// <summary>
/// Rides a level's route as a player would: it looks a few metres ahead along the route and steers toward that
/// point, slows for sharp turns, gallops on the legs the route marks for it and asks for a jump just before each
/// jump point, when the horse is lined up. It knows nothing of the horse's insides: it is given where the horse
/// is, which way it faces and how fast it goes, and answers with what a rider's hands would do.
/// </summary>
public sealed class RouteFollower
{
    /// <summary>How far ahead along the route the rider looks to steer.</summary>
    public const float LookAhead = 6f;
    /// <summary>A turn of this many degrees or more is taken slowly.</summary>
    public const float SharpTurn = 55f;
    /// <summary>The heading error that gives a full push of the stick sideways.</summary>
    public const float FullSteer = 35f;
    /// <summary>Seconds from the take-off to the top of a jump; the jump is asked for this far ahead of its point.</summary>
    public const float TakeOffLead = 0.42f;
    /// <summary>A point counts as reached this close.</summary>
    public const float Reach = 2.5f;
    /// <summary>A horse standing this close before a jump it was asked to take has refused it, or hit it...</summary>
    public const float RefusedNear = 4f;
    /// <summary>...once it has stood there this many looks (frames).</summary>
    public const int RefusedLooks = 40;
    /// <summary>How far back from a refused jump the rider turns for a fresh run at it.</summary>
    public const float RunUpLength = 14f;

    readonly RoutePoint[] route;
    readonly int loopFrom;
    Vector2 from;         // where the current leg began
    int target;           // the route point the rider heads for
    int nextJump;         // the next jump point not yet taken
    bool galloping;
    int standingLooks;    // looks in a row the horse has stood before the jump it heads for
    Vector2? runUp;       // where the rider goes back to, for another run at a refused jump

    public RouteFollower(Vector2 start, IReadOnlyList<RoutePoint> route, int loopFrom = -1)
    {
        if (route.Count == 0) throw new ArgumentException("a route needs at least one point", nameof(route));
        if (loopFrom >= route.Count) throw new ArgumentOutOfRangeException(nameof(loopFrom), loopFrom, "past the route's end");
        this.route = route.ToArray();
        this.loopFrom = loopFrom;
        Restart(start);
    }

    public RouteFollower(LevelLayout layout) : this(layout.Spawn, layout.Route, layout.LoopFrom) { }

    /// <summary>
    /// Sets a rider of a one-point route off afresh from <paramref name="start"/> toward <paramref name="point"/>, as a
    /// newly made one would ride, for a target that moves (a wolf) without making a rider each time it does.
    /// </summary>
    /// <exception cref="InvalidOperationException">The route has more than one point.</exception>
    public void ReAim(Vector2 start, RoutePoint point)
    {
        if (route.Length != 1) throw new InvalidOperationException("only a rider of a one-point route is re-aimed");
        route[0] = point;
        Restart(start);
    }

    void Restart(Vector2 start)
    {
        from = start;
        target = 0;
        galloping = false;
        standingLooks = 0;
        runUp = null;
        Laps = 0;
        Finished = false;
        nextJump = FindJump(0);
    }

    /// <summary>The route point the rider heads for.</summary>
    public int Target => target;
    /// <summary>Times round the loop completed.</summary>
    public int Laps { get; private set; }
    /// <summary>The rider has reached the last point of a route ridden once.</summary>
    public bool Finished { get; private set; }

    /// <summary>What the rider does now, seeing the horse at <paramref name="position"/>, facing <paramref name="heading"/>
    /// degrees (from north toward east) at <paramref name="speed"/> metres per second.</summary>
    public RideInput Update(Vector2 position, float heading, float speed)
    {
        Advance(position);
        if (Finished) return RideInput.Idle;
        var aim = RunUp(position, speed) ?? PointAhead(position, LookAhead);
        float want = MathF.Atan2(aim.X - position.X, aim.Y - position.Y) * 180f / MathF.PI;
        float error = MathUtil.Wrap180(want - heading);
        float steer = Math.Clamp(error / FullSteer, -1f, 1f);
        // Sharp turns are ridden with the stick pulled nearly sideways, which takes the pace off.
        float forward = MathF.Abs(error) < SharpTurn ? 1f : 0.2f;
        return new RideInput(steer, forward, galloping, runUp == null && WantsJump(position, heading, speed));
    }

    // A horse that stopped short of its jump (the take-off missed, the rail hit) is turned back for a run-up and comes at
    // the jump again, as a rider would; the jump is asked for afresh. Null while no run-up is being ridden.
    Vector2? RunUp(Vector2 position, float speed)
    {
        if (runUp is { } back)
        {
            if (Vector2.Distance(position, back) > Reach) return back;
            runUp = null;
            return null;
        }
        var jump = route[target];
        bool standing = jump.Jumps && speed < 0.5f && Vector2.Distance(position, jump.At) < RefusedNear;
        standingLooks = standing ? standingLooks + 1 : 0;
        if (standingLooks < RefusedLooks) return null;
        standingLooks = 0;
        var along = jump.At - from;
        along = along.LengthSquared() > 1e-4f ? Vector2.Normalize(along) : Vector2.UnitY;
        runUp = jump.At - along * RunUpLength;
        nextJump = target;
        return runUp;
    }

    /// <summary>
    /// The level moved the horse to <paramref name="position"/> (a change of scene, a place after a pick-up, the
    /// mission's own start): the rider carries on along the leg of the route still to come that the horse now stands
    /// nearest, never one already behind. Legs about as near are taken in their order, so a horse set at the start of a
    /// lap rides the lap, not the last leg that ends beside it.
    /// </summary>
    public void Resume(Vector2 position)
    {
        if (Finished) return;
        int best = target;
        float bestDist = float.MaxValue;
        var a = from;
        for (int i = target; i < route.Length; i++)
        {
            float d = DistanceToLeg(position, a, route[i].At);
            if (d < bestDist - Reach) { bestDist = d; best = i; }
            a = route[i].At;
        }
        from = position;
        target = best;
        nextJump = FindJump(target);
    }

    static float DistanceToLeg(Vector2 p, Vector2 a, Vector2 b) => Vector2.Distance(p, LevelStops.ClosestOnLeg(p, a, b, out _));

    int Next(int i) => i + 1 < route.Length ? i + 1 : loopFrom >= 0 ? loopFrom : -1;

    /// <summary>Moves on past the points the horse has reached or passed.</summary>
    void Advance(Vector2 position)
    {
        while (!Finished)
        {
            var b = route[target].At;
            var ab = b - from;
            bool passed = ab.LengthSquared() > 1e-4f && Vector2.Dot(position - b, ab) > 0f;
            // A jump point is reached only by going over it: its take-off comes just before it, at any frame rate.
            if ((Vector2.Distance(position, b) >= Reach || route[target].Jumps) && !passed) return;
            if (route[target].Step == RouteStep.Run) galloping = true;
            else if (route[target].Step == RouteStep.Ride) galloping = false;
            int next = Next(target);
            if (next < 0) { Finished = true; return; }
            if (next <= target) Laps++;
            from = b;
            target = next;
            if (!InOrderAhead(nextJump)) nextJump = FindJump(target);
        }
    }

    // The next jump is still to come when it lies at or after the target on this lap.
    bool InOrderAhead(int jump) => jump >= target && jump < route.Length;

    /// <summary>The point <paramref name="distance"/> metres along the route ahead of the horse's place on it.</summary>
    Vector2 PointAhead(Vector2 position, float distance)
    {
        var a = from; int i = target;
        var b = route[i].At;
        var ab = b - a;
        float len = ab.Length();
        float t = len < 1e-4f ? 0f : Math.Clamp(Vector2.Dot(position - a, ab) / (len * len), 0f, 1f);
        float left = distance + len * t;
        for (int guard = 0; guard < route.Length + 1; guard++)
        {
            // A jump point is aimed at squarely: the rider looks no further past it than the jump itself.
            if (left <= len || route[i].Jumps) return len < 1e-4f ? b : a + ab / len * MathF.Min(left, len);
            int n = Next(i);
            if (n < 0) return b;
            left -= len;
            a = b; i = n; b = route[i].At;
            ab = b - a; len = ab.Length();
        }
        return b;
    }

    bool WantsJump(Vector2 position, float heading, float speed)
    {
        if (nextJump >= route.Length) return false;
        var to = route[nextJump].At - position;
        float ahead = to.Length();
        if (ahead > MathF.Max(speed, 2f) * TakeOffLead + 0.3f) return false;
        float bearing = MathF.Atan2(to.X, to.Y) * 180f / MathF.PI;
        if (MathF.Abs(MathUtil.Wrap180(bearing - heading)) > 40f && ahead > 1f) return false;
        nextJump = FindJump(nextJump + 1);
        return true;
    }

    int FindJump(int start)
    {
        for (int i = start; i < route.Length; i++) if (route[i].Jumps) return i;
        if (loopFrom >= 0)
            for (int i = loopFrom; i < start && i < route.Length; i++) if (route[i].Jumps) return i;
        return route.Length;
    }

    /// <summary>A point of the world on the ground: its east and its north.</summary>
    public static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    /// <summary>Which way <paramref name="forward"/> faces on the ground, degrees from north toward east.</summary>
    public static float Heading(Vector3 forward) => MathF.Atan2(forward.X, forward.Z) * 180f / MathF.PI;
}
