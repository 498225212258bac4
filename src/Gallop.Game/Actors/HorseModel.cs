using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Actors;

/// <summary>
/// Builds a horse from the shared meshes: a joint hierarchy (body, neck, head, tail, four legs with knees) with
/// the coat, mane and tail materials, the gear objects drawn with the three shared gear materials, a rider, and
/// the <see cref="HorseRig"/> that moves it all with the gait. Used by the level, the menu's stand and the AI horses.
/// </summary>
public static class HorseModel
{
    /// <summary>The legs' names in the joints' order: front left, front right, hind left, hind right.</summary>
    internal static readonly string[] LegNames = { "FL", "FR", "HL", "HR" };

    /// <param name="world">The world to build in.</param>
    /// <param name="parent">The horse object (the model becomes its child "HorseModel"); null for a root.</param>
    /// <param name="coatIndex">Horse 0..7; see <see cref="HorseCoats"/>.</param>
    /// <param name="withRider">Seat a rider in the saddle.</param>
    /// <param name="size">The horse's size against a grown horse's (a foal is smaller).</param>
    public static HorseParts Build(World world, Transform? parent, int coatIndex, bool withRider = true, float size = 1f)
    {
        var m = HorseMeshes.Shared;
        var coat = new Material("HorseCoat") { MainTexture = HorseCoats.Coat(coatIndex) };
        var mane = new Material("HorseMane") { MainTexture = HorseCoats.ManeNormal(), Color = HorseCoats.ManeColors[Wrap(coatIndex)] };
        var tail = new Material("HorseTailMat") { MainTexture = HorseCoats.ManeNormal(), Color = HorseCoats.ManeColors[Wrap(coatIndex)] };

        var root = world.Create("HorseModel", parent);
        if (size != 1f) root.Transform.LocalScale = new Vector3(size);
        var body = Joint(world, "BodyPivot", root.Transform, HorseShape.BodyPivot);
        var bodyR = Draw(world, "Body", body, m.Body, coat);
        var neck = Joint(world, "NeckPivot", body, HorseShape.NeckPivot - HorseShape.BodyPivot);
        var neckR = Draw(world, "Neck", neck, m.Neck, coat);
        var maneR = Draw(world, "Mane", neck, m.Mane, mane);
        var head = Joint(world, "HeadPivot", neck, HorseShape.HeadPivot - HorseShape.NeckPivot);
        var headR = Draw(world, "Head", head, m.Head, coat);
        var forelockR = Draw(world, "Forelock", head, m.Forelock, mane);
        forelockR.DrawDistance = ActorReach.SmallPart;
        var tailPivot = Joint(world, "TailPivot", body, HorseShape.TailPivot - HorseShape.BodyPivot);
        var tailR = Draw(world, "Tail", tailPivot, m.Tail, tail);

        var hips = new Transform[4]; var knees = new Transform[4]; var bands = new GameObject[4];
        var coatRenderers = new List<MeshRenderer> { bodyR, neckR, headR };
        for (int i = 0; i < 4; i++)
        {
            hips[i] = Joint(world, "Leg" + LegNames[i], body, HorseShape.LegPivots[i] - HorseShape.BodyPivot);
            coatRenderers.Add(Draw(world, "Upper" + LegNames[i], hips[i], m.UpperLegs[i], coat));
            knees[i] = Joint(world, "Knee" + LegNames[i], hips[i], HorseShape.KneePivots[i] - HorseShape.LegPivots[i]);
            coatRenderers.Add(Draw(world, "Lower" + LegNames[i], knees[i], m.LowerLegs[i], coat));
            var band = world.Create("Legband" + (i + 1), knees[i]);
            band.Transform.LocalPosition = HorseLegMeshes.LegbandOffset(i);
            band.AddComponent(new MeshRenderer { Mesh = m.Legband, Material = GearMaterials.MatLeg, DrawDistance = ActorReach.SmallPart });
            band.SetActive(false);
            bands[i] = band;
        }

        var saddle = world.Create("Saddle", body);
        saddle.AddComponent(new MeshRenderer { Mesh = m.Saddle, Material = GearMaterials.MatSaddle });
        saddle.SetActive(false);
        var eye = world.Create("EyeCover", head);
        eye.AddComponent(new MeshRenderer { Mesh = m.EyeCover, Material = GearMaterials.MatEye, DrawDistance = ActorReach.SmallPart });
        eye.SetActive(false);

        GameObject? rider = null;
        if (withRider)
        {
            rider = world.Create("Rider", body);
            rider.AddComponent(new MeshRenderer { Mesh = m.Rider, Material = RiderMaterial });
        }

        var parts = new HorseParts
        {
            Root = root, BodyPivot = body, NeckPivot = neck, HeadPivot = head, TailPivot = tailPivot,
            Hips = hips, Knees = knees, Body = bodyR, CoatRenderers = coatRenderers.ToArray(),
            Mane = maneR, Forelock = forelockR, Tail = tailR, Saddle = saddle, EyeCover = eye, Legbands = bands,
            Rider = rider, Coat = coat, ManeMaterial = mane, TailMaterial = tail, Size = size,
            Rig = root.AddComponent(new HorseRig()),
        };
        parts.Rig.Parts = parts;
        return parts;
    }

    /// <summary>The rider is painted in vertex colours; one material serves every rider.</summary>
    public static readonly Material RiderMaterial = new("Rider");

    static int Wrap(int i) => ((i % HorseCoats.Count) + HorseCoats.Count) % HorseCoats.Count;

    internal static Transform Joint(World world, string name, Transform parent, Vector3 local)
    {
        var go = world.Create(name, parent);
        go.Transform.LocalPosition = local;
        return go.Transform;
    }

    static MeshRenderer Draw(World world, string name, Transform parent, Mesh mesh, Material material)
    {
        var go = world.Create(name, parent);
        return go.AddComponent(new MeshRenderer { Mesh = mesh, Material = material });
    }
}
