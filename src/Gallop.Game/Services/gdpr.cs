#pragma warning disable CS8981 // the consent step keeps the name it was designed with
using Gallop.Engine.Scene;
using Gallop.Engine.Sdk;

namespace Gallop.Game.Services;

/// <summary>
/// Asks for the player's consent when the consent service says it is required: updates the consent
/// information, loads the form and shows it, with the game clock held while the form is coming and up.
/// Every path that held the clock lets it run again.
/// </summary>
public sealed class gdpr : Behaviour
{
    /// <summary>The last form loaded.</summary>
    public ConsentPrompt? _consentForm;

    ConsentSimulator Consent => ServiceSetup.ConsentFor(World);

    protected override void OnStart()
    {
        if (Consent.Status == ConsentState.NotRequired) return;
        Consent.RequestInfoUpdate(new ConsentQuery { UnderAgeOfConsent = false }, OnConsentInfoUpdated);
    }

    public void OnConsentInfoUpdated(ConsentFailure? error)
    {
        if (error != null) return;
        if (!Consent.IsConsentFormAvailable) return;
        LoadConsentForm();
        World.Time.TimeScale = 0f;
    }

    public void LoadConsentForm() => Consent.LoadForm(OnLoadConsentForm);

    public void OnLoadConsentForm(ConsentPrompt? form, ConsentFailure? error)
    {
        if (error != null || form == null)
        {
            World.Time.TimeScale = 1f;
            return;
        }
        _consentForm = form;
        if (Consent.Status == ConsentState.Required) form.Show(OnShowForm);
        else World.Time.TimeScale = 1f;
    }

    public void OnShowForm(ConsentFailure? error)
    {
        World.Time.TimeScale = 1f;
        if (error != null) return;
        LoadConsentForm();   // hold a fresh form after the choice
    }
}
