/*
 * Builds one set of horse meshes on first use and keeps it for every later horse. Shared runs the
 * private constructor, which calls a Build method per part and takes legs, gear and rider from
 * their own classes. Body, neck, head and hair are modelled in the standing horse's coordinates,
 * then passed to AroundJoint with a pivot from HorseShape. HorseModel places its joints with the
 * same pivots, so a part built around another pivot would sit in the wrong place.
 */
using System.Numerics;
using Gallop.Engine.Graphics;
using static Gallop.Game.Actors.HorseShape;

namespace Gallop.Game.Actors;

/// <summary>
/// The horse's meshes, made once per run and shared by every horse: torso, neck, head, mane, forelock and tail,
/// each around its joint (see <see cref="HorseShape"/>). Legs are in <see cref="HorseLegMeshes"/>.
/// </summary>
public sealed class HorseMeshes
{
    /// <summary>
    /// Stays null until Shared is read. Creating the set in this initializer would run the
    /// constructor before NeckPath and NeckRadii below are set, since static fields initialize in
    /// textual order.
    /// </summary>
    static HorseMeshes? shared;
    static readonly object Gate = new();

    /// <summary>
    /// The lock makes simultaneous first callers wait for one set instead of building two.
    /// </summary>
    public static HorseMeshes Shared { get { lock (Gate) return shared ??= new HorseMeshes(); } }

    public Mesh Body { get; }
    public Mesh Neck { get; }
    public Mesh Head { get; }
    public Mesh Mane { get; }
    public Mesh Forelock { get; }
    public Mesh Tail { get; }
    public Mesh[] UpperLegs { get; }
    public Mesh[] LowerLegs { get; }
    public Mesh Saddle { get; }
    public Mesh EyeCover { get; }
    public Mesh Legband { get; }
    public Mesh Rider { get; }

    static readonly Color Dark = new(40, 34, 30);
    static readonly Color Muzzle = new(150, 136, 128);

    HorseMeshes()
    {
        Body = BuildBody(); Neck = BuildNeck(); Head = BuildHead();
        Mane = BuildMane(); Forelock = BuildForelock(); Tail = BuildTail();
        UpperLegs = new Mesh[4]; LowerLegs = new Mesh[4];
        for (int i = 0; i < 4; i++) { UpperLegs[i] = HorseLegMeshes.Upper(i); LowerLegs[i] = HorseLegMeshes.Lower(i); }
        Saddle = GearMeshes.Saddle(); EyeCover = GearMeshes.EyeCover(); Legband = GearMeshes.Legband();
        Rider = RiderMesh.Build();
    }

    static Mesh BuildBody()
    {
        var b = CoatBuilder();
        var path = new List<Vector3>(); var radii = new List<Vector2>();
        // A section packs four numbers: X is the position along the horse (z), Y the height, Z the
        // sideways radius and W the radius in the side view.
        foreach (var s in TorsoSections) { path.Add(new Vector3(0, s.Y, s.X)); radii.Add(new Vector2(s.Z, s.W)); }
        b.Tube(path, radii, 18, Vector3.UnitX);
        // Shoulders and haunches bulge a little over the leg tops.
        foreach (var side in new[] { -1f, 1f })
        {
            // Spans heights 0.9 to 1.5, around the front leg tops at 1.22; the haunch below does
            // the same for the hind tops at 1.24.
            b.Ellipsoid(new Vector3(side * 0.2f, 1.2f, 0.42f), new Vector3(0.14f, 0.3f, 0.2f), 10, 8);
            b.Ellipsoid(new Vector3(side * 0.2f, 1.22f, -0.58f), new Vector3(0.17f, 0.3f, 0.26f), 10, 8);
        }
        return AroundJoint(b, BodyPivot, "horse body");
    }

    /// <summary>
    /// BuildMane reads this path and NeckRadii by the same index, so keep their lengths equal;
    /// reshaping the neck moves the mane with it.
    /// </summary>
    static readonly Vector3[] NeckPath =
        { new(0, 1.3f, 0.42f), new(0, 1.55f, 0.62f), new(0, 1.75f, 0.78f), new(0, 1.9f, 0.9f), new(0, 2.0f, 0.98f) };
    static readonly Vector2[] NeckRadii = { new(0.2f, 0.3f), new(0.17f, 0.27f), new(0.14f, 0.2f), new(0.12f, 0.15f), new(0.1f, 0.12f) };

    static Mesh BuildNeck()
    {
        var b = CoatBuilder();
        b.Tube(NeckPath, NeckRadii, 14, Vector3.UnitX);
        return AroundJoint(b, NeckPivot, "horse neck");
    }

