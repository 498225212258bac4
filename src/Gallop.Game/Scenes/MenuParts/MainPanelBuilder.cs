/*
 * Lays out the menu's main panel and connects its buttons, either to the openers passed in as
 * Targets or straight to methods of the menu. Build works down the left column, then the round
 * buttons on the right, the offers and the links, using one helper for each button shape. Along
 * the way it stores the panel, the store button, the offer faces and their counters in the menu's
 * Panels, Store and Offers objects, which must therefore exist before Build is called.
 */
using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>The menu's main panel: the title, the big play, stable and store buttons, the reward buttons and offers.</summary>
public static class MainPanelBuilder
{
    /// <summary>What the main panel's buttons open, built by the other builders.</summary>
    public sealed class Targets
    {
        /// <summary>
        /// All are required, so adding a target makes each place that creates a Targets fail to
        /// compile until it supplies one.
        /// </summary>
        public required Action Play, Horses, Store, Quit, Spin, Daily, Gifts;
    }

    public static void Build(MenuBuild b, Transform live, Targets to)
    {
        var m = b.Menu;
        var panel = Ui.Fill(live, "mainmenu_panel");
        m.Panels.mainmenu_panel = panel.GameObject;
        var p = panel.Transform;

        var logo = Ui.Label(p, "Logo", "GALLOP", Ui.TopLeft, new Vector2(70, 150), new Vector2(700, 150), 140f,
            MenuTheme.Gold, TextAlign.Left, true);
        logo.OutlineColor = MenuTheme.Ink;
        var sub = Ui.Label(p, "Tagline", "HORSE RIDING ADVENTURES", Ui.TopLeft, new Vector2(78, 290), new Vector2(700, 50),
            34f, MenuTheme.Cream, TextAlign.Left, true);
        sub.OutlineColor = MenuTheme.Ink;

        // The built-in caption is left empty because the icon and a larger label are added as
        // children; the other wide buttons here do the same.
        var play = Ui.Button(p, "PlayBtn", "", Ui.TopLeft, new Vector2(70, 380), new Vector2(560, 160), ButtonStyle.Play,
            b.Tap(to.Play));
        Ui.Picture(play.Transform, "Icon", b.Art.Play, Ui.Left, new Vector2(40, 0), new Vector2(96, 96));
        Ui.Label(play.Transform, "Label", "PLAY", Ui.Left, new Vector2(150, 0), new Vector2(360, 120), 84f,
            MenuTheme.Cream, TextAlign.Center, true).OutlineColor = MenuTheme.GreenDark;

        IconRow(b, p, "HorsesBtn", "STABLE", b.Art.Horseshoe, new Vector2(70, 570), ButtonStyle.Blue, to.Horses);
        var store = IconRow(b, p, "StoreBtn", "STORE", b.Art.Store, new Vector2(70, 700), ButtonStyle.Gold, to.Store);
        m.Store.StoreBtn = store;
        // Narrowed to 270 to share its row with the coins button: it ends at 70 + 270 = 340, the
        // next starts at 360 and ends at 630, the same right edge as the 560-wide rows above.
        IconRow(b, p, "QuitBtn", "QUIT", b.Art.Power, new Vector2(70, 830), ButtonStyle.Grey, to.Quit, 270);
        b.AdButton(p, "FreeCoinsBtn", "+100 COINS", Ui.TopLeft, new Vector2(360, 830), new Vector2(270, 110),
            () => m.AdsGetCoins(100));

        RoundFeature(b, p, "SpinBtn", "LUCKY WHEEL", b.Art.Wheel, new Vector2(-50, 150), ButtonStyle.Purple, to.Spin);
        RoundFeature(b, p, "DailyRewardBtn", "DAILY REWARD", b.Art.Calendar, new Vector2(-50, 330), ButtonStyle.Blue, to.Daily);
        RoundFeature(b, p, "GiftsBtn", "GIFTS", b.Art.Gift, new Vector2(-50, 510), ButtonStyle.Red, to.Gifts);

        Offers(b, p);

        // The links sit right of the bottom-left banner's place, so a shown banner never covers one.
        var links = Ui.Group(p, "Links", Ui.BottomLeft, new Vector2(560, -24), new Vector2(730, 60));
        LinkButton(b, links.Transform, "RateUsBtn", "RATE US", 0, m.RateusBtn);
        LinkButton(b, links.Transform, "MoreGamesBtn", "MORE GAMES", 250, m.moreGames);
        LinkButton(b, links.Transform, "PrivacyBtn", "PRIVACY", 500, m.privacy);
    }

    /// <summary>
    /// Makes a wide button with an icon on the left. The label starts at 100 and is width - 130
    /// wide, so it ends 30 short of the right edge at any width: 430 wide on a 560 button, 140 on a
    /// 270 one.
    /// </summary>
    static Button IconRow(MenuBuild b, Transform p, string name, string caption, Engine.Graphics.Texture icon, Vector2 pos,
        ButtonStyle style, Action click, float width = 560)
    {
        var btn = Ui.Button(p, name, "", Ui.TopLeft, pos, new Vector2(width, 110), style, b.Tap(click));
        Ui.Picture(btn.Transform, "Icon", icon, Ui.Left, new Vector2(26, 0), new Vector2(70, 70));
        Ui.Label(btn.Transform, "Label", caption, Ui.Left, new Vector2(100, 0), new Vector2(width - 130, 90), 50f,
            style.Text, TextAlign.Center, true);
        return btn;
    }

