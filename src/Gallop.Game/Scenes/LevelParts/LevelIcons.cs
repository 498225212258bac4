/*
 * Gathers the textures the level screens show in one lazily made instance, reached through Shared.
 * The property initialisers do the work, so the first read of Shared pays for the painting and
 * later reads return the same textures. Marks drawn here go through Make on a 128 by 128 canvas,
 * while Gifts paints the gear thumbnails in parallel.
 */
using Gallop.Engine.Graphics;
using Gallop.Game.Scenes.MenuParts;
using static Gallop.Engine.Graphics.Sdf;

namespace Gallop.Game.Scenes.LevelParts;

/// <summary>The level screens' icons, painted once per run: the menu's own, and the pause and restart marks.</summary>
public sealed class LevelIcons
{
    static readonly Lazy<LevelIcons> Made = new(() => new LevelIcons());
    public static LevelIcons Shared => Made.Value;

    public Texture Coin { get; } = MenuIcons.Coin();
    public Texture Advert { get; } = MenuIcons.Advert();
    public Texture Home { get; } = MenuIcons.Home();
    public Texture Play { get; } = MenuIcons.Play();
    public Texture Close { get; } = MenuIcons.Close();
    public Texture Horseshoe { get; } = MenuIcons.Horseshoe();
    public Texture Star { get; } = MenuIcons.StarIcon();
    public Texture Gift { get; } = MenuIcons.Gift();
    public Texture Pause { get; } = Make("icon pause", p => p.Fill(Union(RoundRect(34, 26, 22, 76, 6), RoundRect(72, 26, 22, 76, 6)), Color.White));
    public Texture Restart { get; } = Make("icon restart", p =>
    {
        // The wedge starts at the ring's centre and cuts a gap in its upper right, where the
        // triangle filled next becomes the arrowhead.
        p.Fill(Subtract(Ring(new(64, 66), 34, 12), Polygon(new(64, 66), new(120, 0), new(128, 60))), Color.White);
        p.Fill(Polygon(new(84, 14), new(112, 40), new(78, 50)), Color.White);
    });
    public Texture Clock { get; } = Make("icon clock", p =>
    {
        p.Fill(Ring(new(64, 68), 42, 10), Color.White);
        p.Fill(Union(Capsule(new(64, 68), new(64, 42), 6), Capsule(new(64, 68), new(84, 76), 6)), Color.White);
        p.Fill(RoundRect(54, 12, 20, 16, 4), Color.White);
    });

    /// <summary>The fifteen gear pictures by gift index: saddles, eyepieces, then legbands.</summary>
    public IReadOnlyList<Texture> GiftPictures { get; } = Gifts();

    static Texture[] Gifts()
    {
        var makers = new Func<int, Texture>[] { GearLooks.SaddleThumb, GearLooks.EyeThumb, GearLooks.LegThumb };
        var pictures = new Texture[makers.Length * GearLooks.Items];
        // Each index writes only its own slot, so the loop needs no lock, but the makers run
        // concurrently. With five items a kind, i = 7 gives maker 7 / 5 = 1, the eyepieces, and
        // item 7 % 5 = 2.
        Parallel.For(0, pictures.Length, i => pictures[i] = makers[i / GearLooks.Items](i % GearLooks.Items));
        return pictures;
    }

    static Texture Make(string name, Action<TexturePainter> draw)
    {
        var p = new TexturePainter(name, 128, 128);
        draw(p);
        return p.Done();
    }
}
