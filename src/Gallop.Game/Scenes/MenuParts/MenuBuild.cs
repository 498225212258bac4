using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Menu;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>What the menu's builders share while they make the scene: the world, the controller and the art.</summary>
public sealed class MenuBuild(World world, MenuScript menu, MenuArt art)
{
    public World World { get; } = world;
    public MenuScript Menu { get; } = menu;
    public MenuArt Art { get; } = art;

    /// <summary>The click sound first, then the actions.</summary>
    public Action Tap(params Action[] actions) => () =>
    {
        Menu.PlayClickSound();
        foreach (var a in actions) a();
    };

    /// <summary>A gold pill with a coin and a balance text, as the top bar, the store and the level panels show it.</summary>
    public Text CoinPill(Transform parent, string name, Vector2 anchor, Vector2 pos) => CoinPill(parent, name, anchor, pos, Art);

    /// <summary>The coin pill with the given art, for the level scene's own panels.</summary>
    public static Text CoinPill(Transform parent, string name, Vector2 anchor, Vector2 pos, MenuArt art)
    {
        var pill = Ui.Box(parent, name, anchor, pos, new Vector2(300, 84), MenuTheme.Ink.WithAlpha((byte)210), 42f);
        pill.BorderColor = MenuTheme.Gold;
        pill.BorderWidth = 3f;
        Ui.Picture(pill.Transform, "Coin", art.Coin, Ui.Left, new Vector2(6, 0), new Vector2(76, 76));
        var t = Ui.Label(pill.Transform, "Amount", "0", Ui.Left, new Vector2(92, 0), new Vector2(190, 70),
            MenuTheme.HeadingSize, MenuTheme.Gold, TextAlign.Left, true);
        return t;
    }

    /// <summary>A back button at the top-left of a panel.</summary>
    public Button BackButton(Transform parent, string name, params Action[] actions) =>
        Ui.IconButton(parent, name, Art.ArrowLeft, Ui.TopLeft, new Vector2(40, 30), 100, ButtonStyle.Blue, Tap(actions));

    /// <summary>A button with an advert icon and a caption, for everything paid by watching a video.</summary>
    public Button AdButton(Transform parent, string name, string caption, Vector2 anchor, Vector2 pos, Vector2 size,
        params Action[] actions)
    {
        var b = Ui.Button(parent, name, "", anchor, pos, size, ButtonStyle.Purple, Tap(actions));
        float icon = size.Y * 0.62f;
        Ui.Picture(b.Transform, "Icon", Art.Advert, Ui.Left, new Vector2(size.Y * 0.22f, 0), new Vector2(icon, icon));
        Ui.Label(b.Transform, "Label", caption, Ui.Left, new Vector2(size.Y * 0.22f + icon + 8, 0),
            new Vector2(size.X - icon - size.Y * 0.44f - 16, size.Y * 0.8f), MathF.Min(size.Y * 0.38f, 34f),
            MenuTheme.Cream, TextAlign.Center, true);
        return b;
    }

    /// <summary>A button showing a coin and a price.</summary>
    public Button CoinButton(Transform parent, string name, string price, Vector2 anchor, Vector2 pos, Vector2 size,
        params Action[] actions)
    {
        var b = Ui.Button(parent, name, "", anchor, pos, size, ButtonStyle.Gold, Tap(actions));
        float icon = size.Y * 0.66f;
        Ui.Picture(b.Transform, "Coin", Art.Coin, Ui.Left, new Vector2(size.Y * 0.2f, 0), new Vector2(icon, icon));
        Ui.Label(b.Transform, "Label", price, Ui.Left, new Vector2(size.Y * 0.2f + icon + 6, 0),
            new Vector2(size.X - icon - size.Y * 0.4f - 12, size.Y * 0.8f), MathF.Min(size.Y * 0.42f, 38f),
            MenuTheme.Ink, TextAlign.Center, true);
        return b;
    }

    /// <summary>A small rounded badge with a text (counters such as "0/2", "OWNED").</summary>
    public static Text Badge(Transform parent, string name, string content, Vector2 anchor, Vector2 pos, Vector2 size,
        Engine.Graphics.Color color)
    {
        var box = Ui.Box(parent, name, anchor, pos, size, color, size.Y / 2f);
        box.BorderColor = Engine.Graphics.Color.White.WithAlpha((byte)120);
        box.BorderWidth = 2f;
        var t = Ui.Label(box.Transform, "Text", content, Ui.Center, Vector2.Zero, size, size.Y * 0.6f, MenuTheme.Cream,
            TextAlign.Center, true);
        t.Stretch(4);
        return t;
    }
}
