using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Game.Actors;
using Gallop.Game.Level;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Scenes.CreatureParts;

/// <summary>
/// Which animals each level has and where they stand, as steps on the level's <see cref="CreatureStage"/>, with the
/// pieces the sets share: wolves, companions, followers, runners, scripted horses and the end scenes' cast. The sets
/// themselves are in the files by mode.
/// </summary>
public static partial class CreatureSets
{
    static readonly Dictionary<(int Mode, int Index), Action<CreatureStage>> Modes = new();
    static readonly Dictionary<int, Action<CreatureStage>> Courses = new();

    static CreatureSets()
    {
        FirstMode();
        SecondMode();
        ThirdMode();
        HurdleCourses();
    }

    /// <summary>The animals of <paramref name="level"/>, or null where it has none.</summary>
    public static Action<CreatureStage>? For(LevelDefinition level) =>
        level.IsHurdle
            ? Courses.GetValueOrDefault(level.Index)
            : Modes.GetValueOrDefault((level.Mode.SelectedMode, level.Index));

    static void Mode(int mode, int index, Action<CreatureStage> set) => Modes[(mode, index)] = set;

    /// <summary>The point (<paramref name="x"/>, <paramref name="z"/>) metres from <paramref name="origin"/> in the frame of the
    /// heading <paramref name="yaw"/> (x to the right, z ahead).</summary>
    static Vector3 Off(Vector3 origin, float yaw, float x, float z)
    {
        var r = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathUtil.Deg2Rad);
        return origin + Vector3.Transform(new Vector3(x, 0, z), r);
    }

    static readonly Color[] WolfTints = { Color.White, new(196, 186, 172), new(150, 146, 150) };

    /// <summary>A wolf chasing <paramref name="target"/>, with its health over its head; <paramref name="bite"/> gives it
    /// a "HorseAttack" muzzle that a companion feels.</summary>
    static AttackThorughAI Wolf(CreatureStage s, string name, Vector3 at, Transform target, bool bite, int tint)
    {
        var world = s.World;
        var a = Animals.Wolf(world, s.Root, name, s.Ground(at), CreatureStage.Heading(at, target.Position), WolfTints[tint % WolfTints.Length]);
        HealthBarAbove.Build(world, a.Transform, name + "Health", 1.15f, new Color(220, 50, 40), s.Viewer, out var health);
        var ai = a.Add(new AttackThorughAI
        {
            player = target, speed = 4.6f, healthBar = health, animator = a.Animator, rigidbody = a.Body,
        });
        ai.colliders.Add(a.Volume);
        if (bite)
        {
            var muzzle = world.Create(name + "Bite", a.Transform);
            muzzle.Tag = Core.TriggerTags.HorseAttack;
            muzzle.Layer = Layers.Trigger;
            muzzle.Transform.LocalPosition = new Vector3(0, 0.5f, 0.75f);
            ai.colliders1 = muzzle.AddComponent(new SphereCollider { IsTrigger = true, Radius = 0.45f });
        }
        a.Finish();
        return ai;
    }

    /// <summary><paramref name="spot"/>, or where it is under water the nearest dry ground on the way to <paramref name="toward"/>.</summary>
    static Vector3 Dry(Vector3 spot, Vector3 toward)
    {
        for (int i = 0; i <= 10; i++)
        {
            var p = Vector3.Lerp(spot, toward, i / 10f);
            if (!WorldHeights.UnderWater(p.X, p.Z)) return p;
        }
        return toward;
    }

    /// <summary>A follower that walks after <paramref name="target"/> while the player holds the stick.</summary>
    static Animal Follower(CreatureStage s, string name, Vector3 at, Transform target, int coat, bool foal = false)
    {
        float yaw = CreatureStage.Heading(s.Start, s.End);
        var a = foal ? Animals.Foal(s.World, s.Root, name, s.Ground(at), yaw, coat) : Animals.Horse(s.World, s.Root, name, s.Ground(at), yaw, coat);
        a.Add(new HorseFollowAI { player = target, animator = a.Animator, smoothness = 3f });
        return a.Finish();
    }

    /// <summary>A point riding along with the player horse, <paramref name="local"/> from its hooves.</summary>
    static Transform Beside(CreatureStage s, string name, Vector3 local)
    {
        var go = s.World.Create(name, s.Player);
        go.Transform.LocalPosition = local;
        return go.Transform;
    }

    /// <summary>A horse running a clip along <paramref name="path"/>; its player plays <paramref name="clip"/> when it
    /// first shows.</summary>
    static Gallop.Engine.Animation.AnimationPlayer ClipHorse(CreatureStage s, Transform parent, string name, string clip,
        List<Vector3> path, float speed, bool closed, int coat, bool rider)
    {
        var a = Animals.Horse(s.World, parent, name, s.Ground(path[0]), CreatureStage.Heading(path[0], path[1]), coat, rider);
        var player = a.Add(new Gallop.Engine.Animation.AnimationPlayer { PlayAutomatically = clip });
        player.Add(PathClip.Create(clip, path, speed, closed));
        a.Finish();
        return player;
    }

    /// <summary>A loop of <paramref name="count"/> points round <paramref name="centre"/>, <paramref name="rx"/> by
    /// <paramref name="rz"/> metres, turned to <paramref name="yaw"/>.</summary>
    static List<Vector3> Loop(Vector3 centre, float yaw, float rx, float rz, int count = 24, float phase = 0f)
    {
        var pts = new List<Vector3>();
        for (int i = 0; i < count; i++)
        {
            float a = MathF.Tau * i / count + phase;
            pts.Add(Off(centre, yaw, rx * MathF.Sin(a), rz * MathF.Cos(a)));
        }
        return pts;
    }

    /// <summary>The route shifted <paramref name="side"/> metres to its right, from <paramref name="from"/> to <paramref name="to"/>
    /// of the way, in <paramref name="count"/> points.</summary>
    static List<Vector3> Lane(CreatureStage s, float side, float from = 0f, float to = 1f, int count = 12)
    {
        var pts = new List<Vector3>();
        for (int i = 0; i < count; i++) pts.Add(s.Along(from + (to - from) * i / (count - 1f), side));
        return pts;
    }

    /// <summary>Shows <paramref name="objects"/> once the level's mission starts.</summary>
    static void ShowWithLevel(CreatureStage s, params GameObject?[] objects)
    {
        var go = s.World.Create(s.Definition.Root + "Shows", s.Root);
        var shows = go.AddComponent(new ShownOnStart());
        foreach (var o in objects) if (o != null) shows.Objects.Add(o);
    }
}
