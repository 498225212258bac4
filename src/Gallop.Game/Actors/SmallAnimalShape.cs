using System.Numerics;
using Gallop.Engine.Graphics;

namespace Gallop.Game.Actors;

/// <summary>
/// What a small animal built on the horse's joints (a wolf, a rabbit) gives to make its <see cref="AnimalBody"/>:
/// its joints and the shape of each part around them. The parts are put together here in one way for every kind.
/// </summary>
public abstract class SmallAnimalShape(string kind, float scale, Vector3 bodyPivot, Vector3 neckPivot, Vector3 headPivot,
    Vector3 tailPivot, Vector3[] legPivots, Vector3[] kneePivots)
{
    /// <summary>A builder laying on the animal's fur, as the horse's coat is laid on.</summary>
    protected static MeshBuilder Fur() => HorseShape.CoatBuilder();

    protected abstract Mesh Torso();
    protected abstract Mesh Neck();
    protected abstract Mesh Head();
    protected abstract Mesh Tail();
    protected abstract Mesh Upper(int leg);
    protected abstract Mesh Lower(int leg);
    protected abstract Texture FurTexture();

    public AnimalBody Build()
    {
        var upper = new Mesh[4];
        var lower = new Mesh[4];
        for (int i = 0; i < 4; i++) { upper[i] = Upper(i); lower[i] = Lower(i); }
        return new AnimalBody
        {
            Kind = kind, Scale = scale,
            BodyPivot = bodyPivot, NeckPivot = neckPivot, HeadPivot = headPivot, TailPivot = tailPivot,
            LegPivots = legPivots, KneePivots = kneePivots,
            Body = Torso(), Neck = Neck(), Head = Head(), Tail = Tail(), UpperLegs = upper, LowerLegs = lower, Coat = FurTexture(),
        };
    }
}
