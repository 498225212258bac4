using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Game.Actors;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Tests.Level;

/// <summary>Hurdles put out on the level's ground for a test, built as the world builds its own, with their jump volumes.</summary>
internal static class TestCourse
{
    /// <summary>A hurdle <paramref name="ahead"/> metres in front of the horse (and <paramref name="aside"/> to its right),
    /// across its way.</summary>
    public static JumpVolume Ahead(LevelRun r, float ahead, float aside = 0f)
    {
        var horse = r.Host.Get("Horse").Transform;
        var f = horse.Forward;
        f.Y = 0;
        f = Vector3.Normalize(f);
        var right = new Vector3(f.Z, 0, -f.X);
        var at = horse.Position + f * ahead + right * aside;
        return At(r, new Vector2(at.X, at.Z), MathF.Atan2(f.X, f.Z) * 180f / MathF.PI);
    }

    public static JumpVolume At(LevelRun r, Vector2 at, float yaw)
    {
        var world = r.World;
        var root = world.Create("TestHurdle");
        var b = new PropBatch(world, root.Transform, r.G.Scenery.Pieces!.Materials);
        Hurdles.Vertical(b, at, yaw, 6f, new Color(214, 56, 48));
        b.Finish();
        var hurdle = root.Transform.Children.Select(c => c.GameObject).First(JumpVolumes.IsHurdle);
        return JumpVolumes.AddVolume(hurdle, hurdle.GetComponent<Engine.Physics.BoxCollider>()!);
    }

    /// <summary>Metres from the horse's hooves to the hurdle's plane, along the horse's heading (negative once past).</summary>
    public static float Before(Transform horse, JumpVolume v)
    {
        var h = v.Hurdle!.Transform;
        var n = h.Forward;
        n.Y = 0;
        n = Vector3.Normalize(n);
        float d = Vector3.Dot(h.Position - horse.Position, n);
        return Vector3.Dot(horse.Forward, n) >= 0 ? d : -d;
    }

    /// <summary>Rides over <paramref name="hurdles"/> in order (from a run-up before the first), jumping each at its
    /// take-off pole unless <paramref name="jump"/> is false. Returns false if the horse got stuck.</summary>
    public static bool RideOver(Rider ride, IReadOnlyList<JumpVolume> hurdles, bool jump = true, Func<bool>? until = null)
    {
        var points = hurdles.Select(h => h.Hurdle!.Transform.Position).ToList();
        var first = points[0];
        var way = points.Count > 1 ? Flat(points[1] - first) : Flat(first - ride.Feet);
        if (!ride.To(first - way * 14f, 30f, within: 2f, until: until)) return false;
        for (int i = 0; i < hurdles.Count; i++)
        {
            var v = hurdles[i];
            var dir = Flat(points[i] - (i == 0 ? first - way * 14f : points[i - 1]));
            var beyond = points[i] + dir * 5f;
            if (!ride.To(beyond, 12f, within: 1.5f, until: until,
                jumpAt: () => jump && Before(ride.Horse, v) is > 0f and < JumpVolumes.TakeOffDistance + 0.3f)) return until?.Invoke() ?? false;
        }
        return true;
    }

    static Vector3 Flat(Vector3 v)
    {
        v.Y = 0;
        return Vector3.Normalize(v);
    }

    /// <summary>The jump volumes of the hurdles under <paramref name="root"/>.</summary>
    public static List<JumpVolume> Under(GameObject root) =>
        root.Transform.Children.SelectMany(c => All(c)).ToList();

    static IEnumerable<JumpVolume> All(Transform t)
    {
        if (t.GameObject.GetComponent<JumpVolume>() is { } v) yield return v;
        foreach (var c in t.Children) foreach (var x in All(c)) yield return x;
    }

    /// <summary>Rides at one hurdle square on, from a run-up on the horse's side of it, and on past it, jumping at the
    /// take-off pole unless <paramref name="jump"/> is false; <paramref name="aside"/> moves the line along the poles, and
    /// <paramref name="speed"/> is how far the stick is pushed.</summary>
    public static void Clear(Rider ride, JumpVolume hurdle, float aside = 0f, bool jump = true, float speed = 1f)
    {
        var h = hurdle.Hurdle!.Transform;
        var across = Vector3.Transform(Vector3.UnitX, h.Rotation);
        var along = Vector3.Transform(Vector3.UnitZ, h.Rotation);
        if (Vector3.Dot(along, h.Position - ride.Feet) < 0) along = -along;
        var line = h.Position + across * aside;
        ride.To(line - along * 12f, 12f / speed, within: 1.5f, speed: speed);
        ride.To(line + along * 6f, 6f / speed, speed: speed,
            jumpAt: () => jump && Before(ride.Horse, hurdle) is > 0f and < JumpVolumes.TakeOffDistance + 0.3f);
    }
}
