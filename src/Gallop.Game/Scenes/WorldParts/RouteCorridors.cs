using System.Numerics;
using Gallop.Game.Level;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// The ground every level needs clear: a lane along each route (from its start, round its loop, with room behind the
/// start for the camera), the way from the
/// yard's start to each marker, and the places of the end zones, checkpoints and gift carts. Scattered trees, rocks
/// and barrels stay off it, so no level's way is blocked by chance; what stands on it on purpose (hurdles, the
/// buildings a route goes round) is the level's own design.
/// </summary>
public static class RouteCorridors
{
    /// <summary>Half the width of the lane kept clear along a route, in metres.</summary>
    public const float HalfWidth = 4.5f;
    /// <summary>Half the width kept clear along a hurdle course, and the room round its exit, in metres: the course's
    /// finish films the horse from a few metres beside and ahead of wherever the ride stopped (the clock may stop it
    /// anywhere on the course), so no tree stands against that camera.</summary>
    public const float CourseHalfWidth = 8f, CourseEndRoom = 11f;
    /// <summary>The room round a third-mode finish, in metres: its cameras circle the line up to this far out.</summary>
    public const float FinishRoom = 16f;
    const float CellSize = 20f;

    static readonly Lazy<Dictionary<(int, int), List<(Vector2 A, Vector2 B, float R)>>> Grid = new(Build);

    /// <summary>Whether (x, z) lies on ground some level needs clear.</summary>
    public static bool Near(float x, float z)
    {
        var p = new Vector2(x, z);
        if (!Grid.Value.TryGetValue(Cell(p), out var list)) return false;
        foreach (var (a, b, r) in list)
            if (Distance(p, a, b) < r) return true;
        return false;
    }

    static Dictionary<(int, int), List<(Vector2, Vector2, float)>> Build()
    {
        var cells = new Dictionary<(int, int), List<(Vector2, Vector2, float)>>();
        void Add(Vector2 a, Vector2 b, float r)
        {
            var lo = Vector2.Min(a, b) - new Vector2(r); var hi = Vector2.Max(a, b) + new Vector2(r);
            var (i0, j0) = Cell(lo); var (i1, j1) = Cell(hi);
            for (int i = i0; i <= i1; i++)
                for (int j = j0; j <= j1; j++)
                {
                    if (!cells.TryGetValue((i, j), out var list)) cells[(i, j)] = list = new();
                    list.Add((a, b, r));
                }
        }
        var start = new Vector2(WorldLayout.StartPoint.X, WorldLayout.StartPoint.Z);
        foreach (var level in LevelTable.All)
        {
            var l = level.Layout;
            var line = l.Line().ToArray();
            float half = level.IsHurdle ? CourseHalfWidth : HalfWidth;
            for (int i = 0; i + 1 < line.Length; i++) Add(line[i], line[i + 1], half);
            // Room behind the start for the camera, which begins there looking along the way.
            float a = level.StartCameraAngle * MathF.PI / 180f;
            Add(l.Spawn, l.Spawn - new Vector2(MathF.Sin(a), MathF.Cos(a)) * 9f, HalfWidth);
            if (l.Loops) Add(l.Route[^1].At, l.Route[l.LoopFrom].At, half);
            if (l.Marker is { } m) Add(start, m, 3f);
            if (l.End is { } e)
                Add(e, e, level.IsHurdle ? CourseEndRoom : level.Mode.SelectedMode == 2 ? FinishRoom : MathF.Max(l.EndSize.X, l.EndSize.Y) / 2f + 1f);
            // The cart stands aside; a lane leads to it from the nearest point of the route.
            if (l.GiftCart is { } g) { Add(g, g, 4f); Add(LevelStops.NearestOnRoute(l, g).At, g, 2.5f); }
            foreach (var c in l.Checkpoints) Add(c, c, 6f);
        }
        return cells;
    }

    static (int, int) Cell(Vector2 p) => ((int)MathF.Floor(p.X / CellSize), (int)MathF.Floor(p.Y / CellSize));

    static float Distance(Vector2 p, Vector2 a, Vector2 b) => Vector2.Distance(p, LevelStops.ClosestOnLeg(p, a, b, out _));
}
