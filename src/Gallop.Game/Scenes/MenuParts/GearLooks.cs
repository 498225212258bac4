/*
 * Pairs the names of the gear items with the colours their thumbnails are painted in. An item is
 * known by its index alone, so the names, the colour pairs and the ownership keys GearStrip reads
 * must keep the same order.
 */
using Gallop.Engine.Graphics;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>
/// The names and the gear strip's thumbnails of the five items of each gear kind, in the colours of the
/// pictures the shared gear materials wear on the horse.
/// </summary>
public static class GearLooks
{
    /// <summary>
    /// HorsePanelBuilder lays out its slots with a literal 5, so a change here needs that loop, the
    /// names and the colours changed too.
    /// </summary>
    public const int Items = 5;

    public static readonly string[] SaddleNames = { "CLASSIC TAN", "MIDNIGHT", "ROYAL BLUE", "CANDY", "HIGHLAND" };
    public static readonly string[] EyeNames = { "RUBY", "SKY", "BUMBLEBEE", "VIOLET", "GOLDEN NIGHT" };
    public static readonly string[] LegNames = { "SNOW", "CANDY CANE", "OCEAN", "MEADOW", "RAINBOW" };

    static readonly (Color Main, Color Trim)[] Saddles =
    {
        (new(176, 120, 66), new(120, 78, 40)), (new(40, 36, 38), new(190, 30, 36)), (new(40, 70, 170), new(236, 196, 70)),
        (new(236, 120, 170), Color.White), (new(30, 110, 60), new(230, 190, 60)),
    };
    static readonly (Color Main, Color Trim)[] Eyes =
    {
        (new(200, 40, 40), new(120, 20, 20)), (new(40, 90, 200), Color.White), (new(250, 210, 40), new(30, 30, 30)),
        (new(120, 60, 170), new(250, 230, 120)), (new(30, 28, 30), new(236, 196, 70)),
    };
    static readonly (Color Main, Color Trim)[] Legs =
    {
        (new(240, 240, 236), new(180, 180, 190)), (new(210, 40, 40), Color.White), (new(40, 80, 200), new(250, 210, 40)),
        (new(50, 160, 70), new(240, 250, 240)), (new(230, 60, 60), new(60, 120, 230)),
    };

    /// <summary>
    /// SaddleThumb(1) paints the pair (40, 36, 38) and (190, 30, 36), the item named MIDNIGHT. An
    /// index outside 0 to 4 throws.
    /// </summary>
    public static Texture SaddleThumb(int i) => MenuPictures.Saddle(Saddles[i].Main, Saddles[i].Trim, 160, false);
    public static Texture EyeThumb(int i) => MenuPictures.Eyepiece(Eyes[i].Main, Eyes[i].Trim, 160, false);
    public static Texture LegThumb(int i) => MenuPictures.Legband(Legs[i].Main, Legs[i].Trim, 160, false);
}
