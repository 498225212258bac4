using Gallop.Engine.Graphics;

namespace Gallop.Game.Scenes.GameplayParts;

/// <summary>The minimap's small pictures, painted in code: the horse's arrow, the destination marker and the round frame.</summary>
public static class MapIcons
{
    static Texture? arrow, marker, ring;

    public static Texture Arrow => arrow ??= TextureGen.FromFunc("map arrow", 64, 64, (u, v) =>
    {
        // An arrowhead pointing up (north): slim, with a deep notch at the back, so which end leads reads at a glance
        // even at the map's small size (a wide, shallow chevron reads either way round).
        float x = MathF.Abs(u - 0.5f) * 2f;
        bool inside = v > 0.08f && v < 0.92f && x < (v - 0.08f) * 0.85f && !(v > 0.62f && x < (v - 0.62f) * 1.7f);
        bool edge = v > 0.02f && v < 0.98f && x < (v - 0.02f) * 0.95f && !(v > 0.68f && x < (v - 0.68f) * 1.5f);
        return inside ? new Color(255, 214, 50) : edge ? new Color(60, 40, 20) : new Color(0, 0, 0, 0);
    });

    public static Texture Marker => marker ??= TextureGen.FromFunc("map marker", 64, 64, (u, v) =>
    {
        float d = MathF.Sqrt((u - 0.5f) * (u - 0.5f) + (v - 0.5f) * (v - 0.5f));
        return d < 0.3f ? new Color(230, 50, 40) : d < 0.42f ? new Color(255, 255, 255) : d < 0.48f ? new Color(60, 30, 20, 200) : new Color(0, 0, 0, 0);
    });

    /// <summary>A cream plate with a round window: laid over the square map it makes the map round.</summary>
    public static Texture Ring => ring ??= TextureGen.FromFunc("map ring", 256, 256, (u, v) =>
    {
        float d = MathF.Sqrt((u - 0.5f) * (u - 0.5f) + (v - 0.5f) * (v - 0.5f));
        if (d < 0.453f) return new Color(0, 0, 0, 0);
        if (d < 0.47f) return new Color(120, 84, 50);
        float corner = MathF.Max(MathF.Abs(u - 0.5f), MathF.Abs(v - 0.5f));
        return corner > 0.49f ? new Color(120, 84, 50) : new Color(250, 244, 226);
    });
}
