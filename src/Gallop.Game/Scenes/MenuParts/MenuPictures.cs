/*
 * Paints the menu's larger pictures by laying filled shapes over each other, back to front. Most
 * public methods create a painter, optionally lay down a glow, add the shapes and return the
 * finished texture; Coin and HorseHead draw on a painter the caller owns and leave finishing it to
 * the caller. Coordinates are mostly written for a 256-unit square and multiplied by a scale, so
 * one drawing serves several sizes. AllModes has a fixed size, and Gift scales by its height.
 */
using Gallop.Engine.Graphics;
using static Gallop.Engine.Graphics.Sdf;
using static Gallop.Engine.Graphics.TexturePainter;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>The menu's larger pictures: coins, a horse, the three gear kinds, modes and gifts.</summary>
public static class MenuPictures
{
    static readonly Color GoldLight = Color.Hex("#ffe27a");
    static readonly Color GoldMid = Color.Hex("#f5b83d");
    static readonly Color GoldDeep = Color.Hex("#b87812");

    /// <summary>A soft golden glow behind a reward.</summary>
    static void Glow(TexturePainter p, float cx, float cy, float r) =>
        p.Fill(Circle(new(cx, cy), r), Radial(GoldLight.WithAlpha((byte)150), GoldLight.WithAlpha((byte)0), new(cx, cy), r));

    /// <summary>
    /// Draws a coin with every measure relative to r, so the small icon and the large pile look
    /// alike. The dark edge reaches 1.08 × r below the centre, so leave room for it: the icon's
    /// coin at y = 62 with r = 52 ends at about 118 of 128.
    /// </summary>
    public static void Coin(TexturePainter p, float cx, float cy, float r)
    {
        p.Fill(Circle(new(cx, cy + r * 0.08f), r), GoldDeep);
        // The gradient's centre sits up and to the left to look lit from there. Its radius of 1.4
        // × r roughly matches the distance to the coin's far edge, about 1.42 × r.
        p.Fill(Circle(new(cx, cy), r), Radial(GoldLight, GoldMid, new(cx - r * 0.3f, cy - r * 0.3f), r * 1.4f));
        p.Fill(Ring(new(cx, cy), r * 0.78f, r * 0.07f), GoldDeep.WithAlpha((byte)200));
        // A horseshoe stamped in the middle.
        var shoe = Subtract(Ring(new(cx, cy - r * 0.02f), r * 0.38f, r * 0.16f), RoundRect(cx - r * 0.2f, cy + r * 0.12f, r * 0.4f, r, 1));
        p.Fill(shoe, GoldDeep);
        p.Fill(Ellipse(new(cx - r * 0.35f, cy - r * 0.45f), new(r * 0.28f, r * 0.12f), -35), Color.White.WithAlpha((byte)150));
    }

    public static Texture Coins(int size = 256)
    {
        var p = new TexturePainter("ack coins", size, size);
        float s = size / 256f;
        Glow(p, 128 * s, 128 * s, 124 * s);
        Coin(p, 92 * s, 150 * s, 62 * s);
        Coin(p, 166 * s, 158 * s, 58 * s);
        // The largest coin comes last so that it lies in front of the other two.
        Coin(p, 128 * s, 100 * s, 70 * s);
        return p.Done();
    }

