using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Game.Actors;
using Gallop.Game.Level;
using Gallop.Game.Scenes.GameplayParts;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Scenes.LevelParts;

/// <summary>
/// What the player horse is seen carrying, each hidden until a pick-up shows it: the mushroom and the herbs held in
/// the mouth (they bow with the head), the hay bale and the wood bundles on the back where the rider would sit (the
/// second mode rides without one), and the lost foal walking at the horse's shoulder, its legs in step.
/// </summary>
public static class CarriedThingsBuilder
{
    /// <summary>The mouth, in the head joint's space.</summary>
    public static readonly Vector3 Mouth = new(0, -0.44f, 0.43f);
    /// <summary>The middle of the back, in the body joint's space.</summary>
    public static readonly Vector3 Back = new(0, 0.54f, -0.12f);
    /// <summary>Where the foal walks, in the horse's space: at its right shoulder.</summary>
    public static readonly Vector3 FoalAt = new(1.05f, 0f, 0.35f);
    public const float FoalScale = 0.55f;
    public const int FoalCoat = 2;

    public static void Build(gameplay g, RiddenHorse horse, WorldMaterials mats)
    {
        var world = horse.Root.World;
        var parts = horse.Parts;
        var t = g.pickObjects;
        t.mushroom = Prop(world, parts.HeadPivot, "mushroom", CarryMeshes.HeldMushroom(), mats.Painted, Mouth);
        t.herb = Prop(world, parts.HeadPivot, "herb", CarryMeshes.HeldHerbs(), mats.Painted, Mouth);
        t.hay = Prop(world, parts.BodyPivot, "hay", CarryMeshes.CarriedBale(), mats.Hay, Back + new Vector3(0, 0.04f, 0));
        t.wood = Prop(world, parts.BodyPivot, "wood", CarryMeshes.WoodBundle(), mats.Painted, Back);
        t.wood2 = Prop(world, parts.BodyPivot, "wood2", CarryMeshes.WoodBundle(), mats.Painted, Back + new Vector3(0, 0.36f, 0));
        t.kid = Foal(world, horse.Root.Transform, "kid", FoalAt, horse.Controller);
        t.balloon = world.Scenes.Find("balloon");
    }

    static GameObject Prop(World world, Transform parent, string name, Mesh mesh, Material material, Vector3 at)
    {
        var go = world.Create(name, parent);
        go.Transform.LocalPosition = at;
        go.AddComponent(new MeshRenderer { Mesh = mesh, Material = material });
        go.SetActive(false);
        return go;
    }

    /// <summary>A foal: a small horse of the chestnut coat, hidden; with <paramref name="leader"/> it walks in step.</summary>
    public static GameObject Foal(World world, Transform parent, string name, Vector3 at, Engine.Locomotion.HorseController? leader = null)
    {
        var go = world.Create(name, parent);
        go.Transform.LocalPosition = at;
        go.Transform.LocalScale = new Vector3(FoalScale);
        var model = HorseModel.Build(world, go.Transform, FoalCoat, withRider: false);
        if (leader != null) go.AddComponent(new HorseRigLink { Controller = leader, Rig = model.Rig });
        go.SetActive(false);
        return go;
    }
}
