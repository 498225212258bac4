using Gallop.Engine.Graphics;
using static Gallop.Game.Scenes.MenuParts.Painter;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>The menu's small icons, drawn at 128 × 128 pixels, mostly white to sit on coloured buttons.</summary>
public static class MenuIcons
{
    const int N = 128;
    static readonly Color W = Color.White;

    static Texture Make(string name, Action<Painter> draw)
    {
        var p = new Painter(name, N, N);
        draw(p);
        return p.Done();
    }

    public static Texture Close() => Make("icon close", p =>
        p.Shape(Union(Capsule(36, 36, 92, 92, 11), Capsule(92, 36, 36, 92, 11)), W));

    public static Texture Arrow(bool right) => Make(right ? "icon right" : "icon left", p =>
    {
        float tip = right ? 86 : 42, tail = right ? 50 : 78;
        p.Shape(Union(Capsule(tail, 30, tip, 64, 12), Capsule(tip, 64, tail, 98, 12)), W);
    });

    public static Texture Settings() => Make("icon settings", p =>
    {
        var teeth = new List<Func<System.Numerics.Vector2, float>> { Circle(64, 64, 38) };
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            teeth.Add(Capsule(64 + MathF.Cos(a) * 30, 64 + MathF.Sin(a) * 30, 64 + MathF.Cos(a) * 48, 64 + MathF.Sin(a) * 48, 9));
        }
        p.Shape(Subtract(Union(teeth.ToArray()), Circle(64, 64, 16)), W);
    });

    public static Texture Store() => Make("icon store", p =>
    {
        p.Shape(Subtract(Ring(64, 46, 22, 9), RoundRect(30, 46, 70, 40, 1)), W);
        p.Shape(RoundRect(24, 46, 80, 64, 12), W);
        p.Shape(Star(64, 78, 15, 7), Color.Hex("#f5b83d"));
    });

    public static Texture Play() => Make("icon play", p => p.Shape(Polygon(44, 28, 100, 64, 44, 100), W));

    public static Texture Lock() => Make("icon lock", p =>
    {
        p.Shape(Subtract(Ring(64, 52, 24, 11), RoundRect(20, 52, 90, 60, 1)), Color.Hex("#d9dde6"));
        p.Shape(RoundRect(28, 52, 72, 58, 12), Vertical(Color.Hex("#ffd45c"), Color.Hex("#c98a17"), 52, 110));
        p.Shape(Union(Circle(64, 76, 9), Capsule(64, 78, 64, 94, 5)), Color.Hex("#6b4410"));
    });

    public static Texture Wheel() => Make("icon wheel", p =>
    {
        var colours = new[] { "#e5534b", "#f5b83d", "#46c35a", "#3d8bf0", "#9b5de5", "#ff8c42" };
        p.Shape(Circle(64, 64, 54), W);
        for (int i = 0; i < 6; i++)
        {
            float a0 = i * MathF.PI / 3f, a1 = a0 + MathF.PI / 3f;
            var wedge = Polygon(64, 64, 64 + MathF.Cos(a0) * 60, 64 + MathF.Sin(a0) * 60,
                64 + MathF.Cos((a0 + a1) / 2) * 68, 64 + MathF.Sin((a0 + a1) / 2) * 68, 64 + MathF.Cos(a1) * 60, 64 + MathF.Sin(a1) * 60);
            p.Shape(Intersect(wedge, Circle(64, 64, 48)), Color.Hex(colours[i]));
        }
        p.Shape(Circle(64, 64, 12), W);
    });

    public static Texture Calendar() => Make("icon calendar", p =>
    {
        p.Shape(RoundRect(20, 26, 88, 82, 14), W);
        p.Shape(Intersect(RoundRect(20, 26, 88, 82, 14), RoundRect(20, 26, 88, 26, 1)), Color.Hex("#e5534b"));
        p.Shape(Union(Capsule(44, 18, 44, 34, 6), Capsule(84, 18, 84, 34, 6)), Color.Hex("#474f66"));
        for (int r = 0; r < 2; r++)
            for (int c = 0; c < 3; c++)
                p.Shape(RoundRect(32 + c * 24, 62 + r * 22, 16, 14, 3), Color.Hex("#3d8bf0"));
    });

    public static Texture Gift() => Make("icon gift", p =>
    {
        p.Shape(RoundRect(26, 54, 76, 54, 8), Color.Hex("#e5534b"));
        p.Shape(RoundRect(20, 40, 88, 20, 6), Color.Hex("#ff6f66"));
        p.Shape(RoundRect(58, 40, 12, 68, 2), Color.Hex("#f5b83d"));
        p.Shape(Union(Ellipse(50, 32, 16, 9, 25), Ellipse(78, 32, 16, 9, -25)), Color.Hex("#f5b83d"));
    });

    public static Texture StarIcon() => Make("icon star", p => p.Shape(Star(64, 68, 52, 22), W));

    public static Texture Advert() => Make("icon advert", p =>
    {
        p.Shape(Subtract(RoundRect(14, 28, 100, 72, 16), RoundRect(24, 38, 80, 52, 8)), W);
        p.Shape(Polygon(54, 48, 80, 64, 54, 80), W);
    });

    public static Texture Coin() => Make("icon coin", p => MenuPictures.Coin(p, 64, 62, 52));

    public static Texture Heart() => Make("icon heart", p =>
        p.Shape(Union(Circle(46, 50, 24), Circle(82, 50, 24), Polygon(24, 60, 104, 60, 64, 106)), Color.Hex("#ff5d73")));

    public static Texture Sleep() => Make("icon sleep", p =>
    {
        void Z(float x, float y, float s, float r) =>
            p.Shape(Union(Capsule(x, y, x + s, y, r), Capsule(x + s, y, x, y + s, r), Capsule(x, y + s, x + s, y + s, r)), W);
        Z(20, 60, 40, 7);
        Z(70, 34, 28, 5.5f);
        Z(98, 14, 18, 4);
    });

    public static Texture Power() => Make("icon power", p =>
    {
        p.Shape(Subtract(Ring(64, 68, 36, 12), Polygon(64, 68, 40, 10, 88, 10)), W);
        p.Shape(Capsule(64, 20, 64, 62, 7), W);
    });

    public static Texture Sound() => Make("icon sound", p =>
    {
        p.Shape(Polygon(20, 50, 42, 50, 70, 24, 70, 104, 42, 78, 20, 78), W);
        p.Shape(Intersect(Ring(70, 64, 24, 7), RoundRect(76, 20, 60, 88, 1)), W);
        p.Shape(Intersect(Ring(70, 64, 42, 7), RoundRect(80, 10, 60, 108, 1)), W);
    });

    public static Texture Keyboard() => Make("icon keys", p =>
    {
        p.Shape(Subtract(RoundRect(10, 32, 108, 64, 12), RoundRect(18, 40, 92, 48, 6)), W);
        for (int r = 0; r < 2; r++)
            for (int c = 0; c < 5; c++)
                p.Shape(RoundRect(24 + c * 17, 46 + r * 15, 12, 10, 2), W);
        p.Shape(RoundRect(36, 76, 56, 8, 3), W);
    });

    public static Texture Check() => Make("icon check", p =>
        p.Shape(Union(Capsule(30, 66, 54, 90, 11), Capsule(54, 90, 98, 40, 11)), W));

    public static Texture Horseshoe() => Make("icon shoe", p =>
    {
        p.Shape(Subtract(Ring(64, 58, 34, 20), RoundRect(40, 70, 48, 60, 1)), W);
        p.Shape(Union(RoundRect(22, 60, 20, 44, 6), RoundRect(86, 60, 20, 44, 6)), W);
    });

    public static Texture Home() => Make("icon home", p =>
    {
        p.Shape(Polygon(64, 18, 112, 62, 16, 62), W);
        p.Shape(Subtract(RoundRect(30, 56, 68, 52, 6), RoundRect(54, 74, 20, 40, 4)), W);
    });
}