    /// <summary>
    /// Groups a round button with a caption under it, so that the pair is placed as one from the
    /// top right corner. The gold rim needs IconButton to create a child named "Lip" with a Panel
    /// on it; renaming that child would make this line of set-up throw a null reference.
    /// </summary>
    static void RoundFeature(MenuBuild b, Transform p, string name, string caption, Engine.Graphics.Texture icon,
        Vector2 pos, ButtonStyle style, Action click)
    {
        var holder = Ui.Group(p, name + "Holder", Ui.TopRight, pos, new Vector2(200, 190));
        var btn = Ui.IconButton(holder.Transform, name, icon, Ui.Top, Vector2.Zero, 140, style, b.Tap(click));
        btn.GameObject.Find("Lip")!.GetComponent<Engine.UI.Panel>()!.BorderColor = MenuTheme.Gold;
        var t = Ui.Label(holder.Transform, "Caption", caption, Ui.Bottom, Vector2.Zero, new Vector2(220, 44), 26f,
            MenuTheme.Cream, TextAlign.Center, true);
        t.OutlineColor = MenuTheme.Ink;
    }

    /// <summary>
    /// Builds the two offers at the bottom right and stores their faces and counters for the menu
    /// to update.
    /// </summary>
    static void Offers(MenuBuild b, Transform p)
    {
        var m = b.Menu;
        var offers = m.Offers;
        var special = Ui.Group(p, "SpecialOffer", Ui.BottomRight, new Vector2(-40, -195), new Vector2(500, 150));
        // Both special offer faces fill the same group and so lie on top of each other; only one
        // should be active at a time. The horse face starts active and the coins face is switched
        // off below. Both call the same menu method, so the choice of reward is not made here.
        offers.unlockSpecialOfferBtn_horse = OfferFace(b, special.Transform, "unlockSpecialOfferBtn_horse", "SPECIAL OFFER",
            "NEW HORSE + 100 COINS", m.AdsSpecialOferUnlocked).GameObject;
        offers.unlockSpecialOfferBtn_coins = OfferFace(b, special.Transform, "unlockSpecialOfferBtn_coins", "SPECIAL OFFER",
            "100 BONUS COINS", m.AdsSpecialOferUnlocked).GameObject;
        offers.unlockSpecialOfferBtn_coins.SetActive(false);
        // Attached to the group and not to a face, so the counter stays visible whichever of the
        // two faces is active.
        offers.SpecialOfferCounter = MenuBuild.Badge(special.Transform, "SpecialCounter", "0/2", Ui.TopRight, new Vector2(14, -14),
            new Vector2(96, 48), MenuTheme.Red);

        var modes = OfferFace(b, p, "unlockAllModesBtn", "ALL MODES", "UNLOCK EVERY MODE", m.Pack3);
        // OfferFace stretches its button over the parent, which here is the whole main panel, so
        // this placement must come after it to bring the button back to a 500 by 150 corner.
        modes.Place(Ui.BottomRight, new Vector2(-40, -30), new Vector2(500, 150));
        m.Store.unlockAllModesBtn = modes.GameObject;
        offers.MainModesCounter = MenuBuild.Badge(modes.Transform, "ModesCounter", "0/2", Ui.TopRight, new Vector2(14, -14),
            new Vector2(96, 48), MenuTheme.Red);
    }

    /// <summary>
    /// Makes an offer button whose parts are laid out for a 500 by 150 face. The click belongs to
    /// the whole button; the "WATCH VIDEO" strip is only a picture and a text. Unless the caller
    /// places it again, the button fills its parent.
    /// </summary>
    static Button OfferFace(MenuBuild b, Transform parent, string name, string title, string detail, Action request)
    {
        var btn = Ui.Button(parent, name, "", Ui.Center, Vector2.Zero, new Vector2(500, 150), ButtonStyle.Purple, b.Tap(request));
        btn.Stretch();
        Ui.Picture(btn.Transform, "Icon", b.Art.GiftSmall, Ui.Left, new Vector2(10, 0), new Vector2(130, 100));
        Ui.Label(btn.Transform, "Title", title, Ui.TopLeft, new Vector2(150, 14), new Vector2(330, 44), 34f, MenuTheme.Gold,
            TextAlign.Left, true);
        Ui.Label(btn.Transform, "Detail", detail, Ui.TopLeft, new Vector2(150, 56), new Vector2(330, 36), 26f,
            MenuTheme.Cream, TextAlign.Left, true);
        var ad = Ui.Box(btn.Transform, "Watch", Ui.BottomLeft, new Vector2(150, -12), new Vector2(210, 34),
            MenuTheme.Ink.WithAlpha((byte)140), 17f);
        Ui.Picture(ad.Transform, "Icon", b.Art.Advert, Ui.Left, new Vector2(8, 0), new Vector2(30, 30));
        Ui.Label(ad.Transform, "Text", "WATCH VIDEO", Ui.Left, new Vector2(44, 0), new Vector2(160, 30), 22f,
            MenuTheme.Cream, TextAlign.Left, true);
        return btn;
    }

    /// <summary>
    /// Makes one small text link; at 230 wide and 250 apart, three links fill the 730-wide group
    /// exactly, with gaps of 20.
    /// </summary>
    static void LinkButton(MenuBuild b, Transform parent, string name, string caption, float x, Action open)
    {
        var btn = Ui.Button(parent, name, caption, Ui.Left, new Vector2(x, 0), new Vector2(230, 56), ButtonStyle.Card,
            b.Tap(open));
        // The label is the one Ui.Button made for the caption, fetched afterwards to set a smaller
        // font.
        var label = Ui.LabelOf(btn)!;
        label.FontSize = 24f;
    }
}
