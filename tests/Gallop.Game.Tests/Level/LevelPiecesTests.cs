/*
 * Checks that the ground, walls and starting pose of a level fit its layout. The main theory takes
 * one level root at a time, starts the headless game through LevelRun, accepts the objective and
 * then inspects active objects, wall raycasts and ground heights; two facts compare table data
 * without running the game, and one looks at the yard before a mission. The geometry helpers treat
 * terrain pieces as squares with a side of WorldLayout.Cell. Shared and Across give a meaningful
 * answer only for a pair that Touch accepts, so callers test Touch first.
 */
using System.Numerics;
using Gallop.Game.Level;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Tests.Level;

/// <summary>
/// The scene's default activation and each level's rows, as the level controller applies them, together show
/// exactly the pieces the level is played on; the pieces a level shows together are joined side to side with their
/// walls open; every point of its layout stands on its own ground; and no two levels start at one place facing one
/// way.
/// </summary>
public class LevelPiecesTests
{
    const string After = "modelAfterMission", Track = "roundtrack", Inside = "M3insidetrack";

    /// <summary>What each level shows when its mission runs: the design's pieces by level.</summary>
    static readonly Dictionary<string, string[]> Expected = new()
    {
        ["M1L1"] = P("Terrain2", After), ["M1L2"] = P("Terrain5", "Terrain6", "Terrain8", After), ["M1L3"] = P("Terrain2", After),
        ["M1L4"] = P("Terrain8", After), ["M1L5"] = P("Terrain3", "Terrain4", After), ["M1L6"] = P("Terrain6", After),
        ["M1L7"] = P("Terrain6", After), ["M1L8"] = P("Terrain2", "Terrain4", After), ["M1L9"] = P("Terrain1", "Terrain3", After),
        ["M1L10"] = P("Terrain6", "T6Child", After),
        ["HL1"] = P("Terrain8", After), ["HL2"] = P("Terrain6", "T6Child", After), ["HL3"] = P("Terrain6", "Terrain7", After),
        ["HL4"] = P("Terrain6", After), ["HL5"] = P("Terrain1", "Terrain3", After), ["HL6"] = P("Terrain6", After),
        ["M2L1"] = P("Terrain6", After), ["M2L2"] = P("Terrain4", After), ["M2L3"] = P("Terrain1", "Terrain2", "Terrain4", After),
        ["M2L4"] = P("Terrain1", "Terrain4", After), ["M2L5"] = P("Terrain1", "Terrain2", After), ["M2L6"] = P("Terrain2", "Terrain4", After),
        ["M2L7"] = P("Terrain3", After), ["M2L8"] = P("Terrain1", "Terrain2", After), ["M2L9"] = P("Terrain1", "Terrain2", After),
        ["M2L10"] = P("Terrain1", "Terrain2", After),
        ["M3L1"] = P("Terrain2", "Terrain4", After), ["M3L2"] = P("Terrain2", "Terrain4", After), ["M3L3"] = P("Terrain8", After),
        ["M3L4"] = P(Track, "T3", "T4", "T5"), ["M3L5"] = P(Track, "T1", "T2", "T3"), ["M3L6"] = P(Track, "T3", "T4", "T5"),
        ["M3L7"] = P("Terrain6", "Terrain7", After), ["M3L8"] = P("Terrain6", "T6Child", After), ["M3L9"] = P("Terrain2", "Terrain4", After),
        ["M3L10"] = P(Track, "T2", "T3", "T4", Inside), ["M3L11"] = P("Terrain6", After), ["M3L12"] = P(Track, "T2", "T3", "T4", Inside),
        ["M3L13"] = P("Terrain6", "T6Child", After), ["M3L14"] = P(Track, "T1", "T2", "T4", "T5", "T6", Inside),
        ["M3L15"] = P(Track, "T1", "T2", "T5", "T6", Inside), ["M3L16"] = P(Track, "T1", "T2", "T3", "T4", "T5", "T6", Inside),
        ["M3L17"] = P("Terrain2", "Terrain4", After), ["M3L18"] = P("Terrain6", "Terrain7", After), ["M3L19"] = P(Track, "T3", "T4", "T5"),
        ["M3L20"] = P("Terrain2", "Terrain4", After),
    };