    /// <summary>A horse's head in profile, facing left.</summary>
    public static void HorseHead(TexturePainter p, float s, Color coat, Color dark, Color mane, bool blaze = true)
    {
        // Scales a coordinate of the 256-unit drawing to pixels. There is no offset, so the head
        // is always placed from the canvas's top-left corner.
        float S(float v) => v * s;
        var neck = Polygon(new(S(120), S(90)), new(S(175), S(40)), new(S(222), S(120)), new(S(238), S(250)),
            new(S(128), S(250)), new(S(138), S(160)));
        var head = Union(Ellipse(new(S(104), S(118)), new(S(74), S(36)), 38), Circle(new(S(146), S(96)), S(44)),
            Circle(new(S(64), S(160)), S(30)));
        // Neck and head are filled as one shape so that a single gradient runs through both
        // without a seam.
        p.Fill(Union(neck, head), Vertical(coat, dark, S(30), S(250)));
        p.Fill(Polygon(new(S(146), S(62)), new(S(160), S(14)), new(S(182), S(58))), dark);
        p.Fill(Polygon(new(S(152), S(58)), new(S(162), S(26)), new(S(174), S(58))), coat.Scale(1.2f));
        // The mane goes on after the coat and ears because it overlaps the back of the neck and
        // the crown.
        p.Fill(Union(Capsule(new(S(176), S(44)), new(S(214), S(120)), S(15)), Capsule(new(S(214), S(120)), new(S(236), S(220)), S(14)),
            Capsule(new(S(168), S(40)), new(S(150), S(70)), S(11))), mane);
        // The blaze runs down the front of the face, clear of the eye, and narrows toward the muzzle.
        if (blaze) p.Fill(Union(Capsule(new(S(112), S(70)), new(S(84), S(112)), S(7)),
            Capsule(new(S(84), S(112)), new(S(56), S(148)), S(5))),
            Color.White.WithAlpha((byte)230));
        p.Fill(Circle(new(S(130), S(94)), S(8)), Color.Hex("#1a120c"));
        p.Fill(Circle(new(S(127), S(91)), S(2.6f)), Color.White);
        p.Fill(Ellipse(new(S(46), S(164)), new(S(7), S(4.5f)), 40), Color.Hex("#1a120c"));
        p.Fill(Capsule(new(S(48), S(182)), new(S(74), S(186)), S(2.5f)), dark);
    }

    public static Texture Horse(int size = 256)
    {
        var p = new TexturePainter("ack horse", size, size);
        Glow(p, size / 2f, size / 2f, size * 0.48f);
        HorseHead(p, size / 256f, Color.Hex("#b0642a"), Color.Hex("#6e3812"), Color.Hex("#3a2214"));
        return p.Done();
    }

    /// <summary>
    /// Builds the saddle from the bottom layer up: pad, seat, flap, strap and ring. Shades are
    /// derived from main and trim by Scale, so a caller picks two colours and gets a matching set.
    /// </summary>
    public static Texture Saddle(Color main, Color trim, int size = 256, bool glow = true)
    {
        var p = new TexturePainter("saddle", size, size);
        float s = size / 256f;
        if (glow) Glow(p, 128 * s, 128 * s, 124 * s);
        p.Fill(RoundRect(48 * s, 118 * s, 164 * s, 64 * s, 18 * s), trim);
        p.Fill(RoundRect(56 * s, 126 * s, 148 * s, 48 * s, 12 * s), trim.Scale(0.8f));
        var seat = Polygon(new(36 * s, 86 * s), new(62 * s, 66 * s), new(96 * s, 96 * s), new(128 * s, 104 * s),
            new(166 * s, 96 * s), new(198 * s, 56 * s), new(228 * s, 60 * s), new(220 * s, 110 * s), new(184 * s, 142 * s),
            new(78 * s, 142 * s), new(44 * s, 118 * s));
        p.Fill(seat, Vertical(main.Scale(1.25f), main.Scale(0.7f), 56 * s, 142 * s));
        p.Fill(Capsule(new(70 * s, 112 * s), new(190 * s, 112 * s), 3 * s), main.Scale(0.55f));
        // The flap starts at 128, 14 units above the seat's lower edge at 142, so the two parts
        // overlap with no gap.
        p.Fill(RoundRect(92 * s, 128 * s, 84 * s, 78 * s, 18 * s), Vertical(main, main.Scale(0.6f), 128 * s, 206 * s));
        p.Fill(Capsule(new(134 * s, 150 * s), new(134 * s, 204 * s), 5 * s), Color.Hex("#3a2a1e"));
        // The ring's centre line has its top at 220 - 17 = 203, within reach of the strap, which
        // ends at 204 plus its radius of 5. Painted second, the ring lies over the strap's end.
        p.Fill(Ring(new(134 * s, 220 * s), 17 * s, 7 * s), Color.Hex("#d9dde6"));
        p.Fill(Circle(new(62 * s, 72 * s), 7 * s), GoldMid);
        return p.Done();
    }

