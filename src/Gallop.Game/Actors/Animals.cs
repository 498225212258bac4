using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Graphics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Actors;

/// <summary>
/// Builds the animals the game moves itself: horses in any coat (companions, rivals, runners, the families of the end
/// scenes), foals, wolves and rabbits. Each stands at its place, facing its heading, ready for its movers (see
/// <see cref="Animal"/>).
/// </summary>
public static class Animals
{
    /// <summary>Tags of the animals' objects. A horse is untagged: the zones react to a horse tagged "AIhorse" (the
    /// rivals that jump), to "Animall" (what the wolves go for) and to the player's, so a level tags its horses for
    /// the part they play.</summary>
    public const string HorseTag = "Untagged", WolfTag = "Wolf", RabbitTag = "Rabbit";

    /// <summary>A horse of coat <paramref name="coat"/> (see <see cref="HorseCoats"/>), ridden or not; <paramref name="size"/> below 1 for a foal.</summary>
    public static Animal Horse(World world, Transform? parent, string name, Vector3 at, float yaw, int coat, bool rider = false, float size = 1f)
    {
        var root = Place(world, parent, name, at, yaw, HorseTag);
        var animator = root.AddComponent(new Animator());
        var parts = HorseModel.Build(world, root.Transform, coat, rider, size);
        var volume = root.AddComponent(new BoxCollider
        {
            IsTrigger = true, Size = new Vector3(1.1f, 1.8f, 2.7f) * size, Center = new Vector3(0, 1.1f, 0.1f) * size,
        });
        return Finish(root, animator, parts, volume, HorseActivity.Strike);
    }

    /// <summary>A foal: the horse at six tenths of its size, never ridden.</summary>
    public static Animal Foal(World world, Transform? parent, string name, Vector3 at, float yaw, int coat) =>
        Horse(world, parent, name, at, yaw, coat, rider: false, size: 0.6f);

    /// <summary>A wolf; <paramref name="tint"/> varies its fur (white for the plain grey).</summary>
    public static Animal Wolf(World world, Transform? parent, string name, Vector3 at, float yaw, Color tint, float reach = 1.5f)
    {
        var root = Place(world, parent, name, at, yaw, WolfTag);
        var animator = root.AddComponent(new Animator());
        var parts = AnimalModel.Build(world, root.Transform, WolfBody.Shared, tint);
        // The volume reaches out round the wolf: what comes this close it attacks, and a kick this close hits it.
        var volume = root.AddComponent(new SphereCollider { IsTrigger = true, Radius = reach, Center = new Vector3(0, 0.5f, 0.2f) });
        return Finish(root, animator, parts, volume, HorseActivity.Bite);
    }

    public static Animal Rabbit(World world, Transform? parent, string name, Vector3 at, float yaw, Color tint)
    {
        var root = Place(world, parent, name, at, yaw, RabbitTag);
        var animator = root.AddComponent(new Animator());
        var parts = AnimalModel.Build(world, root.Transform, RabbitBody.Shared, tint);
        var volume = root.AddComponent(new SphereCollider { IsTrigger = true, Radius = 0.3f, Center = new Vector3(0, 0.2f, 0) });
        return Finish(root, animator, parts, volume, HorseActivity.Bite);
    }

    static GameObject Place(World world, Transform? parent, string name, Vector3 at, float yaw, string tag)
    {
        var root = world.Create(name, parent);
        root.Tag = tag;
        root.Layer = Layers.Actor;
        root.Transform.Position = at;
        root.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathUtil.Deg2Rad);
        return root;
    }

    static Animal Finish(GameObject root, Animator animator, HorseParts parts, Collider volume, HorseActivity attack)
    {
        var body = root.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false, Constraints = RigidbodyConstraints.FreezeRotation });
        var poses = root.AddComponent(new AnimalAnimator { Animator = animator, Rig = parts.Rig, AttackPose = attack });
        return new Animal { Root = root, Animator = animator, Parts = parts, Body = body, Volume = volume, Poses = poses };
    }
}
