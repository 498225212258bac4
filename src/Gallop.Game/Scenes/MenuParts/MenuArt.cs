using Gallop.Engine.Graphics;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>Every picture of the menu, drawn once per run and shared by each menu visit.</summary>
public sealed class MenuArt
{
    static MenuArt? shared;
    static readonly object gate = new();

    /// <summary>The pictures, drawn on first use.</summary>
    public static MenuArt Shared
    {
        get { lock (gate) return shared ??= new MenuArt(); }
    }

    MenuArt()
    {
        AckSprites = new List<Texture>
        {
            MenuPictures.Coins(), MenuPictures.Horse(),
            MenuPictures.Saddle(Color.Hex("#8b5a2b"), Color.Hex("#c0392b")),
            MenuPictures.Eyepiece(Color.Hex("#26262c"), Color.Hex("#f5b83d")),
            MenuPictures.Legband(Color.Hex("#3d8bf0"), Color.Hex("#ffffff")),
            MenuPictures.AllModes(), MenuPictures.Gift(), MenuPictures.OneMode(),
        };
        for (int i = 0; i < GearLooks.Items; i++)
        {
            SaddleThumbs.Add(GearLooks.SaddleThumb(i));
            EyeThumbs.Add(GearLooks.EyeThumb(i));
            LegThumbs.Add(GearLooks.LegThumb(i));
        }
        Meadow = MenuBackdrop.Meadow();
        GiftSmall = MenuPictures.Gift(300, 225, false);
    }

    /// <summary>0 coins, 1 horse, 2 saddle, 3 eyepiece, 4 legband, 5 all modes, 6 new items, 7 one mode.</summary>
    public List<Texture> AckSprites { get; }
    public List<Texture> SaddleThumbs { get; } = new();
    public List<Texture> EyeThumbs { get; } = new();
    public List<Texture> LegThumbs { get; } = new();
    public Texture Meadow { get; }
    public Texture GiftSmall { get; }

    public Texture Close { get; } = MenuIcons.Close();
    public Texture ArrowLeft { get; } = MenuIcons.Arrow(false);
    public Texture ArrowRight { get; } = MenuIcons.Arrow(true);
    public Texture Settings { get; } = MenuIcons.Settings();
    public Texture Store { get; } = MenuIcons.Store();
    public Texture Play { get; } = MenuIcons.Play();
    public Texture Lock { get; } = MenuIcons.Lock();
    public Texture Wheel { get; } = MenuIcons.Wheel();
    public Texture Calendar { get; } = MenuIcons.Calendar();
    public Texture Gift { get; } = MenuIcons.Gift();
    public Texture Star { get; } = MenuIcons.StarIcon();
    public Texture Advert { get; } = MenuIcons.Advert();
    public Texture Coin { get; } = MenuIcons.Coin();
    public Texture Heart { get; } = MenuIcons.Heart();
    public Texture Sleep { get; } = MenuIcons.Sleep();
    public Texture Power { get; } = MenuIcons.Power();
    public Texture Sound { get; } = MenuIcons.Sound();
    public Texture Keyboard { get; } = MenuIcons.Keyboard();
    public Texture Check { get; } = MenuIcons.Check();
    public Texture Horseshoe { get; } = MenuIcons.Horseshoe();
    public Texture Home { get; } = MenuIcons.Home();
}
