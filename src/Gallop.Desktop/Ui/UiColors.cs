using EngineColor = Gallop.Engine.Graphics.Color;

namespace Gallop.Desktop.Ui;

static class UiColors
{
    /// <summary>A colour multiplied by a tint, its alpha scaled by the tree's opacity.</summary>
    public static Raylib_cs.Color Tinted(EngineColor c, EngineColor tint, float alpha)
    {
        var m = c * tint;
        return new Raylib_cs.Color(m.R, m.G, m.B, (byte)Math.Clamp((int)(m.A * alpha + 0.5f), 0, 255));
    }
}
