/*
 * Builds the strip along the top of the menu and hands its changing parts to the menu's Tiredness,
 * Wallet and Panels objects. The mood is shown by two buttons in the same spot, of which the happy
 * one starts visible. MoodButton makes both with the same named children, and Build then finds the
 * "Time" label by that name to bind the countdown or replace its text.
 */
using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>The top bar over the live canvas: the horse's mood with its countdown, the coins and the settings.</summary>
public static class TopBarBuilder
{
    /// <summary>
    /// Opening the settings and the tired window is left to the two actions passed in, so the bar
    /// needs no reference to either panel.
    /// </summary>
    public static void Build(MenuBuild b, Transform live, Action openSettings, Action openTired)
    {
        var m = b.Menu;
        var bar = Ui.Group(live, "TopBar", Ui.Top, Vector2.Zero, new Vector2(1920, 130));
        // Replaces the fixed 1920 width: anchors at 0 and 1 tie the bar to both sides of its
        // parent, and a width of 0 then adds nothing to that span.
        bar.AnchorMin = new Vector2(0, 0); bar.AnchorMax = new Vector2(1, 0); bar.Size = new Vector2(0, 130);
        var shade = Ui.Box(bar.Transform, "Shade", Ui.Top, Vector2.Zero, Vector2.Zero, MenuTheme.Ink.WithAlpha((byte)150), 0,
            MenuTheme.Ink.WithAlpha((byte)0));
        // The shade was created with zero size and gets its extent only from this call.
        shade.Stretch();
        m.Panels.TopBar = bar.GameObject;

        var tired = m.Tiredness;
        tired.HappyHorseBtn = MoodButton(bar.Transform, "HappyHorseBtn", b.Art.Heart, "HAPPY", MenuTheme.Green,
            b.Tap(m.HappyTextEnable)).GameObject;
        // The lookup depends on the child name used in MoodButton; renaming it there would make
        // this throw.
        tired.timerText = tired.HappyHorseBtn.Find("Time")!.GetComponent<Text>()!;
        // The countdown is the happy time left; said beside it, since a bare clock reads as anything.
        Ui.Label(tired.HappyHorseBtn.Transform, "TimeCaption", "UNTIL\nTIRED", Ui.TopLeft, new Vector2(228, 38),
            new Vector2(96, 46), 18f, MenuTheme.Cream.WithAlpha((byte)220), TextAlign.Left, true);
        tired.TiredHorseBtn = MoodButton(bar.Transform, "TiredHorseBtn", b.Art.Sleep, "TIRED", MenuTheme.Red,
            b.Tap(openTired)).GameObject;
        // The countdown is bound to the happy button's label alone, so this fixed word replaces
        // the "10:00" that MoodButton writes.
        tired.TiredHorseBtn.Find("Time")!.GetComponent<Text>()!.Content = "REST";
        tired.TiredHorseBtn.SetActive(false);

        // Starts at 390, which is the mood button's 40 + 330 plus a gap of 20.
        var bubble = Ui.Box(bar.Transform, "HappyHorseTxt", Ui.TopLeft, new Vector2(390, 28), new Vector2(560, 80),
            MenuTheme.Cream, 24f);
        bubble.ShadowOffset = 6f;
        Ui.Label(bubble.Transform, "Text", "YOUR HORSE IS HAPPY AND READY TO RIDE!", Ui.Center, Vector2.Zero,
            new Vector2(530, 70), 26f, MenuTheme.Ink, TextAlign.Center, true);
        tired.HappyHorseTxt = bubble.GameObject;
        tired.HappyHorseTxt.SetActive(false);

        m.Wallet.CoinsText = b.CoinPill(bar.Transform, "Coins", Ui.TopRight, new Vector2(-170, 24));
        Ui.IconButton(bar.Transform, "SettingsBtn", b.Art.Settings, Ui.TopRight, new Vector2(-40, 18), 96, ButtonStyle.Grey,
            b.Tap(openSettings));
    }

    /// <summary>
    /// The button's own text is left empty because icon, caption and time are added as separate
    /// children. The lower face colour is the given one scaled to 0.7, so a new mood needs only one
    /// colour.
    /// </summary>
    static Button MoodButton(Transform bar, string name, Engine.Graphics.Texture icon, string caption,
        Engine.Graphics.Color color, Action click)
    {
        var btn = Ui.Button(bar, name, "", Ui.TopLeft, new Vector2(40, 22), new Vector2(330, 92),
            new ButtonStyle(color, color.Scale(0.7f), MenuTheme.Cream), click);
        Ui.Picture(btn.Transform, "Icon", icon, Ui.Left, new Vector2(14, 0), new Vector2(66, 66));
        Ui.Label(btn.Transform, "Caption", caption, Ui.TopLeft, new Vector2(92, 10), new Vector2(220, 30), 24f,
            MenuTheme.Cream.WithAlpha((byte)220), TextAlign.Left, true);
        Ui.Label(btn.Transform, "Time", "10:00", Ui.TopLeft, new Vector2(92, 36), new Vector2(220, 48), 42f,
            MenuTheme.Cream, TextAlign.Left, true);
        return btn;
    }
}