    static string[] P(params string[] names) => names;

    /// <summary>
    /// The names the theory looks up in the scene. It holds names that no Expected row lists, such
    /// as modelBeforeMission, so a piece wrongly left on appears as an extra in the comparison. An
    /// object missing from this list goes unchecked.
    /// </summary>
    static readonly string[] Switchable =
    {
        "Terrain1", "Terrain2", "Terrain3", "Terrain4", "Terrain5", "Terrain6", "Terrain7", "Terrain8", "T6Child",
        Track, Inside, "T1", "T2", "T3", "T4", "T5", "T6", After, "modelBeforeMission",
    };

    /// <summary>
    /// The cases are root names shared with the autopilot's route tests. A root without a row in
    /// Expected fails with a missing key.
    /// </summary>
    public static TheoryData<string> Levels() => Autopilot.LevelRouteTests.Levels();

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_level_shows_exactly_its_pieces_joined_and_its_layout_stands_on_them(string root)
    {
        var level = LevelTable.All.Single(l => l.Root == root);
        using var run = LevelRun.Start(level);
        // The first two modes switch their pieces on only when the mission starts, so the
        // objective must be reached and accepted, and half a second run, before anything is
        // inspected.
        run.ReachObjective();
        Assert.True(run.Host.PressButton(run.AcceptButton));
        run.Host.Run(0.5f);
        var world = run.Host.World;

        // ActiveInHierarchy counts a piece under an inactive parent as hidden. Both sides are
        // sorted, so the order of names in Expected does not matter.
        var shown = Switchable.Where(n => run.Host.Get(n).ActiveInHierarchy).OrderBy(n => n).ToArray();
        Assert.Equal(Expected[root].OrderBy(n => n), shown);

        // Only the numbered terrains have a cell to compare. A level on the track yields an empty
        // list, which Joined accepts and the wall loop passes over.
        var terrains = Enumerable.Range(1, 8).Where(k => shown.Contains("Terrain" + k)).ToList();
        Assert.True(Joined(terrains), $"{level}: its pieces {string.Join(", ", terrains)} do not all meet side to side");
        var pieces = run.Host.Get("World").GetComponent<WorldPieces>()!;
        foreach (int a in terrains)
            foreach (int b in terrains)
                if (a < b && Touch(a, b))
                {
                    // The ray starts 1 m above the ground, 3 m short of the middle of the shared
                    // side, and runs 6 m, ending 3 m beyond it. It therefore crosses a wall
                    // belonging to either piece. A hit on an obstacle not named "Edge" does not
                    // fail the test.
                    var mid = Shared(a, b);
                    var from = new Vector3(mid.X, WorldHeights.At(mid.X, mid.Y) + 1f, mid.Y) - Across(a, b) * 3f;
                    Assert.False(world.Physics.Raycast(from, Across(a, b), out var hit, 6f, 1 << Engine.Physics.Layers.Obstacle) &&
                                 hit.Collider.GameObject.Name == "Edge", $"{level}: the wall between Terrain{a} and Terrain{b} stands");
                }

        var l = level.Layout;
        // Layout points are on the ground plane, so the Y of each Vector2 is the world's Z.
        var where = new List<(string What, Vector2 At)> { ("start", l.Spawn) };
        where.AddRange(l.Route.Select((p, i) => ($"route point {i}", p.At)));
        if (l.End is { } e) where.Add(("end zone", e));
        if (l.GiftCart is { } g) where.Add(("gift cart", g));
        where.AddRange(l.Checkpoints.Select((c, i) => ($"checkpoint {i + 1}", c)));
        // GroundHeight gives NaN where there is no ground, and NaN equals nothing, hence IsNaN
        // instead of a comparison.
        foreach (var (what, at) in where)
            Assert.False(float.IsNaN(world.Physics.GroundHeight(at.X, at.Y)), $"{level}: its {what} at {at} has no ground under it");
        if (l.End is { } end) Assert.True(Vector2.Distance(end, l.Route[^1].At) < 1f, $"{level}: the route ends at {l.Route[^1].At}, not in the end zone at {end}");
        // The table's camera angle and the spawn's rotation must agree to one decimal. Wrapping
        // the difference first lets angles on both sides of the half turn match: 179 and -179
        // differ by 358, which wraps to -2.
        Assert.Equal(0f, MathF.Abs(Wrap(level.StartCameraAngle - Engine.Scene.MathUtil.ToEuler(pieces.Level(level).Spawn.Rotation).Y)), 1);
        Assert.True(MathF.Abs(Wrap(l.HeadingInto(0) - level.StartCameraAngle)) <= 45f,
            $"{level}: starts facing {level.StartCameraAngle} but its route sets off toward {l.HeadingInto(0):0}");
        if (l.GiftCart is { } cart)
        {
            // Zipping the line with itself shifted by one gives its consecutive legs; the smallest
            // distance to a leg is how far the cart stands from the way.
            float off = l.Line().Zip(l.Line().Skip(1)).Min(s => Distance(cart, s.First, s.Second));
            Assert.True(off is >= 6f and <= 25f, $"{level}: its gift cart stands {off:0.0} m from the route (beside the way, never on it)");
            // Being under water fails a cart only near a lake: within 42 m of the centre for a
            // lake of radius 30, for instance.
            Assert.False(WorldHeights.UnderWater(cart.X, cart.Y) && WorldLayout.Lakes.Any(k => Vector2.Distance(k.Centre, cart) < k.Radius + 12f),
                $"{level}: its gift cart stands in water");
        }
    }

