using System.Numerics;
using Gallop.Engine.Graphics;
using static Gallop.Engine.Graphics.Sdf;

namespace Gallop.Engine.Tests.Graphics;

public class TexturePainterTests
{
    [Fact]
    public void An_edge_through_a_pixel_covers_it_by_its_share_and_clear_stays_clear()
    {
        var p = new TexturePainter("edge", 16, 4);
        p.Fill(RoundRect(0, 0, 10.5f, 4, 0), Color.White);
        var t = p.Done();
        Assert.Equal(Color.White, t[9, 1]);
        Assert.Equal(new Color(255, 255, 255, 128), t[10, 1]);
        Assert.Equal(Color.Clear, t[11, 1]);
    }

    [Fact]
    public void Translucent_colours_blend_over_each_other_keeping_alpha_right()
    {
        var p = new TexturePainter("blend", 4, 4);
        p.Fill(_ => -1f, new Color(0, 0, 255, 128));
        p.Fill(_ => -1f, new Color(255, 0, 0, 128));
        // Half red over half blue: three quarters opaque, two parts red to one part blue.
        Assert.Equal(new Color(170, 0, 85, 192), p.Texture[2, 2]);
    }

    [Fact]
    public void A_picture_in_local_units_keeps_one_pixel_edges_and_large_fills_match_small_ones()
    {
        const int n = 256;
        Texture Paint(bool tiled)
        {
            var p = new TexturePainter("disc", n, n) { Frame = v => (v - new Vector2(n / 2f)) / (n / 2f), UnitsPerPixel = 2f / n };
            var shape = Union(Circle(Vector2.Zero, 0.502f), Polygon(new(0.9f, 0.9f), new(0.6f, 0.9f), new(0.9f, 0.6f)));
            var colour = TexturePainter.Vertical(Color.White, Color.Black, -1f, 1f);
            if (!tiled) { p.Fill(shape, colour); return p.Done(); }
            // The same picture in 32 × 32 tiles, each small enough to be painted on one thread.
            for (int y = 0; y < n; y += 32)
                for (int x = 0; x < n; x += 32)
                {
                    p.Clip = (x, y, x + 32, y + 32);
                    p.Fill(shape, colour);
                }
            return p.Done();
        }
        var whole = Paint(false);
        Assert.Equal(whole.Pixels, Paint(true).Pixels);
        // A radius of 0.502 is 64.26 pixels: along the row through the centre only the 65th pixel is partly covered.
        Assert.Equal(255, whole[n / 2 + 63, n / 2].A);
        Assert.InRange(whole[n / 2 + 64, n / 2].A, 60, 70);
        Assert.Equal(0, whole[n / 2 + 65, n / 2].A);
        Assert.Equal(0, whole[2, 2].A);
        Assert.Equal(255, whole[n - 20, n - 20].A);   // inside the corner triangle, given clockwise
    }
}
