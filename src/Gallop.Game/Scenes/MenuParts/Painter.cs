/*
 * Rasterises pictures on the CPU from two functions per shape: one gives the signed distance to
 * the edge in pixels, the other the colour at a point. The static methods make such functions, and
 * Union, Subtract and Intersect combine them into new ones. Shape samples them pixel by pixel and
 * Blend lays the result over the earlier ones, so later calls end up on top. Call Done after the
 * last shape to get the texture.
 */
using System.Numerics;
using Gallop.Engine.Graphics;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>
/// Draws smooth shapes into a texture for the menu's pictures and icons. Every shape is a distance field, so
/// edges are anti-aliased; colours blend over what is already there. Coordinates are in pixels, y down.
/// </summary>
public sealed class Painter
{
    readonly Texture tex;
    readonly int w, h;

    public Painter(string name, int width, int height)
    {
        tex = new Texture(name, width, height) { Wrap = TextureWrap.Clamp, Mipmaps = false };
        w = width; h = height;
        // Blend reads what is already in the pixels, so they must start out transparent.
        Array.Fill(tex.Pixels, Color.Clear);
    }

    public int Width => w;
    public int Height => h;

    /// <summary>The finished texture.</summary>
    public Texture Done() { tex.Touch(); return tex; }

    /// <summary>Fills by a distance function (negative inside) and a colour per pixel.</summary>
    public void Shape(Func<Vector2, float> distance, Func<Vector2, Color> paint, float x0 = 0, float y0 = 0,
        float x1 = float.MaxValue, float y1 = float.MaxValue)
    {
        int ix0 = Math.Max(0, (int)x0), iy0 = Math.Max(0, (int)y0);
        // The limits are cut to the texture size while still floats, because the default
        // float.MaxValue does not fit in an int. A box smaller than the shape crops it; it serves
        // to save work on small shapes.
        int ix1 = Math.Min(w, (int)MathF.Ceiling(MathF.Min(x1, w))), iy1 = Math.Min(h, (int)MathF.Ceiling(MathF.Min(y1, h)));
        for (int y = iy0; y < iy1; y++)
            for (int x = ix0; x < ix1; x++)
            {
                // Samples at the pixel's centre.
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // Turns distance into coverage over a ramp one pixel wide: -0.5 or less gives 1, 0
                // gives 0.5, and 0.5 or more gives 0. This holds only if the distance function is
                // scaled in pixels.
                float cover = Math.Clamp(0.5f - distance(p), 0f, 1f);
                if (cover <= 0f) continue;
                Blend(x, y, paint(p), cover);
            }
    }

    public void Shape(Func<Vector2, float> distance, Color color) => Shape(distance, _ => color);

    /// <summary>
    /// Source-over blending with colours not premultiplied by alpha. An opaque 200 at cover 0.5
    /// over an opaque 100 gives 150; over an empty pixel it stays 200 with alpha 127, so soft edges
    /// do not darken.
    /// </summary>
    void Blend(int x, int y, Color c, float cover)
    {
        int i = y * w + x;
        var d = tex.Pixels[i];
        float a = c.A / 255f * cover;
        float da = d.A / 255f;
        float oa = a + da * (1 - a);
        // Both layers are empty here, and Mix would divide by zero.
        if (oa <= 0f) return;
        byte Mix(byte s, byte t) => (byte)Math.Clamp((s * a + t * da * (1 - a)) / oa, 0, 255);
        tex.Pixels[i] = new Color(Mix(c.R, d.R), Mix(c.G, d.G), Mix(c.B, d.B), (byte)Math.Clamp(oa * 255f, 0, 255));
    }

    // Distance functions.

    public static Func<Vector2, float> Circle(float cx, float cy, float r) => p => Vector2.Distance(p, new(cx, cy)) - r;

    /// <summary>
    /// The thickness is centred on r: r = 50 with thickness 10 covers radii 45 to 55.
    /// </summary>
    public static Func<Vector2, float> Ring(float cx, float cy, float r, float thickness) =>
        p => MathF.Abs(Vector2.Distance(p, new(cx, cy)) - r) - thickness / 2f;

    public static Func<Vector2, float> Ellipse(float cx, float cy, float rx, float ry, float degrees = 0f)
    {
        float a = degrees * MathF.PI / 180f, cos = MathF.Cos(a), sin = MathF.Sin(a);
        return p =>
        {
            var q = p - new Vector2(cx, cy);
            // Turns the point into the ellipse's own axes. As y runs down, positive degrees turn
            // the shape clockwise on screen.
            var l = new Vector2(q.X * cos + q.Y * sin, -q.X * sin + q.Y * cos);
            float k = new Vector2(l.X / rx, l.Y / ry).Length();
            // An approximation, exact for a circle. With rx = 100 and ry = 50, a point 10 pixels
            // beyond the long end gives 5, so the edge is softer there. Both radii must be above
            // zero.
            return (k - 1f) * MathF.Min(rx, ry);
        };
    }

