/*
 * Decides whether two world shapes overlap and, if so, which way and how far to push the first one
 * out. Compute picks a test by the two kinds, and Overlap runs the same test but drops the push.
 * Each mixed pair has one test with a fixed argument order, so a pair that arrives the other way
 * round is swapped and its normal negated. The code keeps no state and reads the shapes as they
 * are, so callers refresh colliders first.
 */
using System.Numerics;

namespace Gallop.Engine.Physics;

/// <summary>
/// Overlap tests between two shapes. A contact gives the direction that pushes the first shape out of the
/// second and how deep they overlap; touching counts as an overlap of depth 0.
/// </summary>
internal static class Contacts
{
    public static bool Overlap(in WorldShape a, in WorldShape b) => Compute(a, b, out _, out _);

    /// <summary>
    /// The normal and depth mean something only when the result is true; a miss can leave a
    /// negative or half-searched depth behind.
    /// </summary>
    public static bool Compute(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth)
    {
        if (b.Kind == ShapeKind.HeightField) return VsField(a, b.Field!, out normal, out depth);
        if (a.Kind == ShapeKind.HeightField)
        {
            bool hit = VsField(b, a.Field!, out normal, out depth);
            // VsField pushed b out of the field, but the caller wants a pushed out of b, which is
            // the opposite direction.
            normal = -normal;
            return hit;
        }
        if (a.Kind == ShapeKind.Box && b.Kind == ShapeKind.Box) return BoxBox(a, b, out normal, out depth);
        if (a.Kind == ShapeKind.Box)
        {
            bool hit = RoundVsBox(b, a, out normal, out depth);
            normal = -normal;
            return hit;
        }
        if (b.Kind == ShapeKind.Box) return RoundVsBox(a, b, out normal, out depth);
        return RoundVsRound(a, b, out normal, out depth);
    }

    // Spheres and capsules are segments with a radius.
    static bool RoundVsRound(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth)
    {
        ShapeMath.Core(a, out var a0, out var a1);
        ShapeMath.Core(b, out var b0, out var b1);
        ShapeMath.SegmentSegment(a0, a1, b0, b1, out var ca, out var cb);
        return FromPoints(ca, cb, a.Radius + b.Radius, out normal, out depth);
    }

    /// <summary>
    /// The core segment is tested against the box and the radius added afterwards. Once the core
    /// touches or enters the box, the two nearest points coincide and give no direction, so
    /// InsideBox supplies the way out and the depth becomes the radius plus that distance.
    /// </summary>
    static bool RoundVsBox(in WorldShape a, in WorldShape box, out Vector3 normal, out float depth)
    {
        ShapeMath.Core(a, out var a0, out var a1);
        ShapeMath.SegmentBox(a0, a1, box, out var onSeg, out var onBox);
        float d2 = Vector3.DistanceSquared(onSeg, onBox);
        if (d2 > 1e-10f) return FromPoints(onSeg, onBox, a.Radius, out normal, out depth);
        ShapeMath.InsideBox(onSeg, box, out normal, out var pen);
        depth = a.Radius + pen;
        return true;
    }

    /// <summary>
    /// Radii of 0.5 and 0.5 with points 0.8 apart give a depth of 0.2. Coincident points have no
    /// direction, so the push goes straight up.
    /// </summary>
    static bool FromPoints(Vector3 pa, Vector3 pb, float radius, out Vector3 normal, out float depth)
    {
        var d = pa - pb;
        float len = d.Length();
        depth = radius - len;
        normal = len > 1e-6f ? d / len : Vector3.UnitY;
        return depth >= 0f;
    }

    static bool VsField(in WorldShape a, HeightFieldCollider field, out Vector3 normal, out float depth)
    {
        normal = Vector3.UnitY; depth = 0;
        var bounds = field.WorldBounds();
        switch (a.Kind)
        {
            case ShapeKind.HeightField: return false;
            case ShapeKind.Box:
            {
                bool any = false; depth = float.MinValue;
                // The bits of i choose the corner's signs: 5 is binary 101, so +X, -Y, +Z. The
                // corner deepest below the surface sets depth and normal; corners off the grid are
                // skipped, and if all are, there is no overlap.
                for (int i = 0; i < 8; i++)
                {
                    var c = a.FromBoxLocal(new Vector3((i & 1) == 0 ? -a.Half.X : a.Half.X,
                        (i & 2) == 0 ? -a.Half.Y : a.Half.Y, (i & 4) == 0 ? -a.Half.Z : a.Half.Z));
                    if (!field.Covers(c.X, c.Z)) continue;
                    float pen = field.SampleHeight(c.X, c.Z) - c.Y;
                    if (pen > depth) { depth = pen; normal = field.SampleNormal(c.X, c.Z); any = true; }
                }
                return any && depth >= 0f;
            }
            default:
            {
                ShapeMath.Core(a, out var a0, out var a1);
                var low = a0.Y <= a1.Y ? a0 : a1;
                if (!field.Covers(low.X, low.Z) || low.Y - a.Radius > bounds.Max.Y) return false;
                float h = field.SampleHeight(low.X, low.Z);
                normal = field.SampleNormal(low.X, low.Z);
                // Turns the vertical gap into a distance from the slope's plane: radius 0.5 with
                // the lower core end 0.5 above ground whose normal.Y is 0.8 gives 0.5 - 0.4 = 0.1.
                depth = a.Radius - (low.Y - h) * normal.Y;
                return depth >= 0f;
            }
        }
    }

    // Separating axes of two oriented boxes: 3 + 3 face axes and 9 edge cross products.
    static bool BoxBox(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth)
    {
        normal = Vector3.UnitY; depth = float.MaxValue;
        var t = a.Center - b.Center;
        for (int i = 0; i < 15; i++)
        {
            Vector3 axis;
            if (i < 3) axis = a.Axis(i);
            else if (i < 6) axis = b.Axis(i - 3);
            else
            {
                axis = Vector3.Cross(a.Axis((i - 6) / 3), b.Axis((i - 6) % 3));
                float l2 = axis.LengthSquared();
                // Near-parallel edges give a cross product close to zero, which cannot be
                // normalised; the face axes cover that case.
                if (l2 < 1e-8f) continue;
                axis /= MathF.Sqrt(l2);
            }
            float ra = Project(a, axis), rb = Project(b, axis);
            float dist = Vector3.Dot(t, axis);
            float overlap = ra + rb - MathF.Abs(dist);
            if (overlap < 0f) return false;
            // Keeps the axis of least overlap, turned to point from b towards a. The small margin
            // lets earlier axes win near ties, so a face normal is preferred to an almost equal
            // edge one.
            if (overlap < depth - 1e-5f) { depth = overlap; normal = dist < 0 ? -axis : axis; }
        }
        return true;
    }

    /// <summary>
    /// Half the length of the box's shadow on the axis, which must be a unit vector for the result
    /// to be a distance.
    /// </summary>
    static float Project(in WorldShape box, Vector3 axis) =>
        box.Half.X * MathF.Abs(Vector3.Dot(box.AxisX, axis)) +
        box.Half.Y * MathF.Abs(Vector3.Dot(box.AxisY, axis)) +
        box.Half.Z * MathF.Abs(Vector3.Dot(box.AxisZ, axis));
}
