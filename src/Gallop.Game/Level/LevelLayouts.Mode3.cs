using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Level;

// "CHAMPION MODE": eleven courses over the open pieces and nine round the race track, each from its own start, in
// its own direction, over its own sectors.
public static partial class LevelLayouts
{
    // ---- Over the open pieces ----

    /// <summary>A straight run west-south-west from the lake's north side into the meadows over three hurdles: the
    /// horse runs by itself and the rider only jumps.</summary>
    public static readonly LevelLayout AutoRun = new()
    {
        Spawn = RunStart,
        Route = Route(Hurdle(Along(RunStart, -120, 24)), Hurdle(Along(RunStart, -120, 48)), Hurdle(Along(RunStart, -120, 72)),
            P(Along(RunStart, -120, 92))),
        End = Along(RunStart, -120, 92), EndSize = V(12, 6), GiftCart = V(132, 108),
        // Each lesson stops the run a stride short of its hurdle, the whole horse before the take-off pole, where a jump clears it.
        Lessons = new[] { Along(RunStart, -120, 21), Along(RunStart, -120, 45), Along(RunStart, -120, 69) },
    };

    static Vector2 RunStart => V(165, 113);


    /// <summary>West along the lake's south shore and the meadows' south edge in the rain, over five hurdles.</summary>
    public static readonly LevelLayout RainCourse = new()
    {
        Spawn = V(234, 32),
        Route = Route(P(214, 22), Hurdle(196, 14), P(172, 10), Hurdle(150, 12), P(128, 18), Hurdle(108, 26), P(90, 32),
            Hurdle(72, 28), P(52, 18), Hurdle(32, 16), P(12, 26)),
        End = V(12, 26), GiftCart = V(120, 40),
    };

    /// <summary>Round the orchard's east side through the fog, past two checkpoints, into the arena by its gate.</summary>
    public static readonly LevelLayout Fog = new()
    {
        Spawn = V(466, 354),
        Route = Route(P(470, 344), P(490, 340), P(512, 338), P(526, 324), Run(528, 300), P(526, 272), P(508, 258), P(488, 258), P(480, 264),
            P(480, 276)),
        End = V(480, 276), GiftCart = V(456, 348),
        Checkpoints = new[] { V(524, 318), V(506, 258) },
    };

    /// <summary>Across the snowy highland from its north-east corner, down over the hills to their south-west foot.</summary>
    public static readonly LevelLayout Highland = new()
    {
        Spawn = V(640, 236),
        Route = Route(P(634, 216), P(626, 196), P(612, 178), P(590, 168), P(562, 156), Run(540, 152), P(512, 154), P(480, 156),
            P(454, 160), P(432, 151), P(428, 130)),
        End = V(428, 130), GiftCart = V(600, 196),
        Checkpoints = new[] { V(612, 178), V(540, 152) },
    };

    /// <summary>Up from below the road onto it, then west over the last three jumps, a coin over each.</summary>
    public static readonly LevelLayout ThreeCoins = new()
    {
        Spawn = V(496, 150),
        Route = Route(P(482, 170), P(476, 176), HillJump(464), HillJump(448), HillJump(432), P(424, 186)),
        Target = V(432, 184), GiftCart = V(470, 196),
    };

    /// <summary>Once round the mill pond on its muddy shore in the rain, from its south side up the west shore and
    /// back down the east.</summary>
    public static readonly LevelLayout Mud = new()
    {
        Spawn = V(30, 6),
        Route = Route(P(20, 30), P(16, 52), P(26, 76), P(48, 82), P(70, 72), P(76, 50), P(70, 28), P(52, 16), P(40, 12)),
        End = V(40, 12), GiftCart = V(96, 60),
        Stops = new[] { ("mud", V(16, 52)), ("mud", V(70, 72)) },
    };

    /// <summary>West along the hills' north side, round and up onto the hill top from the west, to the hay rack.</summary>
    public static readonly LevelLayout Feast = new()
    {
        Spawn = V(536, 214),
        Route = Route(P(520, 224), P(500, 228), P(480, 222), P(472, 208), P(490, 204), P(506, 205)),
        End = V(506, 205), GiftCart = V(490, 236),
    };

