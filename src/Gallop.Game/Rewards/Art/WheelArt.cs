using System.Numerics;
using Gallop.Engine.Graphics;
using static Gallop.Engine.Graphics.Sdf;

namespace Gallop.Game.Rewards.Art;

/// <summary>
/// The spin wheel's pictures. Sector i is centred <see cref="SectorCentre"/>(i) = 60·i degrees clockwise from
/// the top of the unturned face; turning the face clockwise by k·60 degrees brings sector (6 − k) mod 6 under
/// the pointer at the top, which is the sector the wheel's angle rule pays.
/// </summary>
public static class WheelArt
{
    public const int Sectors = 6;
    public const float SectorSpan = 360f / Sectors;

    /// <summary>Base colours of the sectors, in prize order.</summary>
    public static readonly Color[] SectorColors =
    {
        new(40, 104, 214), new(246, 140, 28), new(52, 170, 72),
        new(146, 64, 196), new(222, 50, 58), new(24, 168, 180),
    };

    static readonly (string Label, RewardIcon Icon)[] Faces =
    {
        ("EYE\nCOVER", RewardIcon.Eyepiece), ("SADDLE", RewardIcon.Saddle), ("100", RewardIcon.Coins),
        ("FREE\nSPIN", RewardIcon.FreeSpin), ("200", RewardIcon.Coins), ("HORSE", RewardIcon.Horse),
    };

    public static float SectorCentre(int sector) => sector * SectorSpan;

    /// <summary>Radius of the coloured disc as a part of the half size.</summary>
    public const float DiscRadius = 0.86f;

    /// <summary>The turning face: rim with lights, six sectors with pictures and labels, and the hub.</summary>
    public static Texture Face(int size = 720)
    {
        float half = size / 2f;
        var p = new TexturePainter("spin-wheel-face", size, size)
        {
            Frame = v => (v - new Vector2(half)) / half, UnitsPerPixel = 1f / half,
        };
        var o = Vector2.Zero;

        p.Fill(Circle(o, 0.995f), new Color(60, 20, 40));
        p.Fill(Circle(o, 0.965f), Gold);
        p.Fill(Circle(o, DiscRadius + 0.02f), new Color(70, 30, 20));
        for (int i = 0; i < Sectors; i++) PaintSector(p, i);
        for (int i = 0; i < Sectors; i++)
        {
            var dir = Dir(SectorCentre(i) + SectorSpan / 2f);
            p.Clip = Around(dir * (DiscRadius / 2f), DiscRadius / 2f + 0.02f, half);
            p.Fill(Capsule(dir * 0.15f, dir * DiscRadius, 0.012f), new Color(255, 236, 180));
        }
        for (int i = 0; i < 18; i++)
        {
            var c = Dir(i * 20f + 10f) * 0.925f;
            bool lit = i % 2 == 0;
            p.Clip = Around(c, 0.04f, half);
            p.Fill(Circle(c, 0.03f), new Color(90, 40, 20));
            p.Fill(Circle(c, 0.022f), q => Color.Lerp(lit ? new Color(255, 255, 230) : new Color(255, 190, 60),
                lit ? new Color(255, 230, 120) : new Color(210, 110, 20), Vector2.Distance(q, c) / 0.022f));
        }
        p.Clip = Around(o, 0.18f, half);
        p.Fill(Circle(o, 0.17f), new Color(70, 30, 20));
        p.Fill(Circle(o, 0.155f), q => Gold(q * 4f));
        p.Fill(Circle(o, 0.1f), q => Color.Lerp(new Color(255, 90, 80), new Color(170, 20, 40), (q.Length() + q.Y * 3f + 0.3f) / 0.6f));
        p.Fill(Ellipse(new(-0.03f, -0.05f), new(0.045f, 0.022f), -30f), new Color(255, 255, 255, 170));
        p.Clip = null;
        return p.Done();
    }

    /// <summary>The pixel rectangle around a local circle (the face's frame is the texture centre plus q·half).</summary>
    static (int, int, int, int) Around(Vector2 c, float r, float half) =>
        ((int)(half + (c.X - r) * half) - 1, (int)(half + (c.Y - r) * half) - 1,
         (int)(half + (c.X + r) * half) + 2, (int)(half + (c.Y + r) * half) + 2);

    static Color Gold(Vector2 q) =>
        Color.Lerp(new Color(255, 226, 120), new Color(196, 120, 20), Math.Clamp(0.5f + q.Y * 0.45f + q.X * 0.2f, 0f, 1f));

