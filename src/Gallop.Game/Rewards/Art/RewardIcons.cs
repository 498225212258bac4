/*
 * Builds each reward's picture by stacking flat fills back to front, so the order of the fill
 * calls decides what covers what. A caller either asks for a standalone texture, where the painter
 * is set up here, or passes in a painter whose frame and pixel size are already set, as the wheel
 * face does for its sectors. Both ways end in one switch that hands the painter to the method for
 * that icon. Those methods share the outline colour and a few prebuilt shapes, and small helpers
 * for shading, growing and repeating patterns.
 */
using System.Numerics;
using Gallop.Engine.Graphics;
using static Gallop.Engine.Graphics.Sdf;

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
        var p = new TexturePainter("reward-" + icon.ToString().ToLowerInvariant(), size, size);
        float half = size / 2f;
        // Local ±1 lands 4% of the size in from the border: at size 100, pixel 50 maps to 0 and
        // pixel 96 to 1. The margin leaves room for parts that reach slightly past 1, such as the
        // saddle's shadow.
        p.Frame = v => (v - new Vector2(half)) / (half * 0.92f);
        // Must stay the inverse of the scale in Frame, or soft edges come out too wide or too
        // hard.
        p.UnitsPerPixel = 1f / (half * 0.92f);
        Paint(p, icon);
        return p.Done();
    }

    /// <summary>
    /// Works in whatever frame the painter carries and leaves it unchanged. A value outside the
    /// enum matches no case and paints nothing.
    /// </summary>
    public static void Paint(TexturePainter p, RewardIcon icon)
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

    static Func<Vector2, Color> Shade(Color c, float strength = 0.35f) => q => Shade(c, q, strength);

    /// <summary>
    /// With y down, the upper left is brightened and the lower right darkened: at strength 0.35,
    /// (-1, -1) gives a factor of 1.35 and (1, 1) gives 0.65.
    /// </summary>
    static Color Shade(Color c, Vector2 q, float strength) => c.Scale(1f + strength * (-q.Y * 0.6f - q.X * 0.4f));

    /// <summary>
    /// Subtracting from a distance moves the edge outward; a negative amount shrinks the shape.
    /// Filling the grown shape in ink first and the plain shape over it leaves the outline.
    /// </summary>
    static Func<Vector2, float> Grow(Func<Vector2, float> shape, float by) => q => shape(q) - by;

    static void Shadow(TexturePainter p, float y, float w) => p.Fill(Ellipse(new(0, y), new(w, 0.09f)), new Color(0, 0, 0, 70));

    static void Coins(TexturePainter p)
    {
        Coin(p, new(-0.38f, -0.2f), 0.48f);
        Coin(p, new(0.4f, -0.26f), 0.46f);
        // The front coin comes last so that it overlaps the two behind it.
        Coin(p, new(0.02f, 0.2f), 0.6f);
    }

    static void Coin(TexturePainter p, Vector2 c, float r)
    {
        var gold = new Color(255, 196, 40);
        p.Fill(Circle(c, r + 0.04f), Ink);
        p.Fill(Circle(c, r), new Color(205, 125, 20));
        // Dividing the offset by the radius gives each coin its own highlight, wherever it sits in
        // the picture.
        p.Fill(Circle(c, r * 0.86f), q => Shade(gold, (q - c) / r, 0.3f));
        p.Fill(Ring(c, r * 0.64f, r * 0.1f), new Color(215, 140, 25));
        p.Fill(Polygon(c + new Vector2(0, -r * 0.4f), c + new Vector2(r * 0.3f, 0), c + new Vector2(0, r * 0.4f),
            c + new Vector2(-r * 0.3f, 0)),
            new Color(230, 150, 30));
        p.Fill(Ellipse(c + new Vector2(-r * 0.35f, -r * 0.45f), new(r * 0.22f, r * 0.1f), -35f), new Color(255, 250, 210, 200));
    }

    /// <summary>
    /// The neck capsule's round end would reach y 1.24, so the half-plane cuts it flat at 0.9,
    /// level with the throat's lower edge.
    /// </summary>
    static readonly Func<Vector2, float> HorseShape = Union(
        Intersect(Capsule(new(0.36f, -0.3f), new(0.5f, 0.9f), 0.34f), q => q.Y - 0.9f),
        Polygon(new(-0.1f, 0.0f), new(0.3f, -0.3f), new(0.3f, 0.9f), new(0.12f, 0.9f)),   // throat
        Capsule(new(0.22f, -0.44f), new(-0.48f, 0.06f), 0.22f),                           // head
        Circle(new(0.14f, -0.24f), 0.31f),                                                // cheek
        Circle(new(-0.55f, 0.1f), 0.21f),                                                 // muzzle
        Ellipse(new(0.27f, -0.74f), new(0.07f, 0.18f), 12f), Ellipse(new(0.4f, -0.7f), new(0.06f, 0.15f), 24f));

    static void Horse(TexturePainter p)
    {
        var coat = new Color(176, 104, 52);
        p.Fill(Grow(HorseShape, 0.05f), Ink);
        p.Fill(HorseShape, Shade(coat, 0.3f));
        p.Fill(Intersect(Ellipse(new(-0.52f, 0.16f), new(0.2f, 0.16f)), HorseShape), new Color(120, 70, 40));
        var tufts = new List<Func<Vector2, float>> { Capsule(new(0.36f, -0.58f), new(0.16f, -0.5f), 0.09f) };
        for (int k = 0; k < 6; k++)
        {
            // Runs from 0 to 1 over the six circles, taking the mane from (0.46, -0.52) down to
            // (0.82, 0.68).
            float t = k / 5f;
            tufts.Add(Circle(new(0.46f + 0.36f * t, -0.52f + 1.2f * t), 0.14f - 0.02f * t));
        }
        p.Fill(Intersect(Union(tufts.ToArray()), q => q.Y - 0.9f), Shade(new Color(70, 38, 22), 0.3f));
        p.Fill(Circle(new(0.02f, -0.36f), 0.07f), Ink);
        p.Fill(Circle(new(0.0f, -0.38f), 0.025f), Color.White);
        p.Fill(Ellipse(new(-0.64f, 0.1f), new(0.05f, 0.035f), 30f), Ink);
        p.Fill(Union(Capsule(new(-0.38f, -0.12f), new(-0.26f, 0.26f), 0.035f), Capsule(new(-0.34f, -0.04f), new(0.3f, -0.12f), 0.035f)),
            new Color(230, 190, 60));
    }

    /// <summary>
    /// The box's top is at y -0.26 and the cutting circle reaches down to -0.12, which scoops the
    /// seat 0.14 deep.
    /// </summary>
    static readonly Func<Vector2, float> SaddleSeat = Union(
        Subtract(Box(new(0, 0.02f), new(0.78f, 0.28f), 0.26f), Circle(new(0.02f, -0.62f), 0.5f)),
        Circle(new(-0.64f, -0.2f), 0.17f), Circle(new(0.64f, -0.24f), 0.19f));

    static void Saddle(TexturePainter p)
    {
        var leather = new Color(150, 80, 38);
        var flap = Box(new(0.08f, 0.42f), new(0.36f, 0.3f), 0.14f);
        Shadow(p, 0.92f, 0.7f);
        p.Fill(Capsule(new(0.05f, 0.3f), new(0.05f, 0.78f), 0.04f), new Color(90, 48, 22));
        p.Fill(Union(Ring(new(0.05f, 0.86f), 0.12f, 0.08f), Box(new(0.05f, 0.96f), new(0.16f, 0.035f))), new Color(200, 205, 215));
        p.Fill(Grow(flap, 0.05f), Ink);
        p.Fill(flap, Shade(new Color(110, 56, 26)));
        p.Fill(Grow(SaddleSeat, 0.05f), Ink);
        p.Fill(SaddleSeat, Shade(leather));
        // Shares its centre with the circle that scoops the seat, so the line follows that curve
        // 0.12 below it; the shrunken seat keeps it off the outline.
        p.Fill(Intersect(Ring(new(0.02f, -0.62f), 0.62f, 0.05f), Grow(SaddleSeat, -0.06f)), new Color(235, 190, 120));
        p.Fill(Ellipse(new(-0.2f, -0.02f), new(0.22f, 0.06f), -8f), new Color(230, 160, 100, 150));
    }

    static readonly Func<Vector2, float> MaskShape = Union(
        Ellipse(new(-0.43f, 0.02f), new(0.42f, 0.36f)), Ellipse(new(0.43f, 0.02f), new(0.42f, 0.36f)),
        Box(new(0, -0.08f), new(0.3f, 0.2f), 0.1f));

    static void Eyepiece(TexturePainter p)
    {
        var blue = new Color(40, 90, 200);
        p.Fill(Box(new(0, -0.06f), new(0.98f, 0.08f), 0.06f), new Color(30, 40, 90));
        p.Fill(Grow(MaskShape, 0.05f), Ink);
        p.Fill(MaskShape, Shade(blue));
        foreach (var x in new[] { -0.43f, 0.43f })
        {
            var c = new Vector2(x, 0.04f);
            var lens = Ellipse(c, new(0.27f, 0.2f));
            p.Fill(lens, new Color(150, 200, 250));
            p.Fill(Intersect(lens, Grid(0.09f, 0.012f)), new Color(60, 110, 190));
            p.Fill(Ring(c, 0.3f, 0.05f), new Color(250, 210, 80));
        }
        p.Fill(Ellipse(new(-0.55f, -0.2f), new(0.14f, 0.05f), -20f), new Color(255, 255, 255, 160));
    }

    static Func<Vector2, float> Grid(float step, float halfWidth) => q =>
    {
        // Each value is 0 midway between lines and step / 2 on a line, so step / 2 minus it is the
        // distance to the nearest line. For step 0.09 and q.X 0.1, Mod gives 0.01, gx is 0.035 and
        // the distance 0.01, inside a half width of 0.012.
        float gx = MathF.Abs(Mod(q.X, step) - step / 2f), gy = MathF.Abs(Mod(q.Y, step) - step / 2f);
        return MathF.Min(step / 2f - gx, step / 2f - gy) - halfWidth;
    };

    /// <summary>
    /// Floor keeps the result from going negative, unlike the % operator: Mod(-0.01, 0.09) is 0.08.
    /// The patterns need this to repeat evenly across zero.
    /// </summary>
    static float Mod(float a, float m) => a - m * MathF.Floor(a / m);

    static readonly Func<Vector2, float> BandShape = Box(new(0, 0.05f), new(0.42f, 0.78f), 0.24f, 14f);

    static void Legband(TexturePainter p)
    {
        var red = new Color(215, 45, 70);
        var buckle = Box(new(0.02f, -0.52f), new(0.5f, 0.1f), 0.05f, 14f);
        Shadow(p, 0.9f, 0.55f);
        p.Fill(Grow(BandShape, 0.05f), Ink);
        p.Fill(BandShape, Shade(red));
        // Turning the point back by the band's 14 degrees keeps the stripes square to it, so the
        // two angles must change together. Stripes repeat every 0.42, centred at turned y -0.31,
        // 0.11 and so on.
        p.Fill(Intersect(Grow(BandShape, -0.04f), q => MathF.Abs(Mod(Rotate(q, -14f).Y + 0.1f, 0.42f) - 0.21f) - 0.06f),
            new Color(250, 240, 235));
        p.Fill(Grow(buckle, 0.04f), Ink);
        p.Fill(buckle, new Color(250, 200, 60));
        p.Fill(Ellipse(new(-0.2f, -0.1f), new(0.06f, 0.3f), 14f), new Color(255, 255, 255, 90));
    }

    static void FreeSpin(TexturePainter p)
    {
        var c = Vector2.Zero;
        const float r = 0.6f, end = 320f;
        // The middle of the arrowhead's base, where the arc ends; the point itself lies 0.34
        // further along the clockwise tangent, in the gap between 320 and 20 degrees.
        var tip = c + Dir(end) * r;
        var tangent = Dir(end + 90f);
        var shape = Union(Arc(c, r, 0.26f, 20f, end), Polygon(tip + tangent * 0.34f, tip + Dir(end) * 0.3f, tip - Dir(end) * 0.3f));
        p.Fill(Grow(shape, 0.06f), Ink);
        p.Fill(shape, Shade(Color.White, 0.15f));
        p.Fill(Circle(c, 0.2f), new Color(255, 215, 60));
    }
}
