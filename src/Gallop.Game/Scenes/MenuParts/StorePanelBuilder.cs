/*
 * Builds the store window with two pages filling the same area, and a pop-up laid over it, then
 * returns the root switched off. While building, it stores the pages, counters, buttons and badges
 * in the menu's Store, Offers and Wallet objects, through which the menu can update them later.
 * Clicks travel the other way, from the buttons to the menu's methods. Card and PackButtons give
 * the six cards a common layout, and LimitedOffer adds the pop-up with its clock and counter.
 */
using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>The store window with its coin page and its pack page, and the limited-time pop-up over it.</summary>
public static class StorePanelBuilder
{
    /// <summary>
    /// Needs the menu's Wallet, Store and Offers to exist already. Both the store and the pop-up
    /// start inactive, so the caller has to activate the returned root to show anything.
    /// </summary>
    public static GameObject Build(MenuBuild b, Transform live)
    {
        var m = b.Menu;
        var root = Ui.Fill(live, "StorePanel");
        Ui.Backdrop(root.Transform, "Backdrop");
        var window = Ui.Window(root.Transform, "Window", new Vector2(1640, 900), new Vector2(0, 40));
        var w = window.Transform;
        Ui.Title(w, "Title", "STORE", new Vector2(0, 18), 800);
        m.Wallet.CoinsText2 = b.CoinPill(w, "Coins", Ui.TopLeft, new Vector2(40, 26));
        // Closing passes two actions: the menu's StoreClose and the hiding of this root.
        Ui.IconButton(w, "CloseBtn", b.Art.Close, Ui.TopRight, new Vector2(30, -30), 96, ButtonStyle.Red,
            b.Tap(m.StoreClose, Ui.Show(root.GameObject, false)));

        var pack1 = Ui.Fill(w, "StorePack1");
        m.Store.StorePack1 = pack1.GameObject;
        PageCaption(pack1.Transform, "COINS", "WATCH VIDEOS TO FILL YOUR PURSE");
        // The video counts in the card text and in the "0/2" badge are plain starting text.
        // Changing how many videos a reward takes means changing these strings along with the
        // menu's own count.
        var c500 = Card(pack1.Transform, "Coins500", -510, "500 COINS", b.Art.AckSprites[0], "WATCH 2 VIDEOS");
        b.AdButton(c500, "WatchBtn", "WATCH", Ui.Bottom, new Vector2(0, -30), new Vector2(340, 100), () => m.AdsGetCoinsinStore(500));
        m.Offers.Coin500Counter = MenuBuild.Badge(c500, "Counter", "0/2", Ui.TopRight, new Vector2(14, -14), new Vector2(110, 56), MenuTheme.Red);
        var c1k = Card(pack1.Transform, "Coins1000", 0, "1000 COINS", b.Art.AckSprites[0], "WATCH 3 VIDEOS");
        b.AdButton(c1k, "WatchBtn", "WATCH", Ui.Bottom, new Vector2(0, -30), new Vector2(340, 100), () => m.AdsGetCoinsinStore(1000));
        m.Offers.Coin1kCounter = MenuBuild.Badge(c1k, "Counter", "0/3", Ui.TopRight, new Vector2(14, -14), new Vector2(110, 56), MenuTheme.Red);
        // This reward goes through AdsGetCoins, not AdsGetCoinsinStore, and has no counter badge
        // because a single video completes it.
        var c100 = Card(pack1.Transform, "Coins100", 510, "100 COINS", b.Art.AckSprites[0], "ONE VIDEO, RIGHT NOW");
        b.AdButton(c100, "WatchBtn", "WATCH", Ui.Bottom, new Vector2(0, -30), new Vector2(340, 100), () => m.AdsGetCoins(100));

        var pack2 = Ui.Fill(w, "StorePack2");
        m.Store.StorePack2 = pack2.GameObject;
        PageCaption(pack2.Transform, "PACKS", "GEAR, HORSES AND MODES");
        // Pictures are picked by position in AckSprites, so reordering that array changes the
        // cards; index 6 must exist. The pair that follows puts the ad button in pack1unlock and
        // the OWNED badge in pack1lock, whatever the second name suggests.
        var p1 = Card(pack2.Transform, "Pack1", -510, "GEAR PACK", b.Art.AckSprites[6], "SADDLE, EYEPIECE AND LEGBAND");
        (m.Store.pack1unlock, m.Store.pack1lock) = PackButtons(b, p1, m.Pack1);
        var p2 = Card(pack2.Transform, "Pack2", 0, "HORSE PACK", b.Art.AckSprites[1], "UNLOCK THUNDER");
        (m.Store.pack2unlock, m.Store.pack2lock) = PackButtons(b, p2, m.Pack2);
        var p3 = Card(pack2.Transform, "Pack3", 510, "ALL MODES", b.Art.AckSprites[5], "ADVENTURE AND CHAMPION");
        (m.Store.pack3unlock, m.Store.pack3lock) = PackButtons(b, p3, m.Pack3);
        m.Offers.StoreModesCounter = MenuBuild.Badge(p3, "Counter", "0/2", Ui.TopRight, new Vector2(14, -14), new Vector2(110, 56), MenuTheme.Red);
        // Only the coin page stays active, so the two overlapping pages are not drawn together
        // when the store first opens.
        pack2.GameObject.SetActive(false);

        // Both arrows run the same handler, which gets no direction. That is enough for two pages,
        // but a third would need to tell back from forward.
        Ui.IconButton(w, "PrevPageBtn", b.Art.ArrowLeft, Ui.Left, new Vector2(-50, 40), 100, ButtonStyle.Blue, m.StoreNextBtn);
        Ui.IconButton(w, "StoreNextBtn", b.Art.ArrowRight, Ui.Right, new Vector2(50, 40), 100, ButtonStyle.Blue, m.StoreNextBtn);

        // Added to the root after the window, and not inside it, so the pop-up covers the whole
        // store. It still can't show while the store root is inactive.
        LimitedOffer(b, root.Transform);
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    static void PageCaption(Transform page, string title, string detail)
    {
        Ui.Label(page, "PageTitle", title, Ui.Top, new Vector2(0, 120), new Vector2(800, 50), MenuTheme.HeadingSize,
            MenuTheme.Cream, TextAlign.Center, true);
        Ui.Label(page, "PageDetail", detail, Ui.Top, new Vector2(0, 168), new Vector2(900, 36), 26f, MenuTheme.Muted,
            TextAlign.Center, true);
    }

    /// <summary>
    /// Returns the card's transform so the caller can add a button or badge. Cards are 460 wide and
    /// set 510 apart, leaving 50 between them. The detail text ends at 416 and a 100-high button
    /// placed 30 above the bottom starts at 470, so little room is left in between.
    /// </summary>
    static Transform Card(Transform page, string name, float x, string title, Texture picture, string detail)
    {
        var card = Ui.Box(page, name, Ui.Center, new Vector2(x, 90), new Vector2(460, 600), MenuTheme.Card, 30f, MenuTheme.CardBottom);
        card.BorderColor = Color.White.WithAlpha((byte)60); card.BorderWidth = 2f; card.ShadowOffset = 8f;
        var c = card.Transform;
        Ui.Label(c, "Title", title, Ui.Top, new Vector2(0, 24), new Vector2(420, 56), 44f, MenuTheme.Gold, TextAlign.Center, true);
        var img = Ui.Picture(c, "Picture", picture, Ui.Top, new Vector2(0, 90), new Vector2(300, 240));
        img.PreserveAspect = true;
        Ui.Label(c, "Detail", detail, Ui.Top, new Vector2(0, 346), new Vector2(420, 70), 28f, MenuTheme.Cream, TextAlign.Center, true);
        return c;
    }

    /// <summary>
    /// The ad button and the OWNED badge share one place and size, so just one of them should be
    /// active at a time. A pack starts as not owned; the caller keeps both objects to swap them.
    /// </summary>
    static (GameObject Unlock, GameObject Owned) PackButtons(MenuBuild b, Transform card, Action request)
    {
        var ad = b.AdButton(card, "UnlockBtn", "UNLOCK", Ui.Bottom, new Vector2(0, -30), new Vector2(340, 100), request);
        var owned = Ui.Box(card, "OwnedBadge", Ui.Bottom, new Vector2(0, -30), new Vector2(340, 100), MenuTheme.Green, 30f,
            MenuTheme.GreenDark);
        Ui.Picture(owned.Transform, "Check", b.Art.Check, Ui.Left, new Vector2(30, 0), new Vector2(60, 60));
        Ui.Label(owned.Transform, "Text", "OWNED", Ui.Left, new Vector2(100, 0), new Vector2(210, 80), 40f, MenuTheme.Cream,
            TextAlign.Center, true);
        owned.GameObject.SetActive(false);
        return (ad.GameObject, owned.GameObject);
    }

    /// <summary>
    /// Has its own active switch, separate from the store's, so opening the store does not bring up
    /// the offer by itself.
    /// </summary>
    static void LimitedOffer(MenuBuild b, Transform storeRoot)
    {
        var m = b.Menu;
        var root = Ui.Fill(storeRoot, "LimitedOfferPanel");
        Ui.Backdrop(root.Transform, "Backdrop");
        var w = Ui.Window(root.Transform, "Window", new Vector2(1000, 680)).Transform;
        var ribbon = Ui.Box(w, "Ribbon", Ui.Top, new Vector2(0, -40), new Vector2(640, 100), MenuTheme.Red, 24f, MenuTheme.RedDark);
        ribbon.ShadowOffset = 8f;
        Ui.Label(ribbon.Transform, "Text", "LIMITED TIME OFFER!", Ui.Center, Vector2.Zero, new Vector2(600, 80), 50f,
            MenuTheme.Cream, TextAlign.Center, true);
        Ui.Picture(w, "Gift", b.Art.AckSprites[6], Ui.TopLeft, new Vector2(40, 100), new Vector2(400, 300));
        Ui.Label(w, "Detail", "3 GEAR ITEMS\nA NEW HORSE\n+50 COINS", Ui.TopLeft, new Vector2(460, 120), new Vector2(480, 220),
            44f, MenuTheme.Cream, TextAlign.Left, true);
        // The corner radius of 65 is half the side of 130, which turns the box into a round clock
        // face.
        var clock = Ui.Box(w, "Clock", Ui.TopRight, new Vector2(-40, 300), new Vector2(130, 130), MenuTheme.Gold, 65f, MenuTheme.GoldDark);
        clock.BorderColor = MenuTheme.Cream; clock.BorderWidth = 5f;
        // The "5" is only the starting text; the label is handed to Offers so the countdown can be
        // written into it.
        m.Offers.timer5Sec = Ui.Label(clock.Transform, "timer5Sec", "5", Ui.Center, Vector2.Zero, new Vector2(120, 110), 80f,
            MenuTheme.Ink, TextAlign.Center, true);
        // Centred under the clock: 40 + 130 / 2 and 5 + 200 / 2 both put the middle 105 from the
        // right edge. Moving one means moving the other.
        m.Offers.Timer5SecUnit = Ui.Label(w, "ClockCaption", "SECONDS LEFT", Ui.TopRight, new Vector2(-5, 436), new Vector2(200, 32), 24f,
            MenuTheme.Cream, TextAlign.Center, true);
        m.Offers.LimitedOfferCounter = MenuBuild.Badge(w, "Counter", "0/2", Ui.Bottom, new Vector2(0, -170), new Vector2(160, 60), MenuTheme.Red);
        b.AdButton(w, "LimitedOfferAdBtn", "WATCH 2 VIDEOS", Ui.Bottom, new Vector2(0, -40), new Vector2(480, 110), m.LimitedOfferAd);
        // Unlike the store's close button, this one passes no hide action, so closing rests with
        // LimitedTimeOfferBack.
        Ui.IconButton(w, "CloseBtn", b.Art.Close, Ui.TopRight, new Vector2(30, -30), 96, ButtonStyle.Red, b.Tap(m.LimitedTimeOfferBack));
        m.Offers.LimitedOfferPanel = root.GameObject;
        root.GameObject.SetActive(false);
    }
}
