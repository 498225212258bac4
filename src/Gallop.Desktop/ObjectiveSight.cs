using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Game.Actors;
using Gallop.Game.Level;

namespace Gallop.Desktop;

/// <summary>
/// How much of a level's own world a frame shows: the things the level puts out for its objective (everything under
/// its root that is drawn — the end zone's glow, the checkpoint gates, the hurdles, the coins, the points of light
/// where a thing is picked up or brought, the animals, wolves, rivals and cages — and the props it shows), seen by the
/// camera that draws the window. The gift cart every level has is left out: it tells one level from no other.
/// A thing counts where it stands in the picture, in front of the camera, not behind the ridden horse, at a distance
/// where it reads, and twice at a place the level sends the rider; things within a few metres of each other count as
/// one, so a horse of many parts is one horse.
/// </summary>
static class ObjectiveSight
{
    /// <summary>The distances, in metres from the camera, at which a thing counts fully (from Near to Far), fading to
    /// nothing at Closest and Farthest.</summary>
    public readonly record struct Band(float Closest, float Near, float Far, float Farthest)
    {
        public float Weight(float d) =>
            d <= Closest || d >= Farthest ? 0f
            : d < Near ? (d - Closest) / (Near - Closest)
            : d <= Far ? 1f
            : (Farthest - d) / (Farthest - Far);
    }

    /// <summary>In play: clear of the horse the camera rides behind, near enough to read.</summary>
    public static readonly Band InPlay = new(4f, 8f, 20f, 45f);
    /// <summary>An end scene: the cast as its cameras frame it, near or far.</summary>
    public static readonly Band EndScene = new(1f, 2f, 40f, 60f);

    /// <summary>Metres of the ground within which things count as one.</summary>
    const float Cell = 3f;
    /// <summary>A thing this near one of the level's markers, metres along the ground, is where the level sends the rider.</summary>
    const float MarkerNear = 8f;
    /// <summary>A part larger than this across the ground is scenery built for the level (a whole course, a stretch of
    /// ground), not a thing to look at.</summary>
    const float LargestThing = 30f;
    /// <summary>Of the picture's half width and half height, the part a thing's middle must be within.</summary>
    const float InFrame = 0.85f;
    /// <summary>Half the ridden horse's size as the camera sees it, metres, and the height of its middle.</summary>
    const float HorseRadius = 1.4f, HorseMiddle = 1.5f;

    /// <summary>
    /// The frame's score: over the groups of the level's things the picture shows (parts within a few metres of each
    /// other make one group), each group's weight for its distance, twice that for a group at one of the level's
    /// <paramref name="markers"/> (where it sends the rider: its end zone, the points of its errands, its stops).
    /// <paramref name="horse"/> is the ridden horse's feet, or null where nothing stands in front of the camera.
    /// </summary>
    public static float Score(Vector3 eye, Vector3 forward, float fieldOfView, float aspect, Vector3? horse, IEnumerable<Thing> things,
        IReadOnlyList<Vector2> markers, Band band)
    {
        forward = Vector3.Normalize(forward);
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        var up = Vector3.Cross(forward, right);
        float tanY = MathF.Tan(fieldOfView * MathF.PI / 360f), tanX = tanY * aspect;
        Vector3 toHorse = horse is { } h ? h + new Vector3(0f, HorseMiddle, 0f) - eye : Vector3.Zero;
        float horseDist = toHorse.Length();
        float horseAngle = horse != null && horseDist > HorseRadius ? MathF.Atan(HorseRadius / horseDist) : 0f;
        var cells = new Dictionary<(int X, int Z), float>();
        foreach (var (p, size) in things)
        {
            var v = p - eye;
            float z = Vector3.Dot(v, forward);
            if (z <= band.Closest) continue;
            if (MathF.Abs(Vector3.Dot(v, right)) > z * tanX * InFrame || MathF.Abs(Vector3.Dot(v, up)) > z * tanY * InFrame) continue;
            float d = v.Length();
            // Hidden where the horse covers all of it.
            if (horseAngle > 0f && d > horseDist && Angle(v, toHorse) + MathF.Atan(size / d) < horseAngle) continue;
            float w = band.Weight(d);
            if (w <= 0f) continue;
            var ground = new Vector2(p.X, p.Z);
            if (markers.Any(m => Vector2.Distance(m, ground) < MarkerNear)) w *= 2f;
            var key = ((int)MathF.Floor(p.X / Cell), (int)MathF.Floor(p.Z / Cell));
            cells[key] = MathF.Max(w, cells.GetValueOrDefault(key));
        }
        // Neighbouring cells make one group, weighed by its best part.
        float score = 0f;
        var open = new Stack<(int X, int Z)>();
        while (cells.Count > 0)
        {
            var first = cells.Keys.First();
            float best = 0f;
            open.Push(first);
            while (open.Count > 0)
            {
                var c = open.Pop();
                if (!cells.Remove(c, out float w)) continue;
                best = MathF.Max(best, w);
                for (int dx = -1; dx <= 1; dx++)
                    for (int dz = -1; dz <= 1; dz++)
                        if (cells.ContainsKey((c.X + dx, c.Z + dz))) open.Push((c.X + dx, c.Z + dz));
            }
            score += best;
        }
        return score;
    }

