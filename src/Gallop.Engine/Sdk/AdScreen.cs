/*
 * Draws what the advert network reports and leaves the decisions about adverts to it. The
 * constructor builds one hierarchy with a banner layer and a hidden full-screen overlay.
 * OpenOverlay fills in the texts that stay fixed for an advert, while Sync polls the network for
 * banners, remaining time and reward, so it has to be called repeatedly. The close button and
 * Escape both go to network.CloseShowing; the overlay itself disappears only through CloseOverlay.
 * Banner views are built by Sync on first sight and destroyed by Forget.
 */
using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Input;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Engine.Sdk;

/// <summary>
/// What the advert network draws: banners as framed boxes marked "Ad" at their anchors, and full-screen
/// adverts as an overlay with a countdown and a close button. One canvas above the game's, kept across loads.
/// </summary>
internal sealed class AdScreen
{
    /// <summary>
    /// Lower than ConsentFormView.SortOrder (1100), which keeps the consent form above an open
    /// advert.
    /// </summary>
    public const int SortOrder = 1000;
    static readonly Color Frame = new(250, 200, 40);
    static readonly Color Ink = new(30, 34, 44);

    readonly AdNetwork network;
    readonly GameObject root;
    readonly Transform bannerLayer;
    /// <summary>
    /// Sync adds entries and only Forget removes them, so a banner that merely leaves the network's
    /// list keeps its view in its last state.
    /// </summary>
    readonly Dictionary<AdBanner, GameObject> views = new();
    readonly GameObject overlay;
    readonly Text title, body, unit, countdown, closeLabel;
    readonly Image progress;
    (FullScreenAd?, int, bool) shownState;

