/*
 * Builds each leg's two parts in the standing horse's coordinates, with the ground at y = 0, and
 * passes them to AroundJoint with the joint they turn on. HorseMeshes calls Upper and Lower for
 * leg indices 0 to 3, and HorseModel hangs the results on the hip and knee joints. Shapes and
 * pivots must change together, or the parts separate.
 */
using System.Numerics;
using Gallop.Engine.Graphics;
using static Gallop.Game.Actors.HorseShape;

namespace Gallop.Game.Actors;

/// <summary>The legs: upper parts hang from the shoulder or hip joint, lower parts (with hooves) from the knee or hock.</summary>
public static class HorseLegMeshes
{
    static readonly Color Hoof = new(52, 44, 40);

    public static Mesh Upper(int leg)
    {
        var b = CoatBuilder();
        float x = LegPivots[leg].X;
        if (IsFront(leg))
            b.Tube(new[] { P(x, 1.22f, 0.48f), P(x, 0.96f, 0.48f), P(x, 0.72f, 0.465f), P(x, 0.5f, 0.46f) },
                   new[] { R(0.12f, 0.16f), R(0.1f, 0.13f), R(0.07f, 0.08f), R(0.064f, 0.07f) }, 10, Vector3.UnitX);
        else
            b.Tube(new[] { P(x, 1.24f, -0.55f), P(x, 0.96f, -0.5f), P(x, 0.72f, -0.6f), P(x, 0.53f, -0.665f) },
                   new[] { R(0.14f, 0.22f), R(0.12f, 0.17f), R(0.075f, 0.1f), R(0.064f, 0.078f) }, 10, Vector3.UnitX);
        return AroundJoint(b, LegPivots[leg], "horse upper leg " + leg);
    }

    public static Mesh Lower(int leg)
    {
        var b = CoatBuilder();
        var k = KneePivots[leg];
        // LegbandOffset repeats 0.7 of dz as 0.014 and 0.035, so a new dz needs new numbers there
        // too.
        float x = k.X, z = k.Z, dz = IsFront(leg) ? 0.02f : 0.05f;
        // Starting 0.03 above the knee overlaps the upper leg, and ending at 0.09 sinks into the
        // 0.1 high hoof, so neither join shows a gap.
        b.Tube(new[] { P(x, k.Y + 0.03f, z), P(x, 0.36f, z + dz * 0.3f), P(x, 0.17f, z + dz * 0.7f), P(x, 0.09f, z + dz + 0.02f) },
               new[] { R(0.064f, 0.07f), R(0.05f, 0.056f), R(0.06f, 0.066f), R(0.05f, 0.052f) }, 10, Vector3.UnitX);
        b.Color = Hoof;
        b.Cylinder(P(x, 0, z + dz + 0.03f), 0.08f, 0.06f, 0.1f, 12);
        return AroundJoint(b, KneePivots[leg], "horse lower leg " + leg);
    }

    /// <summary>Where a legband sits on the lower leg, relative to the knee joint.</summary>
    public static Vector3 LegbandOffset(int leg) =>
        new Vector3(KneePivots[leg].X, 0.19f, KneePivots[leg].Z + (IsFront(leg) ? 0.014f : 0.035f)) - KneePivots[leg];

    static Vector3 P(float x, float y, float z) => new(x, y, z);
    static Vector2 R(float a, float b) => new(a, b);
}
