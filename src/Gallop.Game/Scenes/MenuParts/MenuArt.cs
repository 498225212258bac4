/*
 * Paints the menu's textures once and keeps them in get-only properties. The first read of Shared
 * runs the private constructor, which paints the large pictures and gear thumbnails in one
 * parallel pass and the icons in a second. Both passes block until their work is done, so a caller
 * of Shared gets a finished object. Results are handed out by array position, so the order of each
 * painter array and of the assignments after it must agree.
 */
using Gallop.Engine.Graphics;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>Every picture of the menu, drawn once per run and shared by each menu visit.</summary>
public sealed class MenuArt
{
    static MenuArt? shared;
    static readonly object Gate = new();

    /// <summary>The pictures, drawn on first use.</summary>
    public static MenuArt Shared
    {
        // The lock is held through the whole painting, so a second thread waits instead of
        // painting twice. If a painter throws, shared stays null and the next read tries again.
        get { lock (Gate) return shared ??= new MenuArt(); }
    }

    // The pictures are independent of each other, so they are painted side by side.
    MenuArt()
    {
        // Slots 0 to 7 become AckSprites, 8 the meadow and 9 the small gift, so a picture inserted
        // before the end shifts the indexes used below.
        Func<Texture>[] makers =
        {
            () => MenuPictures.Coins(), () => MenuPictures.Horse(),
            () => MenuPictures.Saddle(Color.Hex("#8b5a2b"), Color.Hex("#c0392b")),
            () => MenuPictures.Eyepiece(Color.Hex("#26262c"), Color.Hex("#f5b83d")),
            () => MenuPictures.Legband(Color.Hex("#3d8bf0"), Color.Hex("#ffffff")),
            MenuPictures.AllModes, () => MenuPictures.Gift(), () => MenuPictures.OneMode(),
            () => MenuBackdrop.Meadow(), () => MenuPictures.Gift(300, 225, false),
        };
        var gear = new Func<int, Texture>[] { GearLooks.SaddleThumb, GearLooks.EyeThumb, GearLooks.LegThumb };
        var made = new Texture[makers.Length];
        var thumbs = new Texture[3, GearLooks.Items];
        // One index range covers both kinds of work, and each iteration writes only its own slot,
        // so the arrays need no lock. If Items were 5, i = 17 would give k = 7: gear kind 1, item
        // 2.
        Parallel.For(0, makers.Length + 3 * GearLooks.Items, i =>
        {
            if (i < makers.Length) made[i] = makers[i]();
            else { int k = i - makers.Length; thumbs[k / GearLooks.Items, k % GearLooks.Items] = gear[k / GearLooks.Items](k % GearLooks.Items); }
        });
        AckSprites = made.Take(8).ToList();
        Meadow = made[8];
        GiftSmall = made[9];
        for (int i = 0; i < GearLooks.Items; i++)
        {
            SaddleThumbs.Add(thumbs[0, i]);
            EyeThumbs.Add(thumbs[1, i]);
            LegThumbs.Add(thumbs[2, i]);
        }
        // Slots 0 to 20 are matched by hand with the two tuples below; a swapped entry still
        // compiles but shows the wrong icon.
        var icons = new Func<Texture>[]
        {
            MenuIcons.Close, () => MenuIcons.Arrow(false), () => MenuIcons.Arrow(true), MenuIcons.Settings, MenuIcons.Store,
            MenuIcons.Play, MenuIcons.Lock, MenuIcons.Wheel, MenuIcons.Calendar, MenuIcons.Gift, MenuIcons.StarIcon,
            MenuIcons.Advert, MenuIcons.Coin, MenuIcons.Heart, MenuIcons.Sleep, MenuIcons.Power, MenuIcons.Sound,
            MenuIcons.Keyboard, MenuIcons.Check, MenuIcons.Horseshoe, MenuIcons.Home,
        };
        var ic = new Texture[icons.Length];
        Parallel.For(0, icons.Length, i => ic[i] = icons[i]());
        (Close, ArrowLeft, ArrowRight, Settings, Store, Play, Lock, Wheel, Calendar, Gift, Star) =
            (ic[0], ic[1], ic[2], ic[3], ic[4], ic[5], ic[6], ic[7], ic[8], ic[9], ic[10]);
        (Advert, Coin, Heart, Sleep, Power, Sound, Keyboard, Check, Horseshoe, Home) =
            (ic[11], ic[12], ic[13], ic[14], ic[15], ic[16], ic[17], ic[18], ic[19], ic[20]);
    }

    /// <summary>0 coins, 1 horse, 2 saddle, 3 eyepiece, 4 legband, 5 all modes, 6 new items, 7 one mode.</summary>
    public List<Texture> AckSprites { get; }
    public List<Texture> SaddleThumbs { get; } = new();
    public List<Texture> EyeThumbs { get; } = new();
    public List<Texture> LegThumbs { get; } = new();
    public Texture Meadow { get; }
    public Texture GiftSmall { get; }

    public Texture Close { get; }
    public Texture ArrowLeft { get; }
    public Texture ArrowRight { get; }
    public Texture Settings { get; }
    public Texture Store { get; }
    public Texture Play { get; }
    public Texture Lock { get; }
    public Texture Wheel { get; }
    public Texture Calendar { get; }
    /// <summary>
    /// The 128-pixel icon; the gift paintings are AckSprites[6] and GiftSmall.
    /// </summary>
    public Texture Gift { get; }
    public Texture Star { get; }
    public Texture Advert { get; }
    public Texture Coin { get; }
    public Texture Heart { get; }
    public Texture Sleep { get; }
    public Texture Power { get; }
    public Texture Sound { get; }
    public Texture Keyboard { get; }
    public Texture Check { get; }
    public Texture Horseshoe { get; }
    public Texture Home { get; }
}