    public static Func<Vector2, float> RoundRect(float x, float y, float width, float height, float radius)
    {
        var c = new Vector2(x + width / 2, y + height / 2);
        // The inner box whose outline, grown by radius, gives the shape; radius should be at most
        // half the shorter side.
        var half = new Vector2(width / 2 - radius, height / 2 - radius);
        return p =>
        {
            var q = Vector2.Abs(p - c) - half;
            // The first term measures outside the inner box, the second inside it. For 100 by 60
            // with radius 10, the centre gives -20 - 10 = -30, the distance to the top edge.
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
        };
    }

    /// <summary>A thick line with round ends.</summary>
    public static Func<Vector2, float> Capsule(float ax, float ay, float bx, float by, float r)
    {
        var a = new Vector2(ax, ay); var ab = new Vector2(bx, by) - a;
        // The floor avoids dividing by zero when both ends coincide; the capsule is then a circle.
        float len2 = MathF.Max(ab.LengthSquared(), 1e-6f);
        return p =>
        {
            float t = Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f);
            return Vector2.Distance(p, a + ab * t) - r;
        };
    }

    /// <summary>A closed polygon given as x, y pairs.</summary>
    public static Func<Vector2, float> Polygon(params float[] xy)
    {
        var v = new Vector2[xy.Length / 2];
        for (int i = 0; i < v.Length; i++) v[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return p =>
        {
            // Works with squared distances and takes a single root at the end. At least one point
            // is needed, as v[0] is read unconditionally.
            float d = Vector2.DistanceSquared(p, v[0]);
            bool inside = false;
            for (int i = 0, j = v.Length - 1; i < v.Length; j = i++)
            {
                var e = v[j] - v[i]; var wv = p - v[i];
                var b = wv - e * Math.Clamp(Vector2.Dot(wv, e) / MathF.Max(e.LengthSquared(), 1e-6f), 0f, 1f);
                d = MathF.Min(d, b.LengthSquared());
                // Even-odd test: each edge crossed to the right of the point flips inside.
                // Comparing with > on one end and not the other counts a shared corner once and
                // skips level edges, which would divide by zero.
                if ((v[i].Y > p.Y) != (v[j].Y > p.Y) && p.X < (v[j].X - v[i].X) * (p.Y - v[i].Y) / (v[j].Y - v[i].Y) + v[i].X)
                    inside = !inside;
            }
            return (inside ? -1f : 1f) * MathF.Sqrt(d);
        };
    }

    /// <summary>A regular star of <paramref name="points"/> points.</summary>
    public static Func<Vector2, float> Star(float cx, float cy, float outer, float inner, int points = 5, float degrees = -90f)
    {
        var xy = new float[points * 4];
        for (int i = 0; i < points * 2; i++)
        {
            // Tips and notches alternate every 180 / points degrees, 36 for five points; -90 puts
            // the first tip at the top.
            float a = (degrees + i * 180f / points) * MathF.PI / 180f;
            float r = i % 2 == 0 ? outer : inner;
            xy[2 * i] = cx + MathF.Cos(a) * r;
            xy[2 * i + 1] = cy + MathF.Sin(a) * r;
        }
        return Polygon(xy);
    }

    public static Func<Vector2, float> Union(params Func<Vector2, float>[] parts) => p =>
    {
        // The nearest part wins; with no parts the distance stays huge and nothing is drawn.
        float d = float.MaxValue;
        foreach (var f in parts) d = MathF.Min(d, f(p));
        return d;
    };

    /// <summary>
    /// Negating b swaps its inside and outside, so what remains is in a and not in b.
    /// </summary>
    public static Func<Vector2, float> Subtract(Func<Vector2, float> a, Func<Vector2, float> b) => p => MathF.Max(a(p), -b(p));

    public static Func<Vector2, float> Intersect(Func<Vector2, float> a, Func<Vector2, float> b) => p => MathF.Max(a(p), b(p));

    /// <summary>A vertical gradient between two colours over the rows y0..y1.</summary>
    public static Func<Vector2, Color> Vertical(Color top, Color bottom, float y0, float y1) =>
        p => Color.Lerp(top, bottom, (p.Y - y0) / MathF.Max(1f, y1 - y0));

    /// <summary>A radial gradient from the centre colour to the edge colour.</summary>
    public static Func<Vector2, Color> Radial(Color center, Color edge, float cx, float cy, float r) =>
        p => Color.Lerp(center, edge, Vector2.Distance(p, new(cx, cy)) / r);
}
