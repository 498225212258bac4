using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Actors;

/// <summary>
/// Handles to a built horse model: its joints, renderers, gear objects and materials. The other four-legged animals
/// (wolves, rabbits) are built on the same joints and fill what they have; they wear no gear.
/// </summary>
public sealed class HorseParts
{
    /// <summary>The model's root ("HorseModel"), a child of the object passed to <see cref="HorseModel.Build"/>.</summary>
    public GameObject Root { get; init; } = null!;
    public Transform BodyPivot { get; init; } = null!;
    public Transform NeckPivot { get; init; } = null!;
    public Transform HeadPivot { get; init; } = null!;
    public Transform TailPivot { get; init; } = null!;
    /// <summary>Shoulder and hip joints: front left, front right, hind left, hind right.</summary>
    public Transform[] Hips { get; init; } = null!;
    /// <summary>Knee and hock joints in the same order.</summary>
    public Transform[] Knees { get; init; } = null!;

    /// <summary>The body's renderer; the other coat parts follow its material (see <see cref="HorseRig"/>).</summary>
    public MeshRenderer Body { get; init; } = null!;
    /// <summary>Every renderer drawn with the coat: body, neck, head and legs.</summary>
    public MeshRenderer[] CoatRenderers { get; init; } = null!;
    public MeshRenderer Mane { get; init; } = null!;
    public MeshRenderer Forelock { get; init; } = null!;
    public MeshRenderer Tail { get; init; } = null!;

    /// <summary>The gear, hidden until worn.</summary>
    public GameObject Saddle { get; init; } = null!;
    public GameObject EyeCover { get; init; } = null!;
    /// <summary>Legband1..4 on the front left, front right, hind left and hind right legs.</summary>
    public GameObject[] Legbands { get; init; } = null!;
    public GameObject? Rider { get; init; }

    /// <summary>This horse's own coat material (its main texture is the coat).</summary>
    public Material Coat { get; init; } = null!;
    /// <summary>Shared by the mane and the forelock.</summary>
    public Material ManeMaterial { get; init; } = null!;
    public Material TailMaterial { get; init; } = null!;
    public HorseRig Rig { get; init; } = null!;

    /// <summary>Where the body joint rests in the model; the rig lifts and rocks the body from there.</summary>
    public Vector3 BodyRest { get; init; } = HorseShape.BodyPivot;
    /// <summary>
    /// The animal's size against a horse's (a wolf 0.5, a foal 0.6): the rig picks the gait and times the strides
    /// as a horse moving 1 / size times as fast would, so small legs take quick steps.
    /// </summary>
    public float Size { get; init; } = 1f;

    /// <summary>Shows or hides all four legbands.</summary>
    public void ShowLegbands(bool show) { foreach (var l in Legbands) l.SetActive(show); }
}
