using System.Numerics;
using Gallop.Engine.Graphics;
using static Gallop.Game.Rewards.Art.Sdf;

namespace Gallop.Game.Rewards.Art;

/// <summary>
/// Draws the reward pictures from shapes. Each picture lives in a local square from −1 to 1 (y down); the
/// painter's frame says where that square lands in the texture.
/// </summary>
public static class RewardIcons
{
    static readonly Color Ink = new(40, 24, 18);

    /// <summary>A square texture holding one picture on a clear background.</summary>
    public static Texture Texture(RewardIcon icon, int size)
    {
        var tex = new Texture("reward-" + icon.ToString().ToLowerInvariant(), size, size) { Mipmaps = false, Wrap = TextureWrap.Clamp };
        var p = new PixelPainter(tex);
        float half = size / 2f;
        p.Frame = v => (v - new Vector2(half)) / (half * 0.92f);
        p.UnitsPerPixel = 1f / (half * 0.92f);
        Paint(p, icon);
        tex.Touch();
        return tex;
    }

    public static void Paint(PixelPainter p, RewardIcon icon)
    {
        switch (icon)
        {
            case RewardIcon.Coins: Coins(p); break;
            case RewardIcon.Horse: Horse(p); break;
            case RewardIcon.Saddle: Saddle(p); break;
            case RewardIcon.Eyepiece: Eyepiece(p); break;
            case RewardIcon.Legband: Legband(p); break;
            case RewardIcon.FreeSpin: FreeSpin(p); break;
        }
    }

    static Color Shade(Color c, Vector2 q, float strength = 0.35f) => c.Scale(1f + strength * (-q.Y * 0.6f - q.X * 0.4f));

    static void Shadow(PixelPainter p, float y, float w) =>
        p.Fill(q => Ellipse(q, new(0, y), new(w, 0.09f)), new Color(0, 0, 0, 70));

    static void Coins(PixelPainter p)
    {
        Coin(p, new(-0.38f, -0.2f), 0.48f);
        Coin(p, new(0.4f, -0.26f), 0.46f);
        Coin(p, new(0.02f, 0.2f), 0.6f);
    }

    static void Coin(PixelPainter p, Vector2 c, float r)
    {
        var gold = new Color(255, 196, 40);
        p.Fill(q => Circle(q, c, r + 0.04f), Ink);
        p.Fill(q => Circle(q, c, r), new Color(205, 125, 20));
        p.Fill(q => Circle(q, c, r * 0.86f), (q, _) => Shade(gold, (q - c) / r, 0.3f));
        p.Fill(q => Ring(q, c, r * 0.64f, r * 0.05f), new Color(215, 140, 25));
        p.Fill(q => Polygon(q, c + new Vector2(0, -r * 0.4f), c + new Vector2(r * 0.3f, 0), c + new Vector2(0, r * 0.4f), c + new Vector2(-r * 0.3f, 0)),
            new Color(230, 150, 30));
        p.Fill(q => Ellipse(q, c + new Vector2(-r * 0.35f, -r * 0.45f), new(r * 0.22f, r * 0.1f), -35f), new Color(255, 250, 210, 200));
    }

    static float HorseShape(Vector2 q)
    {
        float neck = Intersect(Capsule(q, new(0.36f, -0.3f), new(0.5f, 0.9f), 0.34f), q.Y - 0.9f);
        float throat = Polygon(q, new(-0.1f, 0.0f), new(0.3f, -0.3f), new(0.3f, 0.9f), new(0.12f, 0.9f));
        float head = Capsule(q, new(0.22f, -0.44f), new(-0.48f, 0.06f), 0.22f);
        float cheek = Circle(q, new(0.14f, -0.24f), 0.31f);
        float muzzle = Circle(q, new(-0.55f, 0.1f), 0.21f);
        float ears = Union(Ellipse(q, new(0.27f, -0.74f), new(0.07f, 0.18f), 12f), Ellipse(q, new(0.4f, -0.7f), new(0.06f, 0.15f), 24f));
        return Union(Union(Union(neck, throat), Union(head, cheek)), Union(muzzle, ears));
    }

    static void Horse(PixelPainter p)
    {
        var coat = new Color(176, 104, 52);
        p.Fill(q => HorseShape(q) - 0.05f, Ink);
        p.Fill(HorseShape, (q, _) => Shade(coat, q, 0.3f));
        p.Fill(q => Intersect(Ellipse(q, new(-0.52f, 0.16f), new(0.2f, 0.16f)), HorseShape(q)), new Color(120, 70, 40));
        var maneColor = new Color(70, 38, 22);
        p.Fill(q =>
        {
            float m = Capsule(q, new(0.36f, -0.58f), new(0.16f, -0.5f), 0.09f);
            for (int k = 0; k < 6; k++)
            {
                float t = k / 5f;
                m = Union(m, Circle(q, new(0.46f + 0.36f * t, -0.52f + 1.2f * t), 0.14f - 0.02f * t));
            }
            return Intersect(m, q.Y - 0.9f);
        }, (q, _) => Shade(maneColor, q, 0.3f));
        p.Fill(q => Circle(q, new(0.02f, -0.36f), 0.07f), Ink);
        p.Fill(q => Circle(q, new(0.0f, -0.38f), 0.025f), Color.White);
        p.Fill(q => Ellipse(q, new(-0.64f, 0.1f), new(0.05f, 0.035f), 30f), Ink);
        p.Fill(q => Union(Capsule(q, new(-0.38f, -0.12f), new(-0.26f, 0.26f), 0.035f), Capsule(q, new(-0.34f, -0.04f), new(0.3f, -0.12f), 0.035f)),
            new Color(230, 190, 60));
    }

