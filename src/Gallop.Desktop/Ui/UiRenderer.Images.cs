/*
 * Draws an image element as one textured fan. DrawImage picks the texture window, fits the aspect
 * ratio, trims the rectangle for straight fills and builds a convex outline in shape; for a radial
 * fill, Wedge walks part of that outline into wedge, with RayToOutline placing each point. Both
 * buffers are overwritten by the next image, so TexturedFan consumes them at once.
 */
using System.Numerics;
using Gallop.Engine.UI;
using Raylib_cs;
using Image = Gallop.Engine.UI.Image;
using EngineColor = Gallop.Engine.Graphics.Color;

namespace Gallop.Desktop.Ui;

sealed partial class UiRenderer
{
    /// <summary>
    /// Wedge reads shape while writing wedge, so the two cannot share one array.
    /// </summary>
    readonly Vector2[] shape = new Vector2[ShapePainter.MaxPoints];
    readonly Vector2[] wedge = new Vector2[ShapePainter.MaxPoints];

    void DrawImage(Image img, Rectangle r, float alpha, EngineColor tint)
    {
        if (r.Width <= 0 || r.Height <= 0 || img.FillAmount <= 0f) return;
        var color = UiColors.Tinted(img.Color, tint, alpha);
        if (color.A == 0) return;
        uint tex;
        int tw, th;
        var uv = new Vector4(0, 0, 1, 1);
        if (img.RenderTarget != null)
        {
            if (!cache.TryTarget(img.RenderTarget, out var rt)) return;   // no camera has drawn into it yet
            tex = rt.Texture.Id; tw = rt.Texture.Width; th = rt.Texture.Height;
            uv = new Vector4(0, 1, 1, -1);                               // render textures are stored upside down
        }
        else if (img.Texture != null)
        {
            var t = cache.Texture(img.Texture);
            tex = t.Id; tw = t.Width; th = t.Height;
        }
        else { tex = Rlgl.GetTextureIdDefault(); tw = th = 0; }   // a flat colour: rlgl's white texel

        // A 200×100 texture in a 300×300 rectangle gets k = 1.5 and becomes 300×150, centred 75
        // down. Flat colours have no size and keep the whole rectangle.
        if (img.PreserveAspect && tw > 0 && th > 0)
        {
            float k = MathF.Min(r.Width / tw, r.Height / th);
            float w = tw * k, h = th * k;
            r = new Rectangle(r.X + (r.Width - w) / 2, r.Y + (r.Height - h) / 2, w, h);
        }
        // Taken before a straight fill trims r, so a rotated, partly filled image still turns
        // about the whole picture's centre.
        var pivot = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        var full = r;

        // Straight fills shrink the drawn rectangle and its texture window together.
        if (img.FillAmount < 1f && img.FillMethod != FillMethod.Radial360)
        {
            float f = img.FillAmount;
            if (img.FillMethod == FillMethod.Horizontal)
            {
                float w = r.Width * f;
                float x = img.FillFromEnd ? r.X + r.Width - w : r.X;
                // Filling 0.25 of a 200-wide image from the end gives x 150 in, u0 = 0.75 and a
                // window 0.25 wide.
                float u0 = uv.X + (x - full.X) / full.Width * uv.Z;
                r = new Rectangle(x, r.Y, w, r.Height);
                uv = new Vector4(u0, uv.Y, uv.Z * f, uv.W);
            }
            else
            {
                float h = r.Height * f;
                float y = img.FillFromEnd ? r.Y : r.Y + r.Height - h;   // vertical fills grow from the bottom, or the top
                // The negative height of a render target's window works here too: a quarter fill
                // from the bottom starts at 1 - 0.75 = 0.25 and runs to 0.
                float v0 = uv.Y + (y - full.Y) / full.Height * uv.W;
                r = new Rectangle(r.X, y, r.Width, h);
                uv = new Vector4(uv.X, v0, uv.Z, uv.W * f);
            }
        }

        int n = img.Circular
            ? ShapePainter.EllipseOutline(r.X, r.Y, r.Width, r.Height, 48, shape)
            : ShapePainter.RoundedOutline(r.X, r.Y, r.Width, r.Height, img.CornerRadius * scale,
                                          img.CornerRadius > 0 ? 8 : 0, shape);
        var center = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        ReadOnlySpan<Vector2> pts = shape.AsSpan(0, n);
        if (img.FillMethod == FillMethod.Radial360 && img.FillAmount < 1f)
        {
            int m = Wedge(pts, center, img.FillAmount, img.FillFromEnd, wedge);
            pts = wedge.AsSpan(0, m);
            // Left open because joining the last point back to the first would draw a triangle
            // across the unfilled part.
            shapes.TexturedFan(pts, center, r, uv, tex, color, img.Rotation, pivot, closed: false);
            return;
        }
        shapes.TexturedFan(pts, center, r, uv, tex, color, img.Rotation, pivot);
    }

    /// <summary>The boundary points of a radial fill: from the top, clockwise (or anticlockwise from the end) over the filled angle.</summary>
    static int Wedge(ReadOnlySpan<Vector2> outline, Vector2 c, float fill, bool fromEnd, Span<Vector2> dst)
    {
        // One step per 3.75 degrees: half a turn takes 48 steps and 49 points. The minimum of two
        // keeps tiny fills drawable.
        int steps = Math.Max(2, (int)(fill * 96));
        float sweep = fill * MathF.Tau * (fromEnd ? -1f : 1f);
        int n = 0;
        for (int i = 0; i <= steps && n < dst.Length; i++)
        {
            float a = -MathF.PI / 2 + sweep * i / steps;
            dst[n++] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * RayToOutline(outline, c, new Vector2(MathF.Cos(a), MathF.Sin(a)));
        }
        return n;
    }

    /// <summary>Distance from the centre to a convex outline along a direction.</summary>
    static float RayToOutline(ReadOnlySpan<Vector2> poly, Vector2 c, Vector2 d)
    {
        float best = 0;
        for (int i = 0; i < poly.Length; i++)
        {
            var a = poly[i] - c;
            var b = poly[(i + 1) % poly.Length] - c;
            var e = b - a;
            // Solves t * d = a + s * e by cross products; zero means the ray runs parallel to this
            // edge, so there is no single crossing.
            float den = d.X * e.Y - d.Y * e.X;
            if (MathF.Abs(den) < 1e-6f) continue;
            float t = (a.X * e.Y - a.Y * e.X) / den;
            float s = (a.X * d.Y - a.Y * d.X) / den;
            // t > 0 drops edges behind the ray, and the slack on s keeps rounding from losing a
            // ray that passes exactly through a corner.
            if (t > 0 && s >= -1e-4f && s <= 1.0001f && t > best) best = t;
        }
        return best;
    }
}