    /// <summary>Round the hills: west below the road, then east along it over its five jumps, again and again.</summary>
    public static readonly LevelLayout CoinsClock = new()
    {
        Spawn = V(536, 152),
        Route = Route(P(504, 154), P(470, 154), P(446, 160), P(428, 170), P(424, 184), HillJump(432), HillJump(448), HillJump(464),
            P(480, 175), HillJump(496), HillJump(512), P(528, 174), P(534, 164), P(520, 155)),
        LoopFrom = 0, Target = V(480, 175), GiftCart = V(480, 140) + V(10, 0),
    };

    /// <summary>To the cart by the meadow lane, then east along the lake's south shore and up its east side to the barn.</summary>
    public static readonly LevelLayout SeedCart = new()
    {
        Spawn = V(20, 2),
        Route = Route(P(44, 10), P(62, 18), P(78, 19), P(100, 20), Run(150, 12), P(200, 12), P(226, 36), P(232, 66), P(220, 84),
            P(212, 94)),
        End = V(212, 94), GiftCart = V(160, 26) + V(0, -8),
        Stops = new[] { ("cart", WorldLayout.CartAt) },
    };

    /// <summary>Up the hills from the south and round the highland's east side, zigzagging up to the cairn on its top.</summary>
    public static readonly LevelLayout Climb = new()
    {
        Spawn = V(548, 124),
        Route = Route(P(550, 140), P(574, 150), P(604, 160), P(630, 176), P(622, 196), P(598, 200), P(580, 206), P(566, 214)),
        End = V(566, 214), GiftCart = V(580, 140),
        Checkpoints = new[] { V(604, 160), V(622, 196) },
    };

    /// <summary>From the lake barn south down the lake's east shore and west along its south side to the cart, then
    /// north up the meadows to the cottage before night.</summary>
    public static readonly LevelLayout BarrelCart = new()
    {
        Spawn = V(236, 116),
        Route = Route(P(235, 96), P(232, 60), P(216, 20), P(180, 8), Run(130, 10), P(90, 16), P(78, 19), P(86, 40), P(86, 80),
            P(60, 96), P(16, 99)),
        End = V(WorldLayout.Cottage.X, WorldLayout.Cottage.Y - 9f), GiftCart = V(104, 40),
        Stops = new[] { ("cart", WorldLayout.CartAt) },
    };

    // ---- Round the race track (the outer oval, anticlockwise from its east end; see Track) ----

    /// <summary>Anticlockwise once round from the west end, over the three western and southern sectors.</summary>
    public static readonly LevelLayout Legend = OnTheTrack(0.52f, 1.505f, new[] { 3, 4, 5 }, cartGap: 0.5f);

    /// <summary>Clockwise once round from the east end, over the three northern and western sectors.</summary>
    public static readonly LevelLayout SnowyTrack = OnTheTrack(0.985f, 0.0f, new[] { 1, 2, 3 }, cartGap: 0.0f);

    /// <summary>Across the infield and out onto the track by the finish, then anticlockwise round it, handing over
    /// at the east end and the north straight.</summary>
    public static readonly LevelLayout Relay = new()
    {
        Spawn = V(330, 64),
        Route = Route(P(330, 44), P(372, 30), P(412, 28), P(420, 22), P(OnTrack(0.75f)), Track(0.75f, 1.73f, 3, 4, 5)),
        End = OnTrack(0.73f), EndSize = V(12, 6), GiftCart = BesideTrack(0.5f, -14f),
        Stops = new[] { ("handover", OnTrack(0f)), ("handover", OnTrack(0.25f)) },
    };

    /// <summary>Anticlockwise once round from the south straight, east first, over the sectors of the north-west.</summary>
    public static readonly LevelLayout CartTrack = OnTheTrack(0.70f, 1.685f, new[] { 2, 3, 4 }, cartGap: 0.0f);

    /// <summary>Out of the inner oval through its north gap and onto the outer track, west over three sectors with the
    /// training horses.</summary>
    public static readonly LevelLayout Training = new()
    {
        Spawn = V(360, 48),
        Route = Route(P(376, 60), P(404, 70), P(420, 72), P(420, 80), P(420, 92), P(OnTrack(0.25f)), Track(0.25f, 0.70f, 2, 3, 4)),
        End = OnTrack(0.70f), EndSize = V(12, 6), GiftCart = BesideTrack(0.5f, 12f),
    };

