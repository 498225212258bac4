/*
 * Builds a new mesh of the seated rider on each call, working upward from the horse's back. The
 * seat height and the spread of the legs are read from the horse's body sections, so the rider
 * follows changes to the horse's shape, while the remaining offsets are fixed. The builder's
 * colour applies to the shapes added after it is set, so the order of the statements matters. The
 * finished mesh is made around the horse's body joint.
 */
using System.Numerics;
using Gallop.Engine.Graphics;
using static Gallop.Game.Actors.HorseShape;

namespace Gallop.Game.Actors;

/// <summary>The rider sitting in the saddle: helmet, jacket, breeches and boots in vertex colours, around the body joint.</summary>
public static class RiderMesh
{
    static readonly Color Skin = new(236, 198, 166);
    static readonly Color Jacket = new(40, 66, 140);
    static readonly Color Breeches = new(236, 230, 214);
    static readonly Color Boot = new(30, 26, 26);
    static readonly Color Helmet = new(34, 34, 40);

    public static Mesh Build()
    {
        var b = new MeshBuilder();
        // The rider's upper body and hips are measured from this height, 0.07 above the horse's
        // back at z 0.02.
        float seat = Top(0.02f) + 0.07f;
        b.Color = Breeches;
        b.Ellipsoid(new Vector3(0, seat + 0.06f, 0.0f), new Vector3(0.16f, 0.1f, 0.14f), 10, 6);
        foreach (var side in new[] { -1f, 1f })
        {
            var (y, rx, _) = Section(0.1f);
            var hip = new Vector3(side * 0.11f, seat + 0.05f, 0.03f);
            // The knee stands 0.09 outside the horse's half width and the leg is 0.06 thick there,
            // which leaves 0.03 between them. The ankle keeps about 0.02 in the same way, so the
            // legs do not sink into the flank.
            var knee = new Vector3(side * (rx + 0.09f), y + 0.18f, 0.2f);
            var ankle = new Vector3(side * (rx + 0.07f), y - 0.38f, 0.1f);
            b.Color = Breeches;
            b.Tube(new[] { hip, knee }, new[] { new Vector2(0.075f, 0.075f), new Vector2(0.06f, 0.06f) }, 8, Vector3.UnitX);
            b.Color = Boot;
            b.Tube(new[] { knee, ankle }, new[] { new Vector2(0.058f, 0.058f), new Vector2(0.048f, 0.048f) }, 8, Vector3.UnitX);
            b.Ellipsoid(ankle + new Vector3(0, -0.03f, 0.05f), new Vector3(0.045f, 0.045f, 0.1f), 8, 5);
        }
        var waist = new Vector3(0, seat + 0.08f, 0.0f);
        var chest = new Vector3(0, seat + 0.42f, 0.07f);
        var neck = new Vector3(0, seat + 0.6f, 0.09f);
        b.Color = Jacket;
        // The neck ends 0.09 ahead of the waist, which gives the rider a slight forward lean.
        b.Tube(new[] { waist, new Vector3(0, seat + 0.25f, 0.03f), chest, neck },
               new[] { new Vector2(0.15f, 0.11f), new Vector2(0.16f, 0.11f), new Vector2(0.18f, 0.12f), new Vector2(0.1f, 0.08f) },
               10, Vector3.UnitX);
        foreach (var side in new[] { -1f, 1f })
        {
            var shoulder = new Vector3(side * 0.19f, seat + 0.52f, 0.08f);
            var elbow = new Vector3(side * 0.21f, seat + 0.3f, 0.2f);
            var hand = new Vector3(side * 0.09f, seat + 0.24f, 0.42f);
            b.Color = Jacket;
            b.Tube(new[] { shoulder, elbow, hand }, new[] { new Vector2(0.05f, 0.05f), new Vector2(0.045f, 0.045f), new Vector2(0.04f, 0.04f) },
                   8, Vector3.UnitX);
            b.Color = new Color(120, 80, 50);
            b.Sphere(hand + new Vector3(0, 0, 0.02f), 0.042f, 8, 5);     // gloves
        }
        b.Color = Skin;
        b.Cylinder(neck - new Vector3(0, 0.02f, 0), 0.05f, 0.05f, 0.1f, 8);
        var head = neck + new Vector3(0, 0.17f, 0.01f);
        b.Ellipsoid(head, new Vector3(0.09f, 0.11f, 0.1f), 12, 8);
        b.Color = Helmet;
        // Each profile point is a radius and a height. The rim's 0.112 is wider than the head's
        // 0.09 and 0.1, and the crown closes at radius 0, about 0.04 above the top of the head.
        b.Lathe(head + new Vector3(0, 0.02f, -0.01f), new[] { new Vector2(0.112f, 0), new Vector2(0.108f, 0.05f),
                new Vector2(0.085f, 0.1f), new Vector2(0.04f, 0.125f), new Vector2(0, 0.13f) }, 12);
        b.Box(head + new Vector3(0, 0.03f, 0.11f), new Vector3(0.16f, 0.015f, 0.06f));   // peak
        return AroundJoint(b, BodyPivot, "rider");
    }

    /// <summary>
    /// The height of the horse's back at z: the section's centre height plus its vertical radius.
    /// </summary>
    static float Top(float z) { var (y, _, ry) = Section(z); return y + ry; }
}
