using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Actors;

/// <summary>Handles to a built horse model: its joints, renderers, gear objects and materials.</summary>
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

    /// <summary>Shows or hides all four legbands.</summary>
    public void ShowLegbands(bool show) { foreach (var l in Legbands) l.SetActive(show); }
}