    public static Texture Eyepiece(Color main, Color trim, int size = 256, bool glow = true)
    {
        var p = new TexturePainter("eyepiece", size, size);
        float s = size / 256f;
        if (glow) Glow(p, 128 * s, 128 * s, 124 * s);
        p.Fill(Capsule(new(20 * s, 112 * s), new(236 * s, 112 * s), 9 * s), main.Scale(0.6f));
        // The two cups are mirrored about x = 128. These centres are unscaled, so s is applied
        // where they are used.
        foreach (var cx in new[] { 84f, 172f })
        {
            p.Fill(Ellipse(new(cx * s, 128 * s), new(50 * s, 60 * s)), trim);
            // The ellipse is 8 units smaller than the trim beneath it both ways, which leaves a
            // rim. The gradient spans its exact height, 128 ± 52.
            p.Fill(Ellipse(new(cx * s, 128 * s), new(42 * s, 52 * s)), Vertical(main.Scale(1.2f), main.Scale(0.65f), 76 * s, 180 * s));
            p.Fill(Ellipse(new((cx - 12) * s, 108 * s), new(14 * s, 8 * s), -30), Color.White.WithAlpha((byte)90));
            p.Fill(Circle(new(cx * s, 70 * s), 6 * s), trim);
        }
        return p.Done();
    }

    public static Texture Legband(Color main, Color stripe, int size = 256, bool glow = true)
    {
        var p = new TexturePainter("legband", size, size);
        float s = size / 256f;
        if (glow) Glow(p, 128 * s, 128 * s, 124 * s);
        p.Fill(RoundRect(102 * s, 14 * s, 52 * s, 196 * s, 24 * s), Vertical(Color.Hex("#b0642a"), Color.Hex("#7a4218"), 0, 210 * s));
        // The hoof starts at 200 and the leg ends at 210, so they overlap and no gap shows.
        p.Fill(Polygon(new(92 * s, 200 * s), new(164 * s, 200 * s), new(172 * s, 240 * s), new(84 * s, 240 * s)), Color.Hex("#3a2a1e"));
        var band = RoundRect(90 * s, 104 * s, 76 * s, 90 * s, 16 * s);
        // Diagonal stripes: x + y is cut into bands of 14 units, with even bands in main and odd
        // ones in stripe. At size 256, (100, 120) gives 220 / 14, band 15, so stripe; (100, 130)
        // gives band 16, so main. Dividing by s keeps the number of stripes the same at any size.
        p.Fill(band, q => ((int)((q.X + q.Y) / (14 * s)) & 1) == 0 ? main : stripe);
        // Cutting out a rectangle 6 units smaller on each side leaves a darker border round the
        // stripes.
        p.Fill(Subtract(band, RoundRect(96 * s, 110 * s, 64 * s, 78 * s, 12 * s)), main.Scale(0.7f));
        p.Fill(RoundRect(98 * s, 112 * s, 12 * s, 70 * s, 6 * s), Color.White.WithAlpha((byte)70));
        return p.Done();
    }

    /// <summary>
    /// Draws a shield centred on (cx, cy), w wide and 1.2 × w high: a gold outline, a smaller
    /// coloured face over it, then a row of stars. With stars at 0 the face stays empty.
    /// </summary>
    static void Shield(TexturePainter p, float cx, float cy, float w, Color main, Color deep, int stars)
    {
        float h = w * 1.2f;
        var outline = Polygon(new(cx - w / 2, cy - h / 2), new(cx + w / 2, cy - h / 2), new(cx + w / 2, cy + h * 0.05f),
            new(cx, cy + h / 2), new(cx - w / 2, cy + h * 0.05f));
        p.Fill(outline, GoldMid);
        var inner = Polygon(new(cx - w * 0.42f, cy - h * 0.43f), new(cx + w * 0.42f, cy - h * 0.43f),
            new(cx + w * 0.42f, cy + h * 0.02f), new(cx, cy + h * 0.42f), new(cx - w * 0.42f, cy + h * 0.02f));
        p.Fill(inner, Vertical(main, deep, cy - h / 2, cy + h / 2));
        for (int i = 0; i < stars; i++)
        {
            // Centres the row for any count: 3 stars sit at -0.26, 0 and +0.26 × w, and 2 at ±0.13
            // × w. The spacing is twice the star's outer radius, so neighbours do not overlap.
            float sx = cx + (i - (stars - 1) / 2f) * w * 0.26f;
            p.Fill(Star(new(sx, cy - h * 0.06f), w * 0.13f, w * 0.055f), GoldLight);
        }
    }

