/*
 * Paints the menu's background into one texture, from back to front: sky, sun, clouds, three hill
 * layers, then the fence. Later fills cover earlier ones, so the order of the calls is the depth
 * of the scene. Positions follow the canvas size, but clouds, hill heights and fence parts are in
 * fixed pixels.
 */
using Gallop.Engine.Graphics;
using static Gallop.Engine.Graphics.Sdf;
using static Gallop.Engine.Graphics.TexturePainter;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>The painted meadow behind the flat panels: sky, sun, rolling hills and a paddock fence.</summary>
public static class MenuBackdrop
{
    public static Texture Meadow(int width = 960, int height = 540)
    {
        var p = new TexturePainter("menu meadow", width, height);
        float w = width, h = height;
        // A shape is a function that is negative inside, so a constant -1 fills the whole canvas.
        p.Fill(_ => -1f, Vertical(Color.Hex("#5aa7e8"), Color.Hex("#cfe8f7"), 0, h * 0.62f));
        p.Fill(Circle(new(w * 0.78f, h * 0.2f), h * 0.2f), Radial(Color.Hex("#fff3c0c0"), Color.Hex("#fff3c000"),
            new(w * 0.78f, h * 0.2f), h * 0.2f));
        p.Fill(Circle(new(w * 0.78f, h * 0.2f), h * 0.07f), Color.Hex("#fff6d8"));
        foreach (var (cx, cy, s) in new[] { (0.18f, 0.16f, 1f), (0.46f, 0.1f, 0.7f), (0.62f, 0.24f, 0.8f) })
        {
            // Joined into one shape because the fill is translucent: separate fills would show
            // denser patches where the puffs overlap.
            var cloud = Union(Ellipse(new(w * cx, h * cy), new(70 * s, 24 * s)), Circle(new(w * cx - 28 * s, h * cy - 10 * s), 26 * s),
                Circle(new(w * cx + 18 * s, h * cy - 16 * s), 32 * s));
            p.Fill(cloud, Color.White.WithAlpha((byte)220));
        }
        Hills(p, h * 0.5f, 0.9f, 38f, 2.1f, Color.Hex("#8fc7a0"), Color.Hex("#7cb98f"));
        Hills(p, h * 0.6f, 1.7f, 30f, 4.3f, Color.Hex("#6fb35a"), Color.Hex("#5a9e48"));
        Hills(p, h * 0.72f, 2.6f, 20f, 0.7f, Color.Hex("#5fa843"), Color.Hex("#3f8a32"));
        // The paddock fence along the front.
        float railY = h * 0.8f;
        // The rails start and end 10 pixels outside the canvas, which hides their rounded ends.
        p.Fill(RoundRect(-10, railY, w + 20, 12, 5), Color.Hex("#8a5a32"));
        p.Fill(RoundRect(-10, railY + 34, w + 20, 12, 5), Color.Hex("#8a5a32"));
        for (float x = 30; x < w; x += 120)
            p.Fill(RoundRect(x, railY - 26, 16, 96, 5), Vertical(Color.Hex("#a06a3c"), Color.Hex("#6e4424"), railY - 26, railY + 70));
        return p.Done();
    }

    static void Hills(TexturePainter p, float baseY, float freq, float amp, float phase, Color top, Color bottom)
    {
        float w = p.Width, h = p.Height;
        // Negative below the ridge, as y grows downward. The two waves together move the ridge at
        // most 1.3 × amp from baseY.
        p.Fill(q => baseY + MathF.Sin(q.X / w * MathF.PI * 2 * freq + phase) * amp +
                     MathF.Sin(q.X / w * MathF.PI * 5.3f * freq + phase * 2) * amp * 0.3f - q.Y,
            Vertical(top, bottom, baseY - amp, h));
    }
}
