using System.Numerics;
using Gallop.Engine.Graphics;

namespace Gallop.Game.Actors;

/// <summary>
/// The meshes and joints of a four-legged animal other than the horse (a wolf, a rabbit), modelled in the horse's
/// space and size (see <see cref="HorseShape"/>) so the horse's rig and poses move it; the model is then scaled down
/// to the animal's real size. Made once per run and shared by every animal of the kind.
/// </summary>
public sealed class AnimalBody
{
    public required string Kind { get; init; }
    public required Vector3 BodyPivot { get; init; }
    public required Vector3 NeckPivot { get; init; }
    public required Vector3 HeadPivot { get; init; }
    public required Vector3 TailPivot { get; init; }
    /// <summary>Shoulders and hips, then knees and hocks: front left, front right, hind left, hind right.</summary>
    public required Vector3[] LegPivots { get; init; }
    public required Vector3[] KneePivots { get; init; }

    public required Mesh Body { get; init; }
    public required Mesh Neck { get; init; }
    public required Mesh Head { get; init; }
    public required Mesh Tail { get; init; }
    public required Mesh[] UpperLegs { get; init; }
    public required Mesh[] LowerLegs { get; init; }
    /// <summary>The fur, laid on from the side like the horse's coat.</summary>
    public required Texture Coat { get; init; }
    /// <summary>Metres of the real animal per metre of the model.</summary>
    public required float Scale { get; init; }
}