    static Mesh BuildHead()
    {
        var b = CoatBuilder();
        var path = new[] { new Vector3(0, 2.03f, 0.95f), new Vector3(0, 1.99f, 1.04f), new Vector3(0, 1.87f, 1.16f),
                           new Vector3(0, 1.73f, 1.28f), new Vector3(0, 1.63f, 1.36f), new Vector3(0, 1.57f, 1.41f) };
        var radii = new[] { new Vector2(0.09f, 0.09f), new Vector2(0.115f, 0.13f), new Vector2(0.1f, 0.11f),
                            new Vector2(0.08f, 0.085f), new Vector2(0.078f, 0.08f), new Vector2(0.05f, 0.05f) };
        b.Tube(path, radii, 12, Vector3.UnitX);
        b.Ellipsoid(new Vector3(0, 1.9f, 1.02f), new Vector3(0.11f, 0.12f, 0.13f), 12, 8);    // cheeks and jaw
        b.Color = Muzzle;
        // With row vectors the left matrix applies first, so the muzzle tilts about its own centre
        // and then moves to the nose. Swapping the factors would swing it around the model's
        // origin.
        b.Placement = Matrix4x4.CreateRotationX(0.8f) * Matrix4x4.CreateTranslation(0, 1.6f, 1.37f);
        b.Ellipsoid(Vector3.Zero, new Vector3(0.085f, 0.1f, 0.08f), 12, 8);
        b.Placement = Matrix4x4.Identity;
        b.Color = Color.White;
        foreach (var side in new[] { -1f, 1f })
        {
            // Ears lean out and forward.
            b.Placement = Matrix4x4.CreateRotationZ(-side * 0.25f) * Matrix4x4.CreateRotationX(0.25f) *
                          Matrix4x4.CreateTranslation(side * 0.055f, 2.04f, 0.97f);
            b.Cone(Vector3.Zero, 0.035f, 0.15f, 6);
            b.Placement = Matrix4x4.Identity;
            b.Color = new Color(20, 18, 18);
            b.Sphere(new Vector3(side * 0.1f, 1.94f, 1.09f), 0.026f, 8, 6);             // eyes
            b.Sphere(new Vector3(side * 0.042f, 1.575f, 1.43f), 0.017f, 6, 4);          // nostrils
            b.Color = Dark;
            // Turning 45 degrees about X points the box's long z axis forward and down, along the
            // face.
            b.At(new Vector3(side * 0.1f, 1.8f, 1.2f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 4));
            b.Box(Vector3.Zero, new Vector3(0.012f, 0.025f, 0.26f));                                  // cheek strap
            b.Placement = Matrix4x4.Identity;
            // Colour carries over between shapes, so without this the second ear would come out as
            // dark as the strap.
            b.Color = Color.White;
        }
        b.Color = Dark;
        b.Placement = Matrix4x4.CreateRotationX(0.78f) * Matrix4x4.CreateTranslation(0, 1.67f, 1.32f);
        b.Cylinder(new Vector3(0, -0.015f, 0), 0.088f, 0.088f, 0.03f, 12, false, false);    // noseband
        return AroundJoint(b, HeadPivot, "horse head");
    }

    static Mesh BuildMane()
    {
        // Hair is drawn with the mane and tail materials, not the coat, so it starts from a plain
        // builder.
        var b = new MeshBuilder();
        var crest = new List<Vector3>(); var radii = new List<Vector2>();
        for (int i = 0; i < NeckPath.Length; i++)
        {
            // The direction comes from the neighbours on both sides; the clamped indices make the
            // two ends use their single neighbour.
            var t = Vector3.Normalize(NeckPath[Math.Min(NeckPath.Length - 1, i + 1)] - NeckPath[Math.Max(0, i - 1)]);
            var back = Vector3.Cross(t, Vector3.UnitX);                   // up and back across the neck
            // Using 85% of the neck's radius keeps the mane's centre line under the skin. At i =
            // 1, back is about (0, 0.62, -0.78) and the offset 0.27 * 0.85 = 0.23, which puts the
            // point near (0.035, 1.69, 0.44).
            crest.Add(NeckPath[i] + back * (NeckRadii[i].Y * 0.85f) + new Vector3(0.035f, 0, 0));
            float r = i == 0 ? 0.05f : 0.1f;
            radii.Add(new Vector2(0.035f, r));
        }
        // Added after the loop so that i still matches NeckPath; the radius inserted next keeps
        // both lists at six entries.
        crest.Insert(0, new Vector3(0.03f, 1.56f, 0.28f));
        radii.Insert(0, new Vector2(0.02f, 0.03f));
        b.Tube(crest, radii, 8, Vector3.UnitX);
        return AroundJoint(b, NeckPivot, "horse mane");
    }

    static Mesh BuildForelock()
    {
        var b = new MeshBuilder();
        b.Tube(new[] { new Vector3(0, 2.07f, 0.97f), new Vector3(0, 2.02f, 1.05f), new Vector3(0.01f, 1.94f, 1.11f) },
               new[] { new Vector2(0.04f, 0.02f), new Vector2(0.045f, 0.02f), new Vector2(0.02f, 0.01f) }, 6, Vector3.UnitX);
        // Unlike the mane, the forelock turns with the head, so it takes the head's pivot although
        // both share a material.
        return AroundJoint(b, HeadPivot, "horse forelock");
    }

    static Mesh BuildTail()
    {
        var b = new MeshBuilder();
        var path = new[] { new Vector3(0, 1.43f, -0.86f), new Vector3(0, 1.37f, -0.99f), new Vector3(0, 1.12f, -1.09f),
                           new Vector3(0, 0.84f, -1.11f), new Vector3(0, 0.6f, -1.07f), new Vector3(0, 0.5f, -1.05f) };
        var radii = new[] { new Vector2(0.05f, 0.05f), new Vector2(0.07f, 0.07f), new Vector2(0.1f, 0.1f),
                            new Vector2(0.11f, 0.09f), new Vector2(0.08f, 0.06f), new Vector2(0.02f, 0.02f) };
        // The tail swells to 0.11 near its lower third, then narrows to 0.02 at the tip, half a
        // metre above the ground.
        b.Tube(path, radii, 10, Vector3.UnitX);
        return AroundJoint(b, TailPivot, "horse tail");
    }
}
