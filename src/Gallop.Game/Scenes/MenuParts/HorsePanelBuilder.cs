/*
 * Builds the stable panel over the 3D horse and hands its changing parts to the MenuScript's
 * stable and gear objects and to a GearStrip. Build lays out the horse side and calls GearCard for
 * the tabs, the item slots, the buy buttons and the lock cover. Clicks go to the MenuScript, while
 * GearStrip refreshes names, thumbnails and owned marks each late frame. The kinds (saddle,
 * eyepiece, legband) and the items are matched by index across several lists, so the order in
 * which they are added must not change.
 */
using System.Globalization;
using Gallop.Game.Core;
using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>The stable over the turning horse: paging, buying, the all-horses offer and the gear card.</summary>
public static class HorsePanelBuilder
{
    /// <summary>Where the horse stands on screen, from the centre (the gear card takes the left side).</summary>
    const float HorseX = 300f;

    /// <summary>
    /// Returns the panel hidden, for the navigation to show. It must run once per MenuScript,
    /// because GearCard appends to the menu's lists and a second run would double them.
    /// </summary>
    public static GameObject Build(MenuBuild b, Transform live, Action close)
    {
        var m = b.Menu;
        var panel = Ui.Fill(live, "HorseSelectionPanel");
        var p = panel.Transform;
        b.BackButton(p, "BackBtn", close).Position = new Vector2(40, 150);
        Ui.Title(p, "Title", "STABLE", new Vector2(HorseX, 150), 700);

        var name = Ui.Label(p, "HorseName", "", Ui.Top, new Vector2(HorseX, 235), new Vector2(600, 70), 52f,
            MenuTheme.Cream, TextAlign.Center, true);
        name.OutlineColor = MenuTheme.Ink;
        // DressIfOwned reads currentIndex1, so it is listed after the paging action that moves to
        // another horse.
        Ui.IconButton(p, "PreviousHorseBtn", b.Art.ArrowLeft, Ui.Center, new Vector2(HorseX - 440, 0), 120, ButtonStyle.Blue,
            b.Tap(m.PreviousHorse, () => DressIfOwned(m)));
        Ui.IconButton(p, "NextHorseBtn", b.Art.ArrowRight, Ui.Center, new Vector2(HorseX + 440, 0), 120, ButtonStyle.Blue,
            b.Tap(m.NextHorse, () => DressIfOwned(m)));

        var coinBuy = b.CoinButton(p, "BuyHorseCoinsBtn", "0", Ui.Bottom, new Vector2(HorseX - 190, -150),
            new Vector2(340, 120), m.GetaHorsenyCoins);
        var adBuy = b.AdButton(p, "BuyHorseAdBtn", "0/3", Ui.Bottom, new Vector2(HorseX + 190, -150), new Vector2(340, 120),
            m.AdsGetaHorse);
        var stable = m.Stable;
        // The price label is looked up by the child name "Label"; if CoinButton named it
        // differently, this line would throw while the menu is built.
        stable.horsepriceTxt = coinBuy.GameObject.Find("Label")!.GetComponent<Text>()!;
        stable.adsText = Ui.LabelOf(adBuy)!;
        // Index 0 is the coin button and index 1 the advert button.
        stable.BuyHorseBtn = new List<GameObject> { coinBuy.GameObject, adBuy.GameObject };
        // Shares its place with the two buy buttons: it spans 260 to each side of HorseX, while
        // they cover 20 to 360 on either side. The ride button and the buy pair are therefore
        // meant to be shown in turn, not together.
        var ride = Ui.Button(p, "SelectHorseBtn", "RIDE THIS HORSE", Ui.Bottom, new Vector2(HorseX, -150),
            new Vector2(520, 120), ButtonStyle.Play, b.Tap(m.ModelsBuyed, close));
        stable.SelectHorseBtn = ride.GameObject;

        var all = b.AdButton(p, "unlockAllHorseBtn", "ALL HORSES", Ui.TopRight, new Vector2(-40, 150), new Vector2(380, 110),
            m.AdsGetAllHorse);
        stable.unlockAllHorseBtn = all.GameObject;
        stable.AllHorsesCounter = MenuBuild.Badge(all.Transform, "Counter", "0/4", Ui.TopRight, new Vector2(14, -14),
            new Vector2(96, 48), MenuTheme.Red);

        // Sits on the panel's own object, so it is switched off together with the panel. It uses
        // its references without null checks, so GearCard has to fill the rest before the panel is
        // first shown.
        var strip = panel.GameObject.AddComponent<GearStrip>();
        strip.Menu = m;
        strip.HorseName = name;
        GearCard(b, p, strip);
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    // Paging onto an owned horse puts the outfit of the open tab back on.
    static void DressIfOwned(Menu.MenuScript m)
    {
        // Only a stored 1 counts as owned; on any other horse the outfit is left alone.
        if (Engine.Storage.PreferenceStore.Current.GetInt(PrefKeys.BuyHorse(m.Stable.currentIndex1)) == 1) m.CustomBtns(m.Gear.itemNum);
    }

    /// <summary>
    /// Fills the gear side in the order the menu indexes it: kinds 0 to 2 for the tabs, items 0 to
    /// 4 for the slots.
    /// </summary>
    static void GearCard(MenuBuild b, Transform p, GearStrip strip)
    {
        var m = b.Menu;
        var gear = m.Gear;
        // The card ends above the menu's bottom-left banner, so the advert never sits over the buy buttons.
        var card = Ui.Box(p, "GearCard", Ui.TopLeft, new Vector2(40, 262), new Vector2(660, 728), MenuTheme.PanelTop, 34f,
            MenuTheme.PanelBottom);
        // Blocking the pointer keeps clicks between the card's buttons from reaching what lies
        // behind it.
        card.BorderColor = MenuTheme.PanelBorder; card.BorderWidth = 3f; card.ShadowOffset = 10f; card.BlocksPointer = true;
        var c = card.Transform;

        var tabs = Ui.Group(c, "Tabs", Ui.Top, new Vector2(0, 24), new Vector2(612, 120));
        gear.custombar = tabs.GameObject.AddComponent<AnimationPlayer>();
        // A short nudge: the strip moves from 24 to 38 at 0.15 seconds and is back at 24 at 0.3.
        // The 24 repeats the group's own position above, and the two must match or the tabs would
        // jump when the clip plays.
        gear.custombar.Add(new AnimationClip("custombar", 0.3f, (go, t) =>
            go.GetComponent<UiElement>()!.Position = new Vector2(0, 24 + 14f * MathF.Sin(t / 0.3f * MathF.PI))));
        string[] captions = { "SADDLE", "EYEPIECE", "LEGBAND" };
        var icons = new[] { b.Art.SaddleThumbs[0], b.Art.EyeThumbs[0], b.Art.LegThumbs[0] };
        var anims = new AnimationPlayer[3];
        for (int k = 0; k < 3; k++)
        {
            // A for loop has one shared variable, so a lambda using k itself would pass 3 from
            // every tab.
            int kind = k;
            var tab = Ui.Button(tabs.Transform, "Tab" + k, "", Ui.TopLeft, new Vector2(k * 206, 0), new Vector2(196, 110),
                ButtonStyle.Card, b.Tap(() => m.CustomBtns(kind)));
            var glow = Ui.Box(tab.Transform, "CustomSelectedBtn", Ui.Center, Vector2.Zero, Vector2.Zero,
                MenuTheme.Gold.WithAlpha((byte)90), 24f);
            glow.Stretch(); glow.BorderColor = MenuTheme.Gold; glow.BorderWidth = 4f;
            gear.CustomSelectedBtn.Add(glow.GameObject);
            anims[k] = glow.GameObject.AddComponent<AnimationPlayer>();
            // Alpha runs from 1 down to 0.2 at 0.6 seconds and back to 1 at 1.2, so the loop has
            // no visible seam.
            anims[k].Add(new AnimationClip("highlight", 1.2f, (go, t) =>
                go.GetComponent<Engine.UI.Panel>()!.Alpha = 0.6f + 0.4f * MathF.Cos(t / 1.2f * MathF.PI * 2))
            { Loop = true });
            Ui.Picture(tab.Transform, "Icon", icons[k], Ui.Top, new Vector2(0, 4), new Vector2(76, 76));
            Ui.Label(tab.Transform, "Caption", captions[k], Ui.Bottom, new Vector2(0, -6), new Vector2(190, 30), 24f,
                MenuTheme.Cream, TextAlign.Center, true);
            // The offset 28 centres the 140 wide bar under the 196 wide tab, and 114 puts it just
            // below the tab's height of 110.
            var bar = Ui.Box(tabs.Transform, "Selectedbar" + k, Ui.TopLeft, new Vector2(k * 206 + 28, 114), new Vector2(140, 8),
                MenuTheme.Gold, 4f);
            gear.Selectedbar.Add(bar.GameObject);
        }
        gear.saddleanim = anims[0]; gear.eyeanim = anims[1]; gear.legbandanim = anims[2];

        gear.modeltext = Ui.Label(c, "modeltext", "SADDLE", Ui.Top, new Vector2(0, 156), new Vector2(600, 56),
            MenuTheme.HeadingSize, MenuTheme.Gold, TextAlign.Center, true);
        strip.ItemName = Ui.Label(c, "ItemName", "", Ui.Top, new Vector2(0, 206), new Vector2(600, 40), 28f, MenuTheme.Muted,
            TextAlign.Center, true);
        // GearStrip reads Pictures[kind][i], so the lists must stand in kind order and each must
        // hold a picture for every slot.
        strip.Pictures = new() { b.Art.SaddleThumbs, b.Art.EyeThumbs, b.Art.LegThumbs };
        for (int i = 0; i < 5; i++)
        {
            int item = i;
            // Three slots above and two below, both rows centred on the 660 wide card: x is 70,
            // 260 and 450, then 165 and 355.
            var pos = i < 3 ? new Vector2(70 + i * 190, 250) : new Vector2(165 + (i - 3) * 190, 402);
            var slot = Ui.Button(c, "Item" + i, "", Ui.TopLeft, pos, new Vector2(140, 140), ButtonStyle.Card,
                b.Tap(() => gear.SelectOfShownKind(item)));
            var ring = Ui.Box(slot.Transform, "SelectBtnimg", Ui.Center, Vector2.Zero, Vector2.Zero, MenuTheme.Gold.WithAlpha((byte)40), 26f);
            ring.Stretch(-6); ring.BorderColor = MenuTheme.Gold; ring.BorderWidth = 6f;
            gear.SelectBtnimg.Add(ring.GameObject);
            // Created without a picture; GearStrip sets the one for the open tab on its late
            // frame.
            strip.Thumbs.Add(Ui.Picture(slot.Transform, "Thumb", null, Ui.Center, Vector2.Zero, new Vector2(116, 116)));
            var owned = Ui.Box(slot.Transform, "Owned", Ui.TopRight, new Vector2(10, -10), new Vector2(52, 52), MenuTheme.Green, 26f);
            owned.BorderColor = MenuTheme.Cream; owned.BorderWidth = 3f;
            Ui.Picture(owned.Transform, "Check", b.Art.Check, Ui.Center, Vector2.Zero, new Vector2(36, 36));
            // GearStrip counts by Thumbs and indexes OwnedMarks with the same number, so each slot
            // must add one to both lists.
            strip.OwnedMarks.Add(owned.GameObject);
        }

        // One group holds the caption and both buttons, so a single switch hides them together.
        // GearStrip also reads that switch to decide whether the owned note, which lies in the
        // same area, may show.
        var buy = Ui.Group(c, "customBuyBtns", Ui.Bottom, new Vector2(0, -16), new Vector2(612, 156));
        gear.customBuyBtns = buy.GameObject;
        gear.claimModelTxt = Ui.Label(buy.Transform, "claimModelTxt", "BUY SADDLE", Ui.Top, Vector2.Zero, new Vector2(600, 40),
            30f, MenuTheme.Cream, TextAlign.Center, true);
        // The invariant culture keeps the price text independent of the computer's regional
        // settings.
        b.CoinButton(buy.Transform, "BuyGearCoinsBtn", Menu.MenuGear.GearPrice.ToString(CultureInfo.InvariantCulture), Ui.BottomLeft, Vector2.Zero,
            new Vector2(296, 104), m.GetaModelnyCoins);
        b.AdButton(buy.Transform, "BuyGearAdBtn", "FREE", Ui.BottomRight, Vector2.Zero, new Vector2(296, 104), m.AdsGetaModel);
        strip.OwnedNote = Ui.Label(c, "OwnedNote", "OWNED - CONFIRM WITH RIDE THIS HORSE", Ui.Bottom, new Vector2(0, -64),
            new Vector2(600, 50), 28f, MenuTheme.Green, TextAlign.Center, true).GameObject;

        // Added after the rest of the card and stretched over it, so that it covers the tabs,
        // slots and buy buttons and takes their clicks while it is active.
        var locked = Ui.Box(c, "CustomizationLocked", Ui.Center, Vector2.Zero, Vector2.Zero, MenuTheme.Ink.WithAlpha((byte)215), 34f);
        locked.Stretch(); locked.BlocksPointer = true;
        Ui.Picture(locked.Transform, "Lock", b.Art.Lock, Ui.Center, new Vector2(0, -70), new Vector2(150, 150));
        Ui.Label(locked.Transform, "Text", "BUY THIS HORSE\nTO DRESS IT UP", Ui.Center, new Vector2(0, 60),
            new Vector2(560, 100), 36f, MenuTheme.Cream, TextAlign.Center, true);
        // GearStrip reads this object too, to keep the owned note hidden while the lock is up.
        m.Stable.CustomizationLocked = locked.GameObject;
    }
}