    [Fact]
    public void A_level_has_an_end_zone_to_ride_into_exactly_when_reaching_it_is_its_objective()
    {
        foreach (var level in LevelTable.All)
        {
            var l = level.Layout;
            // Comparing two booleans checks both directions: an EndZone goal without an open zone
            // fails, and so does an open zone under any other goal.
            bool rideIn = l.End != null && !l.EndWaits;
            Assert.True(rideIn == (level.Goal == LevelGoal.EndZone), $"{level}: its goal is {level.Goal}, its end zone {(l.End == null ? "none" : l.EndWaits ? "waits" : "open")}");
            // A zone that waits is shown by the task the level sets first.
            if (l.EndWaits) Assert.Contains(level.Goal, new[] { LevelGoal.Cage, LevelGoal.Wolves });
        }
    }

    [Fact]
    public void No_two_levels_start_at_one_place_facing_one_way()
    {
        var all = LevelTable.All;
        // Clashes are collected so that one failure can name several pairs. A pair clashes only
        // when both the place and the direction are close; headings of 170 and -170 differ by 340,
        // which wraps to -20, so they count as one way.
        var same = new List<string>();
        for (int i = 0; i < all.Count; i++)
            for (int j = i + 1; j < all.Count; j++)
                if (Vector2.Distance(all[i].Layout.Spawn, all[j].Layout.Spawn) < 10f &&
                    MathF.Abs(Wrap(all[i].StartCameraAngle - all[j].StartCameraAngle)) < 45f)
                    same.Add($"{all[i]} and {all[j]}");
        Assert.Empty(same);
    }

    [Fact]
    public void Before_a_mission_only_the_home_yard_has_ground_with_every_marker_on_it()
    {
        // GameRun is used directly because LevelRun's helpers lead on to accepting an objective;
        // here the mission must not have started.
        using var run = new GameRun(firstScene: SceneNames.Gameplay);
        run.Host.Run(0.1f);
        var physics = run.Host.World.Physics;
        Assert.False(float.IsNaN(physics.GroundHeight(WorldLayout.StartPoint.X, WorldLayout.StartPoint.Z)));
        foreach (var level in LevelTable.All.Where(l => l.Layout.Marker != null))
        {
            var m = level.Layout.Marker!.Value;
            Assert.False(float.IsNaN(physics.GroundHeight(m.X, m.Y)), $"{level}: its marker at {m} has no ground");
        }
        // Here NaN is the passing result: the pieces and the track must have no ground at their
        // centres yet.
        for (int k = 1; k <= 8; k++)
            Assert.True(float.IsNaN(physics.GroundHeight(WorldLayout.Centre(k).X, WorldLayout.Centre(k).Y)), $"Terrain{k} is out before a level");
        Assert.True(float.IsNaN(physics.GroundHeight(WorldLayout.TrackCentre.X, WorldLayout.TrackCentre.Y)), "the track is out before a level");
    }

