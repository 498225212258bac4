using System.Numerics;
using Gallop.Engine.Timeline;
using Gallop.Game.Level;

namespace Gallop.Game.Scenes.LevelParts.Staging;

/// <summary>
/// The staged views inside "CHAMPION MODE"'s levels, as clips laid out on the level's own route (world positions): the
/// flight over the new way ahead when level 9 moves the horse on, the row of training horses waiting on the last
/// straight of level 11, and level 14's opening over the track the cart leads along. The opening and the training view end
/// where the player's camera takes over: behind the horse's place, looking along its way.
/// </summary>
public static class Mode3SceneClips
{
    public const string Lens = "Lens", Focus = "Focus";
    public static readonly string[] Trainers = { "Trainer1", "Trainer2", "Trainer3" };
    /// <summary>The training horses' lanes, metres to the right of the player's.</summary>
    public static readonly float[] TrainingLanes = { -3.5f, 3.5f, 7f };

    // Where the player's camera sits when the controls come back: behind and above the horse, looking over it.
    const float BehindRadius = 5.2f, BehindHeight = 1.3f, LookHeight = 1.7f;

    /// <summary>Level 9: from behind the new place (the horse is away meanwhile) up over the way ahead and on along it,
    /// looking where the ride goes next; the player's camera then cuts in behind the horse.</summary>
    public static TimelineClip WayAhead(LevelLayout layout, Vector3 place, float heading, float seconds)
    {
        var fwd = Dir(heading);
        var up = Vector3.UnitY;
        Vector3 Ahead(float metres, float height) => OverRoute(layout, place, metres, height);
        return new TimelineClip("Mode3WayAhead", seconds).LookAt(Lens, Focus)
            .Move(Lens, Key.At(0f, place - fwd * 6f + up * 3f), Key.At(seconds * 0.4f, Ahead(18f, 8f)), Key.At(seconds, Ahead(48f, 12f)))
            .Move(Focus, Key.At(0f, Ahead(20f, 1f)), Key.At(seconds * 0.4f, Ahead(60f, 1f)), Key.At(seconds, Ahead(110f, 1f)));
    }

    /// <summary>Level 11: the training horses waiting in their lanes, seen from in front, then over their left and in
    /// behind the player's place; each shakes its head in turn.</summary>
    public static TimelineClip TrainingLine(Vector3 place, float heading, float seconds)
    {
        var fwd = Dir(heading);
        var right = new Vector3(fwd.Z, 0, -fwd.X);
        var up = Vector3.UnitY;
        // The middle of the row: the player's lane and the three beside it.
        var row = place + right * 1.75f;
        return new TimelineClip("Mode3TrainingLine", seconds).LookAt(Lens, Focus)
            .Move(Lens, Key.At(0f, row + fwd * 12f + up * 1.4f), Key.At(seconds * 0.5f, row + fwd * 9f - right * 4f + up * 2.2f),
                Key.At(seconds * 0.8f, place + fwd * 1f - right * 6f + up * 3.6f), Key.At(seconds, Behind(place, fwd)))
            .Move(Focus, Key.At(0f, row + up * 1.3f), Key.At(seconds * 0.5f, row + up * 1.3f), Key.At(seconds, place + fwd * 2f + up * LookHeight))
            .Trigger(Trainers[0], Actors.AnimalAnimator.HeadShake, seconds * 0.2f)
            .Trigger(Trainers[1], Actors.AnimalAnimator.HeadShake, seconds * 0.35f)
            .Trigger(Trainers[2], Actors.AnimalAnimator.HeadShake, seconds * 0.5f);
    }

    /// <summary>Level 14's opening: high over the track ahead, where the cart leads, down along it to the horse at the line.</summary>
    public static TimelineClip CartOpening(LevelLayout layout, Vector3 start, float heading, float seconds)
    {
        var fwd = Dir(heading);
        var up = Vector3.UnitY;
        Vector3 Ahead(float metres, float height) => OverRoute(layout, start, metres, height);
        return new TimelineClip("Mode3CartOpening", seconds).LookAt(Lens, Focus)
            .Move(Lens, Key.At(0f, Ahead(45f, 12f)), Key.At(seconds * 0.45f, Ahead(22f, 6f)), Key.At(seconds * 0.75f, start + fwd * 6f + up * 2.5f),
                Key.At(seconds, Behind(start, fwd)))
            .Move(Focus, Key.At(0f, Ahead(15f, 1f)), Key.At(seconds * 0.45f, Ahead(4f, 1.2f)), Key.At(seconds, start + fwd * 2f + up * LookHeight));
    }

    static Vector3 Behind(Vector3 place, Vector3 fwd) => place - fwd * BehindRadius + Vector3.UnitY * BehindHeight;

    static Vector3 Dir(float heading)
    {
        float a = heading * MathF.PI / 180f;
        return new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
    }

    // A point over the ground some metres on along the route from where it passes nearest a place.
    static Vector3 OverRoute(LevelLayout layout, Vector3 from, float metres, float height)
    {
        var p = AlongFrom(layout, new Vector2(from.X, from.Z), metres);
        return WorldParts.PropBatch.OnGround(p.X, p.Y) + Vector3.UnitY * height;
    }

    /// <summary>The point <paramref name="metres"/> on along the route from where it passes nearest <paramref name="from"/>.</summary>
    public static Vector2 AlongFrom(LevelLayout layout, Vector2 from, float metres)
    {
        var pts = layout.Line().ToArray();
        if (pts.Length < 2) return from;
        var (seg, _, p) = LevelStops.Nearest(pts, from);
        for (int i = seg; i + 1 < pts.Length && metres > 0f; i++)
        {
            var next = pts[i + 1];
            float len = Vector2.Distance(p, next);
            if (metres <= len) return len < 1e-4f ? next : Vector2.Lerp(p, next, metres / len);
            metres -= len;
            p = next;
        }
        return p;
    }
}