    static float SaddleSeat(Vector2 q)
    {
        float body = Subtract(Box(q, new(0, 0.02f), new(0.78f, 0.28f), 0.26f), Circle(q, new(0.02f, -0.62f), 0.5f));
        return Union(Union(body, Circle(q, new(-0.64f, -0.2f), 0.17f)), Circle(q, new(0.64f, -0.24f), 0.19f));
    }

    static void Saddle(PixelPainter p)
    {
        var leather = new Color(150, 80, 38);
        Shadow(p, 0.92f, 0.7f);
        p.Fill(q => Capsule(q, new(0.05f, 0.3f), new(0.05f, 0.78f), 0.04f), new Color(90, 48, 22));
        p.Fill(q => Union(Ring(q, new(0.05f, 0.86f), 0.12f, 0.04f), Box(q, new(0.05f, 0.96f), new(0.16f, 0.035f))), new Color(200, 205, 215));
        p.Fill(q => Box(q, new(0.08f, 0.42f), new(0.36f, 0.3f), 0.14f) - 0.05f, Ink);
        p.Fill(q => Box(q, new(0.08f, 0.42f), new(0.36f, 0.3f), 0.14f), (q, _) => Shade(new Color(110, 56, 26), q));
        p.Fill(q => SaddleSeat(q) - 0.05f, Ink);
        p.Fill(SaddleSeat, (q, _) => Shade(leather, q));
        p.Fill(q => Intersect(Ring(q, new(0.02f, -0.62f), 0.62f, 0.025f), SaddleSeat(q) + 0.06f), new Color(235, 190, 120));
        p.Fill(q => Ellipse(q, new(-0.2f, -0.02f), new(0.22f, 0.06f), -8f), new Color(230, 160, 100, 150));
    }

    static float MaskShape(Vector2 q) =>
        Union(Union(Ellipse(q, new(-0.43f, 0.02f), new(0.42f, 0.36f)), Ellipse(q, new(0.43f, 0.02f), new(0.42f, 0.36f))),
              Box(q, new(0, -0.08f), new(0.3f, 0.2f), 0.1f));

    static void Eyepiece(PixelPainter p)
    {
        var blue = new Color(40, 90, 200);
        p.Fill(q => Box(q, new(0, -0.06f), new(0.98f, 0.08f), 0.06f), new Color(30, 40, 90));
        p.Fill(q => MaskShape(q) - 0.05f, Ink);
        p.Fill(MaskShape, (q, _) => Shade(blue, q));
        foreach (var x in new[] { -0.43f, 0.43f })
        {
            var c = new Vector2(x, 0.04f);
            p.Fill(q => Ellipse(q, c, new(0.27f, 0.2f)), new Color(150, 200, 250));
            p.Fill(q => Intersect(Ellipse(q, c, new(0.27f, 0.2f)), Grid(q, 0.09f, 0.012f)), new Color(60, 110, 190));
            p.Fill(q => Ring(q, c, 0.3f, 0.025f), new Color(250, 210, 80));
        }
        p.Fill(q => Ellipse(q, new(-0.55f, -0.2f), new(0.14f, 0.05f), -20f), new Color(255, 255, 255, 160));
    }

    static float Grid(Vector2 q, float step, float halfWidth)
    {
        float gx = MathF.Abs(Mod(q.X, step) - step / 2f), gy = MathF.Abs(Mod(q.Y, step) - step / 2f);
        return MathF.Min(step / 2f - gx, step / 2f - gy) - halfWidth;
    }

    static float Mod(float a, float m) => a - m * MathF.Floor(a / m);

    static float BandShape(Vector2 q) => Box(q, new(0, 0.05f), new(0.42f, 0.78f), 0.24f, 14f);

    static void Legband(PixelPainter p)
    {
        var red = new Color(215, 45, 70);
        Shadow(p, 0.9f, 0.55f);
        p.Fill(q => BandShape(q) - 0.05f, Ink);
        p.Fill(BandShape, (q, _) => Shade(red, q));
        p.Fill(q =>
        {
            var r = Rotate(q, -14f);
            return Intersect(BandShape(q) + 0.04f, MathF.Abs(Mod(r.Y + 0.1f, 0.42f) - 0.21f) - 0.06f);
        }, new Color(250, 240, 235));
        p.Fill(q => Box(q, new(0.02f, -0.52f), new(0.5f, 0.1f), 0.05f, 14f) - 0.04f, Ink);
        p.Fill(q => Box(q, new(0.02f, -0.52f), new(0.5f, 0.1f), 0.05f, 14f), new Color(250, 200, 60));
        p.Fill(q => Ellipse(q, new(-0.2f, -0.1f), new(0.06f, 0.3f), 14f), new Color(255, 255, 255, 90));
    }

    static void FreeSpin(PixelPainter p)
    {
        var c = Vector2.Zero;
        const float r = 0.6f, end = 320f;
        var tip = c + Dir(end) * r;
        var tangent = Dir(end + 90f);
        var arrow = new[] { tip + tangent * 0.34f, tip + Dir(end) * 0.3f, tip - Dir(end) * 0.3f };
        float Shape(Vector2 q) => Union(Arc(q, c, r, 0.13f, 20f, end), Polygon(q, arrow));
        p.Fill(q => Shape(q) - 0.06f, Ink);
        p.Fill(Shape, (q, _) => Shade(new Color(255, 255, 255), q, 0.15f));
        p.Fill(q => Circle(q, c, 0.2f), new Color(255, 215, 60));
    }
}
