/*
 * Draws the menu's icons from simple shapes, each method returning a new texture on every call.
 * They go through Make, which creates the painter, runs the drawing callback and finishes the
 * texture. Shapes are combined with Union, Subtract and Intersect before filling, and later fills
 * lie over earlier ones. Nothing is cached here; MenuArt calls each painter once and keeps the
 * result.
 */
using Gallop.Engine.Graphics;
using static Gallop.Engine.Graphics.Sdf;
using static Gallop.Engine.Graphics.TexturePainter;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>The menu's small icons, drawn at 128 × 128 pixels, mostly white to sit on coloured buttons.</summary>
public static class MenuIcons
{
    /// <summary>
    /// The drawings use literal coordinates for a 128-pixel canvas, so changing this alone would
    /// resize the canvas but not the shapes.
    /// </summary>
    const int N = 128;
    static readonly Color W = Color.White;

    static Texture Make(string name, Action<TexturePainter> draw)
    {
        var p = new TexturePainter(name, N, N);
        draw(p);
        return p.Done();
    }

    public static Texture Close() => Make("icon close", p =>
        p.Fill(Union(Capsule(new(36, 36), new(92, 92), 11), Capsule(new(92, 36), new(36, 92), 11)), W));

    public static Texture Arrow(bool right) => Make(right ? "icon right" : "icon left", p =>
    {
        // The left arrow is the right one mirrored about x = 64: 128 - 86 = 42 and 128 - 50 = 78.
        float tip = right ? 86 : 42, tail = right ? 50 : 78;
        p.Fill(Union(Capsule(new(tail, 30), new(tip, 64), 12), Capsule(new(tip, 64), new(tail, 98), 12)), W);
    });

