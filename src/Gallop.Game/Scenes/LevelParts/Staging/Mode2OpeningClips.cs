using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Engine.Timeline;
using Gallop.Game.Level;

namespace Gallop.Game.Scenes.LevelParts.Staging;

/// <summary>
/// The openings of "ADVENTURE MODE": each first shows what the level is about (the mushroom and the foals waiting for
/// it, the wolves' meadow, the cage, the friend...), a shot of a few seconds on each place, and ends behind the horse
/// looking down its way, where the player's camera takes over. The horses of the end scene who wait at those places
/// show for the opening only. Clips are written in world coordinates from the level's layout.
/// </summary>
public static class Mode2OpeningClips
{
    public const float PlaceSeconds = 3f, HorseSeconds = 3f;

    /// <summary>The opening of second-mode level <paramref name="level"/>.</summary>
    public static TimelineClip For(LevelDefinition level)
    {
        var l = level.Layout;
        var shots = Places(level.Index, l).Select(p => Place(l.Spawn, p)).ToList();
        shots.Add(Horse(l.Spawn, level.StartCameraAngle));
        var clip = Shots.Clip(level.Root + "Opening", shots);
        foreach (var name in Waiting(level.Index)) clip.Active(name, Key.At(0f, true), Key.At(clip.Length, false));
        return clip;
    }

    /// <summary>The places the opening of level <paramref name="index"/> looks at, in order.</summary>
    static Vector2[] Places(int index, LevelLayout l) => index switch
    {
        0 => [Stop(l, "mushroom"), Family(l)],
        1 => [Stop(l, "wolves")],
        2 => [Stop(l, "hay"), Family(l)],
        3 => [Stop(l, "cage")],
        4 => [l.Route[l.Route.Count / 2].At, Stop(l, "friend")],
        5 => [Stop(l, "foal"), Family(l)],
        6 => [l.Destination],
        7 => [Stop(l, "wood"), l.Destination],
        8 => [Stop(l, "herbs"), Family(l)],
        _ => [Stop(l, "friend")],
    };

    /// <summary>The end scene's horses shown waiting during the opening: the foals and their mother where the mushroom
    /// goes, the horse in the snow, the foal's family, the sick horse.</summary>
    static string[] Waiting(int index) => index switch
    {
        0 => [nameof(EndSceneCast.kid1), nameof(EndSceneCast.kid2), nameof(EndSceneCast.L4femaleHorse)],
        2 or 5 or 8 => [nameof(EndSceneCast.endHorse)],
        _ => [],
    };

    /// <summary>The names of the end scene's horses a clip may show, as bound by <see cref="Mode2Scene"/>.</summary>
    public static readonly string[] CastNames =
        [nameof(EndSceneCast.endHorse), nameof(EndSceneCast.L4femaleHorse), nameof(EndSceneCast.kid1), nameof(EndSceneCast.kid2)];

    /// <summary>A place seen from the horse's side of it, the camera sliding across and closing in.</summary>
    static Shot Place(Vector2 spawn, Vector2 at)
    {
        var dir = Vector2.Normalize(at - spawn == Vector2.Zero ? Vector2.UnitY : at - spawn);
        var side = new Vector2(dir.Y, -dir.X);
        var from = at - dir * 11f + side * 4f;
        var to = at - dir * 6.5f - side * 1.5f;
        return Shot.Glide(PlaceSeconds, High(from, at, 4f), High(to, at, 2.4f), Shots.Over(at, 1f), Shots.Over(at, 0.6f));
    }

    /// <summary>Round the horse from its left front to behind it, looking on down its way.</summary>
    static Shot Horse(Vector2 spawn, float yaw)
    {
        float r = yaw * MathF.PI / 180f;
        var ahead = new Vector2(MathF.Sin(r), MathF.Cos(r));
        var right = new Vector2(ahead.Y, -ahead.X);
        var from = spawn - right * 6f + ahead * 3f;
        var to = spawn - ahead * 6.5f - right * 1f;
        return Shot.Glide(HorseSeconds, High(from, spawn, 2.2f), High(to, spawn, 2.6f), Shots.Over(spawn, 1.1f),
            Shots.Over(spawn + ahead * 10f, 1.5f));
    }

    // A camera spot over the higher of its own ground and the ground of what it films, so hills do not hide it.
    static Vector3 High(Vector2 at, Vector2 subject, float height)
    {
        var a = Shots.Over(at, height);
        var b = Shots.Over(subject, height);
        return a with { Y = MathF.Max(a.Y, b.Y) };
    }

    static Vector2 Stop(LevelLayout l, string name)
    {
        foreach (var (n, at) in l.Stops)
            if (n == name) return at;
        return l.Destination;
    }

    /// <summary>Where the family waits for the end scene: five metres on past the end of the ride.</summary>
    static Vector2 Family(LevelLayout l)
    {
        var line = l.Line().ToList();
        if (l.End is { } end && Vector2.Distance(end, line[^1]) > 0.5f) line.Add(end);
        var d = line[^1] - line[^2];
        return line[^1] + (d == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(d) * 5f);
    }

    /// <summary>The opening object of a level: its cameras, standing in world coordinates under the level's root, and
    /// the player that runs the clip as the level shows.</summary>
    public static TimelinePlayer Build(World world, GameObject root, LevelDefinition level, gameplay g)
    {
        var clip = For(level);
        var go = world.Create(level.Root + "Opening", root.Transform);
        go.Transform.Position = Vector3.Zero;
        go.Transform.Rotation = Quaternion.Identity;
        Shots.Rig(world, go.Transform, Shots.Count(clip));
        var player = go.AddComponent(new TimelinePlayer { Clip = clip });
        go.AddComponent(new Mode2Scene { Level = g, Player = player });
        return player;
    }
}
