using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;
using Gallop.Game.Scenes.MenuParts;

namespace Gallop.Game.Scenes.LevelParts;

/// <summary>The level screens' shared pieces, in the menu's look: windows with a title, read-outs and button rows.</summary>
public static class LevelUi
{
    /// <summary>
    /// The large advert banner that comes up with the screens after a level and the pause screen fills the
    /// bottom-right corner, from 480 units right of the middle of the 1920-wide layout. A bottom row of three buttons
    /// this wide, at <see cref="RowSide"/> from the middle, ends well short of it, so no button sits against the advert.
    /// </summary>
    public const float RowButtonWidth = 260f;
    public const float RowSide = 310f;

    /// <summary>A hidden full-screen layer that dims the level and holds a framed window with a title.</summary>
    public static (GameObject Layer, Panel Window) Screen(Transform parent, string name, string title, Vector2 size,
        Color? dim = null)
    {
        var layer = Ui.Backdrop(parent, name, dim ?? MenuTheme.Dim);
        var window = Ui.Window(layer.Transform, name + "Window", size);
        if (title.Length > 0)
        {
            var banner = Ui.Box(window.Transform, "Banner", Ui.Top, new Vector2(0, -42), new Vector2(MathF.Min(size.X - 120, 620), 96),
                MenuTheme.Gold, 30f, MenuTheme.GoldDark);
            banner.BorderColor = MenuTheme.Cream.WithAlpha((byte)160);
            banner.BorderWidth = 3f;
            banner.ShadowOffset = 8f;
            var t = Ui.Label(banner.Transform, "Title", title, Ui.Center, Vector2.Zero, new Vector2(MathF.Min(size.X - 160, 580), 80),
                MenuTheme.HeadingSize + 4, MenuTheme.Ink, TextAlign.Center, true);
            t.Stretch(10);
        }
        layer.GameObject.SetActive(false);
        return (layer.GameObject, window);
    }

    /// <summary>A wrapped text in the window's body.</summary>
    public static Text Body(Transform window, string name, string content, Vector2 pos, Vector2 size, float fontSize = MenuTheme.HeadingSize)
    {
        var t = Ui.Label(window, name, content, Ui.Top, pos, size, fontSize, MenuTheme.Cream, TextAlign.Center, true);
        t.Wrap = true;
        return t;
    }

    /// <summary>A labelled figure with a coin: "LEVEL REWARD  150".</summary>
    public static Text Reward(Transform window, string name, string caption, Vector2 pos, Texture coin, bool total = false)
    {
        var row = Ui.Box(window, name + "Row", Ui.Top, pos, new Vector2(620, 76), total ? MenuTheme.Card : MenuTheme.Ink.WithAlpha((byte)120), 22f);
        if (total) { row.BorderColor = MenuTheme.Gold; row.BorderWidth = 3f; }
        Ui.Label(row.Transform, "Caption", caption, Ui.Left, new Vector2(28, 0), new Vector2(330, 64), MenuTheme.BodySize,
            total ? MenuTheme.Gold : MenuTheme.Muted, TextAlign.Left, total);
        Ui.Picture(row.Transform, "Coin", coin, Ui.Right, new Vector2(-28, 0), new Vector2(54, 54));
        return Ui.Label(row.Transform, name, "0", Ui.Right, new Vector2(-96, 0), new Vector2(220, 64),
            total ? MenuTheme.HeadingSize : MenuTheme.BodySize + 4, MenuTheme.Cream, TextAlign.Right, true);
    }

    /// <summary>A button along the window's bottom edge, centred at <paramref name="x"/>.</summary>
    public static Button Action(Transform window, string name, string label, float x, ButtonStyle style, Action onClick,
        float width = 300f, float y = -50f)
    {
        var b = Ui.Button(window, name, label, Ui.Bottom, new Vector2(x, y), new Vector2(width, 104), style, onClick);
        b.Pivot = new Vector2(0.5f, 1f);
        return b;
    }

    /// <summary>A button that asks for a rewarded advert: its label with the advert mark beside it.</summary>
    public static Button AdvertAction(Transform window, string name, string label, float x, Texture advert, Action onClick,
        float width = 340f, float y = -50f)
    {
        var b = Action(window, name, label, x, ButtonStyle.Purple, onClick, width, y);
        if (Ui.LabelOf(b) is { } t) { t.Stretch(8); t.Position = new Vector2(30, 0); }
        var icon = Ui.Picture(b.Transform, "AdvertMark", advert, Ui.Left, new Vector2(22, 0), new Vector2(58, 58));
        icon.BlocksPointer = false;
        return b;
    }
}