    /// <summary>
    /// Pieces that meet only at a corner share a length of 0 and do not touch.
    /// </summary>
    static bool Touch(int a, int b) => SharedLength(a, b) > 1f;

    /// <summary>
    /// Gives the overlap of the facing sides when the origins lie exactly one cell apart on an
    /// axis, otherwise 0. With cell c and origins (0, 0) and (c, c/4), the overlap is 0 + c - c/4 =
    /// 3c/4. The test for one cell is an exact float comparison, so origins must differ by
    /// precisely Cell.
    /// </summary>
    static float SharedLength(int a, int b)
    {
        var oa = WorldLayout.Origin(a); var ob = WorldLayout.Origin(b);
        const float c = WorldLayout.Cell;
        if (MathF.Abs(oa.X - ob.X) == c) return MathF.Max(0f, MathF.Min(oa.Y, ob.Y) + c - MathF.Max(oa.Y, ob.Y));
        if (MathF.Abs(oa.Y - ob.Y) == c) return MathF.Max(0f, MathF.Min(oa.X, ob.X) + c - MathF.Max(oa.X, ob.X));
        return 0f;
    }

    /// <summary>The middle of the side two touching pieces share.</summary>
    static Vector2 Shared(int a, int b)
    {
        // An origin is the piece's low corner, so the larger of the two is the line where they
        // meet. Along that line the middle lies halfway between the overlap's ends: for origins
        // (0, 0) and (c, c/4) it runs from c/4 to c, giving 5c/8.
        var oa = WorldLayout.Origin(a); var ob = WorldLayout.Origin(b);
        const float c = WorldLayout.Cell;
        if (MathF.Abs(oa.X - ob.X) == c)
            return new Vector2(MathF.Max(oa.X, ob.X), (MathF.Max(oa.Y, ob.Y) + MathF.Min(oa.Y, ob.Y) + c) / 2f);
        return new Vector2((MathF.Max(oa.X, ob.X) + MathF.Min(oa.X, ob.X) + c) / 2f, MathF.Max(oa.Y, ob.Y));
    }

    /// <summary>
    /// Unit direction from a to b, at right angles to their shared side. A difference along the
    /// layout's Y becomes world Z.
    /// </summary>
    static Vector3 Across(int a, int b)
    {
        var d = WorldLayout.Centre(b) - WorldLayout.Centre(a);
        return MathF.Abs(WorldLayout.Origin(a).X - WorldLayout.Origin(b).X) == WorldLayout.Cell
            ? new Vector3(MathF.Sign(d.X), 0, 0) : new Vector3(0, 0, MathF.Sign(d.Y));
    }

    /// <summary>
    /// Spreads out from the first piece through touching neighbours until a pass adds nothing; the
    /// pieces are joined if all were reached. Passes repeat because order matters: if 1 touches
    /// only 4, and 4 touches 2, the list 1, 2, 4 reaches 4 in the first pass and 2 in the second.
    /// </summary>
    static bool Joined(List<int> pieces)
    {
        if (pieces.Count <= 1) return true;
        var reached = new HashSet<int> { pieces[0] };
        bool grew = true;
        while (grew)
        {
            grew = false;
            foreach (var p in pieces)
                if (!reached.Contains(p) && reached.Any(r => Touch(r, p))) { reached.Add(p); grew = true; }
        }
        return reached.Count == pieces.Count;
    }

    /// <summary>
    /// Brings an angle in degrees into -180 up to but not including 180: 190 becomes -170, and 180
    /// becomes -180. Callers take the absolute value where the side does not matter.
    /// </summary>
    static float Wrap(float a) => a - 360f * MathF.Floor((a + 180f) / 360f);

    /// <summary>
    /// Distance from p to the segment a-b, not to the endless line through it. For p (3, 4) and a
    /// leg from (0, 0) to (0, 10), t is 40 / 100 = 0.4, the nearest point is (0, 4) and the result
    /// 3.
    /// </summary>
    static float Distance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len = ab.LengthSquared();
        // A leg of almost no length is measured to its start, which avoids dividing zero by zero.
        float t = len < 1e-6f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / len, 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }
}
