using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Actors;

/// <summary>
/// Builds a wolf, a rabbit or another animal of an <see cref="AnimalBody"/> on the horse's joints (body, neck,
/// head, tail, four legs with knees), scaled to its real size, with the <see cref="HorseRig"/> that moves it.
/// </summary>
public static class AnimalModel
{
    /// <param name="parent">The animal's object; the model becomes its child "AnimalModel".</param>
    /// <param name="tint">Multiplies the fur, so two animals of a kind need not look alike.</param>
    public static HorseParts Build(World world, Transform parent, AnimalBody kind, Color tint)
    {
        var coat = new Material(kind.Kind + "Coat") { MainTexture = kind.Coat, Color = tint };
        var root = world.Create("AnimalModel", parent);
        root.Transform.LocalScale = new Vector3(kind.Scale);
        var body = HorseModel.Joint(world, "BodyPivot", root.Transform, kind.BodyPivot);
        var bodyR = Draw(world, "Body", body, kind.Body, coat);
        var neck = HorseModel.Joint(world, "NeckPivot", body, kind.NeckPivot - kind.BodyPivot);
        var neckR = Draw(world, "Neck", neck, kind.Neck, coat);
        var head = HorseModel.Joint(world, "HeadPivot", neck, kind.HeadPivot - kind.NeckPivot);
        var headR = Draw(world, "Head", head, kind.Head, coat);
        var tailPivot = HorseModel.Joint(world, "TailPivot", body, kind.TailPivot - kind.BodyPivot);
        var tailR = Draw(world, "Tail", tailPivot, kind.Tail, coat);
        var hips = new Transform[4];
        var knees = new Transform[4];
        var renderers = new List<MeshRenderer> { bodyR, neckR, headR, tailR };
        for (int i = 0; i < 4; i++)
        {
            hips[i] = HorseModel.Joint(world, "Leg" + HorseModel.LegNames[i], body, kind.LegPivots[i] - kind.BodyPivot);
            renderers.Add(Draw(world, "Upper" + HorseModel.LegNames[i], hips[i], kind.UpperLegs[i], coat));
            knees[i] = HorseModel.Joint(world, "Knee" + HorseModel.LegNames[i], hips[i], kind.KneePivots[i] - kind.LegPivots[i]);
            renderers.Add(Draw(world, "Lower" + HorseModel.LegNames[i], knees[i], kind.LowerLegs[i], coat));
        }
        var parts = new HorseParts
        {
            Root = root, BodyPivot = body, NeckPivot = neck, HeadPivot = head, TailPivot = tailPivot,
            Hips = hips, Knees = knees, Body = bodyR, CoatRenderers = renderers.ToArray(),
            Mane = neckR, Forelock = headR, Tail = tailR, Legbands = Array.Empty<GameObject>(),
            Coat = coat, ManeMaterial = coat, TailMaterial = coat,
            BodyRest = kind.BodyPivot, Size = kind.Scale,
            Rig = root.AddComponent(new HorseRig()),
        };
        parts.Rig.Parts = parts;
        return parts;
    }

    static MeshRenderer Draw(World world, string name, Transform parent, Mesh mesh, Material material) =>
        world.Create(name, parent).AddComponent(new MeshRenderer { Mesh = mesh, Material = material, DrawDistance = ActorReach.Animal });
}
