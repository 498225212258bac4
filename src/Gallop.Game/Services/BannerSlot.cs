using Gallop.Engine.Sdk;

namespace Gallop.Game.Services;

/// <summary>
/// One banner place of the advert service: its handle and the three flags the service keeps for it (loaded once,
/// shown now, shown when focus was lost). The service's named banner operations forward here; each of them is
/// guarded under its own name and logs a failure with its message.
/// </summary>
internal sealed class BannerSlot(Ads_Manager owner, BannerSize size, string request, string show, string hide)
{
    public AdBanner? View;
    /// <summary>The banner has reported a completed load; never cleared, a failed load is not retried.</summary>
    public bool OnceLoaded;
    public bool Shown;
    /// <summary>The banner was shown when the application lost focus; not cleared when it comes back.</summary>
    public bool FocusWasShown;

    /// <summary>Makes a fresh banner for <paramref name="unitId"/> at <paramref name="anchor"/> and loads it hidden.</summary>
    public void Request(string unitId, BannerAnchor anchor, Action onLoaded, Action<AdFailure>? onFailed = null) =>
        owner.Guarded(request, () =>
        {
            if (View != null) { View.Destroy(); View = null; }
            View = owner.Network.CreateBanner(unitId, size, anchor);
            View.Loaded += onLoaded;
            if (onFailed != null) View.LoadFailed += onFailed;
            View.Load(owner.CreateAdRequest());
            View.Hide();
        });

    /// <summary>Shows the banner when the network is reachable, the service initialised and the banner once loaded.</summary>
    public void Show() => owner.Guarded(show, () =>
    {
        if (!owner.IsInternetConnection() || !owner.CheckInitialization() || !OnceLoaded) return;
        View!.Show();
        Shown = true;
    });

    /// <summary>Hides a loaded banner; hiding does not ask the network.</summary>
    public void Hide() => owner.Guarded(hide, () =>
    {
        if (!OnceLoaded || !owner.CheckInitialization()) return;
        View!.Hide();
        Shown = false;
    });

    public void LoseFocus()
    {
        FocusWasShown = Shown;
        if (Shown) Hide();
    }

    public void RegainFocus()
    {
        if (FocusWasShown) Show();
    }
}
