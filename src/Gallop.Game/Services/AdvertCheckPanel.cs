using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Input;
using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Services;

/// <summary>
/// For whoever tunes the game: F10 opens a strip of buttons that ask the advert service for each format, so
/// banners, interstitials, app-open and rewarded adverts can be seen in any scene. The rewarded button uses the
/// entry point that sets no reason, so it pays nothing.
/// </summary>
public sealed class AdvertCheckPanel : Behaviour
{
    public const Key ToggleKey = Key.F10;

    public GameObject? Window;

    protected override void OnFrame()
    {
        if (Window != null && World.Input.GetKeyDownRaw(ToggleKey)) Window.SetActive(!Window.ActiveSelf);
    }

    static void WithAds(Action<Ads_Manager> call)
    {
        var ads = Ads_Manager.Instance;
        if (Component.Alive(ads)) call(ads!);
    }

    static readonly (string Name, string Label, Action<Ads_Manager> Ask)[] Actions =
    [
        ("AdCheckBanners", "Banners", a => { a.ShowSmallBannerTop(); a.ShowSmallBannerTop1(); a.ShowLargeBannerAd(); }),
        ("AdCheckHide", "Hide banners", a => { a.HideSmallBannerTop(); a.HideSmallBannerTop1(); a.HideLargeBannerAd(); }),
        ("AdCheckInterstitial", "Interstitial", a => a.ShowInterstitial()),
        ("AdCheckAppOpen", "App-open", a => a.ShowAppOpenAd()),
        ("AdCheckRewarded", "Rewarded", a => a.UserChoseToWatchAd()),
    ];

    internal static AdvertCheckPanel Build(GameObject host, GameObject canvas)
    {
        var world = canvas.World;
        var go = world.Create("AdvertCheck", canvas.Transform);
        var strip = go.AddComponent(new Panel { Color = new Color(10, 14, 22, 215), CornerRadius = 12 });
        // Down the left edge, clear of the banner anchors and of the full-screen card.
        strip.Place(new Vector2(0f, 0.5f), new Vector2(12, 0), new Vector2(250, Actions.Length * 80 + 20));
        for (int i = 0; i < Actions.Length; i++)
        {
            var (name, label, ask) = Actions[i];
            var b = world.Create(name, go.Transform).AddComponent(new Button());
            b.Place(new Vector2(0.5f, 0f), new Vector2(0, 20 + i * 80), new Vector2(210, 66));
            world.Create("Background", b.Transform).AddComponent(new Panel { Color = new Color(58, 92, 150), CornerRadius = 12 }).Stretch();
            world.Create("Label", b.Transform).AddComponent(new Text { Content = label, FontSize = 28, Color = Color.White, Bold = true }).Stretch(6);
            b.AddListener(() => WithAds(ask));
        }
        go.SetActive(false);
        return host.AddComponent(new AdvertCheckPanel { Window = go });
    }
}
