using Gallop.Engine.Sdk;

namespace Gallop.Game.Services;

/// <summary>
/// One interstitial of the advert service: its handle, how it is loaded and how it reloads itself after it closed
/// or failed to show. <paramref name="reload"/> is the service's named load operation of this slot, so a reload
/// keeps that operation's own error handling.
/// </summary>
internal sealed class InterstitialSlot(Ads_Manager owner, Func<string> unitId, Func<AdTargeting> request, Action reload)
{
    public FullScreenAd? Ad;

    /// <summary>Drops the old advert and loads a new one; an advert is kept only when one came back without an error.
    /// Errors go to the caller.</summary>
    public void Load()
    {
        if (Ad != null) { Ad.Destroy(); Ad = null; }
        owner.Network.LoadInterstitial(unitId(), request(), (ad, error) =>
        {
            if (error != null || ad == null) return;
            Ad = ad;
            ad.Closed += () => owner.Network.MainThread.Post(reload);
            ad.ShowFailed += _ => owner.Network.MainThread.Post(reload);
            ad.Opened += () => owner.isShowingAd = true;
        });
    }

    /// <summary>Shows the advert if it is ready; otherwise starts a fresh load and shows nothing this time.</summary>
    public void Show()
    {
        if (!owner.IsInternetConnection() || !owner.CheckInitialization()) return;
        if (Ad != null && Ad.IsShowable) Ad.Show();
        else reload();
    }
}
