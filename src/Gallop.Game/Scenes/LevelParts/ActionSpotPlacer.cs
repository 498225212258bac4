using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Game.Level;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Scenes.LevelParts;

/// <summary>
/// Stands the sites of the level being played at its stops when the scene starts (after the layout has placed the
/// level's start), and the places the level moves the horse to a stretch before the stop they lead to, facing it
/// along the level's own angle. TEMPORARY for the sites: until the levels' routes name their stops, a stop stands at a
/// fraction of the way from the level's start to the place its table entry names.
/// </summary>
public sealed class ActionSpotPlacer : Behaviour
{
    /// <summary>How far before its stop a place is tried first, then nearer, until the way to the stop is open.</summary>
    public static readonly float[] PlaceDistances = { 14f, 10f, 7f, 4f };

    public TemporaryLayoutPlacer? Layout;
    public WorldPieces? Pieces;

    readonly record struct SiteAt(LevelDefinition Level, string Stop, int Nth, Transform Site, float Along, float Aside, bool AtStart = false);
    readonly record struct PlaceAt(LevelDefinition Level, string Stop, int Nth, float Angle, Transform Point);

    readonly List<SiteAt> sites = new();
    readonly List<PlaceAt> places = new();

    /// <summary>Stands <paramref name="site"/> at the <paramref name="nth"/> stop named <paramref name="stop"/> of
    /// <paramref name="level"/>.</summary>
    public void Add(LevelDefinition level, string stop, int nth, Transform site, float along, float aside) =>
        sites.Add(new SiteAt(level, stop, nth, site, along, aside));

    /// <summary>Stands <paramref name="site"/> where the level starts, turned the way the horse starts: what it holds
    /// lies straight ahead of the start.</summary>
    public void AddAtStart(LevelDefinition level, Transform site) => sites.Add(new SiteAt(level, "start", 0, site, 0f, 0f, AtStart: true));

    /// <summary>A new place under <paramref name="parent"/> before the stop, facing it at <paramref name="angle"/> degrees.</summary>
    public Transform Before(Transform parent, LevelDefinition level, string stop, int nth, float angle)
    {
        var go = World.Create(level.Root + "Place" + (places.Count + 1), parent);
        places.Add(new PlaceAt(level, stop, nth, angle, go.Transform));
        return go.Transform;
    }

    protected override void OnStart()
    {
        if (Pieces == null || Layout == null) return;
        var level = TemporaryLayoutPlacer.Current();
        if (!Layout.Starts.TryGetValue(level.Root, out var startPoint) || !Pieces.Places.TryGetValue(level.Destination, out var place)) return;
        var start = startPoint.Position;
        var end = place.Position;
        var way = end - start;
        way.Y = 0;
        var right = way.LengthSquared() > 1e-4f ? Vector3.Normalize(new Vector3(way.Z, 0, -way.X)) : Vector3.UnitX;
        foreach (var s in sites)
        {
            if (s.Level != level) continue;
            if (s.AtStart) s.Site.Rotation = startPoint.Rotation;
            Stand(s.Site, s.AtStart ? start : start + way * s.Along + right * s.Aside);
        }
        foreach (var p in places)
        {
            if (p.Level != level) continue;
            var stop = sites.FirstOrDefault(s => s.Level == level && s.Stop == p.Stop && s.Nth == p.Nth).Site;
            if (stop != null) PlaceBefore(p.Point, stop.Position, p.Angle);
        }
    }

    // The site on the ground, and each of its things on the ground where it stands (at its own height above it).
    void Stand(Transform site, Vector3 at)
    {
        site.Position = Ground(at);
        foreach (var child in site.Children)
        {
            var p = child.Position;
            float y = WorldHeights.At(p.X, p.Z);
            child.Position = new Vector3(p.X, y + child.LocalPosition.Y, p.Z);
        }
    }

    void PlaceBefore(Transform point, Vector3 stop, float angle)
    {
        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle * MathUtil.Deg2Rad);
        var ahead = Vector3.Transform(Vector3.UnitZ, facing);
        var chosen = Ground(stop - ahead * PlaceDistances[^1]);
        foreach (float d in PlaceDistances)
        {
            var p = Ground(stop - ahead * d);
            if (float.IsNaN(p.Y) || !TemporaryLayoutPlacer.Open(World.Physics, p, stop)) continue;
            chosen = p;
            break;
        }
        point.SetPositionAndRotation(chosen, facing);
    }

    Vector3 Ground(Vector3 p)
    {
        float y = World.Physics.GroundHeight(p.X, p.Z);
        return new Vector3(p.X, float.IsNaN(y) ? WorldHeights.At(p.X, p.Z) + 0.05f : y + 0.05f, p.Z);
    }
}
