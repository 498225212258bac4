using System.Numerics;
using Gallop.Engine.Graphics;
using static Gallop.Engine.Graphics.Sdf;

namespace Gallop.Game.Scenes.Art;

/// <summary>
/// A cantering horse in profile, facing right, drawn from rounded shapes into a texture: one colour with a soft
/// edge, transparent around it. The hooves of the supporting hind leg touch the bottom edge.
/// </summary>
public static class HorseSilhouette
{
    public const int Width = 512;
    public const int Height = 400;

    public static Texture Draw(Color color)
    {
        // Shape space: y up from the ground line.
        var p = new TexturePainter("splash horse", Width, Height) { Frame = v => new Vector2(v.X, Height - 4f - v.Y) };
        p.Fill(Shape(), color);
        return p.Done();
    }

    static Vector2 V(float x, float y) => new(x, y);

    /// <summary>The horse: body, neck and head joined smoothly, legs, tail and mane added.</summary>
    public static Func<Vector2, float> Shape()
    {
        var body = Ellipse(V(255, 206), V(112, 46), 3f);
        body = SmoothUnion(body, Ellipse(V(262, 186), V(84, 30)), 20);     // belly
        body = SmoothUnion(body, Circle(V(348, 210), 50), 22);             // chest
        body = SmoothUnion(body, Circle(V(322, 240), 30), 18);             // withers
        body = SmoothUnion(body, Circle(V(174, 216), 48), 22);             // croup
        body = SmoothUnion(body, Circle(V(154, 202), 46), 16);             // hip
        body = SmoothUnion(body, Capsule(V(338, 232), 46, V(404, 318), 25), 18);   // neck
        var head = SmoothUnion(Capsule(V(404, 322), 26, V(470, 272), 15), Circle(V(414, 314), 25), 8);   // jaw
        body = SmoothUnion(body, head, 10);
        var ears = Union(Capsule(V(398, 342), 7, V(390, 372), 1.5f), Capsule(V(408, 342), 6, V(404, 369), 1.5f));
        return Union(body, ears, Mane(), Tail(), Legs());
    }

    // Tufts along the crest of the neck, blowing back.
    static Func<Vector2, float> Mane()
    {
        var a = V(338, 232); var b = V(404, 318);
        var up = Vector2.Normalize(new Vector2(-(b - a).Y, (b - a).X));
        var tufts = new Func<Vector2, float>[11];
        for (int i = 0; i < tufts.Length; i++)
        {
            float t = 0.08f + 0.87f * i / 10f;
            var root = Vector2.Lerp(a, b, t) + up * ((46 + (25 - 46) * t) - 6);
            var tip = root + up * (8 + 6 * (1 - t)) + V(-20, -10);
            tufts[i] = Capsule(root, 10, tip, 3f);
        }
        return Union(tufts);
    }

    // A full tail lifted by the canter.
    static Func<Vector2, float> Tail()
    {
        var d = Capsule(V(114, 238), 14, V(84, 216), 18);
        d = SmoothUnion(d, Capsule(V(84, 216), 18, V(62, 170), 15), 6);
        d = SmoothUnion(d, Capsule(V(62, 170), 15, V(56, 122), 8), 6);
        return SmoothUnion(d, Capsule(V(56, 122), 8, V(66, 88), 1.5f), 4);
    }

    // Canter: the near hind leg carries the weight, the far hind leg swings back, one foreleg reaches forward
    // and the other is folded.
    static Func<Vector2, float> Legs() => Union(
        HindLeg(V(182, 198), V(206, 150), V(176, 96), V(183, 24), V(194, 6)),
        HindLeg(V(158, 194), V(166, 146), V(126, 114), V(96, 60), V(86, 48)),
        Foreleg(V(356, 182), V(396, 116), V(440, 80), V(457, 72)),
        Foreleg(V(338, 178), V(352, 112), V(318, 88), V(305, 86)));

    static Func<Vector2, float> HindLeg(Vector2 thigh, Vector2 stifle, Vector2 hock, Vector2 fetlock, Vector2 hoof)
    {
        var upper = Capsule(thigh, 36, stifle, 20);
        var gaskin = Capsule(stifle, 19, hock, 10);
        var lower = Union(Capsule(hock, 9, fetlock, 7), Capsule(fetlock, 7.5f, hoof, 9));
        return SmoothUnion(SmoothUnion(upper, gaskin, 8), lower, 4);
    }

    static Func<Vector2, float> Foreleg(Vector2 shoulder, Vector2 knee, Vector2 fetlock, Vector2 hoof)
    {
        var forearm = Capsule(shoulder, 24, knee, 11);
        var lower = Union(Capsule(knee, 10, fetlock, 7), Capsule(fetlock, 7.5f, hoof, 8.5f));
        return SmoothUnion(forearm, lower, 4);
    }
}
