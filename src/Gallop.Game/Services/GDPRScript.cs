using Gallop.Engine.Platform;
using Gallop.Engine.Scene;
using Gallop.Engine.Sdk;

namespace Gallop.Game.Services;

/// <summary>
/// Shows the consent form if the consent service requires it and then activates the ad service's object
/// 0.5 s later; the clock is held while the form is up. Activates the ad object on every path but one: when
/// the status was already "not required" at start.
/// </summary>
public sealed class GDPRScript : Behaviour
{
    /// <summary>The ad service's object, activated by <see cref="EnableAds"/>.</summary>
    public GameObject? adsManager;

    ConsentSimulator Consent => ServiceSetup.ConsentFor(World);

    protected override void OnStart()
    {
        if (Consent.Status == ConsentState.NotRequired) return;
        if (World.Platform.Reachability == NetworkReachability.NotReachable)
        {
            Invoke(nameof(EnableAds), 0.5f);
            return;
        }
        Consent.RequestInfoUpdate(new ConsentQuery(), OnConsentInfoUpdated);
    }

    public void OnConsentInfoUpdated(ConsentFailure? error)
    {
        if (error != null)
        {
            World.Time.TimeScale = 1f;
            Invoke(nameof(EnableAds), 0.5f);
            return;
        }
        Consent.LoadAndShowFormIfRequired(_ =>
        {
            World.Time.TimeScale = 1f;
            Invoke(nameof(EnableAds), 0.5f);
        });
        if (Consent.Status == ConsentState.Required) World.Time.TimeScale = 0f;
    }

    public void EnableAds()
    {
        if (adsManager != null) adsManager.SetActive(true);
    }
}