    public static Texture Settings() => Make("icon settings", p =>
    {
        var teeth = new List<Func<System.Numerics.Vector2, float>> { Circle(new(64, 64), 38) };
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            // Each tooth starts at radius 30, inside the 38-pixel disc, so it joins without a gap,
            // and its round end reaches 48 + 9 = 57, still within the canvas.
            teeth.Add(Capsule(new(64 + MathF.Cos(a) * 30, 64 + MathF.Sin(a) * 30), new(64 + MathF.Cos(a) * 48, 64 + MathF.Sin(a) * 48), 9));
        }
        p.Fill(Subtract(Union(teeth.ToArray()), Circle(new(64, 64), 16)), W);
    });

    public static Texture Store() => Make("icon store", p =>
    {
        // The rectangle cuts the ring off at y = 46, where the bag begins, and leaves an arch for
        // the handle.
        p.Fill(Subtract(Ring(new(64, 46), 22, 9), RoundRect(30, 46, 70, 40, 1)), W);
        p.Fill(RoundRect(24, 46, 80, 64, 12), W);
        p.Fill(Star(new(64, 78), 15, 7), Color.Hex("#f5b83d"));
    });

    public static Texture Play() => Make("icon play", p => p.Fill(Polygon(new(44, 28), new(100, 64), new(44, 100)), W));

    public static Texture Lock() => Make("icon lock", p =>
    {
        // Only the arch above y = 52 is kept; the body painted next starts at that height.
        p.Fill(Subtract(Ring(new(64, 52), 24, 11), RoundRect(20, 52, 90, 60, 1)), Color.Hex("#d9dde6"));
        p.Fill(RoundRect(28, 52, 72, 58, 12), Vertical(Color.Hex("#ffd45c"), Color.Hex("#c98a17"), 52, 110));
        p.Fill(Union(Circle(new(64, 76), 9), Capsule(new(64, 78), new(64, 94), 5)), Color.Hex("#6b4410"));
    });

    /// <summary>
    /// One colour for each wedge; the loop count of 6 and the 60-degree step in Wheel depend on
    /// this length.
    /// </summary>
    static readonly string[] WheelColours = { "#e5534b", "#f5b83d", "#46c35a", "#3d8bf0", "#9b5de5", "#ff8c42" };

    public static Texture Wheel() => Make("icon wheel", p =>
    {
        p.Fill(Circle(new(64, 64), 54), W);
        for (int i = 0; i < 6; i++)
        {
            float a0 = i * MathF.PI / 3f, a1 = a0 + MathF.PI / 3f;
            // The outer corners lie at radius 60 and 68, so the wedge's straight edges stay
            // outside the 48-pixel circle that clips it and the rim comes out round. The white
            // disc of 54 leaves a 6-pixel border.
            var wedge = Polygon(new(64, 64), new(64 + MathF.Cos(a0) * 60, 64 + MathF.Sin(a0) * 60),
                new(64 + MathF.Cos((a0 + a1) / 2) * 68, 64 + MathF.Sin((a0 + a1) / 2) * 68),
                new(64 + MathF.Cos(a1) * 60, 64 + MathF.Sin(a1) * 60));
            p.Fill(Intersect(wedge, Circle(new(64, 64), 48)), Color.Hex(WheelColours[i]));
        }
        p.Fill(Circle(new(64, 64), 12), W);
    });

    public static Texture Calendar() => Make("icon calendar", p =>
    {
        p.Fill(RoundRect(20, 26, 88, 82, 14), W);
        // Intersecting the strip with the card gives the red header the card's rounded top
        // corners.
        p.Fill(Intersect(RoundRect(20, 26, 88, 82, 14), RoundRect(20, 26, 88, 26, 1)), Color.Hex("#e5534b"));
        p.Fill(Union(Capsule(new(44, 18), new(44, 34), 6), Capsule(new(84, 18), new(84, 34), 6)), Color.Hex("#474f66"));
        for (int r = 0; r < 2; r++)
            for (int c = 0; c < 3; c++)
                p.Fill(RoundRect(32 + c * 24, 62 + r * 22, 16, 14, 3), Color.Hex("#3d8bf0"));
    });

    public static Texture Gift() => Make("icon gift", p =>
    {
        p.Fill(RoundRect(26, 54, 76, 54, 8), Color.Hex("#e5534b"));
        p.Fill(RoundRect(20, 40, 88, 20, 6), Color.Hex("#ff6f66"));
        // Painted after box and lid so that the ribbon runs over both.
        p.Fill(RoundRect(58, 40, 12, 68, 2), Color.Hex("#f5b83d"));
        p.Fill(Union(Ellipse(new(50, 32), new(16, 9), 25), Ellipse(new(78, 32), new(16, 9), -25)), Color.Hex("#f5b83d"));
    });

    public static Texture StarIcon() => Make("icon star", p => p.Fill(Star(new(64, 68), 52, 22), W));

    public static Texture Advert() => Make("icon advert", p =>
    {
        // The inner rectangle is 10 pixels smaller on each side, which leaves an even screen
        // frame.
        p.Fill(Subtract(RoundRect(14, 28, 100, 72, 16), RoundRect(24, 38, 80, 52, 8)), W);
        p.Fill(Polygon(new(54, 48), new(80, 64), new(54, 80)), W);
    });

    public static Texture Coin() => Make("icon coin", p => MenuPictures.Coin(p, 64, 62, 52));

    public static Texture Heart() => Make("icon heart", p =>
        p.Fill(Union(Circle(new(46, 50), 24), Circle(new(82, 50), 24), Polygon(new(24, 60), new(104, 60), new(64, 106))),
            Color.Hex("#ff5d73")));

    public static Texture Sleep() => Make("icon sleep", p =>
    {
        // Draws one Z with its top-left at (x, y), s wide and high, with strokes of radius r. The
        // three calls shrink toward the top right.
        void Z(float x, float y, float s, float r) =>
            p.Fill(Union(Capsule(new(x, y), new(x + s, y), r), Capsule(new(x + s, y), new(x, y + s), r),
                Capsule(new(x, y + s), new(x + s, y + s), r)), W);
        Z(20, 60, 40, 7);
        Z(70, 34, 28, 5.5f);
        Z(98, 14, 18, 4);
    });

    public static Texture Power() => Make("icon power", p =>
    {
        // The triangle opens a gap at the top of the ring. At the ring's 36-pixel radius it is
        // about 15 pixels wide to each side, which leaves room around the bar of radius 7.
        p.Fill(Subtract(Ring(new(64, 68), 36, 12), Polygon(new(64, 68), new(40, 10), new(88, 10))), W);
        p.Fill(Capsule(new(64, 20), new(64, 62), 7), W);
    });

    public static Texture Sound() => Make("icon sound", p =>
    {
        p.Fill(Polygon(new(20, 50), new(42, 50), new(70, 24), new(70, 104), new(42, 78), new(20, 78)), W);
        // Each sound wave is a ring round the speaker's edge, with only the part right of the
        // rectangle's left side kept.
        p.Fill(Intersect(Ring(new(70, 64), 24, 7), RoundRect(76, 20, 60, 88, 1)), W);
        p.Fill(Intersect(Ring(new(70, 64), 42, 7), RoundRect(80, 10, 60, 108, 1)), W);
    });

    public static Texture Keyboard() => Make("icon keys", p =>
    {
        p.Fill(Subtract(RoundRect(10, 32, 108, 64, 12), RoundRect(18, 40, 92, 48, 6)), W);
        for (int r = 0; r < 2; r++)
            for (int c = 0; c < 5; c++)
                p.Fill(RoundRect(24 + c * 17, 46 + r * 15, 12, 10, 2), W);
        p.Fill(RoundRect(36, 76, 56, 8, 3), W);
    });

    public static Texture Check() => Make("icon check", p =>
        p.Fill(Union(Capsule(new(30, 66), new(54, 90), 11), Capsule(new(54, 90), new(98, 40), 11)), W));

    public static Texture Horseshoe() => Make("icon shoe", p =>
    {
        p.Fill(Subtract(Ring(new(64, 58), 34, 20), RoundRect(40, 70, 48, 60, 1)), W);
        // Added after the cut, because the legs reach 2 pixels into the cut-out area and would
        // lose that edge.
        p.Fill(Union(RoundRect(22, 60, 20, 44, 6), RoundRect(86, 60, 20, 44, 6)), W);
    });

    public static Texture Home() => Make("icon home", p =>
    {
        p.Fill(Polygon(new(64, 18), new(112, 62), new(16, 62)), W);
        // The door runs to y = 114, past the wall's bottom at 108, so it is open at the ground and
        // its lower rounded corners do not show.
        p.Fill(Subtract(RoundRect(30, 56, 68, 52, 6), RoundRect(54, 74, 20, 40, 4)), W);
    });
}
