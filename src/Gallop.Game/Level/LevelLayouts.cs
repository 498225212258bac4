using System.Numerics;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Level;

/// <summary>
/// The layouts of all levels, one per level of the table (<see cref="LevelTable"/> entries refer to them), and the
/// few rules they share: where the markers stand in the home yard, how a route runs round the race track, and
/// where a gift cart waits beside a route. The levels themselves are in the files by mode.
/// </summary>
public static partial class LevelLayouts
{
    /// <summary>Where the first-run tutorial starts: in the yard, facing the first level's marker straight ahead
    /// (the stick cannot turn the horse yet).</summary>
    public static Vector2 TutorialStart => new(WorldLayout.StartPoint.X, WorldLayout.StartPoint.Z);
    public const float TutorialStartHeading = WorldLayout.StartYaw;

    static RoutePoint P(float x, float z) => new(new Vector2(x, z));
    static RoutePoint Run(float x, float z) => new(new Vector2(x, z), RouteStep.Run);
    static RoutePoint Jump(float x, float z) => new(new Vector2(x, z), RouteStep.Jump);
    static RoutePoint Hurdle(float x, float z) => new(new Vector2(x, z), RouteStep.Hurdle);
    static Vector2 V(float x, float z) => new(x, z);

    /// <summary>A jump of the hills' line on the road, by its x.</summary>
    static RoutePoint HillJump(float x) => Jump(x, PiecesEast.PathZ(x));

    /// <summary>
    /// The marker of level <paramref name="index"/> of the first two modes in the home yard: the first mode's on an
    /// arc 28 m before the stable, the second mode's on one 46 m out, each level at its own bearing. The first level's
    /// stands straight ahead of the start, where the first-run tutorial can reach it without turning.
    /// </summary>
    static Vector2 Marker(int mode, int index)
    {
        var start = TutorialStart;
        float r, bearing;
        if (mode == 0)
        {
            r = 28f;
            bearing = new[] { 0f, -60f, -45f, -30f, -15f, 15f, 30f, 45f, 60f, 75f }[index];
        }
        else
        {
            r = 46f;
            bearing = -63f + index * 14f;
        }
        float a = bearing * MathF.PI / 180f;
        // Bearings are measured from straight south (the way the horse faces), positive toward the east.
        return start + new Vector2(MathF.Sin(a), -MathF.Cos(a)) * r;
    }

    /// <summary>
    /// A way round the outer race track from position <paramref name="from"/> to <paramref name="to"/> (0..1 round the
    /// oval, anticlockwise from the east end; a <paramref name="to"/> below <paramref name="from"/> rides clockwise),
    /// jumping the jumps of the shown <paramref name="sectors"/>, galloping along the straights.
    /// </summary>
    static IEnumerable<RoutePoint> Track(float from, float to, params int[] sectors)
    {
        var shape = RaceTrack.Outer;
        float dir = MathF.Sign(to - from);
        var jumps = new List<float>();
        foreach (int k in sectors)
            for (int j = 0; j < 3; j++)
            {
                float t = RaceTrack.JumpAt(k, j);
                // The lap may run past 1 (or below 0): find this jump's place on the way.
                for (int lap = -2; lap <= 2; lap++)
                {
                    float u = t + lap;
                    if ((u - from) * dir > 0.004f && (to - u) * dir > 0.004f) jumps.Add(u);
                }
            }
        var stops = new List<(float T, bool Jump)>();
        const float step = 1f / 64f;
        for (float u = from + dir * step; (to - u) * dir > step * 0.3f; u += dir * step) stops.Add((u, false));
        stops.Add((to, false));
        // A plain point too close to a jump would pull the rider off its line: drop those.
        stops.RemoveAll(s => jumps.Any(j => MathF.Abs(j - s.T) < step * 0.45f));
        foreach (var j in jumps) stops.Add((j, true));
        stops.Sort((a, b) => (a.T * dir).CompareTo(b.T * dir));
        foreach (var (t, jump) in stops)
        {
            var at = shape.At(Wrap(t));
            bool straight = MathF.Abs(shape.Outward(Wrap(t)).Y) > 0.97f;
            yield return new RoutePoint(at, jump ? RouteStep.Jump : straight ? RouteStep.Run : RouteStep.Ride);
        }
    }

    static float Wrap(float t) => t - MathF.Floor(t);

    /// <summary>A point of the outer track's centre line.</summary>
    static Vector2 OnTrack(float t) => RaceTrack.Outer.At(Wrap(t));

    /// <summary>Just outside (positive <paramref name="off"/>) or inside the outer track at <paramref name="t"/>.</summary>
    static Vector2 BesideTrack(float t, float off) => RaceTrack.Outer.At(Wrap(t)) + RaceTrack.Outer.Outward(Wrap(t)) * off;

    /// <summary>The heading of the outer track at <paramref name="t"/>, riding anticlockwise (or clockwise).</summary>
    public static float TrackHeading(float t, bool clockwise = false) =>
        RaceTrack.Outer.Yaw(Wrap(t)) + (clockwise ? 180f : 0f);

    static RoutePoint[] Route(params object[] parts)
    {
        var list = new List<RoutePoint>();
        foreach (var p in parts)
        {
            if (p is RoutePoint r) list.Add(r);
            else if (p is IEnumerable<RoutePoint> many) list.AddRange(many);
            else throw new ArgumentException($"not a route part: {p}");
        }
        return list.ToArray();
    }
}