    public AdScreen(AdNetwork network)
    {
        this.network = network;
        var world = network.World;
        root = world.Create("AdNetworkScreen");
        world.Scenes.KeepAcrossLoads(root);
        root.AddComponent<Canvas>().SortOrder = SortOrder;
        bannerLayer = Layer("Banners").Transform;
        var full = Layer("FullScreen");

        overlay = world.Create("AdOverlay", full.Transform);
        var shade = overlay.AddComponent(new Panel { Color = new Color(12, 14, 20, 245), BlocksPointer = true });
        shade.Stretch();
        var card = Child(overlay, "AdCard", new Panel
        {
            Color = new Color(246, 241, 226), GradientBottom = new Color(206, 224, 242), CornerRadius = 28,
            BorderColor = Frame, BorderWidth = 4, ShadowOffset = 10,
        });
        card.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1100, 640));
        Badge(card.GameObject, new Vector2(0, 0), new Vector2(24, 24), 1.4f);
        title = Label(card.GameObject, "AdTitle", 64, new Vector2(0.5f, 0f), new Vector2(0, 90), new Vector2(900, 90));
        title.Bold = true;
        body = Label(card.GameObject, "AdBody", 36, new Vector2(0.5f, 0.5f), new Vector2(0, -10), new Vector2(900, 200));
        unit = Label(card.GameObject, "AdUnit", 22, new Vector2(0f, 1f), new Vector2(30, -24), new Vector2(600, 30));
        unit.Align = TextAlign.Left;
        countdown = Label(card.GameObject, "AdCountdown", 40, new Vector2(0.5f, 1f), new Vector2(0, -90), new Vector2(900, 60));
        countdown.Bold = true;
        var track = Child(card.GameObject, "AdProgress", new Panel { Color = new Color(200, 206, 216), CornerRadius = 8 });
        track.Place(new Vector2(0.5f, 1f), new Vector2(0, -172), new Vector2(800, 16));
        track.Pivot = new Vector2(0.5f, 0.5f);
        progress = Child(track.GameObject, "Fill", new Image { Color = Frame, CornerRadius = 8 });
        progress.Stretch();

        var close = Child(card.GameObject, "AdCloseButton", new Button());
        close.Place(new Vector2(1f, 0f), new Vector2(-20, 20), new Vector2(230, 70));
        Child(close.GameObject, "Background", new Panel { Color = Ink, CornerRadius = 14 }).Stretch();
        closeLabel = Label(close.GameObject, "Label", 30, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(220, 60));
        closeLabel.Color = Color.White;
        ((Button)close).AddListener(() => network.CloseShowing());
        overlay.SetActive(false);
    }

    GameObject Layer(string name)
    {
        var go = network.World.Create(name, root.Transform);
        go.AddComponent<UiElement>().Stretch();
        return go;
    }

    static T Child<T>(GameObject parent, string name, T element) where T : UiElement
    {
        var go = parent.World.Create(name, parent.Transform);
        return go.AddComponent(element);
    }

    static Text Label(GameObject parent, string name, float size, Vector2 anchor, Vector2 pos, Vector2 box)
    {
        var t = Child(parent, name, new Text { FontSize = size, Color = Ink });
        t.Place(anchor, pos, box);
        return t;
    }

    /// <summary>
    /// Scale multiplies the box, type and corner radius but not pos: 1.4 gives a 67.2 by 42 box
    /// with 30.8 type, still offset by the 24 units passed in.
    /// </summary>
    static void Badge(GameObject parent, Vector2 anchor, Vector2 pos, float scale)
    {
        var b = Child(parent, "AdBadge", new Panel { Color = Frame, CornerRadius = 6 * scale });
        b.Place(anchor, pos, new Vector2(48, 30) * scale);
        var t = Label(b.GameObject, "Label", 22 * scale, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(48, 30) * scale);
        t.Bold = true;
        t.Content = "Ad";
    }

    /// <summary>
    /// network.Showing must already be set: the closing Sync takes the countdown from there and
    /// leaves it untouched when Showing is null.
    /// </summary>
    public void OpenOverlay(FullScreenAd ad)
    {
        bool test = AdUnitId.IsTest(ad.UnitId);
        title.Content = (test ? "Test " : "") + ad.Format switch
        {
            AdFormat.Rewarded => "rewarded advert",
            AdFormat.RewardedInterstitial => "rewarded interstitial",
            AdFormat.AppOpen => "app-open advert",
            _ => "interstitial advert",
        };
        // Changes only titles without the test prefix, such as "rewarded advert" to "Rewarded
        // advert". Every arm above gives some text, so index 0 exists.
        title.Content = char.ToUpperInvariant(title.Content[0]) + title.Content[1..];
        body.Content = ad is RewardingAd
            ? "Watch to the end to earn your reward.\nClosing early earns nothing."
            : "A sample advert of the advert network.";
        unit.Content = "unit " + ad.UnitId + (ad.Personalised ? " · personalised" : " · not personalised");
        overlay.SetActive(true);
        Sync();
    }

    public void CloseOverlay() => overlay.SetActive(false);

    /// <summary>
    /// Escape is the close button's key. The advert is the top layer, so it takes the press: the game under it
    /// must not act on the same press once the advert is gone (the menu would open its quit prompt).
    /// </summary>
    public void CloseOnEscape()
    {
        // Showing is tested first so that, with no advert up, the key press is not taken and stays
        // available to the game.
        if (network.Showing != null && network.World.Input.TakeKeyDownRaw(Key.Escape)) network.CloseShowing();
    }

    /// <summary>
    /// Does nothing for a banner that was never drawn. The banner must also leave BannerList, or
    /// the next Sync builds it a new view.
    /// </summary>
    public void Forget(AdBanner b)
    {
        if (views.Remove(b, out var view)) network.World.Destroy(view);
    }

    /// <summary>Brings the drawn banners and the countdown in line with the network's state.</summary>
    public void Sync()
    {
        var banners = network.BannerList;
        for (int i = 0; i < banners.Count; i++)
        {
            var b = banners[i];
            // Anchor, size and unit are read once, when the view is built; later passes only
            // switch it on or off.
            if (!views.TryGetValue(b, out var view)) views[b] = view = MakeBanner(b);
            view.SetActive(b.OnScreen);
        }
        if (network.Showing is not { } ad) return;
        // Rounds up, so 4.2 s left reads 5 and 0 appears only when the time has run out.
        int secs = (int)MathF.Ceiling(network.Remaining);
        // Set ahead of the early return below, so the bar keeps moving between text changes: 2 s
        // left of 5 gives 0.6. A zero duration counts as full instead of being divided by.
        progress.FillAmount = network.Duration > 0 ? 1f - network.Remaining / network.Duration : 1f;
        // The texts change once a second; build them only then.
        var key = (ad, secs, network.RewardEarned);
        // The key holds everything the texts below depend on; a new input to them must join it, or
        // the display goes stale.
        if (key == shownState) return;
        shownState = key;
        if (ad is RewardingAd)
        {
            countdown.Content = network.RewardEarned ? "Reward earned! Close to collect it." : $"Reward in {secs} s";
            closeLabel.Content = network.RewardEarned ? "Close" : "Skip (no reward)";
        }
        else
        {
            countdown.Content = secs > 0 ? $"Advert ends in {secs} s" : "Advert finished";
            closeLabel.Content = "Close";
        }
    }

    GameObject MakeBanner(AdBanner b)
    {
        // Density scales the banner's own units: 320 by 50 at density 2 becomes 640 by 100.
        var size = new Vector2(b.Size.Width, b.Size.Height) * network.Density;
        var go = network.World.Create("Banner" + b.Anchor, bannerLayer);
        var frame = go.AddComponent(new Panel
        {
            Color = new Color(250, 250, 246), GradientBottom = new Color(222, 234, 246),
            BorderColor = Frame, BorderWidth = 3, CornerRadius = 6, BlocksPointer = true,
        });
        frame.Place(AnchorPoint(b.Anchor), Vector2.Zero, size);
        Badge(go, new Vector2(0, 0), new Vector2(6, 6), 1f);
        // Judged on the unscaled height, so density plays no part: 50 gets the small type, 250 the
        // large.
        bool large = b.Size.Height > 100;
        var text = (AdUnitId.IsTest(b.UnitId) ? "Test banner " : "Banner advert ") + b.Size;
        // The badge covers x from 6 to 54. Being 80 narrower than the banner and shifted 20 right,
        // the label starts at 60 and clears it.
        var label = Label(go, "Label", large ? 34 : 26, new Vector2(0.5f, 0.5f), new Vector2(20, 0),
            new Vector2(size.X - 80, size.Y - 10));
        label.Content = text;
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// Fractions of the parent with y growing downwards, so Top is (0.5, 0) and Bottom is (0.5, 1).
    /// Center falls to the last arm.
    /// </summary>
    static Vector2 AnchorPoint(BannerAnchor a) => a switch
    {
        BannerAnchor.TopLeft => new(0, 0),
        BannerAnchor.TopRight => new(1, 0),
        BannerAnchor.BottomLeft => new(0, 1),
        BannerAnchor.BottomRight => new(1, 1),
        BannerAnchor.Top => new(0.5f, 0),
        BannerAnchor.Bottom => new(0.5f, 1),
        _ => new(0.5f, 0.5f),
    };
}