    /// <summary>Anticlockwise once round from the north-west bend through the storm, over every sector but the third.</summary>
    public static readonly LevelLayout Jumpers = OnTheTrack(TrackWhere(-138f, false, 0.3f, 0.5f), TrackWhere(-138f, false, 0.3f, 0.5f) + 0.985f,
        new[] { 1, 2, 4, 5, 6 }, cartGap: 0.5f);

    /// <summary>Clockwise once round from the south-east bend behind the cart, over the four sectors left out.</summary>
    public static readonly LevelLayout CartFollow = OnTheTrack(TrackWhere(-115f, true, 0.75f, 0.95f), TrackWhere(-115f, true, 0.75f, 0.95f) - 0.985f,
        new[] { 1, 2, 5, 6 }, cartGap: 0.75f);

    /// <summary>Both parts: round the inner oval's west end and out through its south gap onto the outer track,
    /// anticlockwise round its east half, back in through the north gap and onto the inner oval again to finish.</summary>
    public static readonly LevelLayout BothParts = new()
    {
        Spawn = RaceTrack.Inner.At(0.40f),
        Route = Route(Inner(0.40f, 0.75f), P(420, 32), P(420, 24), P(OnTrack(0.75f)), Track(0.75f, 1.25f, 1, 2, 3, 4, 5, 6),
            P(420, 96), P(420, 88), P(RaceTrack.Inner.At(0.25f)), Inner(0.25f, 0.37f)),
        End = RaceTrack.Inner.At(0.37f), EndSize = V(9, 6), GiftCart = BesideTrack(0.0f, 12f),
    };

    /// <summary>From the grandstand through the north gap onto the track, then west and round to the south-east bend.</summary>
    public static readonly LevelLayout Rivals = new()
    {
        Spawn = V(420, 113.5f),
        Route = Route(P(420, 108), P(OnTrack(0.25f)), Track(0.25f, 0.86f, 3, 4, 5)),
        End = OnTrack(0.86f), EndSize = V(12, 6), GiftCart = BesideTrack(0.5f, 12f),
    };

    /// <summary>A level round the outer track from <paramref name="from"/> to <paramref name="to"/>, starting on the line.</summary>
    static LevelLayout OnTheTrack(float from, float to, int[] sectors, float cartGap) => new()
    {
        Spawn = OnTrack(from),
        Route = Route(Track(from, to, sectors)),
        End = OnTrack(to), EndSize = V(12, 6), GiftCart = BesideTrack(cartGap, 12f),
    };

    /// <summary>The position in (<paramref name="lo"/>, <paramref name="hi"/>) where riding the track goes most nearly
    /// toward <paramref name="heading"/>.</summary>
    static float TrackWhere(float heading, bool clockwise, float lo, float hi)
    {
        float best = lo, bestDiff = float.MaxValue;
        for (float t = lo; t <= hi; t += 0.001f)
        {
            float d = MathF.Abs(MathUtil.Wrap180(TrackHeading(t, clockwise) - heading));
            if (d < bestDiff) { bestDiff = d; best = t; }
        }
        return best;
    }

    /// <summary>Points along the inner oval's centre line, anticlockwise from <paramref name="from"/> to <paramref name="to"/>.</summary>
    static IEnumerable<RoutePoint> Inner(float from, float to)
    {
        for (float t = from + 1f / 48f; t < to; t += 1f / 48f) yield return new RoutePoint(RaceTrack.Inner.At(t));
        yield return new RoutePoint(RaceTrack.Inner.At(to));
    }

    /// <summary><paramref name="distance"/> metres from <paramref name="from"/> toward <paramref name="heading"/>.</summary>
    static Vector2 Along(Vector2 from, float heading, float distance)
    {
        float a = heading * MathF.PI / 180f;
        return from + new Vector2(MathF.Sin(a), MathF.Cos(a)) * distance;
    }

    static RoutePoint P(Vector2 at) => new(at);
    static RoutePoint Hurdle(Vector2 at) => new(at, RouteStep.Hurdle);
}
