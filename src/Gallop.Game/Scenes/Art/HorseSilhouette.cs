using System.Numerics;
using Gallop.Engine.Graphics;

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
        var tex = new Texture("splash horse", Width, Height) { Wrap = TextureWrap.Clamp, Mipmaps = false };
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                // Shape space: y up from the ground line.
                var p = new Vector2(x + 0.5f, Height - 4f - (y + 0.5f));
                float a = Shape2D.Coverage(Distance(p));
                tex[x, y] = a <= 0f ? Color.Clear : color.WithAlpha((byte)(color.A * a));
            }
        tex.Touch();
        return tex;
    }

    static Vector2 V(float x, float y) => new(x, y);

    /// <summary>Distance to the horse: body, neck and head joined smoothly, legs, tail and mane added.</summary>
    public static float Distance(Vector2 p)
    {
        float body = Shape2D.Ellipse(p, V(255, 206), V(112, 46), 3f);
        body = Shape2D.SmoothUnion(body, Shape2D.Ellipse(p, V(262, 186), V(84, 30)), 20);     // belly
        body = Shape2D.SmoothUnion(body, Shape2D.Circle(p, V(348, 210), 50), 22);             // chest
        body = Shape2D.SmoothUnion(body, Shape2D.Circle(p, V(322, 240), 30), 18);             // withers
        body = Shape2D.SmoothUnion(body, Shape2D.Circle(p, V(174, 216), 48), 22);             // croup
        body = Shape2D.SmoothUnion(body, Shape2D.Circle(p, V(154, 202), 46), 16);             // hip
        body = Shape2D.SmoothUnion(body, Shape2D.Capsule(p, V(338, 232), 46, V(404, 318), 25), 18);   // neck
        float head = Shape2D.Capsule(p, V(404, 322), 26, V(470, 272), 15);
        head = Shape2D.SmoothUnion(head, Shape2D.Circle(p, V(414, 314), 25), 8);              // jaw
        body = Shape2D.SmoothUnion(body, head, 10);
        float ears = MathF.Min(Shape2D.Capsule(p, V(398, 342), 7, V(390, 372), 1.5f),
                               Shape2D.Capsule(p, V(408, 342), 6, V(404, 369), 1.5f));
        float d = MathF.Min(body, MathF.Min(ears, MathF.Min(Mane(p), Tail(p))));
        return MathF.Min(d, Legs(p));
    }

    // Tufts along the crest of the neck, blowing back.
    static float Mane(Vector2 p)
    {
        var a = V(338, 232); var b = V(404, 318);
        var up = Vector2.Normalize(new Vector2(-(b - a).Y, (b - a).X));
        float d = float.MaxValue;
        for (int i = 0; i < 11; i++)
        {
            float t = 0.08f + 0.87f * i / 10f;
            var root = Vector2.Lerp(a, b, t) + up * ((46 + (25 - 46) * t) - 6);
            var tip = root + up * (8 + 6 * (1 - t)) + V(-20, -10);
            d = MathF.Min(d, Shape2D.Capsule(p, root, 10, tip, 3f));
        }
        return d;
    }

    // A full tail lifted by the canter.
    static float Tail(Vector2 p)
    {
        float d = Shape2D.Capsule(p, V(114, 238), 14, V(84, 216), 18);
        d = Shape2D.SmoothUnion(d, Shape2D.Capsule(p, V(84, 216), 18, V(62, 170), 15), 6);
        d = Shape2D.SmoothUnion(d, Shape2D.Capsule(p, V(62, 170), 15, V(56, 122), 8), 6);
        return Shape2D.SmoothUnion(d, Shape2D.Capsule(p, V(56, 122), 8, V(66, 88), 1.5f), 4);
    }

    // Canter: the near hind leg carries the weight, the far hind leg swings back, one foreleg reaches forward
    // and the other is folded.
    static float Legs(Vector2 p)
    {
        float d = HindLeg(p, V(182, 198), V(206, 150), V(176, 96), V(183, 24), V(194, 6));
        d = MathF.Min(d, HindLeg(p, V(158, 194), V(166, 146), V(126, 114), V(96, 60), V(86, 48)));
        d = MathF.Min(d, Foreleg(p, V(356, 182), V(396, 116), V(440, 80), V(457, 72)));
        d = MathF.Min(d, Foreleg(p, V(338, 178), V(352, 112), V(318, 88), V(305, 86)));
        return d;
    }

    static float HindLeg(Vector2 p, Vector2 thigh, Vector2 stifle, Vector2 hock, Vector2 fetlock, Vector2 hoof)
    {
        float upper = Shape2D.Capsule(p, thigh, 36, stifle, 20);
        float gaskin = Shape2D.Capsule(p, stifle, 19, hock, 10);
        float cannon = Shape2D.Capsule(p, hock, 9, fetlock, 7);
        float foot = Shape2D.Capsule(p, fetlock, 7.5f, hoof, 9);
        return Shape2D.SmoothUnion(Shape2D.SmoothUnion(upper, gaskin, 8), MathF.Min(cannon, foot), 4);
    }

    static float Foreleg(Vector2 p, Vector2 shoulder, Vector2 knee, Vector2 fetlock, Vector2 hoof)
    {
        float forearm = Shape2D.Capsule(p, shoulder, 24, knee, 11);
        float cannon = Shape2D.Capsule(p, knee, 10, fetlock, 7);
        float foot = Shape2D.Capsule(p, fetlock, 7.5f, hoof, 8.5f);
        return Shape2D.SmoothUnion(forearm, MathF.Min(cannon, foot), 4);
    }
}
