/*
 * Holds the palette and sizes shared by the menu's builders, and the button looks made from them.
 * MenuTheme is the base: plain colours, with darker partners for the faces that run from a top to
 * a bottom colour. ButtonStyle pairs those partners with a text colour and reads MenuTheme when
 * its own statics are set up, so MenuTheme must not refer back to ButtonStyle or the two
 * initialisers would form a cycle.
 */
using Gallop.Engine.Graphics;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>The menu's colours and sizes, so every panel reads as one game.</summary>
public static class MenuTheme
{
    public static readonly Color Ink = Color.Hex("#1b2338");
    /// <summary>
    /// Eight-digit values end in an alpha pair, so panels, cards, the dim layer and the shadow let
    /// what is behind them show through; six-digit ones carry no alpha of their own.
    /// </summary>
    public static readonly Color PanelTop = Color.Hex("#2c3a5eee");
    public static readonly Color PanelBottom = Color.Hex("#1c2640f2");
    public static readonly Color PanelBorder = Color.Hex("#f2c25a");
    public static readonly Color Card = Color.Hex("#33456ef0");
    public static readonly Color CardBottom = Color.Hex("#26355af0");
    public static readonly Color Dim = Color.Hex("#0a0f1cb8");
    public static readonly Color Cream = Color.Hex("#fff6e0");
    public static readonly Color Muted = Color.Hex("#b9c3dc");
    public static readonly Color Gold = Color.Hex("#f5b83d");
    public static readonly Color GoldDark = Color.Hex("#c98a17");
    public static readonly Color Green = Color.Hex("#46c35a");
    public static readonly Color GreenDark = Color.Hex("#2b8f3d");
    public static readonly Color Blue = Color.Hex("#3d8bf0");
    public static readonly Color BlueDark = Color.Hex("#2660b8");
    public static readonly Color Red = Color.Hex("#e5534b");
    public static readonly Color RedDark = Color.Hex("#a8332d");
    public static readonly Color Purple = Color.Hex("#9b5de5");
    public static readonly Color PurpleDark = Color.Hex("#6a35b0");
    public static readonly Color Grey = Color.Hex("#6b7590");
    public static readonly Color GreyDark = Color.Hex("#474f66");
    public static readonly Color Shadow = Color.Hex("#00000070");

    public const float TitleSize = 64f;
    public const float HeadingSize = 44f;
    public const float BodySize = 32f;
    public const float SmallSize = 26f;
    public const float Radius = 28f;
}

/// <summary>The colour pair (top, bottom) of a button.</summary>
public readonly record struct ButtonStyle(Color Top, Color Bottom, Color Text)
{
    public static readonly ButtonStyle Play = new(MenuTheme.Green, MenuTheme.GreenDark, MenuTheme.Cream);
    /// <summary>
    /// Gold is the one bright face here, so it takes dark Ink for its text where the other styles
    /// use Cream.
    /// </summary>
    public static readonly ButtonStyle Gold = new(MenuTheme.Gold, MenuTheme.GoldDark, MenuTheme.Ink);
    public static readonly ButtonStyle Blue = new(MenuTheme.Blue, MenuTheme.BlueDark, MenuTheme.Cream);
    public static readonly ButtonStyle Red = new(MenuTheme.Red, MenuTheme.RedDark, MenuTheme.Cream);
    public static readonly ButtonStyle Purple = new(MenuTheme.Purple, MenuTheme.PurpleDark, MenuTheme.Cream);
    public static readonly ButtonStyle Grey = new(MenuTheme.Grey, MenuTheme.GreyDark, MenuTheme.Cream);
    public static readonly ButtonStyle Card = new(MenuTheme.Card, MenuTheme.CardBottom, MenuTheme.Cream);
}