    static float Angle(Vector3 a, Vector3 b) => MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / (a.Length() * b.Length()), -1f, 1f));

    /// <summary>The frame's score for the level being played, from the camera drawing the window.</summary>
    public static float Score(World world, gameplay g, float aspect, Band band, bool behindHorse)
    {
        var camera = CameraSelection.Drawing(world);
        if (camera == null || camera.Orthographic) return 0f;
        var horse = g.Player.HorseScript;
        Vector3? feet = behindHorse && Component.Alive(horse) ? horse!.Transform.Position : null;
        var (things, markers) = Look(world, g);
        return Score(camera.Position, camera.Forward, camera.FieldOfView, aspect, feet, things, markers, band);
    }

    /// <summary>A drawn part of one of the level's things: its middle, and half its size across.</summary>
    public readonly record struct Thing(Vector3 At, float Size);

    static readonly string[] MarkerTags =
        { playercollision.PickUpObjectTag, playercollision.DropObjectTag, playercollision.EatTag, Game.Scenes.CreatureParts.CageBuilder.CageTag };

    /// <summary>The drawn parts of the level's own things, and its markers: the places its layout names (the end zone
    /// while it shows, the map's point, the stops) and the shown points of its errands and its cage.</summary>
    public static (List<Thing> Things, List<Vector2> Markers) Look(World world, gameplay g)
    {
        var places = g.Scenery.Pieces?.Levels.GetValueOrDefault(g.Level.Root);
        var layout = g.Level.Layout;
        var skip = places?.GiftCart;
        var things = new List<Thing>();
        var markers = new List<Vector2>(layout.Stops.Select(s => s.At));
        if (layout.Target is { } target) markers.Add(target);
        if (layout.End is { } end && places?.End is { ActiveInHierarchy: true }) markers.Add(end);
        if (places?.Root is { ActiveInHierarchy: true } root) Collect(root.Transform, skip, things, markers);
        if (world.Scenes.Find("LevelProps") is { ActiveInHierarchy: true } props) Collect(props.Transform, skip, things, markers);
        return (things, markers);
    }

    static void Collect(Transform t, GameObject? skip, List<Thing> things, List<Vector2> markers)
    {
        var go = t.GameObject;
        if (!go.ActiveInHierarchy || go == skip) return;
        if (go.GetComponent<MeshRenderer>() is { IsActiveAndEnabled: true, Mesh: { VertexCount: > 0 } mesh })
        {
            var min = t.TransformPoint(mesh.BoundsMin);
            var max = t.TransformPoint(mesh.BoundsMax);
            // A column of light is tall but stands on a small patch: it is a thing, where a whole course is not.
            float footprint = Vector2.Distance(new Vector2(min.X, min.Z), new Vector2(max.X, max.Z));
            if (footprint < LargestThing) things.Add(new Thing((min + max) / 2f, Vector3.Distance(min, max) / 2f));
        }
        if (Array.IndexOf(MarkerTags, go.Tag) >= 0 && go.GetComponent<playercollision>() != null) markers.Add(new Vector2(t.Position.X, t.Position.Z));
        foreach (var c in t.Children) Collect(c, skip, things, markers);
    }
}