    static void PaintSector(TexturePainter p, int i)
    {
        float centre = SectorCentre(i);
        var baseColor = SectorColors[i];
        float half = p.Width / 2f;
        p.Clip = Around(Dir(centre) * 0.43f, 0.56f, half);
        p.Fill(Wedge(centre, DiscRadius), q =>
        {
            // Lighter towards the middle of the sector and the hub, so neighbours read apart.
            float across = MathF.Abs(AngleFrom(q, centre)) / (SectorSpan / 2f);
            return baseColor.Scale(1.18f - 0.28f * q.Length() - 0.12f * across * across);
        });

        // Picture and label, drawn in the sector's own frame (the sector turned to the top).
        var saved = p.Frame;
        var (label, icon) = Faces[i];
        var sectorFrame = (Func<Vector2, Vector2>)(v => Rotate(saved!(v), -centre));
        var iconCentre = new Vector2(0, -0.44f);
        const float iconScale = 0.19f;
        float upp = p.UnitsPerPixel;
        p.Clip = Around(Rotate(iconCentre, centre), iconScale * 1.45f, half);
        p.Frame = v => (sectorFrame(v) - iconCentre) / iconScale;
        p.UnitsPerPixel = upp / iconScale;
        RewardIcons.Paint(p, icon);
        p.UnitsPerPixel = upp;

        bool twoLines = label.Contains('\n');
        bool number = label.Length <= 3;
        float height = number ? 0.1f : twoLines ? 0.058f : 0.064f;
        var at = new Vector2(0, -0.71f);
        p.Clip = Around(Rotate(at, centre), 0.24f, half);
        p.Frame = sectorFrame;
        p.Fill(PixelFont.Shape(label, at, height, 0.36f), new Color(50, 20, 10, 230));
        p.Fill(PixelFont.Shape(label, at, height, number ? 0.16f : 0.12f),
            q => Color.Lerp(Color.White, new Color(255, 236, 160), (q.Y - at.Y) / height + 0.5f));
        p.Frame = saved;
        p.Clip = null;
    }

    /// <summary>Signed distance to the sector centred at <paramref name="centreDeg"/>, cut at radius <paramref name="r"/>.</summary>
    public static Func<Vector2, float> Wedge(float centreDeg, float r)
    {
        var n1 = Dir(centreDeg - SectorSpan / 2f + 90f);
        var n2 = Dir(centreDeg + SectorSpan / 2f - 90f);
        return Intersect(Circle(Vector2.Zero, r), q => MathF.Max(-Vector2.Dot(q, n1), -Vector2.Dot(q, n2)));
    }

    /// <summary>Degrees from the sector centre to the direction of <paramref name="q"/>, in (−180, 180].</summary>
    static float AngleFrom(Vector2 q, float centreDeg)
    {
        float a = MathF.Atan2(q.X, -q.Y) * 180f / MathF.PI - centreDeg;
        a %= 360f;
        if (a > 180f) a -= 360f;
        if (a <= -180f) a += 360f;
        return a;
    }

    /// <summary>The glow laid over the winning sector: a bright wedge at the top of an unturned face.</summary>
    public static Texture Highlight(int size = 720)
    {
        float half = size / 2f;
        var p = new TexturePainter("spin-wheel-highlight", size, size)
        {
            Frame = v => (v - new Vector2(half)) / half, UnitsPerPixel = 1f / half,
        };
        var glow = Wedge(0f, DiscRadius + 0.02f);
        var edge = Wedge(0f, DiscRadius);
        p.Fill(q => glow(q) - 0.015f, new Color(255, 250, 200, 90));
        p.Fill(q => MathF.Abs(edge(q)) - 0.018f, new Color(255, 240, 120, 255));
        return p.Done();
    }

    /// <summary>The pointer at the top of the wheel, its tip at the bottom middle of the texture.</summary>
    public static Texture Pointer(int width = 120, int height = 150)
    {
        float s = width / 2f;
        var p = new TexturePainter("spin-wheel-pointer", width, height)
        {
            Frame = v => new Vector2(v.X - s, v.Y) / s, UnitsPerPixel = 1f / s,
        };
        float tipY = height / s - 0.04f;
        var shape = Union(Circle(new(0, 0.85f), 0.62f), Polygon(new(-0.5f, 1.1f), new(0.5f, 1.1f), new(0, tipY)));
        p.Fill(q => shape(q) - 0.05f, new Color(60, 20, 30));
        p.Fill(shape, q => Color.Lerp(new Color(255, 100, 90), new Color(180, 20, 40), (q.Y - 0.3f) / 1.8f + q.X * 0.3f));
        p.Fill(Circle(new(0, 0.85f), 0.3f), q => Gold(q - new Vector2(0, 0.85f)));
        p.Fill(Ellipse(new(-0.22f, 0.55f), new(0.16f, 0.08f), -30f), new Color(255, 255, 255, 150));
        return p.Done();
    }
}