    public static Texture AllModes()
    {
        var p = new TexturePainter("ack modes", 400, 300);
        Glow(p, 200, 150, 150);
        Shield(p, 95, 160, 120, Color.Hex("#46c35a"), Color.Hex("#22743a"), 1);
        Shield(p, 305, 160, 120, Color.Hex("#9b5de5"), Color.Hex("#55308f"), 3);
        // Painted last and larger, so it covers the inner edges of both side shields: it spans x
        // 125 to 275, while they end at 155 and begin at 245.
        Shield(p, 200, 140, 150, Color.Hex("#3d8bf0"), Color.Hex("#1f4f9a"), 2);
        return p.Done();
    }

    public static Texture OneMode(int size = 256)
    {
        var p = new TexturePainter("ack mode", size, size);
        float s = size / 256f;
        Glow(p, 128 * s, 128 * s, 124 * s);
        // The rectangle cuts the circle flat at y = 40 for the cup's rim, and the circle gives the
        // round bottom at 70 + 80 = 150.
        var cup = Intersect(Circle(new(128 * s, 70 * s), 80 * s), RoundRect(48 * s, 40 * s, 160 * s, 112 * s, 4 * s));
        // The handles are full rings painted before the cup, which then hides their inner parts.
        p.Fill(Ring(new(58 * s, 92 * s), 26 * s, 10 * s), GoldDeep);
        p.Fill(Ring(new(198 * s, 92 * s), 26 * s, 10 * s), GoldDeep);
        p.Fill(cup, Vertical(GoldLight, GoldDeep, 40 * s, 150 * s));
        p.Fill(RoundRect(114 * s, 146 * s, 28 * s, 40 * s, 6 * s), GoldDeep);
        p.Fill(RoundRect(78 * s, 184 * s, 100 * s, 28 * s, 8 * s), Vertical(GoldMid, GoldDeep, 184 * s, 212 * s));
        p.Fill(RoundRect(66 * s, 208 * s, 124 * s, 24 * s, 8 * s), Color.Hex("#6b3f1d"));
        p.Fill(Star(new(128 * s, 92 * s), 30 * s, 13 * s), Color.White.WithAlpha((byte)230));
        return p.Done();
    }

    /// <summary>
    /// Fits the gift to the canvas height and centres it across the width. Without glow it also
    /// drops the sparkles, leaving only the box, as the small version needs.
    /// </summary>
    public static Texture Gift(int width = 400, int height = 300, bool glow = true)
    {
        var p = new TexturePainter("ack gift", width, height);
        // The drawing is 300 units wide. At 400 × 300, s is 1 and ox is 50; at 300 × 225, s is
        // 0.75 and ox is 37.5. A canvas narrower than its height makes ox negative and pushes the
        // drawing's sides off the canvas.
        float s = height / 300f, ox = (width - 300 * s) / 2f;
        // Only x positions go through X; widths and y values are just multiplied by s, since the
        // drawing is not shifted vertically.
        float X(float v) => ox + v * s;
        if (glow) Glow(p, width / 2f, height / 2f, height * 0.5f);
        var red = Color.Hex("#e5534b"); var redDeep = Color.Hex("#9e2d28");
        p.Fill(RoundRect(X(62), 130 * s, 176 * s, 140 * s, 10 * s), Vertical(red, redDeep, 130 * s, 270 * s));
        p.Fill(RoundRect(X(48), 96 * s, 204 * s, 46 * s, 10 * s), Vertical(red.Scale(1.15f), red, 96 * s, 142 * s));
        // Runs from the lid's top at 96 to the box's bottom at 270, so it must follow both.
        p.Fill(RoundRect(X(134), 96 * s, 32 * s, 174 * s, 4 * s), GoldMid);
        p.Fill(Ellipse(new(X(118), 78 * s), new(40 * s, 22 * s), 25), GoldMid);
        p.Fill(Ellipse(new(X(182), 78 * s), new(40 * s, 22 * s), -25), GoldMid);
        p.Fill(Circle(new(X(150), 90 * s), 15 * s), GoldDeep);
        if (glow)
        {
            p.Fill(Star(new(X(40), 60 * s), 18 * s, 6 * s, 4), Color.White);
            p.Fill(Star(new(X(262), 120 * s), 14 * s, 5 * s, 4), Color.White);
            p.Fill(Star(new(X(250), 40 * s), 10 * s, 4 * s, 4), GoldLight);
        }
        return p.Done();
    }
}
